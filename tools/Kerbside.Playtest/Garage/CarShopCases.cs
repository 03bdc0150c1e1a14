/*
 * Buys cars by each means of payment and checks the balances, the car on display and what the
 * buttons accept meanwhile. Most cases save a profile, call Inspect to bring a car up in the shop,
 * pay or fail to pay, and end in ExpectAtHome, which wants the car back in the main menu's spot.
 * PriceOnShow instead steps through single frames while cars are being swapped. A purchase is
 * judged by its exact remainder, so the starting amounts are worked out from the listings.
 */
namespace Kerbside.Playtest;

/// <summary>Buying cars and choosing among them.</summary>
static class CarShopCases
{
    public static Case[] All =>
    [
        new("cars: bought with coins, cash and a video, and driven after a restart", BuyAndDrive) { IsLong = true },
        new("cars: too dear, or a video cut short, buys nothing", Refusals),
        new("cars: a double click pays once", DoubleClick),
        new("cars: nothing is sold on the way out", LateClick),
        new("cars: the price is always that of the car on show", PriceOnShow),
    ];

    static QVXVehicleSO Listing(string id) => CarCatalogue.WithId(id).Listing;

    static void BuyAndDrive(Player player)
    {
        // Each balance is one price plus a remainder that is easy to recognise. The cash price is
        // a thousandth of the reference price: a car listed at 40,000 would cost 40, so 47 would
        // be saved and 7 left.
        var (coins, cash) = (Listing("sovera").referencePrice + 1_234, Listing("fellside").referencePrice / 1000 + 7);
        player.EnterGarage(new GarageProfile { Coins = coins, Cash = cash, NextLevel = 1 });
        player.ExpectBalances(coins, cash);
        player.Expect(!player.CanClick("My Cars"), "My Cars is offered to the owner of one car.");

        Inspect(player, "sovera");
        player.Click("Buy with coins");
        ExpectAtHome(player, "sovera");
        player.ExpectBalances(1_234, cash);

        Inspect(player, "fellside");
        player.Expect(!player.Sees(Listing("sovera").carName), "The car just bought is still for sale.");
        player.Expect(!player.CanClick("Buy with video"), "A video is offered for a car that is only sold for money.");
        player.Click("Buy with cash");
        ExpectAtHome(player, "fellside");
        player.ExpectBalances(1_234, 7);

        Inspect(player, "camaro");
        player.WatchVideo("Buy with video");
        ExpectAtHome(player, "camaro");
        // The same figures as before the video, since a car earned that way must cost neither
        // coins nor cash.
        player.ExpectBalances(1_234, 7);

        player.Choose("My Cars");
        // Picks a car other than the last one bought, so the check after the restart shows that
        // the choice was saved and not merely the latest purchase.
        player.Click(Listing("sovera").carName);
        player.WaitForCar("sovera");
        player.ExpectToSee("-Auto");

        player.RestartIntoGarage();
        ExpectAtHome(player, "sovera");
        player.ExpectBalances(1_234, 7);
        // The starting car and the three just gained.
        player.ExpectEqual(4, new QVXVehiclePersistance().myVehicles.Length, "The number of cars");
        player.StartLevel(1);
        player.WaitForCar("sovera");
    }

    static void Refusals(Player player)
    {
        player.EnterGarage(new GarageProfile());
        Inspect(player, "camaro");
        player.Choose("Buy with cash");
        player.ExpectToSee("Out of Bucks");
        player.Escape();

        player.Click("Buy with video");
        // One second in, the video is cut short. The ownership check at the end shows that this
        // earned nothing.
        player.Wait(1);
        player.Escape();
        player.WaitUntil(() => AdPlayback.Current is null, "the video to close");

        player.Choose("Buy with coins");
        player.ExpectToSee("Out of Coins");
        player.Choose("Go To Shop");
        player.WaitForPanel<Shop_Canvas>();
        player.Reach("coin10k");
        player.Escape();
        player.WaitForPanel<CarShop_Canvas>();
        // Coming back from the coin shop must show the car that was being looked at, not the
        // player's own.
        ExpectOnShow(player, "camaro", MenuSpawnpointHolder.m_Instance!.carShopSpawnpoint);
        player.ExpectToSee($"{Listing("camaro").referencePrice:N0}");
        player.Escape();
        ExpectAtHome(player, QVXPlayerPref.defaultVehicleId);
        player.ExpectBalances(50_000, 50);
        player.Expect(!Listing("camaro").IsOwned, "The car was given away.");
    }

    static void DoubleClick(Player player)
    {
        var price = Listing("sovera").referencePrice;
        // Enough for three cars, so a second payment could go through if it were allowed: 2 ×
        // price must remain, not 1 × price.
        player.EnterGarage(new GarageProfile { Coins = 3 * price });
        Inspect(player, "sovera");
        // The position is taken beforehand because the second click goes to a point on the screen,
        // whatever is there by then.
        var button = player.Reach("Buy with coins").Rect.ScreenBounds.Centre;
        player.ClickAt(button);
        player.ClickAt(button);
        ExpectAtHome(player, "sovera");
        player.ExpectBalances(2 * price, 50);
    }

    static void LateClick(Player player)
    {
        player.EnterGarage(new GarageProfile());
        Inspect(player, "camaro");
        var button = player.Reach("Buy with video").Rect.ScreenBounds.Centre;
        player.Tap(Key.Escape);
        player.ClickAt(button);
        // Waits a second longer than a rewarded video lasts, so one set off by the late click
        // would have had time to finish.
        player.Wait(AdPlayback.RewardedSeconds + 1);
        ExpectAtHome(player, QVXPlayerPref.currentVehicleId);
    }

    /// <summary>
    /// Taps cars, some before the last one has arrived, clicks the price while a car is on its way, and looks at every
    /// frame.
    /// </summary>
    static void PriceOnShow(Player player)
    {
        player.EnterGarage(new GarageProfile { Coins = 1_000_000 });
        player.Choose("Car Shop");
        player.WaitForCar("bibi");
        var shop = player.WaitFor<CarShop_Canvas>();
        // The dartline comes up twice, so a car that has been shown or skipped before is also
        // asked for again.
        string[] taps = ["zenit", "dartline", "whisp", "haulder", "dartline", "camaro"];
        foreach (var (tap, id) in taps.Index())
        {
            player.ClickAtOnce(player.Reach(Listing(id).carName).Rect.ScreenBounds.Centre);
            // Taps 0, 2 and 4 are hurried and move on before the car has to arrive; 1, 3 and 5
            // wait for it. The last tap must not be hurried, as the purchase at the end needs its
            // car on show.
            var isHurried = tap % 2 == 0 && tap < taps.Length - 1;
            for (var frame = 0; !IsOnShow(id); frame++)
            {
                ExpectOffer(id, frame);
                if (isHurried && frame == 1) break;
                // Clicks the price while the tapped car is still on its way. The full million
                // checked after the loop shows that none of these clicks bought anything.
                if (frame == 0) player.ClickAtOnce(shop.buyWithSoft.Entity.Require<UiRect>().ScreenBounds.Centre);
                else player.Frames();
                player.Expect(frame < 300, $"The {id} never arrived.");
            }
            // The -1 only selects the wording of the message; the checks are the same as during
            // the wait.
            ExpectOffer(id, frame: -1);
        }
        player.ExpectBalances(1_000_000, 50);
        player.Click("Buy with coins");
        ExpectAtHome(player, "camaro");

        // A missing spawner, vehicle or component counts as not on show, as does a car that is
        // present but not ready or has another id.
        bool IsOnShow(string id) =>
            MenuVehicleSpawner.m_Instance?.currentVehicle?.Get<QVXVehicle>() is { isVehicleReady: true } car
            && car.uniqueID == id;

        void ExpectOffer(string id, int frame)
        {
            var car = Listing(id);
            var when = frame < 0 ? $"Once the {id} is on show" : $"{frame} frames after the tap on the {id}";
            player.ExpectEqual(
                (car.carName, $"{car.referencePrice:N0}"),
                (shop.vehicleSpecsPanel.vehicleName.Text, shop.buyWithSoft.valueText.Text),
                $"{when}, the name and price");
            foreach (var button in new[] { shop.buyWithSoft, shop.buyWithHard, shop.buyWithVideo })
            {
                var canBuy = button.Entity.Require<UiButton>().TakesInput;
                // A visible button must take clicks exactly while the right car is on show, and a
                // hidden one must not take them at all.
                var shouldBuy = IsOnShow(id) && button.Entity.Active;
                player.Expect(canBuy == shouldBuy, $"{when}, {button.Entity.Name} takes clicks: {canBuy}.");
            }
        }
    }

    static void Inspect(Player player, string id)
    {
        // With a video ready beforehand, a missing or disabled video offer is down to the car and
        // not to a lack of videos.
        player.WaitUntil(AdsManager.Instance.CanShowRewardAd, "a video");
        player.Choose("Car Shop");
        player.Click(Listing(id).carName);
        ExpectOnShow(player, id, MenuSpawnpointHolder.m_Instance!.carShopSpawnpoint);
        player.ExpectToSee($"{Listing(id).referencePrice:N0}");
    }

    static void ExpectAtHome(Player player, string id)
    {
        player.WaitForPanel<MainMenu_Canvas>();
        ExpectOnShow(player, id, MenuSpawnpointHolder.m_Instance!.myCarSpawnpoint);
    }

    /// <summary>
    /// Being loaded is not enough: the car must stand within 30 cm of the spot and be in the
    /// camera's view from less than 10 m, which catches a camera left behind in the other area.
    /// </summary>
    static void ExpectOnShow(Player player, string id, Transform spot)
    {
        player.WaitForCar(id);
        var (car, camera) = (CarPosition, Camera.Main!);
        player.Expect(Vector3.Distance(car, spot.Position) < 0.3f, $"The {id} is not on the {spot.Entity.Name}.");
        player.Expect(
            camera.IsInView(car) && Vector3.Distance(car, camera.Transform.Position) < 10, $"The {id} is out of view.");
    }
}
