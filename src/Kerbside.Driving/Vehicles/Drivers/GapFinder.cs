namespace Kerbside.Driving;

/// <summary>Picks the lane in which a car in a hurry gets furthest, foreseeing how the others will move.</summary>
/// <param name="lanes">Metres to the right of the route, the favourite first.</param>
public sealed class GapFinder(params float[] lanes)
{
    const float SightSeconds = 3, LeastSpeed = 8, Margin = 0.45f;

    /// <summary>In metres of clear road: the cost of each step down the list, and the worth of staying put.</summary>
    const float Reluctance = 5, Loyalty = 3;

    readonly List<Body> near = [];

    /// <summary>The chosen lane.</summary>
    public float Aside { get; private set; } = lanes[0];

    /// <summary>How far that lane is clear; infinite if as far as the driver looks.</summary>
    public float Room { get; private set; } = float.PositiveInfinity;

    public void Survey(VehicleController car, AIWaypointRoute route, int waypoint, Body? disregarded = null)
    {
        var speed = Math.Max(car.ForwardSpeed, LeastSpeed);
        var sight = speed * SightSeconds;
        near.Clear();
        for (var i = 0; i < Body.All.Count; i++)
        {
            var body = Body.All[i];
            var place = car.rigidbody.Pose.PointToLocal(body.Pose.Position);
            if (body != car.rigidbody && body != disregarded && place.Z > -car.size.Z && place.Length() < 2 * sight)
                near.Add(body);
        }

        var (held, best) = (Aside, float.MinValue);
        for (var i = 0; i < lanes.Length; i++)
        {
            var room = RoomIn(lanes[i], car, route, waypoint, speed);
            var worth = Math.Min(room, sight + Reluctance) - i * Reluctance + (lanes[i] == held ? Loyalty : 0);
            if (worth > best) (best, Aside, Room) = (worth, lanes[i], room);
        }
    }

    float RoomIn(float lane, VehicleController car, AIWaypointRoute route, int waypoint, float speed)
    {
        var ahead = 0f;
        for (var i = waypoint; ahead < speed * SightSeconds && !route.EndsAt(i); i++)
        {
            var point = route[i].Position + route.RightAt(i) * lane;
            foreach (var body in near)
            {
                if (body.Extent is not { } box) continue;
                var local = body.Pose.PointToLocal(point - body.Velocity * (ahead / speed));
                var outside = local - Vector3.Clamp(local, box.Min, box.Max);
                if (outside.Plan().Length() < car.size.X / 2 + Margin) return ahead;
            }
            ahead += Vector3.Distance(route[i].Position, route[i + 1].Position);
        }
        return float.PositiveInfinity;
    }
}
