namespace Kerbside.Playtest;

/// <summary>Traffic getting past a player who has parked in the kerb lane of the seafront.</summary>
sealed class PassingShots : ShotSet
{
    public override IEnumerable<Shot> Shots() => [new("traffic-passing", Passing)];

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

    /// <summary>Close behind the player's car, and already turned out of line with it.</summary>
    static bool IsPullingOut(TrafficCar car)
    {
        var at = Car.Transform.PointToLocal(car.Transform.Position);
        var along = Vector3.Dot(car.Transform.Forward, Car.Transform.Forward);
        return car.IsRunning && at.Z is > -9 and < -4 && MathF.Abs(at.X) < 1.5f && along is > 0.9f and < 0.995f;
    }
}
