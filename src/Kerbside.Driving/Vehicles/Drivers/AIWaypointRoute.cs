namespace Kerbside.Driving;

/// <summary>A place on a route, and the speed in km/h at which to pass it.</summary>
public readonly record struct AIWaypoint(Vector3 Position, float Speed);

/// <summary>The way that a <see cref="VehicleAIDriver"/> takes. Unless it loops, the car stops at its end.</summary>
public sealed record AIWaypointRoute(IReadOnlyList<AIWaypoint> Waypoints, bool Loops = false)
{
    public AIWaypointRoute(IEnumerable<Vector3> points, float speed, bool loops = false)
        : this([.. points.Select(point => new AIWaypoint(point, speed))], loops)
    {
    }

    /// <summary>Past the end a loop starts again, and any other route stays on its last waypoint.</summary>
    public AIWaypoint this[int index] =>
        Waypoints[Loops ? index % Waypoints.Count : Math.Min(index, Waypoints.Count - 1)];

    public bool EndsAt(int index) => !Loops && index >= Waypoints.Count - 1;
}
