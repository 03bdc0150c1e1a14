namespace Kerbside.Playtest;

/// <summary>The player among the densest traffic, standing where traffic has to deal with them.</summary>
static class PlayerInTraffic
{
    const int Density = 3;
    const float MostHeldUp = 30, MostHeldUpInAJunction = 45;

    static OceanCity City => OceanCity.Map;

    public static Case[] All =>
    [
        new("parked player", Parked),
        new("player in a junction", InAJunction),
        new("waiting player", Waiting),
    ];

    /// <summary>
    /// In the kerb lane of the seafront, which has a second lane each way. A car is held up from when it stands in
    /// line behind the player until it is past, or drives on in the lane beside at a town pace: one still edging
    /// out, or standing in the lane beside for a gap, is still held up.
    /// </summary>
    static void Parked(Player player)
    {
        const float Watched = 240, Behind = 40, Abreast = 1.5f, InTheLaneBeside = 2.7f, TownPace = 5;
        SetOff(player);
        var parking = Car.Transform.Pose.Shifted(forward: 140).Position;
        Drive(player, City.Roads.ShortestRoute(Car.Transform.Pose, parking)!, "the parking place");
        player.Hold(Key.Space);
        player.WaitUntil(() => MathF.Abs(Car.ForwardSpeed) < 0.01f, "the car to stand");

        var (traffic, parked) = (TrafficSystem.Current!, Car.Transform.Pose);
        var nose = Car.rigidbody.Extent!.Value.Max.Z;
        var (cars, longest) = WatchHoldUps(player, traffic, Watched, car =>
        {
            var toPlayer = car.Transform.PointToLocal(parked.Position);
            return toPlayer.Z > 0 && toPlayer.Z < Behind && MathF.Abs(toPlayer.X) < Abreast;
        }, mayStart: _ => true, isFree: car =>
        {
            var at = parked.PointToLocal(car.Transform.Position);
            var isPast = at.Z - car.Shape.Size.Z / 2 > nose;
            return isPast || (MathF.Abs(at.X) > InTheLaneBeside && car.Driver.Speed > TownPace);
        });
        player.ReleaseAll();
        player.Expect(cars > 0, "No car came up behind the parked player.");
        player.Note($"{cars} times held up");
        player.ExpectBetween(0, MostHeldUp, longest, "longest held up (s)");
        player.ExpectBetween(0, 0.5f, Vector3.Distance(parked.Position, CarPosition), "metres pushed");
    }

    /// <summary>
    /// Across the middle of the seafront where Bank Street comes in, so that every way through passes close by. A car
    /// bound for the junction is held up from when it first stands until the junction is behind it.
    /// </summary>
    static void InAJunction(Player player)
    {
        const float Watched = 240, Near = 50, Ahead = 0.5f;
        SetOff(player);
        var junction = City.Roads.Junction(CityStreets.Parade, "Bank Street");
        var (from, middle) = (Car.Transform.Pose, junction.Position);
        var across = RoadLine.Curve(from.Position, from.Forward, middle, from.Forward);
        new Autopilot(player, across, []) { Kmh = 30 }.DriveUntil(
            () => Vector3.Dot(CarPosition - middle, from.Forward) > -1, "the junction");
        player.Hold(Key.Space);
        player.WaitUntil(() => MathF.Abs(Car.ForwardSpeed) < 0.01f, "the car to stand");

        var (traffic, parked) = (TrafficSystem.Current!, Car.Transform.Pose);
        bool IsBound(TrafficCar car)
        {
            var way = middle - car.Transform.Position;
            return way.Length() < Near && Vector3.Dot(car.Transform.Forward, way) > way.Length() * Ahead;
        }
        var (cars, longest) = WatchHoldUps(player, traffic, Watched, IsBound,
            mayStart: car => !IsQueueAhead(car.Transform, Vector3.Distance(middle, car.Transform.Position), traffic),
            isFree: car => !IsBound(car));
        player.ReleaseAll();
        player.Expect(cars > 0, "No car came to the junction.");
        player.Note($"{cars} times held up");
        player.ExpectBetween(0, MostHeldUpInAJunction, longest, "longest held up (s)");
        player.ExpectBetween(0, 0.5f, Vector3.Distance(parked.Position, CarPosition), "metres pushed");
    }

    /// <summary>
    /// Turning left, across the oncoming stream, where the two avenues cross. The player hangs back at red, first in
    /// its lane, while the other avenue has its green, and comes up to the line as its own green comes, to meet the
    /// oncoming stream at its fullest. The clock runs from that green.
    /// </summary>
    static void Waiting(Player player)
    {
        const float HoldBack = 25, AtTheLine = 4, Standing = 0.3f;
        SetOff(player);
        var lights = City.Roads.Junction("Ocean Boulevard", CityStreets.Avenue);
        var south = lights.Position + new Vector3(0, 0, -90);
        Drive(player, City.Roads.ShortestRoute(Car.Transform.Pose, south)!, "Ocean Boulevard");

        var route = City.Roads.ShortestRoute(Car.Transform.Pose, lights.Position + new Vector3(-90, 0, 0))!;
        var turn = route.Junctions.Single(junction => junction.Link.Junction == lights);
        player.ExpectEqual(TurnKind.Left, turn.Link.Turn, "The turn");
        var across = lights.Arms.First(arm => arm.Phase != turn.Link.Arm.Phase);
        var isComingUp = false;
        Autopilot pilot = null!;
        bool IsFirst() => !IsCarAheadIn(turn.Link.From, turn.From - pilot.Along);
        bool MayComeUp() => isComingUp |= HighwayCode.ColourOf(turn.Link) == SignalColour.Red
            && TrafficSystem.Current!.Signals.ColourFor(across) == SignalColour.Amber && IsFirst();
        pilot = new Autopilot(
            player, route.Path, [.. HighwayCode.For(route), new Halt(turn.From - HoldBack, Until: MayComeUp)]);

        var (greenSince, stoodAtLine) = (float.NaN, 0f);
        for (var deadline = Clock.Time + 240; pilot.Along < turn.To; player.Frames())
        {
            if (Clock.Time > deadline) player.Fail($"Still waiting at {lights} after 240 s.");
            pilot.Step();
            if (isComingUp && float.IsNaN(greenSince) && HighwayCode.ColourOf(turn.Link) == SignalColour.Green)
            {
                player.Expect(IsFirst(), "A car came between the player and the line.");
                greenSince = Clock.Time;
            }
            if (pilot.Along > turn.From - AtTheLine && Car.ForwardSpeed < Standing) stoodAtLine += Player.FrameTime;
        }
        player.ReleaseAll();
        player.Expect(!float.IsNaN(greenSince), "The player went before its green.");
        player.Note($"{stoodAtLine:0.0} s at the line");
        player.ExpectBetween(0, MostHeldUp, Clock.Time - greenSince, "seconds from green to through");
    }

    /// <summary>
    /// Watches the traffic for a while, with the warden looking on, and times each car held up: from when it first
    /// stands where <paramref name="isThere"/> holds (and <paramref name="mayStart"/> lets its clock start) until
    /// <paramref name="isFree"/> holds. Creeping up a queue is still being held up.
    /// </summary>
    static (int Cars, float Longest) WatchHoldUps(Player player, TrafficSystemComponent traffic, float seconds,
        Func<TrafficCar, bool> isThere, Func<TrafficCar, bool> mayStart, Func<TrafficCar, bool> isFree)
    {
        const float Still = 0.005f;
        var warden = new TrafficWarden(player, traffic, Camera.Main!);
        Dictionary<TrafficCar, (Vector3 At, float HeldUp)> seen = [];
        var (longest, cars) = (0f, 0);
        for (var endsAt = Clock.Elapsed + seconds; Clock.Elapsed < endsAt;)
        {
            player.Frames();
            warden.Watch();
            foreach (var car in traffic.Cars.Where(car => car.IsRunning))
            {
                // A car seen for the first time may be on the move: it stands once it stays put from frame to frame.
                var wasSeen = seen.TryGetValue(car, out var last);
                var (here, heldUp) = (isThere(car), last.HeldUp);
                var isStill = wasSeen && Vector3.Distance(last.At, car.Transform.Position) < Still;
                var starts = here && heldUp == 0 && isStill && mayStart(car);
                if (starts) cars++;
                heldUp = starts || (heldUp > 0 && !isFree(car)) ? heldUp + Player.FrameTime : 0;
                longest = Math.Max(longest, heldUp);
                seen[car] = (car.Transform.Position, heldUp);
            }
        }
        return (cars, longest);
    }

    /// <summary>Whether a traffic car stands between a car and the line, this far ahead.</summary>
    static bool IsQueueAhead(Transform behind, float line, TrafficSystemComponent traffic) => traffic.Cars.Any(car =>
    {
        const float Abreast = 1.6f;
        var at = behind.PointToLocal(car.Transform.Position);
        return car.IsRunning && at.Z > 0 && at.Z < line + car.Shape.Size.Z && MathF.Abs(at.X) < Abreast;
    });

    /// <summary>Whether a traffic car is in the lane between the player and its end, which is this far ahead.</summary>
    static bool IsCarAheadIn(Lane lane, float end) => TrafficSystem.Current!.Cars.Any(car =>
    {
        var course = car.Driver.Course;
        for (var i = course.NoseIndex; car.IsRunning && i < course.Count; i++)
        {
            if (course[i] is LaneLink link && link.From == lane)
                return course.DistanceTo(i) is > 0 and var to && to < end;
        }
        return false;
    });

    public static void SetOff(Player player)
    {
        player.Start();
        QVXPlayerPref.trafficDensity = Density;
        player.Open(City.Id);
        player.Wait(1);
    }

    public static void Drive(Player player, RoadRoute route, string what)
    {
        var pilot = Autopilot.Lawful(player, route);
        pilot.DriveUntil(() => pilot.HasArrived, what);
    }
}
