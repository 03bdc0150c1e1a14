namespace Kerbside.Driving;

/// <summary>
/// Points in the world for a <see cref="PathMover"/> to pass through. Any number of movers may share one.
/// </summary>
public sealed class WaypointPath(RoadLine line)
{
    public WaypointPath(params Vector3[] waypoints) : this(new RoadLine(waypoints)) { }

    public RoadLine Line => line;

    /// <summary>A closed path repeats its first waypoint as its last.</summary>
    public IReadOnlyList<Vector3> Waypoints => line.Points;

    /// <summary>A lane, a pavement or a track, with its waypoints spread evenly about this many metres apart.</summary>
    public static WaypointPath Along(RoadLine line, float spacing)
    {
        var steps = Math.Max(1, (int)MathF.Round(line.Length / spacing));
        var points = Enumerable.Range(0, steps + 1).Select(step => line.PointAt(line.Length * step / steps));
        return new WaypointPath(new RoadLine(points, line.IsClosed));
    }
}
