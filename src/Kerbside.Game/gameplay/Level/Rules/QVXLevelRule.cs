namespace Kerbside.Game;

/// <summary>A zone on a level's route that judges one traffic rule as the player's car passes through.</summary>
public sealed partial class QVXLevelRule : Component
{
    public const string PedestrianTag = "Pedestrian";

    public delegate void OnLevelRuleFollowed(QVXLevelRule rule);

    /// <summary>Raised with every verdict, followed or not.</summary>
    public OnLevelRuleFollowed? onLevelRuleFollowed;

    public Action<QVXLevelRule>? onLevelRuleCameraColliderEnter;
    public Action<QVXLevelRule>? onLevelRuleCameraColliderExit;
    public required Rule rule;

    /// <summary>Shows the spot while the player is in <see cref="levelRuleCameraCollider"/>.</summary>
    public Camera? ruleCamera;

    public QVXLevelRuleCollider? levelRuleCameraCollider;
    public QVXIntersection? intersection;

    /// <summary>All of these must have been followed for this rule to pass.</summary>
    public QVXLevelRule[] additionalRules = [];

    public bool wasRuleFollowed;

    readonly List<Collider> trafficInside = [];
    readonly List<Collider> pedestriansInside = [];
    Collider[] playerColliders = [];
    Entity? currentVehicle;
    ZonePresence player;
    bool playerReceivedHit;
    bool colliderTriggered;

    /// <summary>A limit reported broken is not mended by a second, slower pass.</summary>
    bool hasBeenBroken;

    /// <summary>On this pass the car was put down by a respawn, and has not driven off since.</summary>
    bool isPutDown;

    public bool isTrafficCarInRuleCollider => trafficInside.Exists(static collider => collider.IsRunning);
    public bool isPedestrianInRuleCollider => pedestriansInside.Exists(static collider => collider.IsRunning);

    public bool EvaluateRule() =>
        Array.TrueForAll(additionalRules, static other => other.wasRuleFollowed) && isCurrentRuleFollowed();

    /// <summary>How a mission marks its own rule as followed. A rule of another kind ignores it.</summary>
    public void ValidatelRule(Rule kind)
    {
        if (kind == rule) Report(followed: true);
    }

    public void RegisterPlayerHit() => playerReceivedHit = true;

    public void ValidateOnStart() => wasRuleFollowed = IsRuleValidOnStart();

    public void ShowRuleFollowed() => onLevelRuleFollowed?.Invoke(this);

    protected override void OnStarted()
    {
        if (rule == Rule.trafficLights && intersection is null)
        {
            Log.Error("Traffic Lights Rule must have assigned an intersection");
            return;
        }
        VehicleController.OnPlayerCarSpawned += OnPlayerCarSpawned;
        levelRuleCameraCollider?.onLevelRuleEnter += OnLevelRuleCameraEnter;
        levelRuleCameraCollider?.onLevelRuleExit += OnLevelRuleCameraExit;
        ruleCamera?.Entity.Active = false;
        ValidateOnStart();
    }

    protected override void OnDestroyed()
    {
        VehicleController.OnPlayerCarSpawned -= OnPlayerCarSpawned;
        levelRuleCameraCollider?.onLevelRuleEnter -= OnLevelRuleCameraEnter;
        levelRuleCameraCollider?.onLevelRuleExit -= OnLevelRuleCameraExit;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (QVXHelper.HasParentOfTag(other.Entity, TrafficCar.Tag)) trafficInside.Add(other);
        if (QVXHelper.HasParentOfTag(other.Entity, PedestrianTag)) pedestriansInside.Add(other);
        if (!IsPlayer(other) || !player.Enters()) return;

        isPutDown = false;
        WatchHowTheCarMoves();
        if (UseContinuosCheckUntilExit() && !hasBeenBroken)
        {
            wasRuleFollowed = EvaluateRule();
            if (!wasRuleFollowed) Report(followed: false);
        }
        colliderTriggered = true;
    }

    protected override void OnTriggerStayed(Collider other)
    {
        if (!IsPlayer(other)) return;
        WatchHowTheCarMoves();

        // A stop is watched until it is made, and a limit until it is broken.
        var isWatching = wasRuleFollowed ? UseContinuosCheckUntilExit() : UseStayRule();
        if (isWatching && EvaluateRule() != wasRuleFollowed) Report(!wasRuleFollowed);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        trafficInside.Remove(other);
        pedestriansInside.Remove(other);
        if (!IsPlayer(other) || !player.Leaves()) return;

        var isUndecided = UseContinuosCheckUntilExit() ? wasRuleFollowed : !wasRuleFollowed;
        if (isUndecided || rule == Rule.wrongWay) Report(EvaluateRule());
    }

    void OnPlayerCarSpawned(VehicleController car)
    {
        if (car != VehicleSceneManager.activePlayerCar) return;
        if (VehicleController.GetColliders(car.Entity) is [var hull, ..]) playerColliders = [hull];
        currentVehicle = car.Entity;
    }

    void OnLevelRuleCameraEnter() => onLevelRuleCameraColliderEnter?.Invoke(this);

    void OnLevelRuleCameraExit() => onLevelRuleCameraColliderExit?.Invoke(this);

    bool IsPlayer(Collider collider) => playerColliders.Contains(collider);

    // A respawn sets the car down at rest, which is no stop; driving off on its wheels makes it the driver's again.
    void WatchHowTheCarMoves()
    {
        if (currentVehicle?.Get<VehicleController>() is not { } car) return;
        var isDriven = car.IsOnItsWheels
            && MathF.Abs(car.ForwardSpeed) * VehicleController.KmhPerMetreASecond >= StandsBelowKmh;
        isPutDown = car.WasJustTransported || (isPutDown && !isDriven);
    }

    void Report(bool followed)
    {
        wasRuleFollowed = followed;
        hasBeenBroken |= !followed && PostedLimit is not null;
        ShowRuleFollowed();
    }
}
