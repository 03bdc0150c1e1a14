/*
 * Moves mainPanel between the centre and a place one UI width to the left, and runs the caller's
 * callback when the slide ends.
 */
namespace Kerbside.Game;

/// <summary>The pause panel, which slides in from the left and can open the settings.</summary>
public sealed class QVX_UIGameplayPause : Component
{
    const float SlideSeconds = 0.3f;

    public required Entity mainPanel;
    public required QVXGameplaySettings settingsPanel;
    public required ToggleButton settingsToggle;

    /// <summary>
    /// Worked out at each use, so it follows the UI's size: at a width of 1920, x is -1920.
    /// </summary>
    static Vector3 offScreenLeftPosition => new(-Ui.Size.X, 0, 0);
    static Vector3 centerPosition => Vector3.Zero;

    UiRect rt => mainPanel.Require<UiRect>();

    public void Show(Action? onShown)
    {
        rt.Transform.LocalPosition = offScreenLeftPosition;
        SlideTo(centerPosition, onShown);
    }

    public void Hide(Action? onHidden)
    {
        SlideTo(offScreenLeftPosition, onHidden);
        // Runs the handler set in OnStarted too, so the settings close with the pause panel.
        settingsToggle.Toggle(false, withAction: true);
    }

    protected override void OnCreated() => rt.Transform.LocalPosition = offScreenLeftPosition;

    protected override void OnStarted() =>
        settingsToggle.onValueChanged = toggle => settingsPanel.SetActive(toggle.isToggled);

    void SlideTo(Vector3 position, Action? then)
    {
        // Drops a slide still under way, so that two moves never compete for the panel.
        Tween.Cancel(mainPanel);
        Tween.Move(mainPanel, position, SlideSeconds).Eased(Easing.InOutExponential).Then(then);
    }
}
