/*
 * Samples points along a RoadLine ahead of a car and reports the first body whose box comes within
 * reach of one. FirstInTheWay has Survey gather the bodies nearby once, then tries the points from
 * near to far, so the first hit is the closest along the line. For moving traffic in a junction,
 * Survey adds the poses that WayThroughJunction predicts, marked as foreseen, and these count only
 * where they cut across the line.
 */
namespace Kerbside.Playtest;

/// <summary>Watches a line for cars, people and anything else that moves.</summary>
sealed class Lookout(RoadLine line, Entity[] disregarded)
{
    const float Step = 0.75f, Margin = 0.15f, Headroom = 3;

    /// <summary>Where a body is, or for traffic that is crossing, where it is about to be.</summary>
    readonly record struct Sighting(Body Body, Pose Pose, Bounds Box, bool IsForeseen);

    /// <summary>The nearest, how far beyond the nose it is, and how fast it is going the same way.</summary>
    public (Body Body, float Gap, float Speed)? FirstInTheWay(
        VehicleController car, float nose, float sight, float right)
    {
        const float SameWayFrom = 0.8f;
        // Half the car's width plus the margin, or 1.15 when the body has no extent.
        var reach = (car.rigidbody.Extent?.Max.X ?? 1) + Margin;
        var near = Survey(car, sight + reach);
        for (var ahead = reach; ahead < sight && near.Count > 0; ahead += Step)
        {
            var (point, way) = (line.PointAt(nose + ahead, right), line.DirectionAt(nose + ahead));
            foreach (var (body, pose, box, isForeseen) in near)
            {
                var local = pose.PointToLocal(point);
                // Clamping gives the box's closest point, so this is zero inside it. A point 2 to
                // the right of a box reaching 0.9 is 1.1 outside.
                var outside = local - Vector3.Clamp(local, box.Min, box.Max);
                if (outside.Plan().Length() > reach || MathF.Abs(outside.Y) > Headroom) continue;
                if (!isForeseen) return (body, ahead + reach, Math.Max(0, Vector3.Dot(body.Velocity, way)));
                // A foreseen pose heading within about 37 degrees of the line's way is passed
                // over, as that car is moving along with this one, and its present pose is tested
                // separately.
                if (Vector3.Dot(pose.Forward, way) < SameWayFrom) return (body, ahead + reach, 0);
            }
        }
        return null;
    }

    List<Sighting> Survey(VehicleController car, float range)
    {
        List<Sighting> near = [];
        foreach (var body in Body.All)
        {
            var isOwn = body == car.rigidbody || body.Entity == car.Trailer.IfAlive()?.Entity;
            if (isOwn || body.Extent is not { } box || disregarded.Contains(body.Entity)) continue;
            if (Vector3.Distance(body.Pose.Position, car.Transform.Position) > range + box.Size.Z) continue;
            near.Add(new Sighting(body, body.Pose, box, IsForeseen: false));
            if (body.Entity.Get<TrafficCar>() is not { IsDriving: true } traffic) continue;
            foreach (var pose in WayThroughJunction(traffic.Driver))
                near.Add(new Sighting(body, pose, box, IsForeseen: true));
        }
        return near;
    }

    static IEnumerable<Pose> WayThroughJunction(TrafficDriver driver)
    {
        const float Moving = 0.3f, Spacing = 2, Seconds = 2, AtLeast = 6;
        var course = driver.Course;
        if (driver.Speed < Moving || course[course.NoseIndex] is not LaneLink) yield break;
        // At speed 5 the range is 6 + 10 = 16, which gives eight poses, from 0 to 14.
        for (var ahead = 0f; ahead < AtLeast + driver.Speed * Seconds; ahead += Spacing)
            yield return Pose.Looking(course.PointAt(ahead), course.PointAt(ahead + 1));
    }
}
