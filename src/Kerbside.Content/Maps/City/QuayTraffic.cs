/*
 * Builds the moving traffic of the quay as one entity with two independent halves. A controller
 * sends lorries and vans round a closed circuit with rounded corners, and a separate van waits on
 * its own straight route until a trigger zone sets it off. The circuit is worked out on first use
 * and then shared.
 */
namespace Kerbside.Content;

/// <summary>The lorries that circle the container stacks, and a van that leaves as the player comes by.</summary>
public static class QuayTraffic
{
    const float West = 352, East = 585.5f, North = -413, South = -437, VanLane = -399.5f;
    const float CornerRadius = 7, WaypointSpacing = 3, Kmh = 22;
    const int Lorries = 4;

    public static WaypointPath Circuit => field ??= WaypointPath.Along(RoundTheStacks(), WaypointSpacing);
    public static WaypointPath VanRoute { get; } = new(At(365, VanLane), At(440, VanLane));

    public static Entity Create()
    {
        // The spacing is a number of waypoints, not a distance, and is rounded down: a circuit of
        // 170 waypoints gives 170 / 4 = 42.
        var quay = new Entity("Quay traffic", new QVXTrafficController
        {
            vehicles = [new(PathCars.Template(TrafficModels.Lorry), 75), new(PathCars.Template(TrafficModels.Van), 25)],
            numberOfVehicles = Lorries,
            pathContainer = Circuit,
            speed = Kmh,
            distanceBetweenCarsInPoints = Circuit.Waypoints.Count / Lorries,
        });
        var approach = quay.AddChild(Zone.At(new Pose(At(330, -385)), width: 10, length: 24)).Add(new PathTrigger());
        var van = PathCars.Create(TrafficModels.Van, VanRoute, Kmh).Blinking(left: true, right: true);
        quay.AddChild(van.Entity).Add(new QVXNPCVehicleTriggeredNavigation { trigger = approach });
        return quay;
    }

    static Vector3 At(float x, float z) => new(x, CityLand.Level, z);

    static RoadLine RoundTheStacks()
    {
        Vector3[] corners = [At(West, North), At(East, North), At(East, South), At(West, South)];
        var bends = corners.Select((corner, i) =>
        {
            // Adding 3 modulo 4 steps back one corner. At the first, (352, -413), lorries arrive
            // from z = -437, so the bend runs from (352, -420) to (359, -413). The short sides are
            // 24 long, so a radius above 12 would make bends overlap.
            Vector3 arriving = (corner - corners[(i + 3) % 4]).Unit(), leaving = (corners[(i + 1) % 4] - corner).Unit();
            return RoadLine.Curve(corner - arriving * CornerRadius, arriving, corner + leaving * CornerRadius, leaving);
        });
        var points = RoadLine.Join(bends).Points;
        // Repeating the first point closes the gap between the last bend and the first.
        return new RoadLine([.. points, points[0]], closed: true);
    }
}
