namespace Kerbside.Playtest;

/// <summary>Watches a line for cars, people and anything else that moves.</summary>
sealed class Lookout(RoadLine line, Entity[] disregarded)
{
    const float Step = 0.75f, Margin = 0.15f, Headroom = 3;

    /// <summary>The nearest, how far beyond the nose it is, and how fast it is going the same way.</summary>
    public (Body Body, float Gap, float Speed)? FirstInTheWay(VehicleController car, float nose, float sight)
    {
        var reach = (car.rigidbody.Extent?.Max.X ?? 1) + Margin;
        List<(Body Body, Pose Pose, Bounds Box)> near = [];
        foreach (var body in Body.All)
        {
            var isOwn = body == car.rigidbody || body.Entity == car.Trailer.IfAlive()?.Entity;
            if (isOwn || body.Extent is not { } box || disregarded.Contains(body.Entity)) continue;
            if (Vector3.Distance(body.Pose.Position, car.Transform.Position) < sight + box.Size.Z + reach)
                near.Add((body, body.Pose, box));
        }
        for (var gap = reach; gap < sight && near.Count > 0; gap += Step)
        {
            var point = line.PointAt(nose + gap);
            foreach (var (body, pose, box) in near)
            {
                var local = pose.PointToLocal(point);
                var outside = local - Vector3.Clamp(local, box.Min, box.Max);
                if (outside.Plan().Length() > reach || MathF.Abs(outside.Y) > Headroom) continue;
                return (body, gap + reach, Math.Max(0, Vector3.Dot(body.Velocity, line.DirectionAt(nose + gap))));
            }
        }
        return null;
    }
}
