namespace Kerbside.Game;

/// <summary>
/// A stop with a cutscene: the car reaches a checkpoint, is put on its mark behind a black screen, a timeline plays
/// between letterbox bars, and the driving view comes back. Each kind of stop adds its own steps to these.
/// </summary>
public abstract class StopSequence(StopFixtures fixtures) : Component
{
    const float SettlingSeconds = 1;

    public QVXLevelCheckpoint checkoutCheckpoint = fixtures.Checkpoint;
    public Entity blackPanel = fixtures.BlackPanel;
    public Transform spawnpoint = fixtures.Spawnpoint;
    public VehicleCamera playerCamera = fixtures.PlayerCamera;
    public Timeline director = fixtures.Director;
    public Entity cutscene = fixtures.Cutscene;
    public QVXCinematicLines cinematicLines = fixtures.CinematicLines;

    /// <summary>Seconds from the timeline's end until the bars go and the HUD comes back.</summary>
    public float hideCinematicLinesDelay = 1;

    QVX_UIDashboardDisplay? dashboardDisplay;
    VehicleCamera.CameraMode originalCameraMode;

    /// <summary>From the arrival until the driving view is back.</summary>
    public bool IsUnderWay { get; private set; }

    /// <summary>The car that reached the stop.</summary>
    protected VehicleController? currentVehicle { get; private set; }

    /// <summary>Whether the level has ended here, so that neither the HUD nor the car is given back.</summary>
    protected virtual bool HasEndedLevel => false;

    protected override void OnCreated() => dashboardDisplay = Scenes.Find<QVX_UIDashboardDisplay>();

    protected override void OnStarted()
    {
        checkoutCheckpoint.onLevelCheckpointReached += OnLevelCheckpointReached;
        cutscene.Active = false;
        director.Stopped += DirectorStopped;
    }

    protected override void OnDestroyed() => checkoutCheckpoint.onLevelCheckpointReached -= OnLevelCheckpointReached;

    // The checkpoint lets go a second before the controls are hidden: a foot on the gas would drive off the mark.
    protected override void OnPhysicsStep()
    {
        if (!(IsUnderWay || HasEndedLevel) || currentVehicle.IfAlive() is not { } car) return;
        (car.brakeInput, car.handbrakeInput, car.steerInput) = (1, 1, 0);
        if (!car.neutralGear) car.throttleInput = 0;
    }

    /// <summary>The screen has gone black after the arrival.</summary>
    protected virtual void PrepareForCheckout()
    {
        checkoutCheckpoint.Entity.Active = false;
        StartRoutine(PrepareForCheckoutIterator());
    }

    protected virtual IEnumerable<Wait> PrepareForCheckoutIterator()
    {
        if (currentVehicle.IsAlive())
            VehicleSceneManager.Transport(currentVehicle, spawnpoint.Position, spawnpoint.Rotation);
        yield return Wait.Seconds(SettlingSeconds);
        FadeFromBlack();
        StartCutscene();
    }

    protected virtual void StartCutscene()
    {
        (originalCameraMode, playerCamera.mode) = (playerCamera.mode, VehicleCamera.CameraMode.TPS);
        dashboardDisplay?.SetIsShowing(false, animated: false, delay: 0);
        cutscene.Active = true;
        playerCamera.Brain.Enabled = true;
        director.Play();
        cinematicLines.ShowCinematicLines();
    }

    protected virtual void DirectorStopped(Timeline stopped)
    {
        FadeToBlack(ReturnToDriving);
        cinematicLines.HideCinematicLines(hideCinematicLinesDelay);
    }

    /// <summary>The screen has gone black after the cutscene.</summary>
    protected virtual void ReturnToDriving()
    {
        IsUnderWay = false;
        if (currentVehicle.IsAlive()) playerCamera.SetTarget(currentVehicle);
        playerCamera.mode = originalCameraMode;
        DisableCutsceneCamera(animated: true);
        FadeFromBlack();
    }

    void OnLevelCheckpointReached(VehicleController car)
    {
        if (IsUnderWay) return;
        (IsUnderWay, currentVehicle) = (true, car);
        FadeToBlack(PrepareForCheckout);
    }

    void DisableCutsceneCamera(bool animated)
    {
        if (!HasEndedLevel) dashboardDisplay?.SetIsShowing(true, animated, hideCinematicLinesDelay);
        playerCamera.Brain.Enabled = false;
    }

    void FadeToBlack(Action completion) =>
        StartRoutine(DriveFade.In(blackPanel, completion));

    void FadeFromBlack() => StartRoutine(DriveFade.Out(blackPanel));
}
