namespace Kerbside.Playtest;

/// <summary>One drive of a career level, from its intro to the figures on its finish panel.</summary>
sealed class LevelRun
{
    readonly Player player;

    /// <summary>Takes over the level that is open.</summary>
    public LevelRun(Player player, bool isReckless = false)
    {
        this.player = player;
        Stage = player.WaitFor<LevelStage>();
        Driver = player.WaitFor<CareerLevelDriver>();
        Pilot = isReckless
            ? RecklessPilot(player, Stage)
            : new Autopilot(player, Stage.Path, [.. HighwayCode.For(Stage.Route), .. Stage.Careful]);
    }

    public LevelStage Stage { get; }
    public CareerLevelDriver Driver { get; }
    public Autopilot Pilot { get; }

    /// <summary>How often the car has hit something.</summary>
    public int Knocks { get; private set; }

    public IEnumerable<PlacedRule> Broken => Stage.Rules.Where(placed => !placed.Rule.wasRuleFollowed);

    /// <summary>Opens a level with the profile of a player who has just come that far.</summary>
    public static LevelRun Open(Player player, int levelNo, bool isReckless = false, string? carId = null)
    {
        const int SchoolLevelCount = 3;
        const string FastCar = "camaro";
        player.Start();
        (QVXPlayerPref.isFirstRun, QVXPlayerPref.currentLevel) = (false, CareerPlaces.ProgressUpTo(levelNo));
        var car = CarCatalogue.WithId(carId ?? (isReckless ? FastCar : QVXPlayerPref.defaultVehicleId));
        if (CareerPlaces.PlaceOf(levelNo) > SchoolLevelCount) new QVXVehiclePersistance().AddVehicle(car.Listing);
        player.Open(Career.SceneName(levelNo));
        return new LevelRun(player, isReckless);
    }

    public static LevelRun Open(Player player, string name, string? carId = null) =>
        Open(player, Career.NumberOf(name), carId: carId);

    /// <summary>Breaks the level's rules, and does whatever else it is given besides.</summary>
    public static Autopilot RecklessPilot(Player player, LevelStage stage, params Manoeuvre[] besides) =>
        new(player, stage.Path, [.. Misconduct.On(stage), .. besides]) { Cornering = 5, Braking = 4.2f };

    public LevelRun WatchIntro()
    {
        player.WaitUntil(() => Driver.director.Time >= Driver.director.Duration, "the end of the intro");
        Car.Collided += contact => Knocks += contact.Speed > 1 ? 1 : 0;
        return this;
    }

    public void DriveToFinish()
    {
        const float PanelSettles = 2.6f;
        if (Driver is QVXPoliceChaseLevelController chase)
            new Pursuer(player, chase).DriveUntil(() => Driver.IsFinished, "the arrest");
        else Pilot.DriveUntil(() => Driver.IsFinished, "the finish");
        player.Wait(PanelSettles);
    }
}
