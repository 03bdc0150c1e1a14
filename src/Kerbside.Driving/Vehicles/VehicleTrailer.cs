namespace Kerbside.Driving;

/// <summary>
/// A two-wheeled trailer that waits on its jockey wheel until the player's tow ball comes near its coupling, then
/// hitches itself on. Its entity needs a self-propelled <see cref="Body"/>.
/// </summary>
public sealed class VehicleTrailer : Component
{
    const float Reach = 1.3f, CloseBy = 24;
    const float FastestHitching = 12;
    const float DrawsInAt = 2.5f;
    const float DragArea = 0.4f;

    public required VehicleWheelCollider leftWheel, rightWheel, jockeyWheel;

    /// <summary>In the trailer's frame.</summary>
    public required Vector3 coupling;

    SprungChassis? standing;
    SprungChassis? towed;
    VehicleController? towCar;
    Joint? hitch;

    public bool attached => towCar.IsAlive();

    Body Body => field ??= Entity.Require<Body>();

    internal void LineUpBehind(VehicleController car)
    {
        var pose = car.rigidbody.Pose;
        Body.Teleport(pose with { Position = pose.PointToWorld(car.towPoint - coupling) });
        Body.Stop();
        leftWheel.Stop();
        rightWheel.Stop();
    }

    protected override void OnCreated()
    {
        standing = new SprungChassis(Body, [leftWheel, rightWheel, jockeyWheel]);
        towed = new SprungChassis(Body, [leftWheel, rightWheel]);
        Body.Simulating += Simulate;
    }

    protected override void OnPhysicsStep()
    {
        if (towCar is { IsDestroyed: true }) Detach();
        if (attached || VehicleSceneManager.activePlayerCar is not { Trailer: null } car) return;
        var gap = (car.rigidbody.Pose.PointToWorld(car.towPoint) - Body.Pose.PointToWorld(coupling)).Flat();
        car.IsByTrailer = gap.Length() < CloseBy;
        if (gap.Length() > Reach || car.speed > FastestHitching) return;

        // Joined across a gap, the two would be slammed together; so the trailer is drawn up to the ball first.
        var step = Maths.Approach(default, gap, (DrawsInAt + MathF.Abs(car.ForwardSpeed)) * Clock.PhysicsStep);
        Transform.Position += step;
        if (step == gap) HitchTo(car);
    }

    protected override void OnDestroyed() => Detach();

    void HitchTo(VehicleController car)
    {
        towCar = car;
        car.Trailer = this;
        hitch = Entity.Add(new Joint { Other = car.rigidbody, Anchor = coupling, OtherAnchor = car.towPoint });
        jockeyWheel.wheelModel.Active = false;
    }

    void Detach()
    {
        hitch?.DestroyNow();
        towCar?.Trailer = null;
        (hitch, towCar) = (null, null);
        jockeyWheel.wheelModel.Active = true;
    }

    void Simulate()
    {
        const float FullBraking = 0.6f;
        var braking = attached ? towCar!.brakeInput * FullBraking + Drivetrain.RollingResistance : 1;
        leftWheel.Tyre.Brake = rightWheel.Tyre.Brake = braking * leftWheel.RestLoad;
        leftWheel.Tyre.LockAllowed = rightWheel.Tyre.LockAllowed = 0.5f;
        (attached ? towed : standing)!.Step(DragArea);
    }
}
