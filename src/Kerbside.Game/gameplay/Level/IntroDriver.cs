namespace Kerbside.Game;

/// <summary>
/// The opening that the drive scenes share: black screen, letterbox, the intro film, the engine starting, and the HUD
/// coming back when the film ends.
/// </summary>
public abstract class IntroDriver : Component
{
    protected const float OpeningDelay = 2;

    public bool showCutsceneAtStart = true;
    public VehicleCamera? playerCamera;
    public required Timeline director;

    /// <summary>The film's last camera, which is put where the driving view is.</summary>
    public required VirtualCamera lastCamera;

    /// <summary>Seconds from the start of the film until the engine starts and the bars go.</summary>
    public float delayToStartEngine = 4;

    public required QVXCinematicLines cinematicLines;
    public Entity? blackPanel;

    protected QVX_UIDashboardDisplay? dashboardDisplay { get; private set; }

    bool keepsEnginesOff;

    /// <summary>Seconds from the start of the film until the bars go.</summary>
    protected virtual float BarsSeconds => delayToStartEngine;

    protected virtual bool StartsWithEngineOff => true;

    protected override void OnCreated()
    {
        dashboardDisplay = Scenes.Find<QVX_UIDashboardDisplay>();

        // Here already, because a spawner that starts first may make the car at once.
        keepsEnginesOff = StartsWithEngineOff;
        if (keepsEnginesOff) VehicleControllerSettings.runEngineAtStart = false;
    }

    protected override void OnStarted()
    {
        VehicleController.OnPlayerCarSpawned += OnPlayerCarSpawned;
        director.Stopped += DirectorStoped;
        dashboardDisplay?.SetIsShowing(false, animated: false, delay: 0);
        blackPanel?.Active = true;
        if (showCutsceneAtStart)
        {
            ShowStartSequence(OpeningDelay);
            return;
        }
        DisableCutsceneCamera(animated: false);
        FadeFromBlack(delay: 0);
    }

    protected override void OnDestroyed()
    {
        VehicleController.OnPlayerCarSpawned -= OnPlayerCarSpawned;

        // The setting outlives the scene, and the next scene may have no intro to start its cars.
        if (keepsEnginesOff) VehicleControllerSettings.runEngineAtStart = true;
    }

    protected virtual void ShowStartSequence(float delay)
    {
        FadeFromBlack(delay);
        StartRoutine(ShowStartCutsene(delay));
        StartRoutine(StartEngine(delay));
        cinematicLines.ShowCinematicLines();
        cinematicLines.HideCinematicLines(BarsSeconds + delay);
    }

    /// <summary>What is switched on in the car as the film draws to its end.</summary>
    protected virtual void StartUpCar()
    {
    }

    protected virtual void OnPlayerCarSpawned(VehicleController car)
    {
        if (car != VehicleSceneManager.activePlayerCar) return;
        playerCamera?.orbitInThirdPerson = false;
        if (showCutsceneAtStart) StartRoutine(SmoothTransitionToLastCamera());
    }

    protected virtual void DirectorStoped(Timeline stopped)
    {
        DisableCutsceneCamera(animated: true);
        if (playerCamera is not null) TrafficSystem.SetCamera(playerCamera.Transform);
    }

    protected void DisableCutsceneCamera(bool animated)
    {
        dashboardDisplay?.SetIsShowing(true, animated, delay: 0);
        playerCamera?.Brain.Enabled = false;
        playerCamera?.orbitInThirdPerson = true;
    }

    IEnumerable<Wait> ShowStartCutsene(float delay)
    {
        yield return Wait.Seconds(delay);
        if (showCutsceneAtStart) director.Play();
        else DisableCutsceneCamera(animated: true);
    }

    IEnumerable<Wait> StartEngine(float delay)
    {
        yield return Wait.Seconds(delay + delayToStartEngine);
        StartUpCar();
    }

    IEnumerable<Wait> SmoothTransitionToLastCamera()
    {
        yield return Wait.Seconds(OpeningDelay);
        if (playerCamera is not null) lastCamera.Transform.Pose = playerCamera.Transform.Pose;
    }

    void FadeFromBlack(float delay)
    {
        if (blackPanel is not null) StartRoutine(DriveFade.Out(blackPanel, delay));
    }
}
