namespace Kerbside.Engine;

/// <summary>A button that each click switches on or off.</summary>
public sealed class UiToggle : UiButton
{
    bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Setting it to the other state raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            isOn = value;
            Changed?.Invoke(value);
        }
    }

    protected override void OnClicked()
    {
        IsOn = !IsOn;
        base.OnClicked();
    }
}
