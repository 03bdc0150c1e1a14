/*
 * Buys paint, wheels, bodywork and tuning stages in one visit, then checks that they last through
 * a restart and into a level. The fields coins and cash are an account kept apart from the game's:
 * Pay and PayFor take off what a step should cost and compare the result with the balances shown.
 * Since that account runs on from step to step, the three Buy methods must run in their order,
 * once per instance. Snapshots from Describe tie the stages together.
 */
using static Kerbside.Playtest.WorkshopPlayer;

namespace Kerbside.Playtest;

/// <summary>One visit that buys something on every tab, with its own account of what each step costs.</summary>
sealed class WorkshopPurchases(Player player)
{
    const float StartingCoins = 200_000, StartingCash = 60;

    /// <summary>
    /// Paint, suspension and tuning stages are priced as a share of what the car costs.
    /// </summary>
    static readonly float CarPrice = CarCatalogue.WithId(QVXPlayerPref.defaultVehicleId).Price.Coins;

    float coins = StartingCoins, cash = StartingCash;

    public void BuyEverythingAndDrive()
    {
        player.EnterWorkshop(new GarageProfile { Coins = coins, Cash = cash, NextLevel = 1 });
        var stock = Describe(Vehicle);
        BuyPaintAndWheels();
        BuyBodywork();
        BuyStages();
        var tuned = Describe(Vehicle);
        // Each entry of Describe must have changed, so a part added there needs a purchase here
        // too.
        foreach (var (part, value) in tuned) player.Expect(value != stock[part], $"The {part} is still {value}.");

        // Going straight out again must not count the saved spoiler as an unsaved change.
        player.RestartIntoGarage();
        player.WaitForCar(QVXPlayerPref.defaultVehicleId);
        player.OpenWorkshop();
        player.Escape();
        player.WaitForPanel<MainMenu_Canvas>();
        player.ExpectBalances(coins, cash);

        player.StartLevel(1);
        player.WaitForCar(QVXPlayerPref.defaultVehicleId);
        // The car in the level is a new one, so matching the snapshot shows that it was built from
        // the saved record.
        foreach (var (part, value) in Describe(Vehicle))
            player.ExpectEqual(tuned[part], value, $"In the drive, the {part}");
        player.Note($"spent {StartingCoins - coins:N0} coins and {StartingCash - cash} cash");
    }

    void BuyPaintAndWheels()
    {
        player.Drag("Colour picker", new Vector2(0.6f, 0.97f));
        player.Press("Satin");
        Pay("Buy with coins", CarPrice * 0.02f);

        player.OpenTab("Rims");
        player.Press("Next rim");
        Pay("Buy with coins", WheelDesigns.Regent.Price);
        player.Press("Next size");
        player.Press("Next colour");
        // The rim has been paid for, so another size or colour is taken with "Select" and costs
        // nothing.
        player.Expect(!player.CanClick("Buy with coins"), "A new size of an owned rim is not free.");
        Pay("Select", 0);

        player.OpenTab("Tyres");
        player.Press("Next tyre");
        Pay("Buy with coins", WheelDesigns.Tyres[1].Price);
    }

    void BuyBodywork()
    {
        player.OpenTab("Spoilers");
        player.Press("Next spoiler");
        Pay("Buy with coins", SpoilerDesigns.OnSale[0].Price);
        // Going back to the spoiler fitted before and forward to the bought one must both be free.
        // The bought one comes last, or the snapshot would still show stock.
        player.Press("Previous spoiler");
        Pay("Select", 0);
        player.Press("Next spoiler");
        Pay("Select", 0);

        player.OpenTab("Suspension");
        player.Press("Less front height", times: 3);
        player.ExpectToSee("-1.5");
        var travel = Vehicle.vehicleController!.frontLeftWheel.suspensionDistance;
        // Three presses of half a centimetre lower the front by 1.5. LiftOf gives metres, hence
        // the factor of 100, and the narrow range allows for float rounding.
        player.ExpectBetween(-1.51f, -1.49f, VehicleWheelCollider.LiftOf(travel) * 100, "front lowered cm");
        player.Press("Less rear camber", times: 2);
        // Height and camber are changed together and paid for once, at 2% of the car's price.
        Pay("Buy with coins", CarPrice * 0.02f);

        player.OpenTab("Plate");
        player.TypePlate("kerb 1");
        player.ExpectEqual("kerb 1", Saved.vehicleLicencePlate.text, "The saved plate");
        player.ExpectEqual("KERB 1", Vehicle.licencePlate!.text.Text, "The plate");
    }

    void BuyStages()
    {
        var tuning = VehicleCustomisations.Instance!.tuningCustomisations!;
        (string, TuningStageSO[])[] kinds =
        [
            ("Engine", tuning.engineTuningStages), ("Gearbox", tuning.gearboxTuningStages),
            ("Brakes", tuning.brakeTuningStages), ("Exhaust", tuning.exhaustTuningStages),
        ];
        foreach (var (tab, stages) in kinds)
        {
            player.OpenTab(tab);
            player.Press("Race");
            // Choosing the race part alone buys nothing: stage 0 stays in use and the first stage
            // is on offer.
            ExpectStages(inUse: 0, bought: 0);
            for (var index = 1; index < stages.Length; index++)
            {
                PayFor(stages[index]);
                ExpectStages(inUse: index, bought: index);
            }
            // Stock and back again must be free and must not lose the three stages bought. Ending
            // on "Race" leaves the tuning on the car for the snapshot.
            Pay("Stock", 0);
            ExpectStages(inUse: 0, bought: 3);
            Pay("Race", 0);
        }
    }

    void PayFor(TuningStageSO stage)
    {
        var price = CarPrice * stage.priceMultiplier;
        if (stage.purchaseType == QVX_UI_BuyButton.Style.Soft) coins -= price;
        // A cash price is the coin price in thousands, kept to three decimals: 12,345.6 coins
        // would make 12.346 cash. A stage paid by video leaves both sums alone.
        if (stage.purchaseType == QVX_UI_BuyButton.Style.Hard) cash -= MathF.Round(price / 1000, 3);
        if (stage.purchaseType == QVX_UI_BuyButton.Style.Video) player.WatchVideo("Buy stage");
        else player.Press("Buy stage");
        player.ExpectBalances(coins, cash);
    }

    void Pay(string button, float price)
    {
        if (price > 0) player.ExpectToSee($"{price:N0}");
        player.Press(button);
        // The price comes off the account inside the argument, so the comparison already uses the
        // new sum. A price of 0 skips the label check but still proves that nothing was charged.
        player.ExpectBalances(coins -= price, cash);
        player.ExpectToSee("In use");
    }

    void ExpectStages(int inUse, int bought)
    {
        // The tests run in order, so a stage in use is not also listed as owned. With stage 0 in
        // use and one bought, the list reads InUse, Owned, ReadyToBuy, Locked.
        var expected = Enumerable.Range(0, 4).Select(index =>
            index == inUse ? "InUse" : index <= bought ? "Owned" : index == bought + 1 ? "ReadyToBuy" : "Locked");
        var cells = Scenes.Find<StagePanel>()!.content.GetAllInChildren<TuningStageUICell>();
        player.ExpectEqual(string.Join(' ', expected), string.Join(' ', cells.Select(cell => cell.state)), "The list");
    }
}
