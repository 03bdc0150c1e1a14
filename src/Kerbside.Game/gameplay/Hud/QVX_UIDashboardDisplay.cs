/*
 * Fades the HUD's parts together on request, and copies the unit and gearbox settings into it
 * after each frame. Because the settings are polled, one changed during the drive shows without an
 * event. The check-engine light runs apart from this, on its own tween.
 */
namespace Kerbside.Game;

/// <summary>The HUD as a whole: shown and hidden as one around cutscenes, and kept in step with the settings.</summary>
public sealed class QVX_UIDashboardDisplay : Component
{
    const float PulseSeconds = 0.5f;

    public required Entity dashboardDisplay, controllerDisplay;
    public Entity? sensorsDisplay;

    /// <summary>The picture-in-picture view, which rule zones and the racing lights switch on and off.</summary>
    public Entity? ruleCameraDisplay;

    public UiImage? checkEngineDisplay;
    public RichText? unitsText;
    public required Entity gearUpButton, gearDownButton;
    public Minimap? miniMap;
    public bool isMinimapActive;

    public void SetIsShowing(bool value, bool animated, float delay)
    {
        Fade(dashboardDisplay);
        Fade(controllerDisplay);
        // Hiding includes the minimap whatever its setting, but showing brings it back only if
        // isMinimapActive, so a map that is turned off stays off.
        if (miniMap is not null && (isMinimapActive || !value)) Fade(miniMap.Entity);

        void Fade(Entity part) => StartRoutine(value
            ? QVXUIHelper.FadeInAndShow(part, completion: null, animated, DriveFade.Multiplier, delay)
            : QVXUIHelper.FadeOutAndHide(part, completion: null, animated, DriveFade.Multiplier, delay));
    }

    public void StartCheckEngine(bool value)
    {
        if (checkEngineDisplay is not { } light) return;
        light.Entity.Active = value;
        // The old pulse is cancelled on both paths: a second call with true does not leave two
        // tweens working on one light, and false leaves none running.
        Tween.Cancel(light.Entity);
        if (!value) return;
        Tween.Value(light.Entity, from: 1, to: 0, PulseSeconds, opacity => light.Tint = light.Tint.WithOpacity(opacity))
            .Eased(Easing.InOutExponential).SetLoopPingPong();
    }

    protected override void OnEnabled()
    {
        if (!QVXTransientData.isNotFromEditor && isMinimapActive) miniMap?.Entity.Active = true;
    }

    protected override void OnStarted() => ruleCameraDisplay?.Active = false;

    protected override void OnAfterFrame()
    {
        unitsText?.Text = DisplayUnits.AreMiles ? "MPH" : "KMH";
        gearUpButton.Active = gearDownButton.Active = !VehicleControllerSettings.automaticGear;
    }
}
