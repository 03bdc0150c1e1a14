namespace Kerbside.Driving;

/// <summary>Keeps the route that the <see cref="Minimap"/> shows, and how much of it the player has driven.</summary>
public sealed class RouteNavigator : Component
{
    const float OffRoute = 20, LookAhead = 60, LookBack = 10, ReplanInterval = 1;

    bool plans;
    double nextPlanAt;

    public Vector3? Target { get; private set; }
    public RoadLine? Route { get; private set; }

    /// <summary>In metres along the route.</summary>
    public float Progress { get; private set; }

    /// <summary>Leads there by the shortest legal way, and finds a new one whenever the player strays.</summary>
    public void SetTargetPoint(Vector3 target) => (Target, Route, plans, nextPlanAt) = (target, null, true, 0);

    /// <summary>Shows this very route, whatever the player does. Its end is the target.</summary>
    public void SetRoute(RoadLine route) => (Target, Route, plans, Progress) = (route.End, route, false, 0);

    public void Clear() => (Target, Route) = (null, null);

    protected override void OnFrame()
    {
        if (Target is not { } target || VehicleSceneManager.activePlayerCar?.Transform.Pose is not { } car) return;
        var isOnRoute = Follow(car.Position.Plan()) && !(plans && HasTurnedRound(car));
        if (isOnRoute || Clock.Elapsed < nextPlanAt) return;
        nextPlanAt = Clock.Elapsed + ReplanInterval;
        if (plans) (Route, Progress) = (TrafficSystem.Current?.Roads.ShortestRoute(car, target)?.Path, 0);
        else Rejoin(Route!, car.Position.Plan());
    }

    // Only the stretch around the last known place is searched, since a route may cross itself.
    bool Follow(Vector2 place) =>
        Route is not null && TryProgress(Route, place, Progress - LookBack, Progress + LookAhead);

    bool HasTurnedRound(Pose car) => Vector3.Dot(Route!.DirectionAt(Progress), car.Forward) < -0.5f;

    void Rejoin(RoadLine route, Vector2 place) => TryProgress(route, place, 0, route.Length);

    bool TryProgress(RoadLine route, Vector2 place, float from, float to)
    {
        var along = route.Nearest(place, from, to);
        if (Vector2.Distance(route.PointAt(along).Plan(), place) > OffRoute) return false;
        Progress = along;
        return true;
    }
}
