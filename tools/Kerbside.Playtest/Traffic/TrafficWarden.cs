/*
 * Running cars are checked for collisions, leaving the road, standing too long, running red lights
 * and appearing or vanishing in sight. Watch must be called once after each frame, because times
 * and speeds are built up by adding one frame's time per call. It compares each car with the pose
 * remembered from the call before, and adds to the totals that Report turns into averages at the
 * end. The driver's speed and course are read only to word a failure.
 */
namespace Kerbside.Playtest;

/// <summary>
/// Judges traffic only by where its cars are from frame to frame, never by what their drivers intend.
/// </summary>
sealed class TrafficWarden(Player player, TrafficSystemComponent traffic, Camera camera)
{
    const float LongestStand = 90, Jump = 3, Nearby = 95, MirrorWidth = 0.12f;
    const int FramesPerRoadCheck = 10;

    /// <summary>
    /// Vehicles are left out so that a car is never counted as hidden behind another car, or behind
    /// itself.
    /// </summary>
    static readonly LayerSet Scenery = LayerSet.All.Without(Layer.Vehicles);

    /// <summary>
    /// A car that stops running keeps its entry, so if it runs again elsewhere the change of place
    /// shows up as a jump.
    /// </summary>
    readonly Dictionary<TrafficCar, (Pose Pose, float Stood)> lastSeen = [];
    readonly Lane[] signalled =
        [.. traffic.Roads.Lanes.Where(lane => lane.Destination.Control == JunctionControl.Lights)];
    float longestStand, metresDriven;
    int frames, carFrames, lightsPassed;

    public void Watch()
    {
        frames++;
        var cars = traffic.Cars.Where(car => car.IsRunning).ToList();
        carFrames += cars.Count;
        foreach (var (i, car) in cars.Index())
        {
            Follow(car);
            if (frames % FramesPerRoadCheck == 0 && !Wheels(car).All(IsOnAsphalt)) Fail(car, "left the road");
            // Comparing only with earlier cars takes each pair once: 1225 pairs for 50 cars.
            for (var j = 0; j < i; j++)
            {
                if (Overlap(car, cars[j])) Fail(car, $"hit {Describe(cars[j])}");
            }
        }
    }

    public void Report(int carsWanted)
    {
        player.ExpectBetween(carsWanted * 0.9f, carsWanted, carFrames / (float)frames, "cars");
        // Dividing by car-seconds counts standing cars too, so jams pull the mean down; jumps add
        // no metres.
        var meanSpeed = metresDriven / (carFrames * Player.FrameTime);
        player.ExpectBetween(10, 60, meanSpeed * VehicleController.KmhPerMetreASecond, "mean km/h");
        player.Note($"{metresDriven / 1000:0} km, {lightsPassed} lights passed, longest stand {longestStand:0} s");
    }

    void Follow(TrafficCar car)
    {
        var pose = car.Transform.Pose;
        var (before, stood) = lastSeen.GetValueOrDefault(car, (pose, 0));
        var moved = Vector3.Distance(before.Position, pose.Position);
        if (moved > Jump)
        {
            // Both ends matter: a car may vanish from a place in view or turn up in one.
            if (IsNearAndInView(before) || IsNearAndInView(pose)) Fail(car, "came or went in plain view");
            lastSeen[car] = (pose, 0);
            return;
        }
        metresDriven += moved;
        // Below 0.1 m/s counts as standing, and a single faster frame sets the time back to zero.
        stood = moved < 0.1f * Player.FrameTime ? stood + Player.FrameTime : 0;
        longestStand = Math.Max(longestStand, stood);
        if (stood >= LongestStand) Fail(car, $"stood for {LongestStand} s");
        // The lights are judged by the front of the car, so its middle is moved forward to the
        // nose in both poses.
        if (moved > 0)
            CheckLights(car, before.Shifted(forward: car.Shape.Max.Z), pose.Shifted(forward: car.Shape.Max.Z));
        lastSeen[car] = (pose, stood);
    }

    void CheckLights(TrafficCar car, Pose noseBefore, Pose nose)
    {
        foreach (var lane in signalled)
        {
            if (Vector3.Distance(lane.Path.End, nose.Position) > lane.Street.LaneWidth / 2) continue;
            var line = lane.Path.PoseAt(lane.Length);
            // Only the frame in which the nose goes from on or behind the line to beyond it
            // counts: -0.1 to 0.2 m is a crossing, 0.2 to 0.5 m is not.
            if (line.PointToLocal(noseBefore.Position).Z > 0 || line.PointToLocal(nose.Position).Z <= 0) continue;
            lightsPassed++;
            if (traffic.Signals.ColourFor(lane.Destination) == SignalColour.Red) Fail(car, "ran a red light");
        }
    }

    bool IsNearAndInView(Pose place)
    {
        // The ray aims a metre above the ground, at the body of the car, so that the road surface
        // does not block it.
        var way = place.Position + Vector3.UnitY - camera.Transform.Position;
        return way.Length() < Nearby && camera.IsInView(place.Position)
            && !Physics.CastRay(camera.Transform.Position, way, way.Length(), out _, Scenery);
    }

    /// <summary>
    /// The points lie 0.4 of the width and 0.3 of the length from the middle: 0.8 m and 1.5 m for a
    /// car 2 m by 5 m.
    /// </summary>
    static IEnumerable<Vector2> Wheels(TrafficCar car) =>
        from side in new[] { -1, 1 }
        from end in new[] { -1, 1 }
        select car.Transform.PointToWorld(new Vector3(side * 0.4f, 0, end * 0.3f) * car.Shape.Size).Plan();

    bool IsOnAsphalt(Vector2 place) =>
        (traffic.Roads.NearestStreet(place, within: 12) is { } spot && spot.Distance <= spot.Street.HalfWidth)
        || traffic.Roads.Junctions.Any(junction => Covers(junction, place));

    /// <summary>
    /// The corner points form a rim, cut into triangles from the middle, and a place is covered
    /// when it is to the right of, or on, all three sides of one. The rim must therefore run in one
    /// direction and have at least one point.
    /// </summary>
    static bool Covers(Junction junction, Vector2 place)
    {
        var middle = junction.Position.Plan();
        if (Vector2.Distance(middle, place) > 40) return false;
        var rim = junction.Arms.SelectMany(arm => arm.Corner).Select(point => point.Foot.Plan()).ToList();
        bool IsRightOf(Vector2 from, Vector2 to) => Vector2.Cross(to - from, place - from) <= 0;
        return rim.Zip([.. rim.Skip(1), rim[0]]).Any(edge =>
            IsRightOf(middle, edge.First) && IsRightOf(edge.First, edge.Second) && IsRightOf(edge.Second, middle));
    }

    /// <summary>
    /// The distance test is a cheap first pass: two 5 m cars are compared closely only within 7 m.
    /// Both cars' sides must then be tried, since turned cars may be parted along only one car's
    /// axes.
    /// </summary>
    static bool Overlap(TrafficCar a, TrafficCar b) =>
        Vector3.Distance(a.Transform.Position, b.Transform.Position) < (a.Shape.Size.Z + b.Shape.Size.Z) * 0.7f
        && !IsClearOf(a, b) && !IsClearOf(b, a);

    /// <summary>Whether one of a car's four sides has all of the other car beyond it.</summary>
    static bool IsClearOf(TrafficCar car, TrafficCar other)
    {
        // The other car's box is brought into this car's own space, where the gaps can be read
        // straight off the axes.
        var seen = other.Shape.Transformed(other.Transform.ToWorld * Inverse(car.Transform.ToWorld));
        var (gapAfter, gapBefore) = (seen.Min - car.Shape.Max, car.Shape.Min - seen.Max);
        // Sideways, an overlap of less than 0.12 m is still let pass as mirrors; lengthways there
        // must be a real gap. Height plays no part.
        return Math.Max(gapAfter.X, gapBefore.X) > -MirrorWidth || Math.Max(gapAfter.Z, gapBefore.Z) > 0;
    }

    static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : default;

    static string Describe(TrafficCar car) =>
        $"a {car.Entity.Name} at {car.Transform.Position:0} doing {car.Driver.Speed:0.0} m/s, "
        + $"{car.Driver.Course[car.Driver.Course.NoseIndex]}";

    void Fail(TrafficCar car, string offence) => player.Fail($"{Describe(car)}: {offence}.");
}
