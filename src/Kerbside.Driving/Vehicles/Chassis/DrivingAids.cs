namespace Kerbside.Driving;

/// <summary>ABS, traction control, stability control and the steering help, under the handling preset.</summary>
sealed class DrivingAids(VehicleController car)
{
    // Shares of the tyres' peak slip. The rear is braked less hard, so that it keeps the car straight.
    const float FrontLock = 0.9f, RearLock = 0.6f;
    const float StraightSpin = 0.9f, CorneringSpin = 0.45f;

    // Slip angles between which stability control goes from nothing to all it has.
    const float EspFrom = 4.5f, EspFull = 12;

    // Radians a second squared, for each degree of slide and each degree a second that it grows.
    const float Straightening = 0.14f, Steadying = 0.035f;
    const float StrongestHand = 5;

    float slipRate;

    // A preset's looseness comes with the throttle or the handbrake and fades without, so lifting ends a slide.
    float provocation;

    public float SlipAngle { get; private set; }
    public float ThrottleAllowed => 1 - 0.85f * EspEffort;

    static HandlingPreset Preset => VehicleControllerSettings.selectedHandlingPreset;

    float EspEffort => car.esp && !Preset.InvitesSlides
        ? Maths.Fraction(EspFrom, EspFull, MathF.Abs(SlipAngle)) * (1 - car.handbrakeInput)
        : 0;

    public void Observe()
    {
        var pose = car.rigidbody.Pose;
        var overRearAxle = car.centreOfMass.LocalPosition with { Z = -car.Wheelbase / 2 };
        var tail = car.rigidbody.VelocityAt(pose.PointToWorld(overRearAxle));
        var angle = MathF.Atan2(Vector3.Dot(tail, pose.Right), MathF.Abs(car.ForwardSpeed)) * Maths.ToDegrees;
        var slip = angle * Maths.Fraction(1, 5, car.ForwardSpeed);
        slipRate = (slip - SlipAngle) / Clock.PhysicsStep;
        SlipAngle = slip;
        var provoked = MathF.Max(car.throttleInput, car.handbrakeInput);
        provocation = Maths.Approach(provocation, provoked, Clock.PhysicsStep / (provoked > provocation ? 0.25f : 1));
    }

    public void Intervene()
    {
        var cornering = MathF.Max(MathF.Abs(car.steerInput), Maths.Fraction(1, EspFrom, MathF.Abs(SlipAngle)));
        var rearScale = new Vector2(
            Maths.Blend(1, Preset.RearGrip, provocation), Maths.Blend(1, Preset.RearTraction, car.throttleInput));
        Limit(car.frontLeftWheel.Tyre, car.frontRightWheel.Tyre, FrontLock, StraightSpin, Vector2.One);
        Limit(car.rearLeftWheel.Tyre, car.rearRightWheel.Tyre, RearLock,
            Maths.Blend(StraightSpin, CorneringSpin, cornering), rearScale);

        // Braking the outer front wheel turns the car back into line.
        var outer = SlipAngle < 0 ? car.frontLeftWheel : car.frontRightWheel;
        outer.Tyre.Brake += EspEffort * outer.RestLoad;
        if (car.steeringHelper || Preset.InvitesSlides) Steady();
    }

    void Limit(Tyre left, Tyre right, float lockAllowed, float spinAllowed, Vector2 gripScale)
    {
        left.LockAllowed = right.LockAllowed = car.abs ? lockAllowed : null;
        left.SpinAllowed = right.SpinAllowed = car.tcs && !Preset.InvitesSlides ? spinAllowed : null;
        left.GripScale = right.GripScale = gripScale;
    }

    // A keyboard cannot feel a slide begin, so the help does what a driver's hands would do by reflex.
    void Steady()
    {
        if (!car.rearLeftWheel.IsGrounded && !car.rearRightWheel.IsGrounded) return;
        var free = Maths.Blend(HandlingPreset.Simulator.FreeSlipAngle, Preset.FreeSlipAngle, provocation);
        var excess = SlipAngle - Math.Clamp(SlipAngle, -free, free);
        var sliding = Maths.Fraction(free / 3, free, MathF.Abs(SlipAngle));
        var turn = Math.Clamp(Straightening * excess + Steadying * slipRate * sliding, -StrongestHand, StrongestHand);
        var strength = Preset.InvitesSlides ? 1 : 1 - 0.8f * car.handbrakeInput;
        car.rigidbody.AngularVelocity += car.rigidbody.Pose.Up * (turn * strength * Clock.PhysicsStep);
    }
}
