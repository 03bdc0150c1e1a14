namespace Kerbside.Playtest;

/// <summary>The ways from the garage into the single-player modes, and the driving that is done there.</summary>
static class SoloPlayer
{
    public const float Purse = 20_000;

    /// <summary>Starts in the garage, from a profile that has the modes unlocked.</summary>
    /// <param name="prepare">Lays down more of the profile.</param>
    public static void EnterUnlockedGarage(
        this Player player, string car = QVXPlayerPref.defaultVehicleId, Action? prepare = null)
    {
        player.Start();
        new GarageProfile { Cars = [car], Coins = Purse }.Save();
        QVXPlayerPref.isNonCareerUnlocked = true;
        prepare?.Invoke();
        player.Open(QVXConstants.mainMenuSceneName);
        player.WaitForCar(car);
    }

    public static void OpenFreeRide(this Player player)
    {
        player.Choose("Single Player");
        player.Click("Free Ride");
        player.WaitForPanel<SinglePlayer_FreeRun_Canvas>();
    }

    public static void OpenTopSpeed(this Player player, SpeedCourse location)
    {
        player.Choose("Single Player");
        player.Click("Top Speed");
        player.WaitForPanel<TopSpeed_Canvas>();
        foreach (var _ in TopSpeedScenes.Courses.TakeWhile(course => course != location)) player.Click("Next location");
        player.ExpectToSee(location.Name);
    }

    /// <summary>From the main screen to the start line, paying in coins.</summary>
    public static void StartTopSpeed(this Player player, SpeedCourse location)
    {
        player.OpenTopSpeed(location);
        player.Click("Buy with coins");
        player.WaitToDrive(location);
    }

    /// <summary>Sits through the intro, if there is one, until the car has been switched on for the player.</summary>
    public static void WaitToDrive(this Player player, GameMap map)
    {
        player.WaitForScene(map.Id);
        player.WaitUntil(
            () => Scenes.Find<QVXUIDashboardButtons>() is { sport.isOn: true, driftMode.isOn: false }
                && Car.Entity.Require<QVXVehicle>().dashboard is { isEngineOn: true, isSeatbeltOn: true },
            "a running engine, the belt and sport mode");
        player.WaitUntil(() => player.CanClick("Pause"), "the HUD");
    }

    /// <summary>Flat out along a speed course, until the car is so far from its start.</summary>
    public static void FlatOutTo(this Player player, float along)
    {
        player.Hold(Key.W);
        player.WaitUntil(() => CarPosition.Z >= along, $"the car to pass {along} m", withinSeconds: 120);
    }

    public static void BrakeToRest(this Player player)
    {
        player.Release(Key.W);
        player.Hold(Key.S);
        player.WaitUntil(() => Car.speed < 0.5f, "the car to stop");
        player.Release(Key.S);
    }

    /// <summary>From the grid into the start box, to rest. Gives the time at which the car's nose entered it.</summary>
    public static float RollIntoStartBox(this Player player)
    {
        const float Creeping = 14, Nose = 2.1f;
        void CreepTo(float along) => player.WaitUntil(() =>
        {
            player.Hold(Key.W, Car.speed < Creeping);
            return CarPosition.Z > along;
        }, "the start box");

        CreepTo(-DragStrip.BoxLength - Nose);
        var entered = Clock.Time;
        CreepTo(-DragStrip.BoxLength + Nose);
        player.BrakeToRest();
        return entered;
    }
}
