/*
 * Drives a car by overwriting its pedal and steering inputs once per physics step, for as long as
 * the car's externalControl flag is set. A step first moves waypointIndex on, because the aiming
 * and the speed planning both start from that waypoint. It then steers along a circle towards a
 * point further down the route, and takes the lowest of the speeds that the route, the traffic,
 * TopSpeed and that circle allow. IsBackingOut may replace the result with a short reverse, and
 * Drive turns it into gear, pedals and steering. Speeds are in metres a second here, but in km/h
 * on waypoints and in TopSpeed.
 */
namespace Kerbside.Driving;

/// <summary>Drives its car along a route: it slows for bends and obstacles, and backs out when stuck.</summary>
public sealed class VehicleAIDriver : Component
{
    // What it is comfortable with, in m/s².
    const float Cornering = 5, Swerving = 7, Braking = 4.5f;

    // It aims at a point of the route this many metres, and this many seconds more, ahead.
    const float LooksAhead = 5, Anticipates = 0.45f;

    // In metres a second.
    const float Manoeuvring = 3.5f;

    const float StuckAfter = 2.5f, BacksFor = 1.5f;
    /// <summary>
    /// Bounds both walks along the route, which on a loop would otherwise meet no end: 320 m at 4 m
    /// spacing.
    /// </summary>
    const int MostWaypointsAhead = 80;

    static readonly LayerSet RoadUsers = LayerSet.Of(Layer.Vehicles, Layer.Pedestrians);

    public AIWaypointRoute? route;

    /// <summary>The waypoint that it is heading for.</summary>
    public int waypointIndex;

    float stuckFor;
    float backingFor;

    public VehicleController carController => field ??= Entity.Require<VehicleController>();

    /// <summary>Whether it waits behind cars and people, rather than pushing on.</summary>
    public bool GivesWay { get; init; } = true;

    /// <summary>In km/h, whatever the route allows.</summary>
    public float TopSpeed { get; set; } = float.PositiveInfinity;

    /// <summary>How far to the right of the route it keeps.</summary>
    public float Aside { get; set; }

    protected override void OnEnabled() => carController.externalControl = true;

    protected override void OnDisabled() => carController.externalControl = false;

    protected override void OnPhysicsStep()
    {
        var car = carController;
        if (!car.externalControl) return;
        if (route is not { Waypoints.Count: > 0 } || !car.canControl)
        {
            Drive(speed: 0, steering: 0);
            return;
        }

        var pose = car.rigidbody.Pose;
        var reach = LooksAhead + Anticipates * MathF.Abs(car.ForwardSpeed);
        if (!route.EndsAt(waypointIndex) && HasPassed(route, pose.Position))
            waypointIndex = (waypointIndex + 1) % route.Waypoints.Count;

        var goal = PointAhead(route, pose.Position, reach) + route.RightAt(waypointIndex + 1) * Aside;
        var aim = pose.PointToLocal(goal).Flat();
        // The curvature of the circle that leaves along the car's heading and passes through the
        // goal: 2 m right and 10 m ahead gives 4 / 104 = 0.038, a radius of 26 m. The floor of 1
        // keeps a goal under the car from dividing by zero.
        var bend = 2 * aim.X / MathF.Max(aim.LengthSquared(), 1);
        var angle = MathF.Atan(bend * car.Wheelbase) * Maths.ToDegrees;
        var steering = aim.Z < 0 ? MathF.CopySign(1, aim.X) : angle / car.Steering.Lock;
        var speed = MathF.Min(SpeedForRoute(route, pose.Position), SpeedForTraffic(pose));
        speed = MathF.Min(speed, TopSpeed / VehicleController.KmhPerMetreASecond);
        // A straight aim has no bend, so the division gives infinity and sets no limit.
        speed = MathF.Min(speed, aim.Z < 0 ? Manoeuvring : MathF.Sqrt(Swerving / MathF.Abs(bend)));
        // Steering is mirrored in reverse, so that the nose still swings towards the goal.
        if (IsBackingOut(speed)) Drive(-Manoeuvring, -steering);
        else Drive(speed, steering);
    }

    bool HasPassed(AIWaypointRoute way, Vector3 position)
    {
        const float NearEnough = 3, AbreastWithin = 20;
        var toWaypoint = (way[waypointIndex].Position - position).Flat();
        var onwards = (way[waypointIndex + 1].Position - way[waypointIndex].Position).Flat();
        var inwards = waypointIndex > 0 ? way[waypointIndex].Position - way[waypointIndex - 1].Position : onwards;
        // The sum of both directions splits the corner evenly, so a car cutting it counts as past
        // once it crosses that line.
        var beyond = Vector3.Dot(toWaypoint, inwards.Unit() + onwards.Unit()) < 0;
        return toWaypoint.Length() < (beyond ? AbreastWithin : NearEnough);
    }

    Vector3 PointAhead(AIWaypointRoute way, Vector3 from, float distance)
    {
        // Measuring from the route, not the car, keeps a sideways offset from using up the
        // distance.
        if (waypointIndex > 0) from = Nearest(way[waypointIndex - 1].Position, way[waypointIndex].Position, from);
        for (var i = waypointIndex; i < waypointIndex + MostWaypointsAhead && distance > 0; i++)
        {
            var next = Maths.Approach(from, way[i].Position, distance);
            // Takes off the whole leg, so the distance drops to zero or below once the point lies
            // within it, which ends the loop.
            distance -= Vector3.Distance(from, way[i].Position);
            from = next;
        }
        return from;
    }

    static Vector3 Nearest(Vector3 start, Vector3 end, Vector3 point) => Vector3.Lerp(
        start, end, Maths.Fraction(0, Vector3.DistanceSquared(start, end), Vector3.Dot(point - start, end - start)));

    // The fastest speed from which every waypoint ahead can still be reached at its own.
    float SpeedForRoute(AIWaypointRoute way, Vector3 position)
    {
        const float StopsShortBy = 2, WidestCorner = 12;
        var fastest = way[waypointIndex].Speed / VehicleController.KmhPerMetreASecond;
        var distance = (way[waypointIndex].Position - position).Flat().Length();
        for (var i = waypointIndex; i < waypointIndex + MostWaypointsAhead; i++)
        {
            if (way.EndsAt(i)) return MathF.Min(fastest, SpeedToSlow(0, distance - StopsShortBy));
            var onwards = way[i + 1].Position - way[i].Position;
            var inwards = way[i].Position - (i > 0 ? way[i - 1].Position : position);
            var turn = MathF.Abs(Maths.AngleBetween(inwards.Heading(), onwards.Heading())) * Maths.ToRadians;
            // Arc length over angle: 4 m legs turning 10° (0.175 rad) give 23 m, so 10.7 m/s.
            // Without the cap, long legs would make a sharp corner look gentle.
            var radius = MathF.Min((inwards.Length() + onwards.Length()) / 2, WidestCorner) / MathF.Max(turn, 1e-3f);
            var there = MathF.Min(way[i].Speed / VehicleController.KmhPerMetreASecond, MathF.Sqrt(Cornering * radius));
            fastest = MathF.Min(fastest, SpeedToSlow(there, distance - StopsShortBy));
            distance += onwards.Length();
        }
        return fastest;
    }

    float SpeedForTraffic(Pose pose)
    {
        const float Gap = 3, HalfWidth = 0.7f;
        var speed = carController.ForwardSpeed;
        var nose = pose.PointToWorld(new Vector3(0, 0.8f, carController.size.Z / 2));
        // Twice the braking distance plus two gaps: 56 m at 15 m/s.
        var sight = 2 * Gap + speed * speed / Braking;
        if (!GivesWay || !Physics.SweepSphere(nose, HalfWidth, pose.Forward, sight, out var hit, RoadUsers, Entity))
            return float.MaxValue;
        var ahead = MathF.Max(0, Vector3.Dot(hit.Collider.Body?.Velocity ?? default, pose.Forward));
        // Inside the gap it asks for half the other's speed, so that the gap opens again.
        return SpeedToSlow(hit.Distance < Gap ? ahead / 2 : ahead, hit.Distance - Gap);
    }

    static float SpeedToSlow(float to, float within) => MathF.Sqrt(to * to + 2 * Braking * MathF.Max(0, within));

    bool IsBackingOut(float wantedSpeed)
    {
        var stuck = carController.engineRunning && wantedSpeed > 2 && carController.speed < 1;
        // Waiting in traffic asks for little speed and so does not count as stuck. The count
        // restarts once backing begins.
        stuckFor = stuck && backingFor <= 0 ? stuckFor + Clock.PhysicsStep : 0;
        backingFor = stuckFor > StuckAfter ? BacksFor : backingFor - Clock.PhysicsStep;
        return backingFor > 0;
    }

    void Drive(float speed, float steering)
    {
        var car = carController;
        var direction = speed < 0 ? -1 : 1;
        if (direction != car.direction) car.Gearbox.Select(direction);
        // Positive when too slow in the chosen direction, so the throttle also drives in reverse:
        // 1 m/s short gives 0.6 throttle, 1 m/s over gives 0.5 brake.
        var shortfall = (speed - car.ForwardSpeed) * direction;
        car.throttleInput = speed == 0 ? 0 : Maths.Saturate(shortfall * 0.6f);
        car.brakeInput = speed == 0 ? 1 : Maths.Saturate(-shortfall * 0.5f);
        car.steerInput = Math.Clamp(steering, -1, 1);
        car.handbrakeInput = car.boostInput = 0;
    }
}
