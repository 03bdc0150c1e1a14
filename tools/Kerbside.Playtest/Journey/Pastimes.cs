/*
 * Plays the things a player can do outside the career, through the same screens a player uses.
 * After each purchase or reward the expected amount is entered in the Passbook, which at once
 * compares its totals with the saved game. Journey runs the entries of All in order and restarts
 * the game after each one. A pastime may therefore end anywhere, even paused in a level, but it
 * must start from the garage.
 */
namespace Kerbside.Playtest;

/// <summary>What there is to do beside the career. Each begins in the garage, and is written in the passbook.</summary>
sealed class Pastimes(Player player, Passbook book)
{
    /// <summary>
    /// Written out here and not read from the game, so a price changed in the game shows up as a
    /// mismatch in the passbook.
    /// </summary>
    const float SpeedwayEntry = 1000, CityRoomTicket = 1000;

    /// <summary>
    /// Journey also spreads the career's remaining levels evenly over these entries, so adding or
    /// removing one changes which levels are driven in between.
    /// </summary>
    public Action[] All =>
        [TuneCar, ReplayFirstLevel, FreeRide, BuyCar, TopSpeed, GiveUpLevel, HostRoom, WatchVideos];

    void TuneCar()
    {
        // The workshop's paint and engine prices are shares of the car's price: for a car of
        // 50,000, 1,000 for paint and 3,000 for the engine.
        var carPrice = CarCatalogue.WithId(book.CurrentCar).Price.Coins;
        player.OpenWorkshop();
        player.Drag("Colour picker", new Vector2(0.6f, 0.97f));
        player.Press("Buy with coins");
        book.Spend(carPrice * 0.02);
        player.OpenTab("Rims");
        player.Press("Next rim");
        player.Press("Buy with coins");
        book.Spend(WheelDesigns.Regent.Price);
        player.OpenTab("Engine");
        // Two clicks land together, and the passbook expects 6% of the car's price for both.
        player.ClickAtOnce("Buy stage", "Buy stage");
        player.Wait(1);
        book.Spend(carPrice * 0.06);
        // Taken before the restart, so the comparison below shows whether each part of the tuning
        // was saved.
        var tuned = WorkshopPlayer.Describe(WorkshopPlayer.Vehicle);

        player.RestartIntoGarage();
        player.WaitForCar(book.CurrentCar);
        foreach (var (part, value) in WorkshopPlayer.Describe(WorkshopPlayer.Vehicle))
            player.ExpectEqual(tuned[part], value, $"After a restart, the {part}");
    }

    /// <summary>
    /// Level 1 is no longer the next one, and the coin bonus still holds, so the passbook expects
    /// half of the full reward.
    /// </summary>
    void ReplayFirstLevel()
    {
        player.StartLevel(1);
        book.Finish(player.DriveLevel(1));
    }

    void FreeRide()
    {
        (string, GameMap)[] maps = [("Ocean City", OceanCity.Map), ("Mountain", Mountain.Map)];
        foreach (var (name, map) in maps)
        {
            player.OpenFreeRide();
            player.Click(name);
            player.SitThroughAdsUntil(map.Id);
            player.WaitToDrive(map);
            DriveOffAndGoHome();
        }
    }

    void BuyCar()
    {
        player.Choose("Shop");
        player.Choose("coin55k");
        player.Choose("Yes");
        // A negative amount is a gain: 55,000 coins come in and 50 cash goes out.
        book.Spend(coins: -55_000, cash: 50);
        player.Escape();

        var car = CarCatalogue.WithId("sovera");
        player.Choose("Car Shop");
        player.Click(car.Listing.carName);
        player.WaitForCar(car.Id);
        player.Click("Buy with coins");
        // Also makes this the passbook's current car, which later garage checks expect to see on
        // show.
        book.Acquire(car.Id, car.Price.Coins);
    }

    /// <summary>A drag start at the speedway, and on through the first speed trap.</summary>
    void TopSpeed()
    {
        player.OpenTopSpeed(Speedway.Map);
        player.Click("Buy with coins");
        book.Spend(SpeedwayEntry);
        player.SitThroughAdsUntil(Speedway.Map.Id);
        player.WaitToDrive(Speedway.Map);
        player.RollIntoStartBox();
        player.WaitUntil(() => Scenes.Find<QVXRacingLights>()!.greenLights[0].Active, "the green light");
        // Aims 10 past the first trap, so the car has crossed it before the speed is read.
        player.FlatOutTo(Speedway.Map.Traps[0] + 10);
        // Keeps what follows the label, so "Speed: 142 KMH" gives "142 KMH". The same text must be
        // shown again after the restart.
        var record = ScreenReader.VisibleTexts("Speed: ").Last().PlainText["Speed: ".Length..];

        player.RestartIntoGarage();
        player.OpenTopSpeed(Speedway.Map);
        player.ExpectToSee(record);
        player.Note($"top speed {record}");
    }

    /// <summary>Neither starting over nor quitting in the middle pays or costs anything.</summary>
    void GiveUpLevel()
    {
        // With every level passed, NextLevel is one past the end: after 40 of 40 it would be 41,
        // and is held to 40.
        var place = Math.Min(book.NextLevel, Career.Levels.Count);
        player.StartLevel(place);
        DriveAWhile();
        player.Tap(Key.Escape);
        player.Click("Restart");
        // Waits for the transition first, since the level being left has the same scene name as
        // the one being loaded.
        player.SitThroughAdsUntil(QVXLoadingScreen.TransitionScene);
        player.WaitForScene(Career.SceneName(CareerPlaces.NumberAt(place)));
        DriveAWhile();

        void DriveAWhile()
        {
            var pilot = new LevelRun(player).WatchIntro().Pilot;
            pilot.DriveUntil(() => pilot.Along > 30, "the first metres");
        }
    }

    void HostRoom()
    {
        player.CreateRoom("Journey", QVXConstants.citySceneId, size: 4, isPrivate: false);
        book.Spend(CityRoomTicket);
        player.Say("Anyone about?");
        player.WaitToSee("Anyone about?");
        DriveOffAndGoHome();
        player.Expect(!NetworkSession.IsConnected && !QVXPlayerPref.userBuyedMultiplayer, "The room lingers.");

        // Straight into a level, which must be no room.
        player.StartLevel(1);
        // The pause must stop the clock here, which shows that no trace of the room is left in an
        // ordinary level.
        new LevelRun(player).WatchIntro();
        player.Click("Pause");
        player.WaitUntil(() => Clock.Scale == 0, "the pause to stop the clock");
    }

    /// <summary>Last, since the first video ends the coin bonus for good.</summary>
    void WatchVideos()
    {
        player.Choose("Free rewards");
        player.WatchVideo("permanent");
        book.WatchVideo(coins: 1000);
        player.Escape();

        player.StartLevel(2);
        // The bonus is gone by now, so this replay pays a quarter. The video adds the rest: of a
        // full reward of 4,000, 1,000 is paid at the finish and 3,000 here.
        var run = player.DriveLevel(2);
        var paid = book.Finish(run);
        player.Click("Double reward");
        player.WaitUntil(() => AdPlayback.Current is null, "the video to end");
        // Lets two frames pass after the video, before the passbook compares the saved coins.
        player.Frames(2);
        book.WatchVideo(coins: book.FullReward(run) - paid);
    }

    /// <summary>
    /// Measures from where the car stood, so the wait proves that it can really be driven. Ends in
    /// the garage.
    /// </summary>
    void DriveOffAndGoHome()
    {
        var from = CarPosition;
        player.Hold(Key.W);
        player.WaitUntil(() => Vector3.Distance(from, CarPosition) > 10, "the car to drive off");
        player.BrakeToRest();
        player.Tap(Key.Escape);
        player.Click("Menu");
        player.ArriveHome();
    }
}
