/*
 * Walks the garage into the states worth a picture and calls snap with a name for each view. Each
 * method begins with EnterGarage and a profile, so the shots do not depend on one another, but
 * within a method each step starts from the screen that the one before left open. The waits let
 * movement and fades finish before the picture is taken.
 */
namespace Kerbside.Playtest;

/// <summary>The garage from all round, and its screens and prompts.</summary>
sealed class GarageShots : ShotSet
{
    /// <summary>
    /// The camaro is listed last, so it is the car standing in the garage.
    /// </summary>
    static readonly GarageProfile Collector =
        new() { Cars = ["bibi", "fellside", "camaro"], Coins = 128_400, Cash = 65 };

    public override IEnumerable<Shot> Shots() =>
    [
        new("garage-room", Room),
        new("garage-low-quality", LowQuality) { KeepsGraphicsSettings = true },
        new("garage-menu", Menus),
        new("garage-cars", Cars),
        new("garage-shop", Shop),
        new("garage-prompt", Prompts),
    ];

    static void Room(Player player, Snap snap)
    {
        player.EnterGarage(new GarageProfile());
        var sky = Display.Size * new Vector2(0.45f, 0.3f);
        foreach (var (view, across, down) in new[] { ("lounge", 0.41f, 0), ("doors", 0.5f, 0), ("above", 0.3f, 0.3f) })
        {
            // Both directions are scaled by the screen's height, so the drag turns the view alike
            // on wide and narrow displays: 0.41 is 443 pixels at a height of 1080. The drags add
            // up, each starting from the view before it.
            player.Drag(sky, sky + new Vector2(across, down) * Display.Size.Y);
            player.Wait(1);
            snap(view);
        }
    }

    /// <summary>
    /// Takes no snap itself; it only leaves the garage on Low, and the shot's KeepsGraphicsSettings
    /// goes with that choice.
    /// </summary>
    static void LowQuality(Player player)
    {
        player.EnterGarage(new GarageProfile());
        player.Choose("Settings");
        player.Click("Low");
        player.Escape();
    }

    static void Menus(Player player, Snap snap)
    {
        player.EnterGarage(Collector);
        snap("main");
        player.Choose("Career");
        snap("career");
        // The pointer goes to the middle first so that the wheel acts on the list there; 100
        // notches are meant to run well past its end.
        player.Point(PointerAction.Moved, Display.Size / 2);
        player.TurnWheel(notches: -100);
        player.Wait(1);
        snap("career-end");
        player.Escape();
        player.Choose("Settings");
        snap("settings");
        player.Escape();

        Scenes.Find<CarGarageManager>()!.ShowVideoCanvas(VideoPopup.SeafrontClip, onVideoEnded: null);
        player.Wait(1.5f);
        snap("video");
    }

    static void Cars(Player player, Snap snap)
    {
        player.EnterGarage(Collector);
        WorkshopCases.DoUp(player);
        player.Choose("My Cars");
        player.Wait(1);
        snap("mine");
        player.Escape();
        player.Choose("Car Shop");
        player.Click("Falcorra Zenit");
        player.WaitForCar("zenit");
        snap("showroom");
        player.Click("Brannock Haulder");
        player.WaitForCar("haulder");
        snap("longest");

        // Enters again owning each car that is on sale, which leaves the shop with nothing to
        // offer.
        player.EnterGarage(new GarageProfile { Cars = [.. CarCatalogue.OnSale.Select(car => car.Id)] });
        player.Choose("Car Shop");
        player.Wait(1);
        snap("sold-out");
    }

    static void Shop(Player player, Snap snap)
    {
        player.EnterGarage(Collector);
        player.Choose("Shop");
        player.Wait(0.3f);
        snap("coins");
        player.Click("Rewards");
        player.WatchVideo("item1");
        snap("rewards");
    }

    static void Prompts(Player player, Snap snap)
    {
        player.EnterGarage(new GarageProfile());
        player.Choose("Online");
        snap("locked");
        player.Escape();
        player.Choose("Car Shop");
        // The list is clicked by the name it displays, but the wait goes by id: this car's id is
        // camaro.
        player.Click("Brannock Rumbler");
        player.WaitForCar("camaro");
        snap("three-ways-to-pay");
        player.Choose("Buy with cash");
        snap("out-of-cash");
        player.Escape();
        player.Choose("Buy with coins");
        snap("out-of-coins");
        // The shop is reached through the prompt for missing coins, so this step needs that prompt
        // still open.
        player.Choose("Go To Shop");
        player.Choose("Coin packs");
        player.Choose("coin55k");
        // Stops at the confirmation, so no pack is bought.
        snap("confirm");
    }
}
