namespace Kerbside.Driving;

/// <summary>
/// A sprung wheel that finds the road with a ray. Its entity is a child of the vehicle, at the wheel's centre when the
/// vehicle stands at its factory height.
/// </summary>
public sealed class VehicleWheelCollider : Component
{
    public const float FactoryTravel = 0.2f, LeastTravel = 0.1f, MostTravel = 0.32f;

    /// <summary>The camber that can be set either way, in degrees.</summary>
    public const float MostCamber = 10;

    const float DampingRatio = 0.42f;
    const float BumpStopStiffness = 4;
    const float HeaviestLoad = 5;

    /// <summary>A sibling that is moved, steered and spun with the wheel. Its child is what is seen.</summary>
    public required Entity wheelModel;

    public float radius = 0.32f;
    public float width = 0.22f;

    /// <summary>The whole travel. The car rests in the middle of it, so it also sets the ride height.</summary>
    public float suspensionDistance = FactoryTravel;

    /// <summary>In degrees. Negative leans the top inwards.</summary>
    public float camber;

    /// <summary>How often a second the body would bounce on this spring.</summary>
    public float springFrequency = 1.5f;

    /// <summary>The anti-roll bar's stiffness as a share of the spring's.</summary>
    public float antiRoll = 0.2f;

    float shownLift;
    float shownSteer;
    float shownTurn;

    public Tyre Tyre { get; init; } = new();
    public bool IsGrounded { get; private set; }

    /// <summary>In degrees, positive to the right.</summary>
    public float SteerAngle { get; internal set; }

    /// <summary>From 0, gripping, to 1, howling and smoking.</summary>
    public float Skid => IsGrounded ? Tyre.Skid : 0;

    /// <summary>How far a travel raises the body above its factory height, in metres.</summary>
    public static float LiftOf(float travel) => (travel - FactoryTravel) / 2;

    public static float TravelFor(float lift) => FactoryTravel + 2 * lift;

    /// <summary>-1 on the left, 1 on the right.</summary>
    public int Side => MathF.Sign(Transform.LocalPosition.X);

    /// <summary>The weight on this wheel now and at rest, in newtons.</summary>
    internal float Load { get; private set; }

    internal float RestLoad { get; set; }

    /// <summary>How far the spring is pushed in from where it rests.</summary>
    internal float Compression { get; private set; }

    internal RayHit Ground { get; private set; }

    internal void Stop() => Tyre.Stop();

    internal void FindGround(Pose vehicle, Entity vehicleEntity)
    {
        // The ray starts well above the wheel, so that a hard landing cannot put it under the road.
        const float Headroom = 0.3f;
        var top = vehicle.PointToWorld(Transform.LocalPosition + Vector3.UnitY * (FactoryTravel / 2 + Headroom));
        var reach = Headroom + suspensionDistance + radius;
        IsGrounded = Physics.CastRay(top, -vehicle.Up, reach, out var hit, SprungChassis.Drivable, vehicleEntity)
            && hit.Distance > 0 && Vector3.Dot(hit.Normal, vehicle.Up) > SprungChassis.SteepestGround;
        Ground = hit;
        Compression = (IsGrounded ? reach - hit.Distance : 0) - suspensionDistance / 2;
    }

    /// <summary>
    /// The damper works on the body's speed towards the road rather than on the change in length, which a kerb makes
    /// in no time at all: that is why a kerb lifts the car and does not throw it.
    /// </summary>
    internal void Spring(float closingSpeed, float otherSideCompression, float seconds)
    {
        Load = 0;
        if (!IsGrounded) return;
        Compression += closingSpeed * seconds;
        var pace = MathF.Tau * springFrequency * MathF.Pow(FactoryTravel / suspensionDistance, 0.3f);
        var squeeze = Compression + antiRoll * (Compression - otherSideCompression);
        if (closingSpeed > 0) squeeze += BumpStopStiffness * MathF.Max(0, Compression - suspensionDistance / 2);
        var acceleration = pace * pace * squeeze + 2 * DampingRatio * pace * closingSpeed;
        Load = RestLoad * Math.Clamp(1 + acceleration / Physics.Gravity, 0, HeaviestLoad);
    }

    protected override void OnFrame()
    {
        const float Sharpness = 45;
        var lift = MathF.Min(Compression, suspensionDistance / 2) - LiftOf(suspensionDistance);
        shownLift = Maths.Damp(shownLift, lift, Sharpness, Clock.Delta);
        shownSteer = Maths.Damp(shownSteer, SteerAngle, Sharpness, Clock.Delta);
        shownTurn = (shownTurn + Tyre.RollingSpeed / radius * Maths.ToDegrees * Clock.Delta) % 360;
        wheelModel.Transform.LocalPosition = Transform.LocalPosition + Vector3.UnitY * shownLift;
        wheelModel.Transform.LocalRotation =
            Rotations.FromAngles(0, shownSteer, -camber * Side) * Rotations.About(Vector3.UnitX, shownTurn);
    }
}
