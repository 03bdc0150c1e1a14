/*
 * Plays the workshop where cars are customised and tuned, mostly to prove that a preview lasts
 * until it is paid for or given up, and that nothing unpaid stays on the car. The usual pattern is
 * to take Describe(Vehicle) as a snapshot, act through the player, and compare a new snapshot with
 * it. Saved is read where the record matters rather than the car. The profiles are often short of
 * coins or cash on purpose, so that a purchase is refused. ExpectPreview, DoUp and the helpers of
 * WorkshopPlayer carry the steps that several cases share.
 */
using static Kerbside.Playtest.WorkshopPlayer;

namespace Kerbside.Playtest;

/// <summary>Customising and tuning.</summary>
static class WorkshopCases
{
    /// <summary>A click on each tab that previews something for sale.</summary>
    static readonly (string Tab, string Change)[] Previews =
    [
        ("Paint", "Blue"), ("Rims", "Next rim"), ("Tyres", "Next tyre"), ("Spoilers", "Next spoiler"),
        ("Suspension", "More rear height"),
    ];

    /// <summary>
    /// The first case builds a new WorkshopPurchases when it runs, because that class keeps a
    /// running account that must begin at the starting balance.
    /// </summary>
    public static Case[] All =>
    [
        new("workshop: every part and stage is bought, and driven after a restart",
            player => new WorkshopPurchases(player).BuyEverythingAndDrive()) { IsLong = true },
        new("workshop: what is not paid for does not stay on the car", UnpaidPreviews),
        new("workshop: a preview waits while the player fetches coins", PreviewWaits),
        new("workshop: a preview waits while the player watches for cash", PreviewWaitsForRewards),
        new("workshop: a tab left as the shop opens takes its preview with it", TabLeftForTheShop),
        new("workshop: the plate takes only what it can show", OddPlate),
        new("workshop: my cars shows each car as it is done up", CardsAsDoneUp),
        new("workshop: stages that are too dear, or a video cut short", UnpaidStages),
        new("workshop: the electric car and the pickup refuse some work", Refusals),
        new("workshop: close-ups glide round the car", CloseUps),
        new("workshop: headlights, starter and gas pedal", CarControls),
    ];

    /// <summary>
    /// Tries three ways of giving up a preview on each tab: Reset, a move to another tab, and
    /// quitting with Yes. After each one the car must match the snapshot taken on arrival.
    /// </summary>
    static void UnpaidPreviews(Player player)
    {
        // 100 coins are too few for anything in Previews, so "Buy with coins" has to end in the
        // refusal.
        player.EnterWorkshop(new GarageProfile { Coins = 100, Cash = 1 });
        var stock = Describe(Vehicle);
        foreach (var (tab, change) in Previews)
        {
            Preview(tab, change);
            player.Choose("Buy with coins");
            player.ExpectToSee("Out of Coins");
            player.Choose("Cancel");
            player.Press("Reset");
            ExpectStock($"resetting {tab}");
            player.ExpectToSee("In use");

            // The preview is made anew for each way out, since the one before it has just put the
            // car back to stock.
            Preview(tab, change);
            player.OpenTab("Engine");
            ExpectStock($"leaving {tab}");

            Preview(tab, change);
            player.Escape();
            player.ExpectToSee("Unsaved changes");
            // "No" must keep both the player in the workshop and the preview on the car; only the
            // second Escape, answered with Yes, drops it.
            player.Choose("No");
            player.Expect(!IsStock(), $"Staying on {tab} lost the preview.");
            player.Escape();
            player.Click("Yes");
            player.WaitForPanel<MainMenu_Canvas>();
            ExpectStock($"quitting {tab}");
            // Quitting ended on the main menu, so the workshop is opened again for the next tab.
            player.OpenWorkshop();
        }
        player.ExpectBalances(100, 1);

        // Compares names and values pair by pair in order, which works because Describe fills in
        // the same keys in the same sequence each time.
        bool IsStock() => Describe(Vehicle).SequenceEqual(stock);
        void ExpectStock(string after) => player.Expect(IsStock(), $"The car is changed after {after}.");
        void Preview(string tab, string change)
        {
            player.OpenTab(tab);
            player.Press(change);
            // Without this check a click that did nothing would let the later comparisons with
            // stock pass.
            player.Expect(!IsStock(), $"\"{change}\" does not show on the car.");
        }
    }

    /// <summary>Through Escape on the prompt, the settings and the shop for coins, then buys the preview.</summary>
    static void PreviewWaits(Player player)
    {
        player.EnterWorkshop(new GarageProfile { Coins = 100, Cash = 50 });
        player.OpenTab("Paint");
        player.Press("Violet");
        var preview = Describe(Vehicle);
        // The second round shows that the prompt comes up again after Escape has dismissed it
        // once, and that the preview outlasts both.
        for (var press = 0; press < 2; press++)
        {
            player.Escape();
            player.ExpectToSee("Unsaved changes");
            player.Escape();
            player.Expect(!player.Sees("Unsaved changes"), "Escape left the prompt up.");
            ExpectPreview(player, preview, "Escape on the prompt");
        }

        player.Choose("Settings");
        player.Escape();
        ExpectPreview(player, preview, "a look at the settings");

        player.Choose("Buy with coins");
        player.ExpectToSee("Out of Coins");
        // Enter has to accept the prompt's offer and lead to the shop; the second Enter below
        // confirms the exchange in the same way.
        player.Tap(Key.Enter);
        player.WaitForPanel<Shop_Canvas>();
        player.Choose("coin10k");
        player.ExpectToSee("Are you sure you want to buy 10,000 coins");
        player.Tap(Key.Enter);
        player.Wait(0.5f);
        // 10,000 coins are added to the 100, and the pack takes 10 of the 50 cash.
        player.ExpectBalances(10_100, 40);
        // Asking for the shop while it is already open must not stack a second one, as the single
        // Escape after it has to land in the workshop.
        player.Choose("Shop");
        player.Escape();
        ExpectPreview(player, preview, "a trip to the shop");

        // The price is taken from the game before the purchase, so the case holds when prices
        // change.
        var price = VehicleCustomisations.Instance!.GetPaintPriceInsSoft();
        player.Choose("Buy with coins");
        player.ExpectBalances(10_100 - price, 40);
        player.ExpectToSee("In use");
        // The paint is paid for by now, so one Escape reaches the menu with no prompt about
        // unsaved changes.
        player.Escape();
        player.WaitForPanel<MainMenu_Canvas>();
        player.RestartIntoGarage();
        player.WaitForCar(Vehicle.uniqueID);
        player.ExpectEqual(preview["paint"], Describe(Vehicle)["paint"], "The paint after a restart");
    }

    /// <summary>
    /// Takes the road by way of the free rewards instead of the coin packs and earns nothing there.
    /// The preview must be waiting on return, and must go once the player quits without paying.
    /// </summary>
    static void PreviewWaitsForRewards(Player player)
    {
        player.EnterWorkshop(new GarageProfile { Coins = 100, Cash = 5 });
        player.OpenTab("Rims");
        player.Press("Next rim");
        var preview = Describe(Vehicle);
        player.Choose("Buy with coins");
        player.Choose("Go To Shop");
        player.WaitForPanel<Shop_Canvas>();
        player.Reach("permanent");
        player.Choose("Free rewards");
        // One Escape has to close the shop and its rewards together and uncover the workshop.
        player.Escape();
        ExpectPreview(player, preview, "a look at the rewards");
        player.Escape();
        player.Click("Yes");
        player.WaitForPanel<MainMenu_Canvas>();
        player.Expect(!Describe(Vehicle).SequenceEqual(preview), "The unpaid rim stayed on the car.");
    }

    /// <summary>The shop is opened while one tab fades out for another, so that the first is hidden under it.</summary>
    static void TabLeftForTheShop(Player player)
    {
        player.EnterWorkshop(new GarageProfile { Coins = 100, Cash = 5 });
        var stock = Describe(Vehicle);
        player.OpenTab("Suspension");
        player.Press("More rear height");
        // A plain Click is used because OpenTab would wait for the fade to finish, and the shop
        // has to open while the suspension tab is still fading out.
        player.Click("Paint");
        player.Choose("Shop");
        player.Escape();
        // Gives the interrupted change of tabs time to complete before the suspension is read.
        player.Wait(1.5f);
        player.ExpectEqual(stock["suspension"], Describe(Vehicle)["suspension"], "Back from the shop, the suspension");
        player.Escape();
        player.WaitForPanel<MainMenu_Canvas>();
        player.Expect(Describe(Vehicle).SequenceEqual(stock), "The unpaid suspension stayed on the car.");
    }

    /// <summary>Letters of other alphabets, signs, pictures and a tab, some of which the plate cannot draw.</summary>
    static void OddPlate(Player player)
    {
        // An older save, or an edited one, may hold a plate that the font cannot draw.
        player.Start();
        // The profile is saved first and its car's record altered after that; the menu scene opens
        // last, so that the car is built from the odd plate.
        new GarageProfile().Save();
        var old = QVXPlayerPref.GetVehicleData(QVXPlayerPref.defaultVehicleId);
        old.vehicleLicencePlate = new() { text = "k✓b☃7" };
        QVXPlayerPref.SetVehicleData(old);
        player.Open(QVXConstants.mainMenuSceneName);
        player.WaitForCar(QVXPlayerPref.defaultVehicleId);
        player.OpenWorkshop();
        player.OpenTab("Plate");
        var field = player.Reach("Your plate").Entity.Require<UiTextInput>();
        // Of "k✓b☃7" the two pictures are dropped and the letters raised, which leaves KB7 on the
        // car and in the field alike.
        player.ExpectEqual("KB7", Vehicle.licencePlate!.text.Text, "The saved plate on the car");
        player.ExpectEqual("KB7", field.Text, "The saved plate in its field");

        player.TypePlate("ñ€✓☃😀ß\tÆ");
        var typed = Saved.vehicleLicencePlate.text;
        player.Note($"kept {typed}");
        // What is kept depends on the font, so each character is put to WorldText.Draws instead of
        // comparing with a fixed text. Runes are used because the emoji takes two chars in a
        // string, and neither half means anything alone.
        player.Expect(typed.Length > 0 && typed.EnumerateRunes().All(WorldText.Draws), $"The plate took \"{typed}\".");
        // The tick and the tab are named outright, so this check does not lean on WorldText.Draws.
        player.Expect(!typed.Contains('✓') && !typed.Contains('\t'), $"The plate took \"{typed}\".");
        // The record and the field keep the letters as accepted, while the car shows them in
        // capitals.
        player.ExpectEqual(typed.ToUpperInvariant(), Vehicle.licencePlate!.text.Text, "The plate on the car");
        player.ExpectEqual(typed, field.Text, "The plate field");
    }

    /// <summary>
    /// Follows the card pictures through three stages: both cars as the factory made them, the
    /// current one done up, and that one painted again. A picture must be replaced when its car
    /// changes and kept when it does not.
    /// </summary>
    static void CardsAsDoneUp(Player player)
    {
        player.EnterGarage(new GarageProfile { Cars = ["bibi", "golf"], Coins = 100_000 });
        player.Choose("My Cars");
        player.ExpectEqual("golf bibi", FactoryCards(), "Cards with the factory's look");
        player.Escape();

        DoUp(player);
        player.Choose("My Cars");
        // Kept to tell later whether the card was given a new picture. Opening the list again must
        // show this same texture, and new paint must show another.
        var doneUp = Card("Halden Sprig").Sprite?.Texture;
        player.ExpectEqual("bibi", FactoryCards(), "Cards with the factory's look");
        player.Escape();
        player.Choose("My Cars");
        player.Expect(Card("Halden Sprig").Sprite?.Texture == doneUp, "A car that is not changed is pictured again.");
        player.Escape();

        player.OpenWorkshop();
        // No tab is opened first, so this relies on the workshop starting on the paint tab.
        player.Press("Blue");
        player.Press("Buy with coins");
        player.Escape();
        player.Choose("My Cars");
        player.Expect(Card("Halden Sprig").Sprite?.Texture != doneUp, "The card still shows the old paint.");

        // Single throws unless exactly one running card bears the name, so a missing or doubled
        // card fails the case as well.
        UiImage Card(string name) =>
            Scenes.FindAll<QVXCarShopItem>().Single(card => card.nameText.Text == name && card.IsRunning).carIcon;
        // A card counts as factory-made while its picture is the catalogue's own icon. The ids
        // come out in the order of the cards found, hence "golf bibi" before any work and "bibi"
        // once the golf is done up.
        string FactoryCards() => string.Join(' ',
            from card in Scenes.FindAll<QVXCarShopItem>()
            where card.IsRunning
            let car = CarCatalogue.All.First(car => car.Name == card.nameText.Text)
            where card.carIcon.Sprite?.Texture == car.Listing.icon
            select car.Id);
    }

    /// <summary>New paint, rims, spoiler and plate on the current car, each paid for.</summary>
    public static void DoUp(Player player)
    {
        player.OpenWorkshop();
        foreach (var (tab, change) in new[] { ("Paint", "Violet"), ("Rims", "Next rim"), ("Spoilers", "Next spoiler") })
        {
            player.OpenTab(tab);
            // Two presses move rims and spoilers two places on. The purchase comes before the next
            // tab is opened, because leaving a tab drops an unpaid preview.
            player.Press(change, times: 2);
            player.Press("Buy with coins");
        }
        player.OpenTab("Plate");
        // The plate needs no purchase button; the Enter at the end of TypePlate saves it.
        player.TypePlate("KERB 17");
        player.Escape();
        player.WaitForPanel<MainMenu_Canvas>();
    }

    /// <summary>
    /// A preview has survived only if the workshop is back in front, the car matches the snapshot
    /// in full and the change can still be bought. The second of waiting lets the screen settle
    /// before the car is read.
    /// </summary>
    static void ExpectPreview(Player player, Dictionary<string, string> preview, string after)
    {
        player.WaitForPanel<CarTuning_Canvas>();
        player.Wait(1);
        player.Expect(Describe(Vehicle).SequenceEqual(preview), $"The preview is lost after {after}.");
        player.Expect(player.CanClick("Buy with coins"), $"After {after}, the preview is not for sale.");
    }

    static void UnpaidStages(Player player)
    {
        player.EnterWorkshop(new GarageProfile { Coins = 19_000, Cash = 1 });
        player.OpenTab("Engine");
        player.Press("Buy stage", times: 2);
        // Taken after the two engine purchases, so that the end of the case can show that none of
        // the three failed attempts touched the coins or the record.
        var (coins, record) = (QVXPlayerPref.softCurrency, RecordJson.Write(Saved));
        // The third engine stage costs cash, and 1 is not enough. The gearbox then fails for want
        // of coins, and the brakes because their video is broken off.
        player.Choose("Buy stage");
        player.ExpectToSee("Out of Bucks");
        player.Escape();

        player.OpenTab("Gearbox");
        player.Choose("Buy stage");
        player.ExpectToSee("Out of Coins");
        player.Click("Go To Shop");
        player.WaitForPanel<Shop_Canvas>();
        player.Escape();

        player.OpenTab("Brakes");
        player.Press("Buy stage");
        player.Expect(AdPlayback.Current is not null, "No video is playing.");
        // Escape arrives while the video is playing. The wait after it leaves room for a reward
        // that comes late, which the checks below would catch.
        player.Tap(Key.Escape);
        player.Wait(6);
        player.ExpectBalances(coins, 1);
        player.ExpectEqual(record, RecordJson.Write(Saved), "The saved car");
    }

    /// <summary>
    /// The visit begins with the whisp, the last car listed, and changes to the haulder through My
    /// Cars. The tabs are read again for the second car, since each refuses different work.
    /// </summary>
    static void Refusals(Player player)
    {
        player.EnterWorkshop(new GarageProfile { Cars = ["haulder", "whisp"] });
        player.ExpectEqual("Gearbox Exhaust", Refused(), "What the electric car refuses");
        player.Escape();
        player.Choose("My Cars");
        player.Click("Brannock Haulder");
        player.WaitForCar("haulder");
        player.Escape();
        player.OpenWorkshop();
        player.ExpectEqual("Spoilers", Refused(), "What the pickup refuses");

        // Goes through the workshop's tabs in their own order and keeps the names that cannot be
        // clicked, so the expected text must follow that order.
        string Refused() => string.Join(' ', Scenes.Find<CarTuning_Canvas>()!.itemPanels
            .Select(tab => tab.bottomItem.Entity.Name).Where(name => !player.CanClick(name)));
    }

    /// <summary>
    /// Visits the cameras in turn and samples the position on each frame, to show that the view
    /// glides instead of jumping and keeps clear of the bodywork.
    /// </summary>
    static void CloseUps(Player player)
    {
        player.EnterWorkshop(new GarageProfile { Cars = ["sovera"] });
        var hub = player.WaitFor<CarGarageManager>();
        // These bounds are compared directly with world positions, so the measure counts on the
        // car standing at the origin.
        var body = CarCatalogue.WithId("sovera").Design.Bounds;
        // The extremes start at the far ends, so the first frame sampled replaces both.
        var (longestStep, leastClearance) = (0f, float.MaxValue);
        (string, VirtualCamera)[] tour =
        [
            ("Rims", hub.wheelCamera), ("Plate", hub.numberPlateCamera), ("Change view", hub.freeLookCamera),
            ("Change view", hub.numberPlateCamera), ("Engine", hub.freeLookCamera), ("Spoilers", hub.spoilerCamera),
            ("Tyres", hub.wheelCamera), ("Back", hub.freeLookCamera),
        ];
        foreach (var (control, camera) in tour)
        {
            player.Click(control);
            for (var waited = 0f; waited < 2; waited += Player.FrameTime)
            {
                var before = Camera.Main!.Transform.Position;
                player.Frames();
                var now = Camera.Main.Transform.Position;
                longestStep = MathF.Max(longestStep, Vector3.Distance(before, now));
                // Clamping the camera's position to the box gives the nearest point of the car. A
                // camera 3 to the side of a box that ends at 1 is 2 away; one inside the box is
                // its own nearest point, giving 0, which fails the minimum of 1 metre.
                var nearestOfCar = Vector3.Clamp(now, body.Min, body.Max);
                leastClearance = MathF.Min(leastClearance, Vector3.Distance(now, nearestOfCar));
            }
            // Asked only after the two seconds of gliding, when the change of camera must be
            // complete.
            player.Expect(player.WaitFor<CameraBrain>().Live == camera, $"\"{control}\" leads to the wrong camera.");
        }
        player.ExpectBetween(0, 0.6f, longestStep, "metres in one frame");
        player.ExpectBetween(1, 10, leastClearance, "metres from the car");
    }

    static void CarControls(Player player)
    {
        player.EnterGarage(new GarageProfile());
        var car = Vehicle.vehicleController!;
        var music = player.WaitFor<QVXBackgroundMusic>().Entity.Require<SoundSource>();
        var lights = player.WaitFor<QVXHightlightsButton>();
        player.Expect(lights.Entity.Require<UiImage>().Sprite == lights.lowBeamHighLight, "No low beam shows.");
        // The car starts on low beam, so three presses go through both beams, none, and back to
        // low beam.
        foreach (var beams in new[] { (true, true), (false, false), (true, false) })
        {
            player.Press("Lights");
            player.ExpectEqual(beams, (car.lowBeamOn, car.highBeamOn), "Low and high beam");
        }
        // The garage shows no gas pedal until the engine has been started.
        ExpectEngine(isRunning: false, hasPedal: false);
        player.Click("Start engine");
        ExpectEngine(isRunning: true, hasPedal: true);

        player.OpenWorkshop();
        ExpectEngine(isRunning: true, hasPedal: true);
        player.Hold(Key.W);
        player.Wait(3);
        // The revs must reach the top while the car stays where it is, so the pedal may rev the
        // engine but not drive off.
        player.ExpectBetween(0.99f, 1.1f, car.engineRpm / car.maxRpm, "share of top revs");
        player.ExpectBetween(0, 0.05f, car.Transform.Position.Flat().Length(), "metres rolled");
        // The settings cover the workshop while W is still down, and the key is let go only then.
        // A pedal that missed the release would hold the revs up, so they must fall below half.
        player.Choose("Settings");
        player.Release(Key.W);
        player.Wait(4);
        player.Expect(car.engineRpm < car.maxRpm / 2, "The pedal stuck when its screen closed.");

        player.Escape();
        player.Tap(Key.I);
        // In the workshop the pedal stays even with the engine off, unlike in the garage at the
        // start of the case.
        ExpectEngine(isRunning: false, hasPedal: true);

        void ExpectEngine(bool isRunning, bool hasPedal)
        {
            player.Wait(2);
            // Music must play exactly when the engine is silent, so one flag gives both expected
            // values. Comparing the three together shows the whole state when one is wrong.
            player.ExpectEqual(
                (isRunning, !isRunning, hasPedal), (car.engineRunning, music.IsPlaying, player.CanClick("Gas")),
                "Engine, music and pedal");
        }
    }
}
