/*
 * Pays for top-speed runs by coins or video, drives the courses, and reads the resulting records
 * back in the garage. A case enters through EnterUnlockedGarage, opens a course and pays, and from
 * then on steers with held keys or, for the lap, an autopilot. FlatOutTo returns with the throttle
 * still down, so a case goes on accelerating until BrakeToRest or a release. SpeedAtNextTrap has
 * to be called before the car reaches the trap, since it waits for a notice that is not there yet.
 */
using static Kerbside.Playtest.SoloPlayer;

namespace Kerbside.Playtest;

/// <summary>Paying for a top-speed run, driving it, and finding the record afterwards.</summary>
static class TopSpeedCases
{
    /// <summary>
    /// The spread element makes one tuned-supercar case for each course in TopSpeedScenes.Courses,
    /// so a course added there is tested without a change here.
    /// </summary>
    public static IEnumerable<Case> All =>
    [
        new("top-speed: a paid run's best shows after a restart, in both units", Record),
        new("top-speed: without the coins, a video pays", VideoEntry),
        new("top-speed: two clicks in one frame pay once", HastyEntry),
        new("top-speed: a damaged table is set aside", DamagedTable),
        .. TopSpeedScenes.Courses.Select(course => new Case(
            $"top-speed: the tuned supercar tops out and stops on the {course.Id}", player => Fastest(player, course))),
        new("top-speed: a lap of the speedway leads back to the start", Lap),
        new("top-speed: the wall turns a fast car along it", Scrape),
        new("respawn: out of the sea and back on the causeway", Respawn),
    ];

    static void Record(Player player)
    {
        var speedway = Speedway.Map;
        player.EnterUnlockedGarage();
        player.StartTopSpeed(speedway);
        player.ExpectEqual(Purse - 1000, QVXPlayerPref.softCurrency, "The purse");
        player.ExpectEvent("qvx_gameplay_top_speed_withVideo_False");

        // Fast through the first trap, then slowly through the second, which must not replace it.
        player.FlatOutTo(speedway.Traps[0] - 10);
        // The car is still 10 m short of the first trap, which lets the helper note the latest
        // notice before the trap adds its own.
        var best = SpeedAtNextTrap(player);
        player.WaitToSee($"Speed: {best:0} KM/H", withinSeconds: 1);
        // Braking begins 200 m before the second trap, so the car restarts from rest with less
        // than 200 m to gather speed and passes it slower than the first.
        player.FlatOutTo(speedway.Traps[1] - 200);
        player.BrakeToRest();
        player.FlatOutTo(speedway.Traps[1] + 10);

        player.RestartIntoGarage();
        player.OpenTopSpeed(speedway);
        foreach (var cell in (string[])["#1", "Halden Sprig", $"{best:0} KM/H"]) player.ExpectToSee(cell);
        // Records belong to a location, so the next one must be empty although the speedway has an
        // entry.
        player.Click("Next location");
        player.ExpectToSee("No records yet");
        player.Expect(!player.Sees("#1"), "The speedway's record shows at another location.");

        player.Escape();
        player.Choose("Settings");
        player.Click("mph");
        player.Escape();
        player.RestartIntoGarage();
        player.OpenTopSpeed(speedway);
        // The conversion starts from the unrounded speed, as rounding first could shift the last
        // digit. At 200 km/h the table should read 124 MPH.
        player.ExpectToSee($"{best * 0.62:0} MPH");
        player.Note($"{best:0} km/h");
    }

    static void VideoEntry(Player player)
    {
        // The prepare step runs after the profile is saved, so 2,499 replaces the usual 20,000
        // coins. That is too little for this course, which the shop prompt confirms.
        player.EnterUnlockedGarage(prepare: () => QVXPlayerPref.softCurrency = 2499);
        player.WaitUntil(AdsManager.Instance.CanShowRewardAd, "a video");
        player.OpenTopSpeed(Causeway.Map);
        player.Choose("Buy with coins");
        player.ExpectToSee("Go To Shop");
        player.Escape();
        player.Click("Buy with video");
        player.WaitToDrive(Causeway.Map);
        player.ExpectEqual(2499, QVXPlayerPref.softCurrency, "The purse");
        player.ExpectEvent("qvx_gameplay_top_speed_withVideo_True");
    }

    static void HastyEntry(Player player)
    {
        player.EnterUnlockedGarage();
        player.OpenTopSpeed(Speedway.Map);
        player.ClickAtOnce("Buy with coins", "Buy with coins");
        player.WaitToDrive(Speedway.Map);
        // One payment leaves 19,000 coins; if both clicks had counted, 18,000 would be left.
        player.ExpectEqual(Purse - 1000, QVXPlayerPref.softCurrency, "The purse");
    }

    static void DamagedTable(Player player)
    {
        // Written before EnterUnlockedGarage starts the game, so the unreadable table is already
        // in the data folder. The run that follows must still be able to store a record.
        File.WriteAllText(Path.Combine(player.DataFolder, QVXDatabase.FileName), new string('?', 5000));
        player.EnterUnlockedGarage();
        player.StartTopSpeed(Speedway.Map);
        player.FlatOutTo(Speedway.Map.Traps[0] + 10);
        player.RestartIntoGarage();
        player.OpenTopSpeed(Speedway.Map);
        player.ExpectToSee("#1");
    }

    static void Fastest(Player player, SpeedCourse course)
    {
        player.EnterUnlockedGarage("zenit", TuneZenit);
        player.StartTopSpeed(course);
        player.FlatOutTo(course.Traps[^1] - 200);
        // Sampled 200 m before the last trap. A difference of at most 1 km/h from the reading
        // there shows that the car had stopped gaining, not just that it was fast.
        var earlier = Car.speed;
        var measured = SpeedAtNextTrap(player);
        // Allows 3% either way: a car with a maximum of 300 km/h must measure between 291 and 309.
        player.ExpectBetween(Car.maxSpeed * 0.97f, Car.maxSpeed * 1.03f, measured, "km/h");
        player.ExpectBetween(-1, 1, measured - earlier, "gained in the last 200 m");
        player.FlatOutTo(course.BrakingPoint);
        player.BrakeToRest();
        player.ExpectBetween(20, course.Length, course.Length - CarPosition.Z, "m to spare");
    }

    static void Lap(Player player)
    {
        player.EnterUnlockedGarage("zenit");
        player.StartTopSpeed(Speedway.Map);
        var track = Speedway.Map.Track.Centre;
        var grid = track.Nearest(CarPosition.Plan());
        // The line runs from the grid round to 50 m short of it, so its start and end do not
        // overlap. Shifting it by the car's X keeps the autopilot in the car's own position across
        // the track instead of on the centre line.
        var lap = track.Slice(grid, grid + track.Length - 50).Shifted(CarPosition.X);
        var driver = new Autopilot(player, lap, manoeuvres: []) { Kmh = 200, Cornering = 5, Braking = 5 };
        driver.DriveUntil(() => driver.Along > lap.Length - 20, "the end of the lap");
        player.Note($"{track.Length / 1000:0.0} km");
        player.ExpectBetween(0, 4, driver.WorstDrift, "worst drift m");
    }

    static void Scrape(Player player)
    {
        player.EnterUnlockedGarage("zenit", TuneZenit);
        player.StartTopSpeed(Speedway.Map);
        player.FlatOutTo(1200);
        player.Hold(Key.D);
        // Steering stays on for two seconds after the car comes within 3 m of the wall, pressing
        // it along the wall; the throttle is not released at all. Three seconds without steering
        // then show whether it settles.
        player.WaitUntil(() => CarPosition.X > Speedway.WallOffset - 3, "the wall");
        player.Wait(2);
        player.Release(Key.D);
        player.Wait(3);
        player.Expect(
            MathF.Abs(CarPosition.X) < Speedway.WallOffset && Car.Transform.Up.Y > 0.9f, "The car has left the track.");
        player.Note($"{Car.speed:0} km/h afterwards");
    }

    static void Respawn(Player player)
    {
        player.EnterUnlockedGarage();
        player.StartTopSpeed(Causeway.Map);
        player.Hold(Key.W);
        player.Hold(Key.D);
        // Turns right until the nose is within about 26 degrees of the X axis, then drives
        // straight on into the water.
        player.WaitUntil(() => Car.Transform.Forward.X > 0.9f, "the turn towards the beach");
        player.Release(Key.D);
        player.WaitUntil(() => CarPosition.Y < Causeway.SeaLevel, "the sea");
        player.Release(Key.W);
        player.WaitUntil(() => CarPosition.Y > -1, "the respawn", withinSeconds: 5);
        player.Wait(2);
        player.Expect(
            Causeway.Map.Roads.Clearance(CarPosition.Plan()) < 0 && Car.speed < 1,
            "The car is not at rest on the road.");
        player.Expect(player.CanClick("Pause"), "The screen has stayed black.");
    }

    /// <summary>
    /// Has to run as the prepare step of EnterUnlockedGarage, so the tuning is saved before the
    /// menu scene opens and the car is loaded.
    /// </summary>
    static void TuneZenit() =>
        QVXPlayerPref.SetVehicleData(new QVXVehicleData { ID = "zenit", vehicleTuning = TrialSetup.FullyTuned.Tuning });

    /// <summary>What the car's own speedometer read as the next notice came up.</summary>
    static float SpeedAtNextTrap(Player player)
    {
        var notices = Scenes.Find<QVXNotificationManager>()!.notifications;
        // Remembers the newest notice, or the default when there is none, and waits for a
        // different one at the end of the list. The speed is read as soon as the wait ends, so a
        // late call would miss the trap and wait for the next.
        var last = notices.LastOrDefault();
        player.WaitUntil(() => notices is [.., var newest] && newest != last, "a speed trap");
        return Car.speed;
    }
}
