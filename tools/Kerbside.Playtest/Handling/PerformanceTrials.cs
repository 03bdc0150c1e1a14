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

        var comfortSprint = new TestDrive(player, figures, TrialSetup.Comfort).AccelerateTo(100);
        player.Note($"comfort 0-100 s {comfortSprint:0.##}");
        player.Note($"keys 50-0 m {KeyStop(player, figures):0.#}");

        var (_, lastStretch) = ReachesTopSpeed(player, new TestDrive(player, figures, TrialSetup.Sport), "top km/h");
        player.Note($"90-99% of top s {lastStretch:0.#}");
        var (tuned, _) = ReachesTopSpeed(player, new TestDrive(player, figures, TrialSetup.FullyTuned), "tuned");
        player.Expect(figures != Fleet.Zenit || tuned > 320, "The tuned supercar does not pass 320 km/h.");
    }

    /// <summary>Flat out until the speed has stopped rising.</summary>
    public static float TopSpeed(Player player, TestDrive drive) => FlatOut(player, drive, _ => { });

    /// <summary>From 50 km/h on the brake key, in metres.</summary>
    static float KeyStop(Player player, CarFigures figures)
    {
        var drive = new TestDrive(player, figures, TrialSetup.Comfort);
        drive.AccelerateTo(50);
        return drive.BrakeToRest();
    }

    /// <summary>The top speed, and the seconds from 90% to 99% of the car's own figure.</summary>
    static (float Reached, float LastStretch) ReachesTopSpeed(Player player, TestDrive drive, string what)
    {
        var (figure, at90, at99) = (drive.Car.maxSpeed, float.NaN, float.NaN);
        var reached = FlatOut(player, drive, seconds =>
        {
            if (float.IsNaN(at90) && drive.Car.speed >= figure * 0.9f) at90 = seconds;
            if (float.IsNaN(at99) && drive.Car.speed >= figure * 0.99f) at99 = seconds;
        });
        player.ExpectBetween(figure * 0.95f, figure * 1.05f, reached, what);
        return (reached, at99 - at90);
    }

    static float FlatOut(Player player, TestDrive drive, Action<float> eachFrame)
    {
        const float Looks = 3;
        player.Hold(Key.W);
        var seconds = 0f;
        for (var before = -1f; drive.Car.speed > before + 0.3f;)
        {
            before = drive.Car.speed;
            drive.During(Looks, () => eachFrame(seconds += Player.FrameTime));
        }
        return drive.Car.speed;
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
