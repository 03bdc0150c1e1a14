/*
 * Holds the screen black from the scene's start until the player's car reports ready, then lets
 * the drive begin. OnStarted hides the HUD and shows the panel; OnVehicleReady starts
 * StartWithDelay, which reverses both and starts ChangeToVehicleSettings. With both delays at 1
 * second, the car is switched on about 2 seconds after it is ready.
 */
namespace Kerbside.Game;

/// <summary>
/// Opens a drive that has no intro: black until the car is ready, then the picture, the HUD and the start-up.
/// </summary>
public sealed class QVXCityController : Component
{
    const float BlackSeconds = 1, SecondsToStartUp = 1;

    public required Entity blackPanel;

    QVX_UIDashboardDisplay? dashboardDisplay;

    static bool OpensTheDrive => QVXTransientData.isNotFromEditor && !QVXTransientData.IsSceneUsingCutscene;

    public IEnumerable<Wait> StartWithDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        dashboardDisplay?.SetIsShowing(true, animated: true, delay: 0);
        StartRoutine(DriveFade.Out(blackPanel));
        StartRoutine(ChangeToVehicleSettings(SecondsToStartUp));
    }

    public static IEnumerable<Wait> ChangeToVehicleSettings(float delay)
    {
        yield return Wait.Seconds(delay);
        if (Scenes.Find<QVXUIDashboardButtons>() is { } toggles)
            yield return Wait.For(toggles.ChangeTo(QVXTransientData.vehicleSettings));
    }

    protected override void OnCreated() => dashboardDisplay = Scenes.Find<QVX_UIDashboardDisplay>();

    protected override void OnStarted()
    {
        QVXVehicle.onVehicleReady += OnVehicleReady;
        if (!OpensTheDrive) return;
        dashboardDisplay?.SetIsShowing(false, animated: false, delay: 0);
        blackPanel.Active = true;
    }

    protected override void OnDestroyed() => QVXVehicle.onVehicleReady -= OnVehicleReady;

    void OnVehicleReady(QVXVehicle vehicle)
    {
        // The event is static and names its vehicle, so the comparison keeps another car from
        // lifting the black. OpensTheDrive is asked again because the subscription is made even
        // when it is false.
        if (OpensTheDrive && vehicle.vehicleController == VehicleSceneManager.activePlayerCar)
            StartRoutine(StartWithDelay(BlackSeconds));
    }
}
