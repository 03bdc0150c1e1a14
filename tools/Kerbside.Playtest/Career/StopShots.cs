namespace Kerbside.Playtest;

/// <summary>The way into each stop, and every shot of its film.</summary>
sealed class StopShots : ShotSet
{
    public override IEnumerable<Shot> Shots() =>
    [
        Visit("stop-refuel", "Running on Empty", middle: 4, opening: 1.4f, ending: 7.2f),
        Visit("stop-checkout", "Routine Check", middle: 4.2f, opening: 2, ending: 7.3f),
        Visit("stop-inspection", "Roadworthy", middle: 4.95f, opening: 1, ending: 9.8f),
        Visit("stop-ambulance", "Blue Lights", middle: 6, opening: 3, ending: 10),
        Visit("stop-crash", "First on the Scene", middle: 9.2f, opening: 2, ending: 15.5f, call: 11.5f),
    ];

    static Shot Visit(string name, string level, float middle, float opening, float ending, float? call = null) =>
        new(name, (player, snap) =>
        {
            var run = LevelRun.Open(player, level).WatchIntro();
            var stop = player.WaitFor<StopSequence>();
            var car = VehicleSceneManager.activePlayerCar!.Transform;
            foreach (var (suffix, metres) in new[] { ("approach", 42), ("bay", 13) })
            {
                run.Pilot.DriveUntil(() => Vector3.Distance(car.Position, stop.spawnpoint.Position) < metres, "the stop");
                snap(suffix);
            }
            run.Pilot.DriveUntil(() => stop.IsUnderWay, "the stop");

            SnapAt(opening, "opening");
            SnapAt(middle, "middle");
            if (stop is QVXPoliceCheckoutService)
            {
                player.Wait(1);
                snap("rev");
                player.Click("Rev");
            }
            if (call is { } time) SnapAt(time, "call");
            SnapAt(ending, "ending");

            void SnapAt(float seconds, string suffix)
            {
                player.WaitUntil(() => stop.director.Time >= seconds, $"the film's {suffix}");
                snap(suffix);
            }
        });
}
