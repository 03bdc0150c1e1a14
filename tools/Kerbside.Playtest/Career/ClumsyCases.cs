/*
 * Makes a driver's mistakes on purpose and checks that the game answers with a reminder, a way
 * back or a finish that still counts. Cases that overshoot the route turn traffic off first, hand
 * the car to a Wanderer, and then finish with a new LevelRun on the open level. Cases that miss a
 * stop drive with a pilot that was not given the level's full set of careful manoeuvres. The last
 * two press keys during films and at the finish, where the order and timing of the steps matter.
 */
namespace Kerbside.Playtest;

/// <summary>The mistakes that people make. None may be a dead end, or leave them without directions.</summary>
static class ClumsyCases
{
    public static Case[] All =>
    [
        new("clumsy: a missed turn", player => MissedTurn(player, "First Lesson")),
        new("clumsy: a missed turn that leads over the finish", player => MissedTurn(player, "Village Life")),
        new("clumsy: past the pump", PastThePump),
        new("clumsy: past the crash site", PastTheLastStop),
        new("clumsy: off without the trailer", WithoutTrailer),
        new("clumsy: every key during the films", KeysDuringFilms),
        new("clumsy: escape at the last finish", EscapeAtTheFinish),
    ];

    /// <summary>The wanderer turns round without looking, and would be boxed in by traffic.</summary>
    static LevelRun OnEmptyRoads(Player player, string level)
    {
        var run = LevelRun.Open(player, level).WatchIntro();
        player.Wait(1);
        player.Tap(Key.Escape);
        player.Wait(1);
        // The order counts: Escape has opened the pause, the traffic switch is reached through
        // Settings, and Resume hands the car back.
        foreach (var button in (string[])["Settings", "Traffic off", "Resume"]) player.Click(button);
        player.Wait(1);
        return run;
    }

    static void MissedTurn(Player player, string level)
    {
        var run = OnEmptyRoads(player, level);
        var wanderer = new Wanderer(player, run);
        wanderer.Overshoot(leavingAt: run.Stage.Route.Junctions[0].From - 15, metres: 90);
        wanderer.FindWayBack("Off the route");
        new LevelRun(player).DriveToFinish();
        player.ExpectBetween(0, 1, run.Broken.Count(), "rules lost");
    }

    static void PastThePump(Player player)
    {
        var run = LevelRun.Open(player, "Running on Empty").WatchIntro();
        // This pilot is given only the route. The one in run also has the stage's careful
        // manoeuvres and would not serve for missing the stop.
        Autopilot.Lawful(player, run.Stage.Route)
            .DriveUntil(() => player.Sees("You missed the stop"), "the reminder", withinSeconds: 150);
    }

    static void PastTheLastStop(Player player)
    {
        var run = OnEmptyRoads(player, "First on the Scene");
        var wanderer = new Wanderer(player, run);
        wanderer.Overshoot(leavingAt: run.Stage.Route.Length - 60, metres: 130);
        wanderer.FindWayBack("Off the route");
        new LevelRun(player).DriveToFinish();
        // Stricter than MissedTurn, which lets one rule go: three stars are given only when every
        // rule was kept.
        player.ExpectEqual(3, QVXPlayerPref.GetStarsForLevel(run.Driver.levelNo), "The number of stars");
    }

    static void WithoutTrailer(Player player)
    {
        var run = LevelRun.Open(player, "Precious Cargo").WatchIntro();
        // Of the careful manoeuvres only the detours are passed on, so nothing else in that list
        // is carried out.
        var pilot = new Autopilot(player, run.Stage.Path, run.Stage.Careful.OfType<Detour>()) { Kmh = 25 };
        pilot.DriveUntil(() => player.Sees("You left the trailer"), "the reminder", withinSeconds: 40);
        new Wanderer(player, run).FindWayBack("You left the trailer");
        player.ExpectToSee("Back up to it");
    }

    /// <summary>In the intro and at a stop, with a restart and a pause as the screen goes black.</summary>
    static void KeysDuringFilms(Player player)
    {
        Key[] keys = [Key.R, Key.C, Key.I, Key.W, Key.Space, Key.Enter];
        var run = LevelRun.Open(player, "Running on Empty");
        while (run.Driver.director.Time < run.Driver.director.Duration - 1) Array.ForEach(keys, player.Tap);
        run.WatchIntro();
        var stop = player.WaitFor<StopSequence>();
        run.Pilot.DriveUntil(() => stop.IsUnderWay, "the pump");
        player.Tap(Key.Escape);
        player.Click("Restart");
        // The restarted level has the same scene name as the one being left, so waiting for that
        // name straight away would succeed at once on the old scene. The transition scene has to
        // be seen first.
        player.SitThroughAdsUntil(QVXLoadingScreen.TransitionScene);

        player.SitThroughAdsUntil(Career.SceneName(run.Driver.levelNo));
        // The old run and stop belong to the scene that was unloaded, so both are fetched again.
        run = new LevelRun(player).WatchIntro();
        stop = player.WaitFor<StopSequence>();
        run.Pilot.DriveUntil(() => stop.IsUnderWay, "the pump");
        player.Tap(Key.R);
        player.Tap(Key.Escape);
        player.Wait(2);
        player.Click("Resume");
        player.WaitUntil(() => stop.director.IsPlaying, "the film");
        while (stop.IsUnderWay) Array.ForEach(keys, player.Tap);
        run.DriveToFinish();
        player.Expect(!run.Broken.Any(), "A rule was lost.");
    }

    static void EscapeAtTheFinish(Player player)
    {
        // DriveToFinish would wait 2.6 seconds for the panel to settle; driving the pilot directly
        // lets Escape come 0.2 seconds after the finish.
        var run = LevelRun.Open(player, Career.Levels[^1].Number).WatchIntro();
        run.Pilot.DriveUntil(() => run.Driver.IsFinished, "the finish");
        player.Wait(0.2f);
        player.Tap(Key.Escape);
        player.Wait(2);
        player.Expect(!player.Sees("Paused"), "The pause has opened over the finish panel.");
        player.Wait(3);
        player.Click("Next");
        player.ArriveHome();
        player.Choose("Career");
        player.ExpectToSee(run.Stage.Level.Name);
    }
}
