/*
 * Checks that a rewarded video unlocks single player, and that a free ride has the traffic that
 * was chosen. Ride comes in two forms: one makes a named case from a map, a density and a car
 * count, and the other plays it from the menu to the road.
 */
namespace Kerbside.Playtest;

/// <summary>The lock on single player, and free rides in the chosen traffic.</summary>
static class FreeRideCases
{
    public static IEnumerable<Case> All =>
    [
        new("lock: a skipped video leaves it, a watched one opens it for good", Lock),
        Ride("Ocean City", OceanCity.Map, "Off", cars: 0),
        Ride("Ocean City", OceanCity.Map, "Low", cars: 5),
        Ride("Ocean City", OceanCity.Map, "High", cars: 50),
        Ride("Mountain", Mountain.Map, "Off", cars: 0),
        Ride("Mountain", Mountain.Map, "Medium", cars: 15),
    ];

    static void Lock(Player player)
    {
        player.EnterGarage(new GarageProfile());
        player.Choose("Single Player");
        player.WaitUntil(AdsManager.Instance.CanShowRewardAd, "a video");
        player.Click("Watch Ad");
        player.Wait(1);
        // Escape leaves the video after a second, before it has earned its reward, so the lock
        // must still be there on the next try.
        player.Tap(Key.Escape);
        player.WaitForPanel<MainMenu_Canvas>();

        player.Choose("Single Player");
        player.ExpectToSee("Feature locked");
        player.WatchVideo("Watch Ad");
        // Restarting shows that the unlocking was saved and not just held in memory.
        player.RestartIntoGarage();
        player.OpenFreeRide();
    }

    static Case Ride(string name, GameMap map, string density, int cars) =>
        new($"ride: {name}, traffic {density}", player => Ride(player, name, map, density, cars));

    static void Ride(Player player, string name, GameMap map, string density, int cars)
    {
        player.EnterUnlockedGarage();
        player.OpenFreeRide();
        player.Click(density);
        player.RestartIntoGarage();
        player.OpenFreeRide();
        // All lit buttons are joined into one text, so two at once, such as "Low, High", fail just
        // as none does.
        var lit = Scenes.FindAll<ToggleButton>().Where(toggle => toggle.isToggled).Select(toggle => toggle.Entity.Name);
        player.ExpectEqual(density, string.Join(", ", lit), "The density shown after a restart");

        player.Click(name);
        player.WaitForScene(map.Id);
        player.Wait(1);
        // A scene without cinematic lines gives null here, which counts as no intro.
        var hasIntro = Scenes.Find<QVXCinematicLines>()?.cinematicLinesObject is { Active: true };
        player.ExpectEqual(map is Mountain, hasIntro, "Whether an intro is playing");
        player.WaitToDrive(map);
        player.ExpectEvent("qvx_gameplay_freeride");

        var (from, most) = (CarPosition, 0);
        for (var second = 0; second < 20; second++)
        {
            // W is held for the first two seconds and released from the third on, so the car
            // coasts while the traffic is counted.
            player.Hold(Key.W, second < 2);
            player.Wait(1);
            most = Math.Max(most, TrafficSystem.Current!.Cars.Count);
        }
        player.Expect(Vector3.Distance(from, CarPosition) > 5, "The car does not drive.");
        // The highest of 20 counts is judged: 50 cars allow 25 to 50, and "Off" allows none at
        // all.
        player.ExpectBetween(cars * 0.5f, cars, most, "cars");
    }
}
