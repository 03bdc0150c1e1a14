/*
 * Photographs the level stops from the way in until after the car is released. Visit turns a
 * level, a car and a list of film times into a shot; when that runs, the pilot drives until the
 * stop takes over, and the film's own clock then decides when to snap. A film that halts for the
 * player is set going again by Rev.
 */
namespace Kerbside.Playtest;

/// <summary>The way into each stop and the shots of its film, in cars of every size.</summary>
sealed class StopShots : ShotSet
{
    public override IEnumerable<Shot> Shots() =>
    [
        Visit("stop-refuel", "Running on Empty", "haulder", (1.4f, "opening"), (4, "middle"), (7.2f, "ending")),
        Visit("stop-checkout", "Routine Check", "bibi", (2, "opening"), (4.2f, "middle"), (7.3f, "ending")),
        Visit("stop-inspection", "Roadworthy", "camaro", (1, "opening"), (6.4f, "middle"), (9.8f, "ending")),
        Visit("stop-ambulance", "Blue Lights", "dartline", (2.2f, "opening"), (5.2f, "middle"), (10, "ending")),
        Visit("stop-crash", "First on the Scene", "zenit", (2, "opening"), (9.2f, "middle"), (11.5f, "call")),
        new("stop-ambulance-traffic", ThroughTraffic),
    ];

    static Shot Visit(string name, string level, string carId, params (float Seconds, string Name)[] moments) =>
        new(name, (player, snap) =>
        {
            var run = LevelRun.Open(player, level, carId).WatchIntro();
            var stop = player.WaitFor<StopSequence>();
            var (car, mark) = (Car.Transform, stop.spawnpoint.Position);
            run.Pilot.DriveUntil(() => Vector3.Distance(car.Position, mark) < 42, "the way in");
            snap("approach");
            run.Pilot.DriveUntil(() => stop.IsUnderWay, "the stop");
            foreach (var (seconds, moment) in moments)
            {
                // A film that waits for the throttle does not reach its next time by itself, so
                // waiting also ends this wait. If it halts between 2 and 4.2 seconds, Rev clicks,
                // waits for 4.2, and "middle" is snapped there.
                player.WaitUntil(() => stop.director.Time >= seconds || IsWaiting(stop), moment);
                if (IsWaiting(stop)) Rev(player, snap, stop, seconds);
                snap(moment);
            }
            player.WaitUntil(() => !stop.IsUnderWay, "the end of the stop");
            player.Wait(2.5f);
            snap("after");
        });

    /// <summary>
    /// Only the police checkout can wait for gas; for any other kind of stop this is false.
    /// </summary>
    static bool IsWaiting(StopSequence stop) => stop is QVXPoliceCheckoutService { IsWaitingForGas: true };

    static void Rev(Player player, Snap snap, StopSequence stop, float playOnTo)
    {
        player.Wait(1);
        snap("rev");
        player.Click("Rev");
        player.WaitUntil(() => stop.director.Time >= playOnTo, "the film to play on");
    }

    static void ThroughTraffic(Player player)
    {
        var run = LevelRun.Open(player, "Blue Lights").WatchIntro();
        var ambulance = Car.Transform;
        run.Pilot.DriveUntil(() => TrafficSystem.Current!.Cars.Count(IsJustAhead) > 1, "cars that have pulled aside");

        // Counts a running car that has all but stopped, less than 4 metres to either side and 6
        // to 40 metres ahead. One at X 2, Z 15 counts; one at Z 5 does not.
        bool IsJustAhead(TrafficCar car) =>
            car is { IsRunning: true, Driver.Speed: < 1 }
            && ambulance.PointToLocal(car.Transform.Position) is { X: > -4 and < 4, Z: > 6 and < 40 };
    }
}
