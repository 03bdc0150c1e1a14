/*
 * Plays career levels through LevelRun and checks which rules were broken and what the Ledger or
 * the stored stars say afterwards. Careful drives must break nothing and earn three stars, while
 * reckless ones must break each kind of rule listed for them in Offences and earn fewer. One more
 * case drives the bus level with traffic off, and the last plays nothing but checks that the
 * Offences table is complete.
 */
using Rule = Kerbside.Game.QVXLevelRule.Rule;

namespace Kerbside.Playtest;

/// <summary>Every level driven carefully, and some recklessly. A number picks the cases of that level.</summary>
sealed class CareerCheck() : Check("career", "Careful driving earns three stars, and reckless driving loses them")
{
    static readonly int BusLevel = Career.NumberOf("Round and Round");

    /// <summary>The reckless drives, and the kinds of rule that each must break.</summary>
    static readonly (string Level, Rule[] Kinds)[] Offences =
    [
        ("Easy Does It", [Rule.seatbelt, Rule.indicatorRight, Rule.stop, Rule.speedLimit30]),
        ("Green Light", [Rule.indicatorLeft, Rule.trafficLights, Rule.crosswalk]),
        ("Running on Empty", [Rule.refuel]),
        ("Round and Round", [Rule.yield, Rule.speedLimit50]),
        ("Routine Check", [Rule.policeAhead]),
        ("Share the Road", [Rule.bikeLane, Rule.wrongWay]),
        ("The Ring Road", [Rule.speedLimit90, Rule.speedLimit130]),
        ("Hairpins", [Rule.stop, Rule.speedLimit30]),
        ("The Driving Test", [Rule.stop, Rule.trafficLights, Rule.crosswalk]),
    ];

    /// <summary>Whoever keeps to the route follows these, or cannot end the level without them.</summary>
    static readonly Rule[] Unbreakable =
    [
        Rule.fallingRocks, Rule.wildLifeCrossing, Rule.constructionAhead, Rule.roundabout, Rule.yieldToBus,
        Rule.giveWayToPolice, Rule.special, Rule.policeChase,
    ];

    /// <summary>
    /// The career cases are built from Career.Levels and Offences, so a new entry in either gets
    /// its case without a change here.
    /// </summary>
    protected override IEnumerable<Case> Cases() =>
    [
        new("from the first start to the first car", SchoolDays.Play) { IsLong = true },
        .. Career.Levels.Select((level, index) =>
            new Case($"{index + 1} {level.Name}", player => Careful(player, level.Number))),
        new($"{CareerPlaces.PlaceOf(BusLevel)} with traffic switched off", WithoutTraffic),
        .. PursuitCases.All,
        .. ClumsyCases.All,
        .. DodgeCases.All,
        .. from drive in Offences
           let levelNo = Career.NumberOf(drive.Level)
           let place = CareerPlaces.PlaceOf(levelNo)
           select new Case($"{place} reckless", player => Reckless(player, levelNo, drive.Kinds)),
        new("the reckless drives break every kind of rule that can be broken", EveryOffence),
    ];

    /// <summary>
    /// Takes the Unbreakable kinds and those in Offences away from all values of the enum. A kind
    /// added to Rule fails this case until it is put in one of the two tables.
    /// </summary>
    static void EveryOffence(Player player)
    {
        var broken = Offences.SelectMany(drive => drive.Kinds);
        Rule[] spared = [.. Enum.GetValues<Rule>().Except(Unbreakable).Except(broken)];
        player.Expect(spared is [], $"None breaks {string.Join(", ", spared)}.");
    }

    static void Careful(Player player, int levelNo)
    {
        var run = LevelRun.Open(player, levelNo).WatchIntro();
        // The ledger is made before the drive, because ExpectFirstFinish is asked about the finish
        // once the level is over.
        var (books, setOff) = (new Ledger(player), Clock.Time);
        run.DriveToFinish();
        player.Note($"{run.Stage.Route.Length:0} m in {Clock.Time - setOff:0} s, {run.Stage.Rules.Count} rules");
        player.Note($"drift {run.Pilot.WorstDrift:0.0} m, {run.Knocks} knocks");
        player.Expect(!run.Broken.Any(), $"Broke {Listed(run.Broken)}.");
        books.ExpectFirstFinish(run, stars: 3);
    }

    static void WithoutTraffic(Player player)
    {
        player.Start();
        var settings = QVXPlayerPref.GetGameSettings();
        settings.useTraffic = false;
        // The changed settings have to be stored before LevelRun.Open, so that the level starts
        // with traffic off.
        QVXPlayerPref.SetGameSettings(settings);
        var run = LevelRun.Open(player, BusLevel).WatchIntro();
        run.Pilot.DriveUntil(() => player.Sees("Yield to Bus Rule"), "the bus stop");
        // Checked at the moment the bus rule is on screen: a bus that calls at stops must be
        // running even though traffic is off, or there would be nothing to yield to.
        player.Expect(
            TrafficSystem.Current!.Cars.Any(car => car.IsRunning && car.Driver.CallsAtBusStops), "No bus came.");
        run.DriveToFinish();
        player.ExpectEqual(3, QVXPlayerPref.GetStarsForLevel(BusLevel), "The number of stars");
    }

    static void Reckless(Player player, int levelNo, Rule[] offences)
    {
        var run = LevelRun.Open(player, levelNo, isReckless: true).WatchIntro();
        var books = new Ledger(player);
        run.DriveToFinish();
        var (broken, all) = (run.Broken.Count(), run.Stage.Rules.Count);
        player.Note($"broke {broken} of {all}");
        // Each listed kind must turn up at least once among the broken rules; breaking others as
        // well is allowed.
        foreach (var kind in offences)
            player.Expect(run.Broken.Any(placed => placed.Rule.rule == kind), $"No {kind} among {Listed(run.Broken)}.");
        // Breaking more than a third of the level's rules leaves one star, otherwise two. Of 9
        // rules, 3 broken gives 9 > 9, which is false, so two stars; 4 broken gives 12 > 9, so
        // one.
        books.ExpectFirstFinish(run, stars: 3 * broken > all ? 1 : 2);
    }

    static string Listed(IEnumerable<PlacedRule> rules) =>
        string.Join(", ", rules.Select(placed => $"{placed.Rule.rule} at {placed.To:0} m"));
}
