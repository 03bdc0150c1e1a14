/*
 * Runs the level in two steps, each set off by its own trigger. The convoy's cars are denied
 * control at the start; the rule collider gives it back, with sirens and engines. The camera
 * trigger then starts the timeline, hides the dashboard and clears the traffic. When the timeline
 * stops, the black panel fades in with ReturnToDriving as its callback, which moves the player's
 * car to the spawn point, hands the view back to the driving camera and fades the panel out.
 */
namespace Kerbside.Game;

/// <summary>Giving way to the police: a waiting convoy sets off, and passes the player's car in a cutscene.</summary>
public sealed class QVX_LevelGWTPolice : Component
{
    const float SettlingSeconds = 1, TrafficClearingRadius = 300;

    public required VehicleAIDriver[] vehicles;

    /// <summary>Releases the convoy.</summary>
    public required QVXLevelRuleCollider ruleCollider;

    public required Entity blackPanel;

    /// <summary>Where the player's car is put after the cutscene.</summary>
    public required Transform spawnpoint;

    public required VehicleCamera playerCamera;
    public required Timeline director;

    /// <summary>The cutscene's camera, which starts from where the driving view is.</summary>
    public required VirtualCamera vehicleCamera;

    public required QVXCinematicLines cinematicLines;

    /// <summary>Starts the cutscene.</summary>
    public required QVXTrigger cameraSwitchCollider;

    QVX_UIDashboardDisplay? dashboardDisplay;

    protected override void OnCreated() => dashboardDisplay = Scenes.Find<QVX_UIDashboardDisplay>();

    protected override void OnStarted()
    {
        foreach (var driver in vehicles) driver.carController.canControl = false;
        director.Stopped += DirectorStopped;
        ruleCollider.onLevelRuleEnter += OnLevelColliderHit;
        cameraSwitchCollider.onTriggerEnter += OnCameraSwitchColliderHit;
    }

    protected override void OnDestroyed()
    {
        ruleCollider.onLevelRuleEnter -= OnLevelColliderHit;
        cameraSwitchCollider.onTriggerEnter -= OnCameraSwitchColliderHit;
    }

    /// <summary>
    /// Transports the car to the pose that it already has, so its place does not change and only
    /// the other effects of a transport count.
    /// </summary>
    static void StopAndTeleportVehicle()
    {
        if (VehicleSceneManager.activePlayerCar is { } car)
            VehicleSceneManager.Transport(car, car.Transform.Position, car.Transform.Rotation);
    }

    /// <summary>
    /// This handler stays subscribed until the component is destroyed, so a further entry by the
    /// player sets the same state again.
    /// </summary>
    void OnLevelColliderHit()
    {
        foreach (var driver in vehicles)
        {
            driver.carController.canControl = true;
            // A convoy car without a QVXVehicle still sets off, only without its siren.
            driver.Entity.Get<QVXVehicle>()?.SetPoliceSiren(on: true, withAudio: true);
            driver.carController.StartEngine();
        }
    }

    void OnCameraSwitchColliderHit()
    {
        StartCutscene();
        // Unsubscribing here lets the cutscene start only once, however often the trigger is
        // touched later.
        cameraSwitchCollider.onTriggerEnter -= OnCameraSwitchColliderHit;
    }

    void StartCutscene()
    {
        cinematicLines.ShowCinematicLines();
        // The pose is copied before the brain is enabled and the timeline plays, while the player
        // camera still holds the driving view.
        vehicleCamera.Transform.Pose = playerCamera.Transform.Pose;
        playerCamera.Brain.Enabled = true;
        dashboardDisplay?.SetIsShowing(false, animated: false, delay: 0);
        director.Play();
        StopAndTeleportVehicle();
        TrafficSystem.Current?.Enabled = false;
        if (VehicleSceneManager.activePlayerCar is { } car)
            TrafficSystem.ClearTrafficOnArea(car.Transform.Position, TrafficClearingRadius);
    }

    void DirectorStopped(Timeline stopped)
    {
        StartRoutine(DriveFade.In(blackPanel, ReturnToDriving));
        cinematicLines.HideCinematicLines(SettlingSeconds);
    }

    void ReturnToDriving()
    {
        VehicleSceneManager.Transport(spawnpoint.Position, spawnpoint.Rotation);
        DisableCutsceneCamera(animated: true);
        if (VehicleSceneManager.activePlayerCar is { } car) playerCamera.SetTarget(car);
        StartRoutine(DriveFade.Out(blackPanel, SettlingSeconds));
    }

    void DisableCutsceneCamera(bool animated)
    {
        dashboardDisplay?.SetIsShowing(true, animated, delay: 0);
        playerCamera.Brain.Enabled = false;
    }
}
