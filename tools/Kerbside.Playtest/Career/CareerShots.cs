/*
 * Drives career levels to chosen moments and takes pictures there, from a list that pairs each
 * picture name with a drive. Most drives open a level through LevelRun and let its pilot run until
 * a distance or a message is reached, then call snap or simply return with the car in place.
 * Approach and DriveTo serve the drives that end near a rule's zone. The two card screens involve
 * no driving: one builds its own scene, the other scrolls the career menu.
 */
using static Kerbside.Content.Widgets;
using Rule = Kerbside.Game.QVXLevelRule.Rule;

namespace Kerbside.Playtest;

/// <summary>A level from its title to its finish panel, and the sights of the later ones.</summary>
sealed class CareerShots : ShotSet
{
    /// <summary>
    /// Metres are counted back from the start of the rule's zone, so a negative figure lies beyond
    /// it: for a zone starting at 200 m, 9 ends the drive at 191 m and -22 at 222 m.
    /// </summary>
    public override IEnumerable<Shot> Shots() =>
    [
        new("career-lesson", FirstLesson),
        new("career-crosswalk", player => Approach(player, "Market Day", Rule.crosswalk, metres: 9)),
        new("career-no-entry", player => Approach(player, "Market Day", Rule.wrongWay, metres: 16)),
        new("career-bus", player => Approach(player, "Round and Round", Rule.yieldToBus, metres: 22)),
        new("career-rule-camera", player => Approach(player, "Round and Round", Rule.yield, metres: 10)),
        new("career-bike-lane", player => Approach(player, "Share the Road", Rule.bikeLane, metres: -22)),
        new("career-level-crossing", player => Approach(player, "Freight Line", Rule.stop, metres: -30)),
        new("career-lay-by", player => Approach(player, "Hairpins", Rule.stop, metres: 4)),
        new("career-way-back", MissATurn),
        new("career-cards", Cards),
        new("level-cards", CareerScreen),
        new("career-bonus", player => LevelRun.Open(player, levelNo: 3, isReckless: true).WatchIntro().DriveToFinish()),
        new("career-respawn-in-a-stop", RespawnInAStop),
        new("career-past-the-pump", PastThePump),
    ];

    static void FirstLesson(Player player, Snap snap)
    {
        var run = LevelRun.Open(player, levelNo: 1);
        // The waits add up, so the pictures fall about 1, 3.2, 5.2 and 9.8 seconds after the level
        // has opened. WatchIntro is left out because it returns only when the intro has played to
        // its end.
        foreach (var (seconds, name) in new[] { (1f, "title"), (2.2f, "intro"), (2f, "intro-car"), (4.6f, "start") })
        {
            player.Wait(seconds);
            snap(name);
        }
        run.Pilot.DriveUntil(() => player.Sees("Seatbelt Rule was followed"), "the first toast");
        DriveTo(run, run.Pilot.Along + 14);
        snap("toast");
        DriveTo(run, run.Stage.Route.Junctions[1].From - 16);
        snap("turn");
        DriveTo(run, run.Stage.Route.Length - 22);
        snap("finish-line");
        run.DriveToFinish();
        player.Wait(2.2f);
        snap("finish");

        player.Click("Replay");
        // The replay opens the same level again, so a LevelRun made too early could take hold of
        // the old stage and driver. Once the old driver is destroyed, the next run can only find
        // the new ones.
        player.WaitUntil(() => run.Driver.IsDestroyed, "the replay");
        new LevelRun(player).WatchIntro().DriveToFinish();
        player.Wait(7);
        snap("finish-replay");
        player.Click("Double reward");
        player.WaitToSee("(+ ");
        player.Wait(1.5f);
        snap("finish-replay-video");
    }

    static void RespawnInAStop(Player player, Snap snap)
    {
        var run = LevelRun.Open(player, Career.NumberOf("Stop and Look"), isReckless: true).WatchIntro();
        var stop = run.Stage.Rules.First(placed => placed.Rule.rule == Rule.stop);
        // The middle of the zone, 106 m for one from 100 to 112 m, so that the car is inside it
        // when R is pressed.
        DriveTo(run, (stop.From + stop.To) / 2);
        player.Tap(Key.R);
        player.Wait(1.2f);
        snap("landed");
        run.Pilot.DriveUntil(() => player.Sees("Stop Rule was not followed"), "the toast");
        player.Wait(0.4f);
        snap("toast");
    }

    static void PastThePump(Player player, Snap snap)
    {
        var run = LevelRun.Open(player, Career.NumberOf("Running on Empty"), isReckless: true).WatchIntro();
        var mark = player.WaitFor<StopSequence>().spawnpoint.Position;
        run.Pilot.DriveUntil(() => Vector3.Distance(Car.Transform.Position, mark) < 4.5f, "the pump");
        snap("aside");
        run.Pilot.DriveUntil(() => player.Sees("Refuel Rule was not followed"), "the toast");
        player.Wait(0.4f);
        snap("toast");
    }

    static void MissATurn(Player player)
    {
        var run = LevelRun.Open(player, levelNo: 1).WatchIntro();
        new Wanderer(player, run).Overshoot(leavingAt: run.Stage.Route.Junctions[0].From - 15, metres: 70);
    }

    /// <summary>The picture and the sign of every level, side by side.</summary>
    static void Cards(Player player)
    {
        player.Open(scene =>
        {
            // The smallest square grid that holds every level: 20 levels have a root of 4.47 and
            // so need 5 columns, which makes each card 232 wide and about 125 high.
            var columns = MathF.Ceiling(MathF.Sqrt(Career.Levels.Count));
            var width = 1160 / columns;
            var cards = QVXLevelsHolder.Instance.levels.Select(level => Stack(
                Photo(level.backgroundImage), Symbol(level.signImage!, size: 44).At(Anchor.TopLeft, 6, 6),
                Label(level.levelName).Outlined().At(Anchor.BottomLeft, 8, 4)).Sized(width, width * 0.54f));
            scene.Add(ScreenLayer(LayerOrder.Menus, Backdrop(SafeArea(Tiles([.. cards])))));
        });
    }

    /// <summary>The career screen of a player at the last level, a few cards at a time.</summary>
    static void CareerScreen(Player player, Snap snap)
    {
        const int CardsAPicture = 4;
        player.EnterGarage(new GarageProfile { NextLevel = Career.Levels.Count });
        player.Choose("Career");
        player.Point(PointerAction.Moved, Display.Size / 2);
        // Winds the list back to its start, so that the picture named 01 begins with the first
        // card. The negative notches below move it on.
        player.TurnWheel(notches: 100);
        var cards = Scenes.FindAll<QVXLevelItem>();
        var card = cards[0].Entity.Require<UiRect>();
        var pitch = card.Size.X + card.Parent!.Gap;
        for (var first = 1; first <= cards.Count; first += CardsAPicture)
        {
            player.Wait(1);
            snap($"{first:00}");
            // Four cards' widths and gaps, turned into notches: a pitch of 250 and a wheel step of
            // 100 would give -10.
            player.TurnWheel(notches: -CardsAPicture * pitch / UiScrollList.WheelStep);
        }
    }

    static void Approach(Player player, string level, Rule kind, float metres)
    {
        var run = LevelRun.Open(player, level).WatchIntro();
        DriveTo(run, run.Stage.Rules.First(placed => placed.Rule.rule == kind).From - metres);
    }

    static void DriveTo(LevelRun run, float along) =>
        run.Pilot.DriveUntil(() => run.Pilot.Along >= along, $"{along:0} m");
}
