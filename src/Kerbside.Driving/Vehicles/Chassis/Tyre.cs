namespace Kerbside.Driving;

/// <summary>
/// A wheel's turning and its tyre's hold on the road. Everything is measured at the tread: speeds in metres a second,
/// torques as newtons, inertia as kilograms. In a vector, x is to the right and y is forwards.
/// </summary>
public sealed class Tyre
{
    const float PeakSlipRatio = 0.11f;
    const float TractionOverGrip = 1.3f;
    const float SlidingGrip = 0.84f;
    const float LoadSensitivity = 0.1f;
    const float WheelMass = 16;

    // Slip is a share of the road speed, which near rest would be a division by nothing.
    const float LeastRoadSpeed = 2.5f;

    // Near rest the tread also bends like a spring, which is what holds a car still on a slope.
    const float BendsBelow = 0.6f;
    const float FullBend = 0.025f;

    Vector2 bend;
    float lastPull;

    /// <summary>The sideways force that it can hold, as a share of its load.</summary>
    public float Grip { get; init; } = 0.95f;

    /// <summary>The slip angle, in degrees, at which it holds best. A smaller one feels tauter.</summary>
    public float PeakSlipAngle { get; init; } = 7;

    public float RollingSpeed { get; internal set; }
    public float Skid { get; private set; }

    internal float Drive { get; set; }
    internal float Brake { get; set; }

    /// <summary>A brake that the ABS does not ease.</summary>
    internal float Handbrake { get; set; }

    /// <summary>The engine's inertia as this wheel feels it.</summary>
    internal float DrivenMass { get; set; }

    /// <summary>The rolling speed at which the engine runs out of revs.</summary>
    internal float FastestDriven { get; set; } = float.MaxValue;

    /// <summary>The slip allowed under power and under braking, 1 being the peak. Null without the aid.</summary>
    internal float? SpinAllowed { get; set; }

    internal float? LockAllowed { get; set; }
    internal Vector2 GripScale { get; set; } = Vector2.One;

    internal void Stop() => (RollingSpeed, Skid, lastPull, bend) = (0, 0, 0, default);

    /// <summary>Turns the wheel for a moment, and gives the road's force on the vehicle.</summary>
    internal Vector2 Roll(VehicleWheelCollider wheel, Vector2 velocity, float seconds)
    {
        var roadSpeed = MathF.Max(MathF.Abs(velocity.Y), LeastRoadSpeed);
        var peak = new Vector2(PeakSlipAngle * Maths.ToRadians, PeakSlipRatio) * roadSpeed;
        var limit = Limit(wheel);
        var sliding = new Vector2(-velocity.X, RollingSpeed - velocity.Y);
        var slip = MathF.Max((sliding / peak).Length(), 1e-4f);
        var stiffness = limit / peak * (Hold(slip) / slip);
        Skid = Maths.Fraction(0.9f, 3, slip) * Maths.Fraction(1, 5, sliding.Length());

        var response = seconds / (WheelMass + DrivenMass);
        var unbraked = RollingSpeed + EasedDrive(velocity.Y, peak.Y, response) * response;
        var brake = EasedBrake(velocity.Y, peak.Y, response) + Handbrake;
        var toStop = unbraked / response + stiffness.Y * velocity.Y;
        var locked = MathF.Abs(toStop) <= brake;
        var free = locked ? 0 : unbraked - MathF.CopySign(brake, toStop) * response;

        // Solved for the end of the moment, since a light wheel on a stiff tyre would otherwise overshoot and chatter.
        var bodyResponse = seconds * Physics.Gravity / wheel.RestLoad;
        var give = new Vector2(bodyResponse, locked ? bodyResponse : bodyResponse + response);
        var force = stiffness * new Vector2(-velocity.X, free - velocity.Y) / (Vector2.One + stiffness * give);
        force += limit * Bend(velocity, locked, seconds);
        if (wheel.Load > 0) force /= MathF.Max(1, (force / limit).Length());

        RollingSpeed = locked ? 0 : free - force.Y * response;
        lastPull = force.Y;
        return force;
    }

    /// <summary>Rises to 1 at a slip of 1, then lets go so gradually that a slide can be caught.</summary>
    static float Hold(float slip) => slip < 1 ? slip * (2 - slip) : float.Lerp(1, SlidingGrip, Maths.Ease(1, 6, slip));

    Vector2 Limit(VehicleWheelCollider wheel)
    {
        if (wheel.Load <= 0) return default;
        var overload = MathF.Min(wheel.Load / wheel.RestLoad, 2) - 1;
        var most = Grip * wheel.Ground.Collider.Grip * wheel.Load * (1 - LoadSensitivity * overload);

        // A few degrees of negative camber help in a bend; any camber costs a little traction.
        var lean = wheel.camber / VehicleWheelCollider.MostCamber;
        var cambered = new Vector2(1 - 0.15f * lean * (1 + 1.5f * lean), TractionOverGrip * (1 - 0.1f * lean * lean));
        return most * cambered * GripScale;
    }

    float EasedDrive(float roadSpeed, float peak, float response)
    {
        var way = MathF.Sign(Drive);
        var fastest = MathF.Min(FastestDriven, way * roadSpeed + peak * SpinAllowed ?? float.MaxValue);
        var most = way * lastPull + Brake + (fastest - way * RollingSpeed) / response / 2;
        return way * Math.Clamp(most, 0, MathF.Abs(Drive));
    }

    float EasedBrake(float roadSpeed, float peak, float response)
    {
        if (LockAllowed is not { } allowed || MathF.Abs(roadSpeed) < BendsBelow) return Brake;
        var way = MathF.Sign(roadSpeed);
        var slowest = way * roadSpeed - peak * allowed;
        return Math.Clamp(-way * lastPull + (way * RollingSpeed - slowest) / response / 2, 0, Brake);
    }

    Vector2 Bend(Vector2 velocity, bool locked, float seconds)
    {
        if (velocity.Length() > BendsBelow) return bend = default;
        bend -= velocity * seconds / FullBend;
        if (!locked) bend = new Vector2(bend.X * (1 - MathF.Abs(velocity.Y) * seconds / FullBend), 0);
        return bend /= MathF.Max(1, bend.Length());
    }
}
