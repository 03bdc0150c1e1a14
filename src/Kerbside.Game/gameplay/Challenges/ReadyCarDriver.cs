namespace Kerbside.Game;

/// <summary>
/// The opening of a drive that nobody marks: the car is switched on as the menu asked. In a room there is no opening.
/// </summary>
public abstract class ReadyCarDriver : IntroDriver
{
    protected override bool StartsWithEngineOff => !QVXTransientData.isMultiplayer;

    protected override void OnStarted()
    {
        if (QVXTransientData.isMultiplayer) DisableCutsceneCamera(animated: true);
        else base.OnStarted();
    }

    protected override void StartUpCar() => ChangeToVehicleSettings();

    void ChangeToVehicleSettings()
    {
        if (Scenes.Find<QVXUIDashboardButtons>() is { } buttons)
            StartRoutine(buttons.ChangeTo(QVXTransientData.vehicleSettings));
    }
}
