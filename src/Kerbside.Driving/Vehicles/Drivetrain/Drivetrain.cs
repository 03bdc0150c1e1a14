namespace Kerbside.Driving;

/// <summary>Takes the engine's torque through clutch and differentials to the wheels, and works the brakes.</summary>
sealed class Drivetrain(VehicleController car)
{
    public const float RollingResistance = 0.014f;

    const float Efficiency = 0.9f;
    const float FrontBraking = 0.68f;
    const float HandbrakeOverLoad = 2.2f;
    const float FastestReverse = 32;

    // With no ABS to meter the pressure, a stamp on the pedal locks the front wheels of any car.
    const float UnregulatedBite = 1.6f;

    // Engine braking beyond this, in m/s², would make every lift of a key a jolt in a powerful car.
    const float MostEngineBraking = 0.9f;

    // Nor may spinning up the engine feel like more than this share of the car's own mass.
    const float MostEngineMass = 0.1f;

    // Below this speed, in m/s, a car whose driver is off the throttle is held, so that it neither creeps nor rolls.
    const float HoldsBelow = 0.7f;

    public void Step(float throttleAllowed)
    {
        var clutch = 1 - Maths.Saturate(car.clutchInput);
        car.clutchInput = car.neutralGear || (car.handbrakeInput > 0.5f && (car.speed < 10 || RearShare > 0)) ? 1 : 0;
        clutch = MathF.Min(clutch, 1 - car.clutchInput);

        var revsPerSpeed = car.Gearbox.RevsPerSpeed;
        var frontSpeed = AxleSpeed(car.frontLeftWheel, car.frontRightWheel);
        var drivenSpeed = float.Lerp(frontSpeed, AxleSpeed(car.rearLeftWheel, car.rearRightWheel), RearShare);
        if (clutch > 0)
            car.Engine.Step(throttleAllowed * Governor * BrakeOverride, drivenSpeed * car.direction * revsPerSpeed);
        else car.Engine.Step(allowed: 1, wheelRpm: null);

        var leverage = car.Gearbox.Leverage * clutch;
        var engineBraking = car.changingGear ? 0 : car.Engine.BrakingTorque * leverage;
        var output = new Output(
            Pull: car.Engine.Torque * leverage * Efficiency * car.direction,
            Drag: MathF.Min(engineBraking, MostEngineBraking * car.rigidbody.Mass),
            Mass: MathF.Min(car.engineInertia * leverage * leverage, MostEngineMass * car.rigidbody.Mass),
            Fastest: car.Engine.HighestRpm * 1.01f / revsPerSpeed);
        var frontBraking = FrontBraking * (car.abs ? 1 : UnregulatedBite);
        Feed(car.frontLeftWheel, car.frontRightWheel, output, new Axle(1 - RearShare, frontBraking, Handbrake: 0));
        Feed(car.rearLeftWheel, car.rearRightWheel, output, new Axle(RearShare, 1 - FrontBraking, car.handbrakeInput));
    }

    float RearShare => VehicleControllerSettings.selectedHandlingPreset.InvitesSlides ? 1 : car.driveType switch
    {
        VehicleController.DriveType.FWD => 0,
        VehicleController.DriveType.RWD => 1,
        VehicleController.DriveType.AWD => 0.5f,
        _ => car.rearBias,
    };

    /// <summary>The drag area at which the air and the road take all that top gear gives at a speed.</summary>
    public float DragAreaToBalanceAt(float kmh)
    {
        var speed = kmh / VehicleController.KmhPerMetreASecond;
        var revsPerSpeed = car.Gearbox.RevsPerSpeedInTopGear;
        var torque = car.Engine.CurveAt(speed * revsPerSpeed) * car.maxEngineTorque * Efficiency;
        var pull = torque * revsPerSpeed * MathF.Tau / 60 - RollingResistance * car.rigidbody.Mass * Physics.Gravity;
        return pull / (SprungChassis.AirDensity / 2 * speed * speed);
    }

    // Forwards, the air and the gearing set the top speed. Reverse is a short gear, and is held to a walking pace.
    float Governor => car.direction > 0
        ? 1
        : Maths.Fraction(FastestReverse + 2, FastestReverse - 2, Headway * VehicleController.KmhPerMetreASecond);

    // With both pedals down the brake wins.
    float BrakeOverride => 1 - Maths.Saturate(car.brakeInput);

    /// <summary>Metres a second in the direction that the gearbox has chosen.</summary>
    float Headway => car.ForwardSpeed * car.direction;

    // Also against rolling back in a hill start, until the engine has taken the strain.
    bool IsHeld => MathF.Abs(Headway) < HoldsBelow && (car.Engine.Load <= 0 || car.clutchInput > 0 || Headway < -0.02f);

    static float AxleSpeed(VehicleWheelCollider left, VehicleWheelCollider right) =>
        (left.Tyre.RollingSpeed + right.Tyre.RollingSpeed) / 2;

    void Feed(VehicleWheelCollider left, VehicleWheelCollider right, Output output, Axle axle)
    {
        // A limited-slip differential: the torque leans to the wheel that has the weight to use it.
        var load = left.Load + right.Load;
        var toLeft = load > 0 ? float.Lerp(0.5f, left.Load / load, 0.6f) : 0.5f;
        Feed(left, output, axle, toLeft);
        Feed(right, output, axle, 1 - toLeft);
    }

    void Feed(VehicleWheelCollider wheel, Output output, Axle axle, float sideShare)
    {
        const float Holding = 0.35f;
        var pedal = MathF.Max(Maths.Saturate(car.brakeInput), IsHeld && car.handbrakeInput < 0.5f ? Holding : 0);
        var tyre = wheel.Tyre;
        tyre.Drive = output.Pull * axle.Drive * sideShare;
        tyre.DrivenMass = output.Mass * axle.Drive / 2;
        tyre.FastestDriven = output.Fastest;
        tyre.Brake = pedal * car.brakeTorque * 2 * axle.Braking / wheel.radius
            + output.Drag * axle.Drive / 2 + RollingResistance * wheel.RestLoad;
        tyre.Handbrake = Maths.Saturate(axle.Handbrake) * HandbrakeOverLoad * wheel.RestLoad;
    }

    /// <summary>What leaves the gearbox, measured at the tread.</summary>
    readonly record struct Output(float Pull, float Drag, float Mass, float Fastest);

    /// <summary>An axle's shares of the drive, the brakes and the handbrake.</summary>
    readonly record struct Axle(float Drive, float Braking, float Handbrake);
}
