namespace Kerbside.Playtest;

/// <summary>The figures of a road test, held to those that the car declares.</summary>
static class PerformanceTrials
{
    public static void Figures(Player player, CarFigures figures)
    {
        var drive = new TestDrive(player, figures, TrialSetup.Sport);
        var sprint = drive.AccelerateTo(100);
        var stop = drive.BrakeToRest();
        var circle = TurningCircle(player, drive);
        var grip = Cornering(drive);

        // No figure declares the sprint, so the hatchback's stands for the feel of the controller.
        if (figures == Fleet.Sprig) player.ExpectBetween(8, 12, sprint, "0-100 s");
        else player.Note($"0-100 s {sprint:0.##}");
        var braked = MathF.Pow(100 / VehicleController.KmhPerMetreASecond, 2) / (2 * Physics.Gravity * figures.Braking);
        player.ExpectBetween(braked * 0.9f, braked * 1.12f, stop, "100-0 m");
        player.ExpectBetween(figures.Grip - 0.1f, figures.Grip + 0.05f, grip, "g");
        player.ExpectBetween(figures.TurningCircle - 1, figures.TurningCircle + 1, circle, "circle m");
        player.Note($"lean {drive.Lean:0.#}°");

        // Comfort is gentler, not a different car.
        var comfortSprint = new TestDrive(player, figures, TrialSetup.Comfort).AccelerateTo(100);
        player.ExpectBetween(sprint, sprint * 1.3f, comfortSprint, "comfort 0-100 s");

        // A trigger stamps on the brake at once; a key gets there soon enough to waste little of the grip.
        var triggerStop = StopFrom50(player, figures, drive => drive.BrakeToRestWithTrigger());
        var keyStop = StopFrom50(player, figures, drive => drive.BrakeToRest());
        player.ExpectBetween(triggerStop - 0.5f, triggerStop + 2, keyStop, "keys 50-0 m");
        player.Note($"trigger 50-0 m {triggerStop:0.#}");

        // The spec sheet's top speed is the one to be had, stock or tuned.
        var top = ReachesTopSpeed(player, new TestDrive(player, figures, TrialSetup.Sport), "top km/h");
        player.ExpectBetween(top.Stretch(0.8f, 0.89f) * 2, float.MaxValue, top.Stretch(0.9f, 0.99f), "90-99% of top s");
        for (var stage = 1; stage < TrialSetup.HighestStage; stage++)
        {
            var tunedEngine = new TestDrive(player, figures, TrialSetup.Tuned(engine: stage));
            ReachesTopSpeed(player, tunedEngine, $"stage {stage} km/h");
        }
        var tuned = ReachesTopSpeed(player, new TestDrive(player, figures, TrialSetup.FullyTuned), "tuned");
        player.Expect(figures != Fleet.Zenit || tuned.Reached > 320, "The tuned supercar does not pass 320 km/h.");
    }

    /// <summary>Flat out until the speed has stopped rising.</summary>
    public static float TopSpeed(Player player, TestDrive drive) => FlatOut(player, drive, _ => { });

    static float StopFrom50(Player player, CarFigures figures, Func<TestDrive, float> brake)
    {
        var drive = new TestDrive(player, figures, TrialSetup.Comfort);
        drive.AccelerateTo(50);
        return brake(drive);
    }

    /// <summary>Flat out until the speed has stopped rising, which must be at the car's own top speed.</summary>
    static TopSpeedRun ReachesTopSpeed(Player player, TestDrive drive, string what)
    {
        var run = new TopSpeedRun(drive.Car.maxSpeed);
        run.Reached = FlatOut(player, drive, seconds => run.Passing(drive.Car.speed, seconds));
        player.ExpectBetween(run.Figure * 0.99f, run.Figure * 1.02f, run.Reached, what);
        return run;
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

    /// <summary>When a flat-out run first passed each whole percent of the car's top speed.</summary>
    sealed class TopSpeedRun(float figure)
    {
        readonly float[] passed = [.. Enumerable.Repeat(float.NaN, 101)];

        public float Figure => figure;
        public float Reached { get; set; }

        public void Passing(float kmh, float seconds)
        {
            for (var percent = 0; percent <= Math.Min(100, (int)(kmh / figure * 100)); percent++)
                if (float.IsNaN(passed[percent])) passed[percent] = seconds;
        }

        /// <summary>Seconds between two shares of the top speed; not a number if one was never reached.</summary>
        public float Stretch(float from, float to) =>
            passed[(int)MathF.Round(to * 100)] - passed[(int)MathF.Round(from * 100)];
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
