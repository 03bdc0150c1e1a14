namespace Kerbside.Playtest;

/// <summary>The figures of a road test.</summary>
static class PerformanceTrials
{
    public static void Figures(Player player, CarFigures figures)
    {
        var drive = new TestDrive(player, figures, TrialSetup.Sport);
        var sprint = drive.AccelerateTo(100);
        var stop = drive.BrakeToRest();
        var circle = TurningCircle(player, drive);
        var grip = Cornering(drive);
        if (figures == Fleet.Sprig)
        {
            player.ExpectBetween(8, 12, sprint, "0-100 s");
            player.ExpectBetween(34, 42, stop, "100-0 m");
            player.ExpectBetween(0.8f, 0.95f, grip, "g");
            player.ExpectBetween(9.5f, 11.5f, circle, "circle m");
        }
        else player.Note($"0-100 s {sprint:0.##}, 100-0 m {stop:0.#}, g {grip:0.##}, circle m {circle:0.#}");
        player.Note($"lean {drive.Lean:0.#}°");

        ReachesTopSpeed(player, new TestDrive(player, figures, TrialSetup.Sport), "top km/h");
        var tuned = ReachesTopSpeed(player, new TestDrive(player, figures, TrialSetup.FullyTuned), "tuned");
        player.Expect(figures != Fleet.Zenit || tuned > 320, "The tuned supercar does not pass 320 km/h.");
    }

    /// <summary>Flat out until the speed has stopped rising.</summary>
    public static float TopSpeed(Player player, TestDrive drive)
    {
        player.Hold(Key.W);
        for (var before = -1f; drive.Car.speed > before + 0.3f; player.Wait(3)) before = drive.Car.speed;
        return drive.Car.speed;
    }

    static float ReachesTopSpeed(Player player, TestDrive drive, string what)
    {
        var reached = TopSpeed(player, drive);
        player.ExpectBetween(drive.Car.maxSpeed * 0.95f, drive.Car.maxSpeed * 1.05f, reached, what);
        return reached;
    }

    // Kerb to kerb: the width of the path of the outer front wheel.
    static float TurningCircle(Player player, TestDrive drive)
    {
        const float WalkingPace = 7;
        var path = Bounds.Empty;
        drive.Steer(1);
        drive.During(3, () => drive.Keep(WalkingPace));
        drive.During(20, () =>
        {
            drive.Keep(WalkingPace);
            path = path.Including(drive.Car.frontLeftWheel.Transform.Position);
        });
        player.ReleaseAll();
        return path.Size.X;
    }

    // The mean sideways acceleration round a skid pad, with the key held down.
    static float Cornering(TestDrive drive)
    {
        const float Pace = 60, Seconds = 4;
        drive.AccelerateTo(Pace);
        drive.Steer(1);
        drive.During(3, () => drive.Keep(Pace));
        var (gained, velocity) = (0f, drive.Car.rigidbody.Velocity);
        drive.During(Seconds, () =>
        {
            drive.Keep(Pace);
            var now = drive.Car.rigidbody.Velocity;
            gained += Vector3.Cross(velocity.Unit(), now).Y;
            velocity = now;
        });
        return gained / Seconds / Physics.Gravity;
    }
}
