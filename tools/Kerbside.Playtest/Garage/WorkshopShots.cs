/*
 * Stages scenes in the garage for pictures, each listed with the name its pictures are saved
 * under. A scene works the Player as someone at the screen would, by tabs, presses and typing.
 * Scenes that are handed a Snap take several pictures on the way, each with its own suffix.
 * DoUpCar enters the workshop once, goes from tab to tab and hands the same visit on to TuneCar,
 * so the order of the steps matters.
 */
namespace Kerbside.Playtest;

/// <summary>The choice of a first car, and a car being done up tab by tab.</summary>
sealed class WorkshopShots : ShotSet
{
    public override IEnumerable<Shot> Shots() =>
    [
        new("first-car", ShowChoice), new("workshop", DoUpCar), new("workshop-electric", ShowRefusals),
        new("workshop-odd-plate", TypeOddPlate),
    ];

    static void ShowChoice(Player player, Snap snap)
    {
        player.ArriveWithoutCar();
        snap("three");
        player.ArriveWithoutCar(withVideos: false);
        // The pointer moves over the second car but does not press, so the picture shows the
        // choice still open.
        player.Point(PointerAction.Moved, player.Reach("Second car").Rect.ScreenBounds.Centre);
        player.Wait(1);
        snap("two");
    }

    static void ShowRefusals(Player player)
    {
        player.EnterWorkshop(new GarageProfile { Cars = ["whisp"] });
        player.OpenTab("Spoilers");
        player.Press("Next spoiler", times: 2);
    }

    /// <summary>Only what the plate can draw is taken: not the tick, the snowman or the face.</summary>
    static void TypeOddPlate(Player player)
    {
        player.EnterWorkshop(new GarageProfile());
        player.OpenTab("Plate");
        player.TypePlate("ñ€✓☃😀ßÆ");
    }

    static void DoUpCar(Player player, Snap snap)
    {
        // This one profile pays for what is bought here and in TuneCar, so another purchase draws
        // on the same coins.
        player.EnterWorkshop(new GarageProfile { Coins = 150_000 });
        player.Press("Teal");
        player.Press("Metallic");
        // Taken before the purchase, while the paint is only being tried on; the spoiler further
        // down is pictured after it is bought.
        snap("paint");
        player.Press("Buy with coins");

        player.OpenTab("Rims");
        player.Press("Next rim", times: 3);
        player.Press("Next size");
        snap("rims");
        player.Press("Buy with coins");

        player.OpenTab("Tyres");
        player.Press("Next tyre");
        player.Press("Buy with coins");
        player.Press("Next colour");
        snap("tyres");
        player.Press("Select");

        player.OpenTab("Spoilers");
        player.Press("Next spoiler", times: 4);
        player.Press("Buy with coins");
        snap("spoilers");

        player.OpenTab("Suspension");
        player.Press("Less front height", times: 5);
        player.Press("Less rear height", times: 4);
        player.Press("Less front camber", times: 6);
        snap("suspension");
        // Escape is pressed while the suspension changes are still unpaid, and the picture catches
        // what that brings up. Answering No has to leave the garage open, as the next step buys on
        // the same tab.
        player.Escape();
        snap("unsaved");
        player.Choose("No");
        player.Press("Buy with coins");

        player.OpenTab("Plate");
        player.TypePlate("kerb 1");
        snap("plate");
        TuneCar(player, snap);
    }

    static void TuneCar(Player player, Snap snap)
    {
        player.OpenTab("Engine");
        player.Press("Buy stage", times: 2);
        snap("engine");
        player.OpenTab("Gearbox");
        snap("gearbox");
        player.OpenTab("Brakes");
        snap("brakes");

        player.OpenTab("Exhaust");
        player.Press("Buy stage");
        player.WatchVideo("Buy stage");
        player.Press("Buy stage");
        player.Press("Start engine");
        player.Hold(Key.W);
        player.Wait(2);
        player.Release(Key.W);
        // The picture falls 0.2 s after the throttle is let go, not while it is held, so a change
        // to this wait changes what it catches.
        player.Wait(0.2f);
        snap("exhaust");
    }
}
