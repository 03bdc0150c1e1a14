namespace Kerbside.Playtest;

/// <summary>
/// Traffic getting past a player who has parked in the kerb lane of the seafront, and round one who stands in the
/// middle of a junction of the old town where Castle Street has no other way on, so that cars have to go round.
/// </summary>
sealed class PassingShots : ShotSet
{
    public override IEnumerable<Shot> Shots() =>
        [new("traffic-passing", Passing), new("traffic-passing-junction", InAJunction)];

    static void Passing(Player player, Snap snap)
    {
        const int Pictures = 5;
        PlayerInTraffic.SetOff(player);
        var parking = Car.Transform.Pose.Shifted(forward: 140).Position;
        PlayerInTraffic.Drive(player, OceanCity.Map.Roads.ShortestRoute(Car.Transform.Pose, parking)!, "the parking");
        player.Hold(Key.Space);

        // Looking back over the left shoulder, at the cars coming up behind.
        player.Push(PadAxis.RightX, -0.85f);
        player.WaitUntil(() => TrafficSystem.Current!.Cars.Any(IsPullingOut), "a car pulling out", withinSeconds: 240);
        for (var taken = 1; taken <= Pictures; taken++)
        {
            snap($"{taken}");
            player.Wait(0.7f);
        }
    }

    static void InAJunction(Player player, Snap snap)
    {
        const int Pictures = 6;
        PlayerInTraffic.SetOff(player);
        var roads = OceanCity.Map.Roads;
        var junction = roads.Junction("Castle Street", "Bell Lane");
        var coming = junction.Arms.First(arm => arm.Street.Name == "Castle Street").Arriving[0];
        var back = coming.Path.PointAt(coming.Length - 45);
        PlayerInTraffic.Drive(player, roads.ShortestRoute(Car.Transform.Pose, back)!, "Castle Street");
        var (from, middle) = (Car.Transform.Pose, junction.Position);
        var across = RoadLine.Curve(from.Position, from.Forward, middle, (middle - from.Position).Flat().Unit());
        new Autopilot(player, across, []) { Kmh = 20 }.DriveUntil(
            () => Vector3.Dot(CarPosition - middle, from.Forward) > -1, "the junction");
        player.Hold(Key.Space);

        // Looking back over the left shoulder, at the cars that come up behind and have to go round.
        player.Push(PadAxis.RightX, -0.85f);
        player.WaitUntil(() => TrafficSystem.Current!.Cars.Any(car => IsGoingRound(car, junction)
            && Camera.Main!.IsInView(car.Transform.Position)), "a car going round in view", withinSeconds: 900);
        for (var taken = 1; taken <= Pictures; taken++)
        {
            snap($"{taken}");
            player.Wait(0.6f);
        }
    }

    /// <summary>Moving near the middle of a junction, off every lane and way through it that runs its way.</summary>
    static bool IsGoingRound(TrafficCar car, Junction junction)
    {
        const float Near = 16, Away = 1.6f, SameWay = 0.7f;
        var (at, heading) = (car.Transform.Position, car.Transform.Forward);
        bool IsOn(LaneLink link)
        {
            var along = link.Path.Nearest(at.Plan());
            return Vector3.Dot(link.Path.DirectionAt(along), heading) > SameWay
                && Vector3.Distance(link.Path.PointAt(along), at) < Away;
        }
        return car.IsRunning && car.Driver.Speed > 0.5f && Vector3.Distance(at, junction.Position) < Near
            && !junction.Links.Any(IsOn) && OceanCity.Map.Roads.NearestLane(at, heading, Away) is null;
    }

    /// <summary>Close behind the player's car, and already turned out of line with it.</summary>
    static bool IsPullingOut(TrafficCar car)
    {
        var at = Car.Transform.PointToLocal(car.Transform.Position);
        var along = Vector3.Dot(car.Transform.Forward, Car.Transform.Forward);
        return car.IsRunning && at.Z is > -9 and < -4 && MathF.Abs(at.X) < 1.5f && along is > 0.9f and < 0.995f;
    }
}
