namespace Kerbside.Driving;

/// <summary>A place on a route, and the speed in km/h at which to pass it.</summary>
public readonly record struct AIWaypoint(Vector3 Position, float Speed);

/// <summary>The way that a <see cref="VehicleAIDriver"/> takes. Unless it loops, the car stops at its end.</summary>
public sealed record AIWaypointRoute(IReadOnlyList<AIWaypoint> Waypoints, bool Loops = false)
{
    /// <summary>Metres between the waypoints that are laid along a line.</summary>
    public const float Spacing = 4;

    public AIWaypointRoute(IEnumerable<Vector3> points, float speed, bool loops = false)
        : this([.. points.Select(point => new AIWaypoint(point, speed))], loops)
    {
    }

    /// <summary>Past the end a loop starts again, and any other route stays on its last waypoint.</summary>
    public AIWaypoint this[int index] =>
        Waypoints[Loops ? index % Waypoints.Count : Math.Min(index, Waypoints.Count - 1)];

    /// <summary>Evenly spaced waypoints on a line, from some distance along it. A closed line makes a loop.</summary>
    public static AIWaypointRoute Along(RoadLine line, float speed, float from = 0)
    {
        var count = (int)((line.IsClosed ? line.Length : line.Length - from) / Spacing);
        return new(Enumerable.Range(0, count).Select(i => line.PointAt(from + i * Spacing)), speed, line.IsClosed);
    }

    public Pose PoseAt(int index) => Pose.Looking(this[index].Position, this[index + 1].Position);

    public Vector3 RightAt(int index) =>
        Vector3.Cross(Vector3.UnitY, this[index + 1].Position - this[Math.Max(0, index - 1)].Position).Unit();

    public bool EndsAt(int index) => !Loops && index >= Waypoints.Count - 1;
}
