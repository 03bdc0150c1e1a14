namespace Kerbside.Playtest;

/// <summary>A player in one car on the proving ground, with the manoeuvres that the trials are made of.</summary>
sealed class TestDrive
{
    readonly Player player;

    /// <summary>Starts the game afresh, from a profile that holds the car with the tuning asked for.</summary>
    public TestDrive(Player player, CarFigures figures, TrialSetup setup)
    {
        this.player = player;
        player.Start();
        QVXPlayerPref.SetVehicleData(new QVXVehicleData { ID = figures.Id, vehicleTuning = setup.Tuning });
        player.Open(scene => ProvingGround.Build(scene, CarCatalogue.WithId(figures.Id), setup));
        player.WaitForCar();
        Car = World.Car;
        player.Frames();
        if (setup.Mode == DrivingMode.sport) player.Tap(Key.M);
        if (setup.Preset == HandlingPreset.Drift) player.Tap(Key.X);
        player.Wait(1);
    }

    public VehicleController Car { get; }
    public Pose Pose => Car.rigidbody.Pose;

    /// <summary>Degrees that the body leans from upright.</summary>
    public float Lean => MathF.Acos(Math.Min(Pose.Up.Y, 1)) * Maths.ToDegrees;

    /// <summary>Plays frame by frame, acting or measuring before each.</summary>
    public void During(float seconds, Action eachFrame)
    {
        for (var frames = MathF.Round(seconds / Player.FrameTime); frames > 0; frames--)
        {
            eachFrame();
            player.Frames();
        }
    }

    public float SecondsUntil(Func<bool> condition, string what, float within = 120)
    {
        var start = Clock.Elapsed;
        player.WaitUntil(condition, what, within);
        return (float)(Clock.Elapsed - start);
    }

    /// <summary>Flat out up to the speed. Gives the seconds that it took.</summary>
    public float AccelerateTo(float kmh)
    {
        player.Hold(Key.W);
        var seconds = SecondsUntil(() => Car.speed >= kmh, $"{kmh:0} km/h");
        player.Release(Key.W);
        return seconds;
    }

    /// <summary>Gives the metres that it took.</summary>
    public float BrakeToRest()
    {
        var from = Pose.Position;
        player.Hold(Key.S);
        player.WaitUntil(() => Car.speed < 0.5f, "the car to stop");
        player.Release(Key.S);
        return Vector3.Distance(from, Pose.Position);
    }

    /// <summary>The same with the gamepad's brake trigger pulled all the way.</summary>
    public float BrakeToRestWithTrigger()
    {
        var from = Pose.Position;
        player.Push(PadAxis.LeftTrigger, 1);
        player.WaitUntil(() => Car.speed < 0.5f, "the car to stop");
        player.Push(PadAxis.LeftTrigger, 0);
        return Vector3.Distance(from, Pose.Position);
    }

    public void Keep(float kmh) => player.Hold(Key.W, Car.speed < kmh);

    public void Steer(int side)
    {
        player.Hold(Key.A, side < 0);
        player.Hold(Key.D, side > 0);
    }
}
