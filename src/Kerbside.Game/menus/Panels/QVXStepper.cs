/*
 * Joins a slider, two step buttons and an optional value box into one control. Drags arrive
 * through OnValueChanged and button presses through StepBy, and both raise onValueChanged.
 * SetSliderValue is the silent way in, for owners that load a stored value.
 */
namespace Kerbside.Game;

/// <summary>A slider between a minus and a plus button, with its value in a box.</summary>
public sealed class QVXStepper : Component
{
    public delegate void QVXStepperEvent(float value);

    public required UiSlider slider;
    public required UiButton increaseButton;
    public required UiButton decreaseButton;
    public RichText? valueBoxText;
    public float stepValue = 0.1f;
    public float minValue;
    public float maxValue = 1;

    public event QVXStepperEvent? onValueChanged;

    public void Increase() => StepBy(stepValue);

    public void Decrease() => StepBy(-stepValue);

    public void OnValueChanged(float value)
    {
        SetValueBoxText();
        onValueChanged?.Invoke(value);
    }

    /// <summary>Shows a value without raising <see cref="onValueChanged"/>.</summary>
    public void SetSliderValue(float newValue)
    {
        // The limits are public and may have changed since OnCreated, so they reach the slider
        // before the value does.
        ApplyRange();
        slider.SetSilently(newValue);
        SetValueBoxText();
    }

    /// <summary>
    /// Seven significant digits are about what a float holds, which keeps binary noise out of the
    /// box.
    /// </summary>
    public void SetValueBoxText() => valueBoxText?.Text = slider.Value.ToString("G7");

    protected override void OnCreated() => ApplyRange();

    protected override void OnStarted()
    {
        increaseButton.Clicked += Increase;
        decreaseButton.Clicked += Decrease;
        slider.Changed += OnValueChanged;
    }

    protected override void OnDestroyed()
    {
        increaseButton.ClearClicked();
        decreaseButton.ClearClicked();
        slider.ClearChanged();
    }

    void ApplyRange() => (slider.Min, slider.Max) = (minValue, maxValue);

    /// <summary>
    /// Converting a float to decimal rounds it to seven significant digits, so 0.7 plus 0.1 is
    /// summed in exact tenths as 0.8.
    /// </summary>
    void StepBy(float step)
    {
        // In binary, tenths drift until the box shows 0.09999993.
        slider.Value = (float)((decimal)slider.Value + (decimal)step);
        // Listeners get the value read back from the slider, not the computed sum.
        onValueChanged?.Invoke(slider.Value);
    }
}
