namespace Kerbside.Driving;

/// <summary>
/// Carries a body on its wheels. Tyres are too stiff for the physics step, so each step is cut into moments in which
/// only the velocities change; the simulation then moves the body and deals with whatever it hits.
/// </summary>
/// <param name="wheels">In pairs, left and right. An odd one at the end stands alone.</param>
sealed class SprungChassis(Body body, VehicleWheelCollider[] wheels)
{
    public static readonly LayerSet Drivable = LayerSet.All.Without(Layer.Vehicles, Layer.Pedestrians);

    /// <summary>The cosine of the steepest face that a wheel rolls on.</summary>
    public const float SteepestGround = 0.4f;

    public const float AirDensity = 1.2f;

    const int Moments = 4;
    const float Moment = Clock.PhysicsStep / Moments;

    Pose pose;
    Vector3 centre;
    Vector3 velocity;
    Vector3 spin;

    public void Step(float dragArea)
    {
        (pose, centre, velocity, spin) = (body.Pose, body.WorldCentreOfMass, body.Velocity, body.AngularVelocity);
        ShareWeight();
        foreach (var wheel in wheels) wheel.FindGround(pose, body.Entity);
        var drag = AirDensity / 2 * dragArea * velocity.Length() * velocity / body.Mass;
        for (var i = 0; i < Moments; i++) Advance(-Vector3.UnitY * Physics.Gravity - drag);
        (body.Velocity, body.AngularVelocity) = (velocity, spin);
    }

    // Each spring is preloaded with what it carries at rest, so that any car stands level at its factory height.
    void ShareWeight()
    {
        if (wheels[0].RestLoad > 0) return;
        var (first, last) = (wheels[0].Transform.LocalPosition.Z, wheels[^1].Transform.LocalPosition.Z);
        var onFirstAxle = Maths.Fraction(last, first, body.CentreOfMass.Z);
        for (var i = 0; i < wheels.Length; i++)
        {
            var share = i < 2 ? onFirstAxle / 2 : (1 - onFirstAxle) / (wheels.Length - 2);
            wheels[i].RestLoad = body.Mass * Physics.Gravity * share;
        }
    }

    void Advance(Vector3 acceleration)
    {
        Vector3 force = default, torque = default;
        for (var i = 0; i < wheels.Length; i++)
        {
            var opposite = Math.Min(i % 2 == 0 ? i + 1 : i - 1, wheels.Length - 1);
            var push = Push(wheels[i], wheels[opposite]);
            force += push;
            torque += Vector3.Cross(wheels[i].Ground.Point - centre, push);
        }
        velocity += (acceleration + force / body.Mass) * Moment;
        var ownTorque = Vector3.Transform(torque, Quaternion.Conjugate(pose.Rotation));
        spin += Vector3.Transform(ownTorque / body.Inertia, pose.Rotation) * Moment;
    }

    Vector3 Push(VehicleWheelCollider wheel, VehicleWheelCollider opposite)
    {
        var up = wheel.IsGrounded ? wheel.Ground.Normal : pose.Up;
        var right = Vector3.Cross(up, pose.Turned(wheel.SteerAngle).Forward).Unit();
        var forward = Vector3.Cross(right, up);
        var motion = wheel.IsGrounded ? velocity + Vector3.Cross(spin, wheel.Ground.Point - centre) : velocity;

        wheel.Spring(-Vector3.Dot(motion, up), opposite.Compression, Moment);
        var overRoad = new Vector2(Vector3.Dot(motion, right), Vector3.Dot(motion, forward));
        var grip = wheel.Tyre.Roll(wheel, overRoad, Moment);
        return up * wheel.Load + right * grip.X + forward * grip.Y;
    }
}
