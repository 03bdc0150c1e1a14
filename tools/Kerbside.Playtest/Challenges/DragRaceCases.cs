/*
 * Checks the start lights of a drag race by rolling into the start box and timing each change, and
 * by driving straight through. Lamps and gantry view are looked up in the open scene at each use,
 * so a run has to be started before they are read.
 */
namespace Kerbside.Playtest;

/// <summary>The start of a drag race, timed from the driver's seat.</summary>
static class DragRaceCases
{
    const float Tolerance = 0.1f;

    public static IEnumerable<Case> All =>
    [
        new("drag: three seconds in the box, five reds, a hold, then green", Start),
        new("drag: driving through the box starts nothing", DriveThrough),
    ];

    static QVXRacingLights Lights => Scenes.Find<QVXRacingLights>()!;
    static bool ShowsGantryView => Scenes.Find<QVX_UIDashboardDisplay>()!.ruleCameraDisplay!.Active;

    static int Lit(Entity[] lamps) => lamps.Count(lamp => lamp.Active);

    static void Start(Player player)
    {
        player.EnterUnlockedGarage();
        player.StartTopSpeed(Speedway.Map);
        player.Expect(!ShowsGantryView, "The gantry's view shows on the grid.");
        var since = player.RollIntoStartBox();
        player.Expect(
            ShowsGantryView && Lights.lightsCamera!.Entity.Active, "The gantry's view does not show in the box.");

        // Times one step from the last and then restarts the count, so a late lamp does not add to
        // the next one's time. The tolerance widens both ends: a step of 1 second passes from 0.9
        // to 1.1.
        void ExpectAfter(float least, float most, Func<bool> happened, string what)
        {
            player.WaitUntil(happened, what, withinSeconds: 10);
            player.ExpectBetween(least - Tolerance, most + Tolerance, Clock.Time - since, what);
            since = Clock.Time;
        }

        ExpectAfter(3, 3.1f, () => Lit(Lights.redLights) == 1, "first red s");
        foreach (var lamps in (int[])[2, 3, 4, 5])
            ExpectAfter(1, 1, () => Lit(Lights.redLights) == lamps, $"red {lamps}");
        ExpectAfter(0.2f, 3, () => Lit(Lights.greenLights) == 5, "green");
        // Staying in the box for ten seconds more must neither relight the reds nor put out the
        // greens.
        player.Wait(10);
        player.ExpectEqual(
            (0, 5), (Lit(Lights.redLights), Lit(Lights.greenLights)), "After a long stay, the reds and greens");

        player.FlatOutTo(DragStrip.Length);
        player.WaitToSee("Speed:", withinSeconds: 1);
        player.Expect(!ShowsGantryView, "The gantry's view is still showing at the finish.");
    }

    static void DriveThrough(Player player)
    {
        player.EnterUnlockedGarage();
        player.StartTopSpeed(Speedway.Map);
        // The car passes the box without stopping, so not one lamp of either colour may light.
        player.FlatOutTo(200);
        player.ExpectEqual(0, Lit(Lights.redLights) + Lit(Lights.greenLights), "The number of lamps lit");
    }
}
