namespace Kerbside.Driving;

/// <summary>
/// A vehicle of the traffic. It runs on rails until something that can hit it comes close; then it has mass, and a
/// knock sends it sliding. Afterwards it drives on if it is still in a lane, or waits with its hazard lights on.
/// </summary>
public sealed class TrafficCar(Bounds shape, Body body, TrafficLamps lamps) : Component
{
    public const string Tag = "TrafficCar";

    const float Jolt = 0.5f, SlideDeceleration = 7, SpinDeceleration = 3, ShakenFor = 5, AbandonedAfter = 12;
    const float RejoinWithin = 2.2f, RejoinAlignment = 0.8f, RejoinDistance = 5;

    float? sinceHit;
    Vector3 displacement, chasingAt;
    float skew;

    public Bounds Shape => shape;
    public TrafficDriver Driver { get; } = new(shape.Size.Z, shape.Size.X);
    public bool IsDriving => IsRunning && sinceHit is null;

    /// <summary>It was knocked too far to drive on, and may be taken away when nobody is looking.</summary>
    public bool IsAbandoned => sinceHit > AbandonedAfter;

    protected override void OnContact(Contact contact)
    {
        if (contact.Other.Body is not null && sinceHit is null or >= ShakenFor) sinceHit = 0;
    }

    internal void PutOn(LaneSpot spot, LaneSurvey survey, bool rolling = true)
    {
        (sinceHit, displacement, skew) = (null, default, 0);
        Driver.Begin(spot, survey, rolling);
        body.IsKinematic = true;
        body.Teleport(IntendedPose());
        body.Stop();
        Entity.Active = true;
    }

    internal void Step(TrafficPicture picture)
    {
        // A fast blow is felt a step before it is reported as a contact, and driving on would undo it.
        if (sinceHit is null && !body.IsKinematic && (body.Velocity - chasingAt).Flat().Length() > Jolt) sinceHit = 0;
        if (sinceHit is null) Drive(picture);
        else Slide(picture);
        if (sinceHit is null) lamps.Show(Driver.IsBraking, Driver.Indicators, picture.IsDark);
        else lamps.Show(braking: true, VehicleController.Indicators.All, picture.IsDark);
    }

    Pose IntendedPose()
    {
        var pose = Driver.Pose.Shifted(forward: -shape.Centre.Z);
        return (pose with { Position = pose.Position + displacement }).Turned(skew);
    }

    void Drive(TrafficPicture picture)
    {
        var fade = MathF.Exp(-Driver.Advance(Clock.Delta) / RejoinDistance);
        (displacement, skew) = (displacement * fade, skew * fade);
        var intended = IntendedPose();
        var onRails = !picture.Obstacles.CouldHit(intended.Position, Driver.Length / 2);
        if (body.IsKinematic != onRails) body.IsKinematic = onRails;
        if (onRails) Transform.Pose = intended;
        else Chase(intended);
    }

    void Chase(Pose target)
    {
        chasingAt = (target.PointToWorld(body.CentreOfMass) - body.WorldCentreOfMass) / Clock.Delta;
        body.Velocity = chasingAt;
        body.AngularVelocity = Rotations.SpinBetween(body.Pose.Rotation, target.Rotation, Clock.Delta);
    }

    /// <summary>Stands in for tyres and springs: it skids to a halt, upright and at the height of the ground.</summary>
    void Slide(TrafficPicture picture)
    {
        const float Probe = 1.5f, Stiffness = 10;
        sinceHit += Clock.Delta;
        if (body.IsKinematic) body.IsKinematic = false;
        var pose = body.Pose;
        var velocity = Maths.Approach(body.Velocity.Flat(), Vector3.Zero, SlideDeceleration * Clock.Delta);
        var yaw = Maths.Approach(body.AngularVelocity.Y, 0, SpinDeceleration * Clock.Delta);
        var above = pose.Position + Vector3.UnitY * Probe;
        if (!Physics.CastRay(above, -Vector3.UnitY, Probe * 1.5f, out var ground, LayerSet.Of(Layer.Road))) return;

        var rise = (ground.Point.Y - pose.Position.Y) * Stiffness + Physics.Gravity * Clock.Delta;
        body.Velocity = velocity with { Y = rise };
        body.AngularVelocity = Vector3.Cross(pose.Up, ground.Normal) * Stiffness + Vector3.UnitY * yaw;
        if (sinceHit > ShakenFor && velocity == Vector3.Zero) TryToRejoin(picture, pose);
    }

    void TryToRejoin(TrafficPicture picture, Pose pose)
    {
        if (picture.Roads.NearestLane(pose.Position, pose.Forward, RejoinWithin) is not { } spot) return;
        var nose = spot.Along + shape.Max.Z;
        if (Vector3.Dot(spot.Pose.Forward, pose.Forward) < RejoinAlignment || nose > spot.Lane.Length) return;
        Driver.Begin(spot with { Along = nose }, picture.Survey, rolling: false);
        (sinceHit, displacement, skew, chasingAt) = (null, default, 0, body.Velocity);
        var onLane = IntendedPose();
        displacement = (pose.Position - onLane.Position).Flat();
        skew = Maths.AngleBetween(onLane.Forward.Heading(), pose.Forward.Heading());
    }
}
