/*
 * Leaves at most one of its toggles on after a tap: OnStarted hooks every member's button to
 * OnToggleValueChanged, which switches the rest off without raising their actions.
 */
namespace Kerbside.Game;

/// <summary>Makes radio buttons of its toggles: a tap on one switches the others off.</summary>
public sealed class ToggleButtonGroup : Component
{
    public bool allowSwitchOff = true;
    public required ToggleButton[] buttons;

    public void OnToggleValueChanged(ToggleButton tapped)
    {
        foreach (var member in buttons)
        {
            // With allowSwitchOff the tapped member has selfManagement and flips itself, so it is
            // left alone here. Without it the group turns the member on, and a second tap finds it
            // on and changes nothing.
            if (member != tapped) member.Toggle(false, withAction: false);
            else if (!allowSwitchOff && !member.isToggled) member.Toggle(true, withAction: true);
        }
    }

    public void ToggleAll(bool value)
    {
        foreach (var member in buttons) member.Toggle(value, withAction: false);
    }

    protected override void OnStarted()
    {
        foreach (var member in buttons)
        {
            member.selfManagement = allowSwitchOff;
            member.Entity.Get<UiButton>()?.OnClick(() => OnToggleValueChanged(member));
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var member in buttons) member.Entity.Get<UiButton>()?.ClearClicked();
    }
}
