namespace Kerbside.Content;

/// <summary>The way back to its route for a car that has strayed, with a U-turn if that saves much.</summary>
sealed class WayBack
{
    /// <summary>How many metres of driving a U-turn has to save.</summary>
    const float WorthTurning = 120;

    /// <summary>A metre off the road counts as this many on it, for there may be no way across.</summary>
    const float OffRoadCost = 10;

    const float FurthestFromRoad = 400, LeftBeyond = 12, LeastLength = 1;

    readonly int turns;

    WayBack(RoadLine line, int turns)
    {
        (Line, Progress, this.turns) = (line, new RouteProgress(line), turns);
    }

    public RoadLine Line { get; }
    public RouteProgress Progress { get; }
    public float MetresLeft => Line.Length - Progress.Along;

    /// <summary>Null where no road leads there.</summary>
    public static WayBack? Plan(RoadNetwork roads, Pose car, Pose goal) => (
        from setsOff in (int[])[1, -1]
        from arrives in (int[])[1, -1]
        let start = roads.NearestLane(car.Position, car.Forward * setsOff, FurthestFromRoad)
        let end = roads.NearestLane(goal.Position, goal.Forward * arrives, LeftBeyond)
        let route = start is null || end is null ? null : RouteFinder.Shortest(start.Value, end.Value)
        where route?.Length > LeastLength
        select new WayBack(route.Path, turns: (setsOff < 0 ? 1 : 0) + (arrives < 0 ? 1 : 0))
    ).MinBy(way => way.Line.Length + way.turns * WorthTurning + way.DistanceTo(car) * OffRoadCost);

    /// <summary>False once the car has left this way too.</summary>
    public bool Follow(Pose car)
    {
        Progress.Follow(car.Position);
        return DistanceTo(car) < LeftBeyond;
    }

    float DistanceTo(Pose car) => Vector2.Distance(car.Position.Plan(), Line.PointAt(Progress.Along).Plan());
}
