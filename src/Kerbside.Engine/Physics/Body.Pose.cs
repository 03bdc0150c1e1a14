namespace Kerbside.Engine;

// Keeps the transform and the simulation in step with one another.
public sealed partial class Body
{
    // A body that is moved further in one step was put there; it must not hit things at that speed.
    const float LongestStep = 3;

    Pose previous;
    Pose simulated;
    int versionShown;
    bool blended;

    /// <summary>Where the simulation has the body, which is up to one step ahead of what is drawn.</summary>
    public Pose Pose => Rigid is null || WasMovedByHand ? Transform.Pose : simulated;

    /// <summary>The velocity with which the body went into the latest step, before anything stopped it.</summary>
    internal Vector3 VelocityBeforeStep { get; private set; }

    bool WasMovedByHand => Transform.Version != versionShown;

    /// <summary>Puts the body somewhere at once. It keeps its velocity; see <see cref="Stop"/>.</summary>
    public void Teleport(Pose pose)
    {
        previous = simulated = pose with { Rotation = Quaternion.Normalize(pose.Rotation) };
        Show(simulated);
        PlaceRigid(simulated);
    }

    internal void BeginStep()
    {
        if (WasMovedByHand) FollowTransform();
        else if (blended) Show(simulated);
        previous = simulated;
        Faults.Guard(StepBeginning);
    }

    internal void BeforeSimulation()
    {
        if (WasMovedByHand)
        {
            // A small move made in OnPhysicsStep is motion, not a jump, and is drawn as smoothly as any other.
            var from = previous;
            FollowTransform();
            blended = Vector3.Distance(from.Position, simulated.Position) < LongestStep;
            if (blended) previous = from;
        }
        Faults.Guard(Simulating);
        if (kinematic) ChaseSimulatedPose();
        VelocityBeforeStep = Velocity;
    }

    internal void AfterSimulation()
    {
        if (kinematic) return;
        blended = Rigid!.IsActive;
        Quaternion rotation = Rigid.Orientation;
        simulated = new Pose((Vector3)Rigid.Position - Vector3.Transform(centreOfMass, rotation), rotation);
        if (simulated != previous) Show(simulated);
    }

    internal void Blend(float amount)
    {
        if (blended && !WasMovedByHand) Show(Pose.Blend(previous, simulated, amount));
    }

    void FollowTransform()
    {
        blended = false;
        simulated = Transform.Pose;
        versionShown = Transform.Version;
        if (!kinematic) Teleport(simulated);
    }

    void ChaseSimulatedPose()
    {
        var way = simulated.PointToWorld(centreOfMass) - (Vector3)Rigid!.Position;
        if (way.Length() > LongestStep)
        {
            Teleport(simulated);
            Stop();
            return;
        }
        Velocity = way / Clock.PhysicsStep;
        AngularVelocity = Rotations.SpinBetween(Rigid.Orientation, simulated.Rotation, Clock.PhysicsStep);
    }

    void PlaceRigid(Pose pose)
    {
        Rigid?.Position = pose.PointToWorld(centreOfMass);
        Rigid?.Orientation = pose.Rotation;
    }

    void Show(Pose pose)
    {
        Transform.Pose = pose;
        versionShown = Transform.Version;
    }
}
