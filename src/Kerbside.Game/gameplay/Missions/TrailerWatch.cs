namespace Kerbside.Game;

/// <summary>
/// The tow's own rules until the trailer is coupled up: traffic is kept away from the trailer and the start, but not
/// from the rest of the town, and a trailer knocked off its mark is put back there once the player has left room.
/// </summary>
public sealed class TrailerWatch : Component
{
    const float MostShift = 4, RoomOnTheMark = 7, PutBackAfter = 3;

    /// <summary>Round the trailer, room for the manoeuvre and for a queue that would form behind it.</summary>
    const float ClearRound = 60;

    public required QVX_LevelTow tow;

    /// <summary>Followed when the trailer is coupled up.</summary>
    public required QVXLevelRule rule;

    /// <summary>Where the trailer waits.</summary>
    public required Pose mark;

    /// <summary>Where the level starts.</summary>
    public required Vector3 start;

    /// <summary>The point of the trailer that the car's hitch takes, in the trailer's own space.</summary>
    public required Vector3 coupling;

    public required QVXNotificationManager notifications;

    float knockedAwayFor;
    bool isShown;

    Vector3 CouplingOnTheMark => mark.PointToWorld(coupling);

    /// <summary>Rammed aside, round or over, to where its coupling may be out of reach.</summary>
    bool IsKnockedAway =>
        Vector3.Distance(tow.trailer.Transform.PointToWorld(coupling), CouplingOnTheMark) > MostShift
        || tow.trailer.Transform.Up.Y < 0.8f;

    bool IsMarkFree => VehicleSceneManager.activePlayerCar is { } car
        && Vector3.Distance(car.Transform.Position, mark.Position) > RoomOnTheMark;

    protected override void OnCreated() => tow.Attached += OnAttached;

    protected override void OnDestroyed() => tow.Attached -= OnAttached;

    protected override void OnPhysicsStep()
    {
        KeepClear(mark.Position);
        KeepClear(start);
        isShown = true;
        knockedAwayFor = IsKnockedAway ? knockedAwayFor + Clock.PhysicsStep : 0;
        if (knockedAwayFor > PutBackAfter && IsMarkFree) PutBack();
    }

    void KeepClear(Vector3 centre)
    {
        // Until the first picture, whatever stands there may go at once.
        if (isShown) TrafficSystem.KeepTrafficOffArea(centre, ClearRound);
        else TrafficSystem.ClearTrafficOnArea(centre, ClearRound);
    }

    void PutBack()
    {
        var body = tow.trailer.Entity.Require<Body>();
        body.Teleport(mark);
        body.Stop();
        notifications.ShowNotification("The trailer is back in its place", QVXNotification.Type.info, autoHide: true);
    }

    void OnAttached()
    {
        rule.ValidatelRule(QVXLevelRule.Rule.special);
        Enabled = false;
    }
}
