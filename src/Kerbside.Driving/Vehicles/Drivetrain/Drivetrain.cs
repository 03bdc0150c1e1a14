namespace Kerbside.Driving;

/// <summary>Takes the engine's torque through clutch, gearbox and differentials to the wheels, and works the brakes.</summary>
sealed class Drivetrain(VehicleController car)
{
    public const float RollingResistance = 0.014f;

    const float Efficiency = 0.9f;
    const float FrontBraking = 0.68f;
    const float HandbrakeOverLoad = 2.2f;
    const float FastestReverse = 32;

    // Engine braking beyond this, in m/s², would make every lift of a key a jolt in a powerful car.
    const float MostEngineBraking = 0.9f;

    // Below this speed, in m/s, a car whose driver is off the throttle is held, so that it neither creeps nor rolls.
    const float HoldsBelow = 0.7f;

    public void Step(float throttleAllowed)
    {
        var clutch = 1 - Maths.Saturate(car.clutchInput);
        car.clutchInput = car.neutralGear || (car.handbrakeInput > 0.5f && (car.speed < 10 || RearShare > 0)) ? 1 : 0;
        clutch = MathF.Min(clutch, 1 - car.clutchInput);

        var revsPerSpeed = car.Gearbox.RevsPerSpeed;
        var drivenSpeed = float.Lerp(
            AxleSpeed(car.frontLeftWheel, car.frontRightWheel), AxleSpeed(car.rearLeftWheel, car.rearRightWheel), RearShare);
        if (clutch > 0)
            car.Engine.Step(throttleAllowed * Governor * BrakeOverride, drivenSpeed * car.direction * revsPerSpeed);
        else car.Engine.Step(allowed: 1, wheelRpm: null);

        var leverage = car.Gearbox.Leverage * clutch;
        var engineBraking = car.changingGear ? 0 : car.Engine.BrakingTorque * leverage;
        var output = new Output(
            Pull: car.Engine.Torque * leverage * Efficiency * car.direction,
            Drag: MathF.Min(engineBraking, MostEngineBraking * car.rigidbody.Mass),
            Mass: car.engineInertia * leverage * leverage,
            Fastest: car.Engine.HighestRpm * 1.01f / revsPerSpeed);
        Feed(car.frontLeftWheel, car.frontRightWheel, output, 1 - RearShare, FrontBraking, handbrake: 0);
        Feed(car.rearLeftWheel, car.rearRightWheel, output, RearShare, 1 - FrontBraking, car.handbrakeInput);
    }

    float RearShare => VehicleControllerSettings.selectedHandlingPreset.InvitesSlides ? 1 : car.driveType switch
    {
        VehicleController.DriveType.FWD => 0,
        VehicleController.DriveType.RWD => 1,
        VehicleController.DriveType.AWD => 0.5f,
        _ => car.rearBias,
    };

    float Governor
    {
        get
        {
            var top = car.direction > 0 ? car.maxSpeed : FastestReverse;
            return Maths.Fraction(top + 2, top - 2, car.ForwardSpeed * car.direction * VehicleController.KmhPerMetreASecond);
        }
    }

    // With both pedals down the brake wins.
    float BrakeOverride => 1 - Maths.Saturate(car.brakeInput);

    bool IsHeld => MathF.Abs(car.ForwardSpeed) < HoldsBelow && (car.Engine.Load <= 0 || car.clutchInput > 0);

    static float AxleSpeed(VehicleWheelCollider left, VehicleWheelCollider right) =>
        (left.Tyre.RollingSpeed + right.Tyre.RollingSpeed) / 2;

    void Feed(
        VehicleWheelCollider left, VehicleWheelCollider right, Output output, float share, float braking, float handbrake)
    {
        // A limited-slip differential: the torque leans to the wheel that has the weight to use it.
        var load = left.Load + right.Load;
        var toLeft = load > 0 ? float.Lerp(0.5f, left.Load / load, 0.6f) : 0.5f;
        Feed(left, output, share, toLeft, braking, handbrake);
        Feed(right, output, share, 1 - toLeft, braking, handbrake);
    }

    void Feed(VehicleWheelCollider wheel, Output output, float axleShare, float sideShare, float braking, float handbrake)
    {
        const float holding = 0.35f;
        var pedal = MathF.Max(Maths.Saturate(car.brakeInput), IsHeld && car.handbrakeInput < 0.5f ? holding : 0);
        var tyre = wheel.Tyre;
        tyre.Drive = output.Pull * axleShare * sideShare;
        tyre.DrivenMass = output.Mass * axleShare / 2;
        tyre.FastestDriven = output.Fastest;
        tyre.Brake = pedal * car.brakeTorque * 2 * braking / wheel.radius
            + output.Drag * axleShare / 2 + RollingResistance * wheel.RestLoad;
        tyre.Handbrake = Maths.Saturate(handbrake) * HandbrakeOverLoad * wheel.RestLoad;
    }

    /// <summary>What leaves the gearbox, measured at the tread.</summary>
    readonly record struct Output(float Pull, float Drag, float Mass, float Fastest);
}
