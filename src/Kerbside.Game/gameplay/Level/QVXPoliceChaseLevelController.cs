/*
 * Takes the chase from the film to the catch. When the player's car spawns, it gets an AI driver
 * on the chase route and a running engine, and after the opening delay the film's cameras follow
 * it. When the film stops, DirectorStoped removes that driver, hands back control and sets
 * isInPursuit, which lets OnPhysicsStep start comparing distance and speed. The first match sets
 * isChasedCarBusted, which ends the checks and starts BustChaseCar to report the rule and finish
 * the level.
 */
namespace Kerbside.Game;

/// <summary>
/// Runs the level in which the player, in a police car, catches a runner. The car drives itself through the intro, and
/// the level ends when the runner stands still close to it.
/// </summary>
public sealed class QVXPoliceChaseLevelController : CareerLevelDriver
{
    /// <summary>The waypoint of the chase route that the player's car heads for first.</summary>
    public const int FirstWaypoint = 8;

    const float BustDistance = 10, BustKmh = 5, TrafficClearingRadius = 300;
    const float SecondsToVerdict = 1, SecondsToFinish = 2;

    public QVXLevelRule? policeChaseRule;
    public required VirtualCamera followCamera;

    /// <summary>Seconds from the start of the film until the bars go.</summary>
    public float delayToEndCutscene = 4;

    public VehicleController? chasedCar;

    /// <summary>A second runner, and the patrol car that is after it.</summary>
    public VehicleController? cityChasedCar;

    public QVXVehicle? cityChasePoliceCar;
    public required AIWaypointRoute chaseCarWaypoints;
    public required Entity targetArrow;

    VehicleController? currentVehicle;
    QVXNotificationManager? notificationManager;

    public bool isInPursuit { get; private set; }
    public bool isChasedCarBusted { get; private set; }

    /// <summary>
    /// Times only the bars: after an opening delay of 2 they go at 2 + 4 = 6 seconds. StartUpCar
    /// still follows delayToStartEngine.
    /// </summary>
    protected override float BarsSeconds => delayToEndCutscene;

    protected override void OnCreated()
    {
        base.OnCreated();
        notificationManager = Scenes.Find<QVXNotificationManager>();
    }

    protected override void OnStarted()
    {
        // Subscribed before the base start, so that a car made ready during it is not missed.
        QVXVehicle.onVehicleReady += OnVehicleReady;
        base.OnStarted();
        SetupVehicles();
    }

    protected override void OnDestroyed()
    {
        QVXVehicle.onVehicleReady -= OnVehicleReady;
        base.OnDestroyed();
    }

    protected override void OnPhysicsStep()
    {
        if (!isInPursuit || isChasedCarBusted || !chasedCar.IsAlive() || !currentVehicle.IsAlive()) return;
        var distance = Vector3.Distance(chasedCar.Transform.Position, currentVehicle.Transform.Position);
        // The runner must be both near and slow: 8 away at 3 km/h is caught, 8 away at 20 km/h is
        // not. Once this is true the guard above returns early, so BustChaseCar starts only once.
        isChasedCarBusted = distance < BustDistance && chasedCar.speed < BustKmh;
        if (isChasedCarBusted) StartRoutine(BustChaseCar());
    }

    protected override void ShowStartSequence(float delay)
    {
        base.ShowStartSequence(delay);
        targetArrow.Active = false;
    }

    /// <summary>
    /// Does not call the base method, which would copy one fixed pose to the last camera. This car
    /// moves during the film, so CameraSetup makes the cameras follow it instead.
    /// </summary>
    protected override void OnPlayerCarSpawned(VehicleController car)
    {
        if (car == VehicleSceneManager.activePlayerCar)
        {
            currentVehicle = car;
            playerCamera?.orbitInThirdPerson = false;
            if (showCutsceneAtStart) StartRoutine(CameraSetup());
        }
        car.Entity.Add(new VehicleAIDriver { route = chaseCarWaypoints, waypointIndex = FirstWaypoint });
        car.StartEngine();
    }

    protected override void DirectorStoped(Timeline stopped)
    {
        base.DirectorStoped(stopped);
        if (currentVehicle.IsAlive())
        {
            currentVehicle.externalControl = false;
            playerCamera?.SetTarget(currentVehicle);
            // The AI driver was there only for the film; left in place, it would compete with the
            // player for the car.
            currentVehicle.Entity.Get<VehicleAIDriver>()?.Destroy();
        }
        targetArrow.Active = true;
        // Ends the pause that ToggleAccessories began.
        TrafficSystem.Current?.Enabled = true;
        // Without auto-hide the message stays until BustChaseCar takes it down.
        notificationManager?.ShowNotification("Catch and stop the runner.", QVXNotification.Type.info, autoHide: false);
        isInPursuit = true;
    }

    /// <summary>
    /// The intro turns off runEngineAtStart while StartsWithEngineOff holds, so the cars placed in
    /// the scene are started explicitly.
    /// </summary>
    void SetupVehicles()
    {
        chasedCar?.StartEngine();
        cityChasedCar?.StartEngine();
        cityChasePoliceCar?.vehicleController?.StartEngine();
        cityChasePoliceCar?.SetPoliceSiren(on: true, withAudio: true);
    }

    void OnVehicleReady(QVXVehicle vehicle)
    {
        if (vehicle.vehicleController == VehicleSceneManager.activePlayerCar)
            StartRoutine(ToggleAccessories(OpeningDelay));
    }

    IEnumerable<Wait> CameraSetup()
    {
        yield return Wait.Seconds(OpeningDelay);
        // The car may have been destroyed during the wait.
        if (!currentVehicle.IsAlive()) yield break;
        followCamera.follow = followCamera.lookAt = lastCamera.follow = lastCamera.lookAt = currentVehicle.Transform;
    }

    IEnumerable<Wait> ToggleAccessories(float delay)
    {
        yield return Wait.Seconds(delay);
        if (Scenes.Find<QVXUIDashboardButtons>(includeInactive: true) is { } buttons)
        {
            // Only the switch is set here, because OnPlayerCarSpawned has already started the
            // engine.
            buttons.engineOn.ChangeIsOn(true);
            buttons.TurnHighlightsOn();
            buttons.ToggleSportMode(true);
            buttons.sport.ChangeIsOn(true);
            buttons.ToggleDriftMode(false);
            buttons.driftMode.ChangeIsOn(false);
            // Drift mode is off and its button locked from here on; nothing in this class unlocks
            // it.
            buttons.driftMode.interactable = false;
        }
        currentVehicle.IfAlive()?.Entity.Get<QVXVehicle>()?.SetPoliceSiren(on: true, withAudio: true);
        // Keeps traffic out of the rest of the film; DirectorStoped enables it again.
        TrafficSystem.Current?.Enabled = false;
        if (playerCamera is not null)
            TrafficSystem.ClearTrafficOnArea(playerCamera.Transform.Position, TrafficClearingRadius);
    }

    IEnumerable<Wait> BustChaseCar()
    {
        notificationManager?.HideCurrentNotification();
        yield return Wait.Seconds(SecondsToVerdict);
        // Reported before FinishLevel, so the rule already stands as followed when the level ends,
        // 1 + 2 = 3 seconds after the catch.
        ValidateSpecialRule();
        if (chasedCar.IsAlive()) chasedCar.canControl = chasedCar.externalControl = false;
        yield return Wait.Seconds(SecondsToFinish);
        FinishLevel();
    }

    /// <summary>
    /// Takes effect only if the assigned rule is of the policeChase kind. Without one the level
    /// still finishes, but no verdict is reported.
    /// </summary>
    void ValidateSpecialRule() => policeChaseRule?.ValidatelRule(QVXLevelRule.Rule.policeChase);
}
