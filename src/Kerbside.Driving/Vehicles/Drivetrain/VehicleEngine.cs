namespace Kerbside.Driving;

/// <summary>Revs and torque: the curve, the throttle's response, the limiter and nitrous.</summary>
public sealed class VehicleEngine(VehicleController car)
{
    // Shares of the peak torque.
    const float TorqueAtIdle = 0.6f, TorqueAtRedLine = 0.82f;
    const float Friction = 0.03f, FrictionAtRedLine = 0.2f;
    const float NitroGain = 0.6f;

    const float NitroLasts = 5, NitroRefillsIn = 15;
    const float LimiterCut = 0.06f;

    // Seconds to full throttle for each kg m² of inertia. This is what makes a tap of a key a touch of the pedal.
    const float Laziness = 8;

    // In a gear that pulls harder than this, in m/s², a keen engine takes longer over a key's press. A lazy one is
    // slow enough already.
    const float OrdinaryPull = 4.8f, MostPatience = 2;
    const float KeenInertia = 0.05f, LazyInertia = 0.12f;

    const float ReleaseTime = 0.1f;

    float throttle;
    float cutFor;

    /// <summary>How hard it is working, from 0 on the overrun or between gears to 1.</summary>
    public float Load { get; private set; }

    /// <summary>What is left in the bottle, from 0 to 1.</summary>
    public float Nitro { get; private set; } = 1;

    public bool IsBoosting { get; private set; }
    public bool IsOnLimiter => cutFor > 0;

    /// <summary>From 0 at idle to 1 at the red line.</summary>
    public float RevShare => Maths.Fraction(car.idleRpm, car.maxRpm, car.engineRpm);

    /// <summary>The revs beyond which it gives nothing.</summary>
    internal float HighestRpm => car.useRevLimiter ? car.maxRpm : car.maxRpm * 1.05f;

    internal float ResponseTime => car.engineInertia * Laziness;

    internal float Torque => Load * CurveAt(car.engineRpm) * car.maxEngineTorque * (IsBoosting ? 1 + NitroGain : 1);

    internal float BrakingTorque =>
        (1 - Load) * Maths.Blend(Friction, FrictionAtRedLine, RevShare) * car.maxEngineTorque;

    internal void Settle()
    {
        throttle = Load = 0;
        car.engineRpm = car.engineRunning ? car.idleRpm : 0;
    }

    /// <param name="wheelRpm">The revs that the wheels hold it at, or null while the clutch is open.</param>
    internal void Step(float allowed, float? wheelRpm)
    {
        var wanted = car.engineRunning ? Maths.Saturate(car.throttleInput * car.fuelInput) : 0;
        var seconds = wanted > throttle ? ResponseTime * Patience(wheelRpm is not null) : ReleaseTime;
        throttle = Maths.Approach(throttle, wanted, Clock.PhysicsStep / seconds);
        cutFor -= Clock.PhysicsStep;
        if (car.useRevLimiter && !car.isElectric && RevShare >= 0.99f) cutFor = LimiterCut;
        Load = IsOnLimiter || car.changingGear ? 0 : throttle * allowed;
        BurnNitro();
        Rev(wheelRpm);
    }

    float Patience(bool isInGear)
    {
        if (!isInGear || car.IsThrottleAnalogue || VehicleControllerSettings.selectedHandlingPreset.InvitesSlides)
            return 1;
        var pull = CurveAt(car.engineRpm) * car.maxEngineTorque * car.Gearbox.Leverage / car.rigidbody.Mass;
        var excess = Math.Clamp(pull / OrdinaryPull, 1, MostPatience);
        return float.Lerp(excess, 1, Maths.Fraction(KeenInertia, LazyInertia, car.engineInertia));
    }

    /// <summary>The share of the peak torque that full throttle gives at these revs.</summary>
    internal float CurveAt(float rpm)
    {
        if (car.isElectric) return MathF.Min(1, car.maxTorqueRpm / MathF.Max(rpm, 1));
        var below = Maths.Fraction(car.maxTorqueRpm, car.idleRpm, rpm);
        var above = Maths.Fraction(car.maxTorqueRpm, car.maxRpm, rpm);
        return 1 - (1 - TorqueAtIdle) * below * below - (1 - TorqueAtRedLine) * above * above;
    }

    void BurnNitro()
    {
        var asked = car.useNitro && car.boostInput > 0.5f;
        IsBoosting = asked && throttle > 0.5f && Nitro > 0;
        if (IsBoosting) Nitro = MathF.Max(0, Nitro - Clock.PhysicsStep / NitroLasts);
        else if (!asked) Nitro = MathF.Min(1, Nitro + Clock.PhysicsStep / NitroRefillsIn);
    }

    void Rev(float? wheelRpm)
    {
        const float Coupled = 18, Falling = 2.2f, Stopping = 5;
        if (!car.engineRunning) Towards(0, Stopping);
        else if (wheelRpm is { } held) Towards(MathF.Min(MathF.Max(held, SlippingRpm), HighestRpm), Coupled);
        else
        {
            var free = float.Lerp(car.idleRpm, car.maxRpm * 1.04f, Load);
            Towards(free, free > car.engineRpm ? 1 / MathF.Sqrt(car.engineInertia) : Falling);
        }
    }

    // Pulling away, the clutch slips and lets the engine run faster than the wheels.
    float SlippingRpm => car.isElectric ? 0 : float.Lerp(car.idleRpm, car.shiftDownRpm * 0.85f, Load);

    void Towards(float rpm, float sharpness) =>
        car.engineRpm = Maths.Damp(car.engineRpm, rpm, sharpness, Clock.PhysicsStep);
}
