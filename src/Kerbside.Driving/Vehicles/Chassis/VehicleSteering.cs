namespace Kerbside.Driving;

/// <summary>
/// Turns the steering input into an angle of the front wheels. Full input asks for what the tyres can give at this
/// speed and no more, and from a key only when it is held: a tap is a nudge within the lane, a long press takes the
/// bend. A stick, tilt or wheel already says how far.
/// </summary>
public sealed class VehicleSteering(VehicleController car)
{
    // Sideways pull, in g.
    const float CalmNudge = 0.18f, EagerNudge = 0.32f;

    // Seconds from a nudge to the full pull, and back. A street corner needs its lock sooner than an open road does.
    const float CalmCommitment = 1.2f, EagerCommitment = 0.6f, CornerCommitment = 0.45f;
    const float Progression = 2.6f;
    const float Relenting = 0.3f;
    const float CornerSpeed = 15, RoadSpeed = 45;

    // In degrees: how much further than the rear tyres the front ones slip at the limit.
    const float Understeer = 2.4f;

    const float RackDegreesASecond = 220;
    const float CounterSteerFrom = 4;
    const float WidestCounterSteer = 48;

    float commitment;

    /// <summary>In degrees, positive to the right.</summary>
    public float Angle { get; private set; }

    /// <summary>The angle that full input gives just now.</summary>
    public float Lock { get; private set; } = 1;

    // A little more than the tyres have, so that the limit can be reached and heard.
    float FullPull => car.frontLeftWheel.Tyre.Grip * 1.1f;

    internal void Step()
    {
        var input = Math.Clamp(car.steerInput, -1, 1);
        Commit(input);
        var nudge = Maths.Blend(CalmNudge, EagerNudge, car.steeringSensitivity);
        var proportional = car.externalControl || car.IsSteeringAnalogue;
        var committed = proportional ? 1 : MathF.Pow(MathF.Abs(commitment), Progression);
        Lock = LockFor(float.Lerp(nudge, FullPull, committed));
        var helped = input * Lock + CounterSteer(input) + Check(input * Lock);
        var wanted = Math.Clamp(helped, -WidestCounterSteer, WidestCounterSteer);
        Angle = Maths.Approach(Angle, wanted, RackDegreesASecond * Clock.PhysicsStep);
        Point(car.frontLeftWheel);
        Point(car.frontRightWheel);
    }

    void Commit(float input)
    {
        if (input * commitment < 0) commitment = 0;
        var onRoad = Maths.Blend(CalmCommitment, EagerCommitment, car.steeringSensitivity);
        var building = float.Lerp(CornerCommitment, onRoad, Maths.Fraction(CornerSpeed, RoadSpeed, car.speed));
        var seconds = MathF.Abs(input) > MathF.Abs(commitment) ? building : Relenting;
        commitment = Maths.Approach(commitment, input, Clock.PhysicsStep / seconds);
    }

    float LockFor(float pull)
    {
        var sideways = pull * Physics.Gravity;
        var speed = car.rigidbody.Velocity.Length();
        var geometric = MathF.Atan2(car.Wheelbase * sideways, speed * speed) * Maths.ToDegrees;
        return MathF.Min(geometric + Understeer * MathF.Pow(pull / FullPull, 2), car.maxSteerAngle);
    }

    // In a slide the wheels swing towards where the car is going. Without the help the driver has to ask for it.
    float CounterSteer(float input)
    {
        var slide = car.SlipAngle - Math.Clamp(car.SlipAngle, -CounterSteerFrom, CounterSteerFrom);
        var helped = car.steeringHelper || VehicleControllerSettings.selectedHandlingPreset.InvitesSlides;
        return slide * (helped ? 0.8f : Maths.Saturate(input * MathF.Sign(slide)));
    }

    // A car goes on turning for a moment after the key is let go, which sets a driver weaving. The help checks that.
    float Check(float asked)
    {
        const float Widest = 3;
        if (!car.steeringHelper || car.speed < CornerSpeed || car.ForwardSpeed <= 0) return 0;
        var turning = MathF.Atan2(car.Wheelbase * car.rigidbody.AngularVelocity.Y, car.ForwardSpeed) * Maths.ToDegrees;
        return turning > 0 ? Math.Clamp(asked - turning, -Widest, 0) : Math.Clamp(asked - turning, 0, Widest);
    }

    // The inner wheel follows a tighter circle than the outer one.
    void Point(VehicleWheelCollider wheel)
    {
        var bend = MathF.Tan(Angle * Maths.ToRadians);
        var offset = wheel.Transform.LocalPosition.X / car.Wheelbase;
        wheel.SteerAngle = MathF.Atan2(bend, 1 - offset * bend) * Maths.ToDegrees;
    }
}
