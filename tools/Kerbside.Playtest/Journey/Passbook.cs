namespace Kerbside.Playtest;

/// <summary>
/// What a player should own and have achieved, kept from the first start without ever asking the game. Every entry is
/// held against what the game has saved.
/// </summary>
sealed class Passbook(Player player)
{
    const int BonusFromLevel = 6;

    // The game counts in single precision, which is a quarter of a coin coarse for a millionaire.
    const double Rounding = 2;

    /// <summary>By saved number.</summary>
    readonly Dictionary<int, int> stars = [];
    readonly List<int> finishes = [];
    readonly List<string> cars = [];
    double coins = 50_000, cash = 50;
    bool hasWatchedVideo;

    /// <summary>Counted from 1: the place in the career of the level to play next.</summary>
    public int NextLevel => stars.Count + 1;
    public string CurrentCar => cars[^1];

    bool HasBonus => !hasWatchedVideo && NextLevel >= BonusFromLevel;

    public double FullReward(LevelRun run) =>
        Ledger.FullReward(run.Driver.place, run.Stage.Rules.Count - run.Broken.Count(), HasBonus);

    /// <summary>Gives the coins that the finish has paid.</summary>
    public double Finish(LevelRun run)
    {
        var (levelNo, broken) = (run.Driver.levelNo, run.Broken.Count());
        var isFirst = run.Driver.place == NextLevel;
        var paid = FullReward(run) * (isFirst ? 1 : HasBonus ? 0.5 : 0.25);
        var earned = broken == 0 ? 3 : 3 * broken > run.Stage.Rules.Count ? 1 : 2;
        if (broken > 0) player.Note($"level {levelNo} broke {string.Join('+', run.Broken.Select(at => at.Rule.rule))}");
        var shown = double.Parse(run.Driver.finishPanel.totalReward.Text);
        player.Expect(Math.Abs(shown - paid) < Rounding, $"The panel shows {shown} coins, not {paid:0}.");

        finishes.Add(levelNo);
        stars[levelNo] = Math.Max(earned, stars.GetValueOrDefault(levelNo));
        Spend(-paid, isFirst ? -run.Stage.Level.Cash : 0);
        return paid;
    }

    public void Acquire(string car, double price)
    {
        cars.Add(car);
        Spend(price);
    }

    public void WatchVideo(double coins)
    {
        hasWatchedVideo = true;
        Spend(-coins);
    }

    public void Spend(double coins, double cash = 0)
    {
        this.coins -= coins;
        this.cash -= cash;
        ExpectSaved();
    }

    /// <summary>The top bar, the car on show, and every card of the career screen.</summary>
    public void ExpectShownInGarage()
    {
        ExpectSaved();
        player.WaitForCar(CurrentCar);
        player.ExpectBalances(QVXPlayerPref.softCurrency, (float)cash);
        player.Choose("Career");
        foreach (var (index, card) in Scenes.FindAll<QVXLevelItem>().Index())
        {
            var (place, levelNo) = (index + 1, CareerPlaces.NumberAt(index + 1));
            var shown = (card.state != QVXLevelItem.State.Locked, (int)MathF.Round(card.fillStarsImage.Fill * 3));
            player.ExpectEqual((place <= NextLevel, stars.GetValueOrDefault(levelNo)), shown, $"Card {place}");
        }
        player.Escape();
    }

    public void ExpectEachFinishLogged()
    {
        foreach (var (levelNo, count) in finishes.CountBy(levelNo => levelNo))
        {
            var logged = player.Logged($"qvx_level_end_{levelNo}").Count;
            player.ExpectEqual(count, logged, $"The number of finishes logged for level {levelNo}");
        }
    }

    public override string ToString() =>
        $"{stars.Values.Sum()} stars, {coins:N0} coins, {cash:N0} cash, {cars.Count} cars";

    void ExpectSaved()
    {
        var saved = QVXPlayerPref.softCurrency;
        player.Expect(Math.Abs(saved - coins) < Rounding, $"There are {saved:0.0} coins, not {coins:0.0}.");
        player.ExpectEqual(cash, QVXPlayerPref.hardCurrency, "The cash");
        player.ExpectEqual(CareerPlaces.ProgressAfter(stars.Count), QVXPlayerPref.currentLevel, "The next level");
        player.ExpectEqual(NextLevel > 5, QVXPlayerPref.isNonCareerUnlocked, "The unlocking of the other modes");
        foreach (var (levelNo, best) in stars)
            player.ExpectEqual(best, QVXPlayerPref.GetStarsForLevel(levelNo), $"The stars of level {levelNo}");
        var owned = new QVXVehiclePersistance().myVehicles.Select(car => car.vehicleID);
        player.ExpectEqual(string.Join(' ', cars.Order()), string.Join(' ', owned.Order()), "The list of cars");
    }
}
