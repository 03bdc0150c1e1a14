/*
 * Photographs the single-player menus, the start lights and the runs themselves, each from a
 * freshly entered garage with everything unlocked. The shots go through the same menus, purchase
 * and start box as a player would, and the pictures in a run follow either fixed waits or the
 * car's distance along the course.
 */
namespace Kerbside.Playtest;

/// <summary>The single-player menus, a drag race's start, and a top-speed run at each location.</summary>
sealed class ChallengeShots : ShotSet
{
    static readonly (string Car, float Speed)[] Records =
    [
        ("zenit", 338), ("dartline", 271), ("camaro", 254), ("sovera", 228),
        ("whisp", 205), ("golf", 181), ("bibi", 149),
    ];

    public override IEnumerable<Shot> Shots() =>
    [
        new("single-player", Menus),
        new("gantry", Gantry),
        new("top-speed-speedway", (player, snap) => Run(player, snap, Speedway.Map)),
        new("top-speed-causeway", (player, snap) => Run(player, snap, Causeway.Map)),
    ];

    static void Menus(Player player, Snap snap)
    {
        player.EnterUnlockedGarage("camaro", () =>
        {
            // Records are stored for the Speedway alone, so the location after it in the menu
            // shows the empty table for "no-records".
            foreach (var (car, speed) in Records)
                QVXDatabase.Instance.InsertOrUpdateTopSpeed(car, speed, Speedway.Map.Id);
        });
        player.WaitUntil(AdsManager.Instance.CanShowRewardAd, "a video");
        player.Choose("Single Player");
        player.Wait(0.5f);
        snap("modes");
        player.Escape();
        player.OpenFreeRide();
        snap("free-ride");
        player.Escape();
        player.OpenTopSpeed(Speedway.Map);
        snap("records");
        player.Click("Next location");
        snap("no-records");
    }

    static void Gantry(Player player, Snap snap)
    {
        player.EnterUnlockedGarage("camaro");
        player.StartTopSpeed(Speedway.Map);
        player.RollIntoStartBox();
        var lights = player.WaitFor<QVXRacingLights>();
        // The lamps light one after another, so the fourth being on, at index 3, means four reds.
        player.WaitUntil(() => lights.redLights[3].Active, "four reds");
        snap("red");
        player.WaitUntil(() => lights.greenLights[0].Active, "green");
        snap("green");
    }

    static void Run(Player player, Snap snap, SpeedCourse course)
    {
        player.EnterUnlockedGarage("zenit");
        player.OpenTopSpeed(course);
        player.Click("Buy with coins");
        player.WaitForScene(course.Id);
        player.Wait(3.2f);
        snap("intro");
        player.Wait(2);
        snap("intro-car");
        player.WaitToDrive(course);
        // Traps[^2] is the last trap but one, so a course needs at least two. With that trap at
        // 800 metres, the picture is taken at 990.
        player.FlatOutTo(course.Traps[^2] + 190);
        snap("flat-out");
    }
}
