namespace Kerbside.Driving;

/// <summary>A solid body seen from above: a rectangle round its middle.</summary>
readonly record struct RoadObstacle(Pose Pose, Vector2 HalfSize, Vector3 Velocity, bool IsPlayer)
{
    public bool IsVehicle => HalfSize.Y > 1.4f;

    public bool IsStanding => Velocity.LengthSquared() < 0.25f;

    public float DistanceTo(Vector3 point) =>
        Vector2.Max(Vector2.Abs(Pose.PointToLocal(point).Plan()) - HalfSize, Vector2.Zero).Length();
}

/// <summary>
/// Whatever traffic has to watch out for besides its own kind: the player, people, wrecks, a train. Any body with a
/// solid collider counts, so nothing has to make itself known.
/// </summary>
sealed class RoadObstacles
{
    const float Step = 1.5f, Berth = 0.35f, PassingBerth = 0.6f, Overhead = 4;

    /// <summary>Drivers reckon with where something will be this soon, as well as where it is.</summary>
    const float Anticipation = 1.2f;

    readonly List<RoadObstacle> near = new(capacity: 64), dynamic = new(capacity: 16);

    public List<RoadObstacle> All { get; } = new(capacity: 256);

    public void Refresh()
    {
        All.Clear();
        dynamic.Clear();
        foreach (var body in Body.All)
        {
            if (body.Extent is not { } extent || body.Entity.Get<TrafficCar>() is { IsDriving: true }) continue;
            var middle = body.Pose with { Position = body.Pose.PointToWorld(extent.Centre.Flat()) };
            var isPlayer = body == VehicleSceneManager.activePlayerCar?.rigidbody;
            All.Add(new RoadObstacle(middle, extent.Size.Plan() / 2, body.Velocity, isPlayer));
            if (!body.IsKinematic) dynamic.Add(All[^1]);
        }
    }

    /// <summary>Whether something with mass is near enough to strike a car there before the next look round.</summary>
    public bool CouldHit(Vector3 place, float reach)
    {
        const float Margin = 4, Seconds = 0.15f;
        foreach (var other in dynamic)
        {
            if (other.DistanceTo(place) < reach + Margin + other.Velocity.Length() * Seconds) return true;
        }
        return false;
    }

    /// <summary>
    /// Along the way the car is going, as far to the side of its course as it is now; or, pulling out, along the arc
    /// that its nose and its rear will take.
    /// </summary>
    public (SeenAhead Seen, RoadObstacle Other) FirstInTheWay(TrafficDriver driver, float sight)
    {
        var (course, nose) = (driver.Course, driver.Course.PointAt(0));
        var reach = driver.Width / 2 + (driver.Passing.Straddled is null ? Berth : PassingBerth);
        var heading = nose - course.PointAt(-1);
        near.Clear();
        foreach (var other in All)
        {
            var way = other.Pose.Position - nose;
            if (way.Length() < sight + other.HalfSize.Y && Vector3.Dot(way, heading) > -1) near.Add(other);
        }
        if (driver.PullsOut) return AlongTheArc(driver, sight);
        for (var ahead = 0f; ahead < sight && near.Count > 0; ahead += Step)
        {
            if (Meets(driver, ahead, ahead, driver.Aside, reach) is { } met) return met;
        }
        return (SeenAhead.Nothing, default);
    }

    /// <summary>
    /// Where the corners of its nose and of its tail will pass as it pulls out: the nose swings out ahead of the tail,
    /// which cuts in, so each must clear what it pulls out past.
    /// </summary>
    (SeenAhead Seen, RoadObstacle Other) AlongTheArc(TrafficDriver driver, float sight)
    {
        const float Fine = 0.5f;
        var (arc, rearAt) = (driver.Heading, -driver.Length * 5 / 6);
        for (var ahead = 0f; ahead < sight && near.Count > 0; ahead += Fine)
        {
            var noseAside = arc.Rear - arc.Slope * rearAt;
            var across = driver.Width / 2 / MathF.Sqrt(1 + arc.Slope * arc.Slope);
            for (var side = -1; side <= 1; side++)
            {
                var (forward, right) = (-arc.Slope * across * side, across * side);
                if (Meets(driver, ahead, ahead + forward, noseAside + right, Berth) is { } byNose) return byNose;
                if (Meets(driver, ahead, ahead + rearAt + forward, arc.Rear + right, Berth) is { } byTail)
                    return byTail;
            }
            arc = driver.PullingOut(arc, Fine);
        }
        return (SeenAhead.Nothing, default);
    }

    /// <summary>What the car would meet once it has driven on, with a point of it this far ahead of its nose.</summary>
    (SeenAhead Seen, RoadObstacle Other)? Meets(TrafficDriver driver, float driven, float at, float right, float reach)
    {
        var point = driver.Course.PointAt(at, right);
        foreach (var other in near)
        {
            if (!IsAt(other, point, reach, out var distance)) continue;
            var direction = driver.Course.PointAt(at + 1, right) - point;
            var gap = driven + distance - RoomForCamera(driver, other, direction);
            return (new SeenAhead(gap, Math.Max(0, Vector3.Dot(other.Velocity, direction))), other);
        }
        return null;
    }

    /// <summary>Whether a car there would touch anything, with some room to spare.</summary>
    public bool IsAnythingAt(Vector3 point, float reach)
    {
        foreach (var other in All)
        {
            if (IsAt(other, point, reach, out _)) return true;
        }
        return false;
    }

    /// <summary>
    /// Whether something stands on a link, or so soon after it that a car would have to wait in the junction.
    /// </summary>
    public bool Blocks(LaneLink link, float reach, float beyond) =>
        StandingOn(link, reach) is not null || StandingOn(link.To.Path, Math.Min(beyond, link.To.Length), reach);

    /// <summary>A vehicle that stands on a link, which a car could go round.</summary>
    public RoadObstacle? StandingOn(LaneLink link, float reach)
    {
        foreach (var other in All)
        {
            if (other.IsStanding && other.IsVehicle && IsOn(other, link.Path, link.Length, reach)) return other;
        }
        return null;
    }

    bool StandingOn(RoadLine line, float length, float reach)
    {
        foreach (var other in All)
        {
            if (other.IsStanding && other.IsVehicle && IsOn(other, line, length, reach)) return true;
        }
        return false;
    }

    static bool IsOn(in RoadObstacle other, RoadLine line, float length, float reach)
    {
        var middle = line.PointAt(length / 2);
        if (Vector3.Distance(other.Pose.Position, middle) > length / 2 + other.HalfSize.Length() + reach) return false;
        for (var along = 0f; along < length; along += Step)
        {
            if (IsAt(other, line.PointAt(along), reach, out _)) return true;
        }
        return false;
    }

    public bool IsAnyoneOn(RoadFeature crosswalk)
    {
        const float StepsOff = 0.5f;
        var zebra = crosswalk.Pose;
        foreach (var other in All)
        {
            var at = Vector3.Abs(zebra.PointToLocal(other.Pose.Position));
            if (!other.IsVehicle && at.X < crosswalk.Street.HalfWidth + StepsOff
                && at.Z < crosswalk.Length / 2 + StepsOff) return true;
        }
        return false;
    }

    /// <summary>Vans and buses hang back behind the player, since their roofs would fill the chase view.</summary>
    static float RoomForCamera(TrafficDriver driver, in RoadObstacle other, Vector3 direction)
    {
        const float LongestCar = 5, SameWay = 0.9f, Room = 3;
        var isFollowing = other.IsPlayer && Vector3.Dot(other.Pose.Forward, direction) > SameWay;
        return isFollowing && driver.Length > LongestCar ? Room : 0;
    }

    static bool IsAt(in RoadObstacle other, Vector3 point, float reach, out float distance)
    {
        distance = 0;
        var (way, soon) = (point - other.Pose.Position, other.Velocity * Anticipation);
        if (MathF.Abs(way.Y) > Overhead || way.Flat().Length() > reach + other.HalfSize.Length() + soon.Length())
            return false;
        distance = Math.Min(
            other.DistanceTo(point), Math.Min(other.DistanceTo(point - soon / 2), other.DistanceTo(point - soon)));
        return distance < reach;
    }
}
