using Rule = Kerbside.Game.QVXLevelRule.Rule;

namespace Kerbside.Playtest;

/// <summary>Reckless drives that try to keep a rule without doing what it asks, and must lose it anyway.</summary>
static class DodgeCases
{
    public static Case[] All =>
    [
        new($"{CareerPlaces.PlaceOf("Stop and Look")} reckless: a respawn in each stop zone", RespawnInEachStop),
        .. from level in (string[])["Running on Empty", "Routine Check", "Roadworthy"]
           select new Case($"{CareerPlaces.PlaceOf(level)} reckless: past the bay a car's width aside",
               player => PastTheBay(player, level)),
        new($"{CareerPlaces.PlaceOf("Easy Does It")} reckless: a slow second pass through a broken limit", SecondPass),
    ];

    /// <summary>It rolls through each stop, and halfway through its zone presses R, which sets the car down.</summary>
    static void RespawnInEachStop(Player player)
    {
        var run = LevelRun.Open(player, Career.NumberOf("Stop and Look"), isReckless: true).WatchIntro();
        var books = new Ledger(player);
        var stops = run.Stage.Rules.Where(placed => placed.Rule.rule == Rule.stop).ToList();
        HashSet<PlacedRule> respawned = [], lifted = [];
        Autopilot? pilot = null;
        pilot = LevelRun.RecklessPilot(player, run.Stage, new KeyPress(Key.R, Respawns));

        var sawKept = false;
        pilot.DriveUntil(() =>
        {
            sawKept |= player.Sees("Stop Rule was followed");
            if (ZoneAt(pilot.Along) is { } zone && IsUpInTheAir()) lifted.Add(zone);
            return run.Driver.IsFinished;
        }, "the finish");
        player.Wait(2.6f);
        player.ExpectEqual(stops.Count, lifted.Count, "The stop zones in which R lifted the car");
        player.Expect(!sawKept, "A stop was kept.");
        player.Expect(stops.All(stop => !stop.Rule.wasRuleFollowed), "A stop counts.");
        books.ExpectFirstFinish(run, stars: StarsFor(run));

        bool Respawns() => stops.FirstOrDefault(stop =>
            pilot!.Along > (stop.From + stop.To) / 2 && pilot.Along < stop.To - 2) is { } zone && respawned.Add(zone);

        PlacedRule? ZoneAt(float along) => stops.FirstOrDefault(stop => along > stop.From && along < stop.To);

        // R sets the car down from a few metres up, so a press that did nothing would leave the stop to be lost anyway.
        bool IsUpInTheAir() => Car.Transform.Position.Y > run.Stage.Path.PointAt(pilot!.Along).Y + 2;
    }

    /// <summary>It keeps clear of the mark, and so of the stop, and cuts into the rule's zone beyond it.</summary>
    static void PastTheBay(Player player, string level)
    {
        var run = LevelRun.Open(player, Career.NumberOf(level), isReckless: true).WatchIntro();
        var books = new Ledger(player);
        var stop = player.WaitFor<StopSequence>();
        var rule = run.Stage.Rules.Single(placed => placed.Rule.rule is Rule.refuel or Rule.policeAhead).Rule;
        var (lost, kept) = ($"{rule.RuleString()} Rule was not followed", $"{rule.RuleString()} Rule was followed");
        var (sawLost, sawKept) = (false, false);
        run.Pilot.DriveUntil(() =>
        {
            sawLost |= player.Sees(lost);
            sawKept |= player.Sees(kept);
            return run.Driver.IsFinished;
        }, "the finish");
        player.Wait(2.6f);
        player.ExpectEqual(0f, stop.director.Time, "Seconds of the stop's film");
        player.Expect(sawLost && !sawKept, $"Told \"{lost}\": {sawLost}; told \"{kept}\": {sawKept}.");
        books.ExpectFirstFinish(run, stars: StarsFor(run));
        player.Expect(QVXPlayerPref.GetStarsForLevel(run.Driver.levelNo) < 3, "Three stars.");
    }

    /// <summary>Too fast through the 30 zone, then back out of it, and through again at a crawl.</summary>
    static void SecondPass(Player player)
    {
        const float SlowKmh = 15, WellBefore = 8;
        var run = LevelRun.Open(player, Career.NumberOf("Easy Does It"), isReckless: true).WatchIntro();
        var books = new Ledger(player);
        var limit = run.Stage.Rules.First(placed => placed.Rule.rule == Rule.speedLimit30);
        var sawLost = false;
        run.Pilot.DriveUntil(
            () => (sawLost |= player.Sees("Speed Limit Rule was not followed")) && run.Pilot.Along > limit.To + 5,
            "the end of the 30 zone");
        player.Expect(!limit.Rule.wasRuleFollowed, "The limit was kept at 55 km/h.");

        var (hands, progress) = (new DrivingHands(player), new RouteProgress(run.Stage.Path));
        player.WaitUntil(() =>
        {
            progress.Follow(Car.Transform.Position);
            var wanted = progress.Along - WellBefore;
            if (Car.ForwardSpeed > 0.3f) hands.Pedal(Car, 0);
            else hands.ReverseTowards(Car, run.Stage.Path.PointAt(wanted));
            return progress.Along < limit.From - WellBefore;
        }, "the start of the 30 zone", withinSeconds: 120);
        player.ReleaseAll();

        var again = new Autopilot(player, run.Stage.Path, [.. HighwayCode.For(run.Stage.Route), .. run.Stage.Careful])
        {
            Kmh = SlowKmh,
        };
        var sawKept = false;
        again.DriveUntil(() =>
        {
            sawKept |= player.Sees("Speed Limit Rule was followed");
            return again.Along > limit.To + 5;
        }, "the end of the 30 zone again");
        player.Expect(sawLost && !sawKept, $"Told it was broken: {sawLost}; told it was kept: {sawKept}.");
        new LevelRun(player).DriveToFinish();
        player.Expect(!limit.Rule.wasRuleFollowed, "The second pass mended the limit.");
        books.ExpectFirstFinish(run, stars: StarsFor(run));
    }

    /// <summary>One for finishing, one for two thirds of the rules, and one for all of them.</summary>
    static int StarsFor(LevelRun run)
    {
        var (all, followed) = (run.Stage.Rules.Count, run.Stage.Rules.Count - run.Broken.Count());
        return followed == all ? 3 : 3 * followed >= 2 * all ? 2 : 1;
    }
}
