namespace Kerbside.Game;

/// <summary>Starts the engine of the car on display and revs it in neutral, while the music makes way.</summary>
public sealed class QVXRevCheckMobileButtons : Component
{
    public TouchPedal? gasButton;
    public QVXToggleButton? startStopButton;

    readonly DriveInputs mobileInputs = new();
    float throttleInput;
    QVXBackgroundMusic? music;

    static bool IsEngineRunning => VehicleSceneManager.activePlayerCar is { engineRunning: true };

    public static float GetInput(TouchPedal? pedal) => pedal?.input ?? 0;

    public void ToggleEngineOn(bool isOn)
    {
        if (VehicleSceneManager.activePlayerCar is { } car)
        {
            car.ToggleEngine();
            car.neutralGear = true;
            car.useRevLimiter = false;
        }
        if (isOn) OfferPedal();
        else music?.UnPauseMusic();
    }

    public void Check()
    {
        SetEngineStartIsOn(IsEngineRunning);
        if (!IsEngineRunning) gasButton?.Entity.Active = false;
        music?.UnPauseMusic();
    }

    public void SetEngineStartIsOn(bool value) => startStopButton?.ChangeIsOn(value);

    public void SetMobileInputs()
    {
        mobileInputs.throttleInput = throttleInput;
        TouchControls.sharedInputs = mobileInputs;
    }

    protected override void OnCreated() => music = Scenes.Find<QVXBackgroundMusic>();

    protected override void OnEnabled()
    {
        VehicleSceneManager.OnPlayerCarChanged += Check;

        // The car may have been changed, started or stopped on another screen.
        Check();
        if (IsEngineRunning) OfferPedal();
    }

    protected override void OnStarted() => startStopButton?.action = ToggleEngineOn;

    protected override void OnFrame()
    {
        throttleInput = GetInput(gasButton);
        SetMobileInputs();
    }

    protected override void OnDisabled()
    {
        VehicleSceneManager.OnPlayerCarChanged -= Check;
        music?.UnPauseMusic();

        // A pedal that was down as the screen closed would otherwise stay down.
        mobileInputs.throttleInput = 0;
    }

    void OfferPedal()
    {
        gasButton?.Entity.Active = true;
        music?.PauseMusic();
    }
}
