namespace Kerbside.Driving;

/// <summary>An on-screen pedal or arrow, pressed by a finger or by its keys.</summary>
public sealed class TouchPedal(DriveControl control) : UiButton
{
    const float GradualPress = 1.4f, GradualRelease = 0.35f;

    float pressure;

    /// <summary>Goes down slowly while it is held, rather than at once.</summary>
    public bool IsGradual { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float input
    {
        get
        {
            var pressed = IsGradual ? pressure : IsDown ? 1 : 0;
            return IsRunning ? MathF.Max(pressed, DriveKeys.Pushed(control)) : 0;
        }
    }

    /// <summary>The pedal eases itself in, or a trigger rather than a finger or key pushes it.</summary>
    public bool IsAnalogue => IsRunning && (IsGradual ? input > 0 : !IsDown && DriveKeys.Pushed(control) > 0);

    // The keys are read here too, so that a notice or a fading cover over the pedal does not lift the driver's foot.
    bool IsDown => IsPressed || DriveKeys.IsHeld(control);

    protected override void OnCreated()
    {
        var (main, other) = DriveKeys.KeysOf(control);
        if (Entity.Get<KeyBinding>() is null) Entity.Add(new KeyBinding(main, other) { IsContinuous = true });
    }

    protected override void OnFrame() =>
        pressure = Maths.Saturate(pressure + (IsDown ? Clock.Delta / GradualPress : -Clock.Delta / GradualRelease));

    protected override void OnDisabled() => pressure = 0;
}
