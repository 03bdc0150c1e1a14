using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kerbside.Engine;

/// <summary>
/// A solid shape, or a trigger volume that senses the solid colliders of bodies. Below a <see cref="Engine.Body"/> it
/// is a fixed part of that body; elsewhere it is scenery, which follows its transform but never pushes.
/// </summary>
public abstract class Collider : Component
{
    bool isTrigger;
    Vector3 centre;
    RigidBody? scenery;
    RigidBodyShape? partOfBody;
    Pose offsetInBody;
    Action? onMoved;

    public bool IsTrigger
    {
        get => isTrigger;
        set => Change(ref isTrigger, value);
    }

    /// <summary>In the entity's own frame.</summary>
    public Vector3 Centre
    {
        get => centre;
        set => Change(ref centre, value);
    }

    /// <summary>The layers that this collider passes through and, as a trigger, does not sense.</summary>
    public LayerSet Ignores { get; set; }

    /// <summary>How well tyres hold on it, dry asphalt being 1.</summary>
    public float Grip { get; set; } = 1;

    /// <summary>The body that it belongs to, or null for scenery.</summary>
    public Body? Body { get; private set; }

    internal RigidBodyShape? Convex { get; private set; }
    internal ulong ShapeId => partOfBody?.ShapeId ?? 0;
    internal bool IsQueued { get; set; }

    /// <summary>Where the middle of the shape is in the simulation.</summary>
    internal Pose ShapePose => partOfBody is null ? PoseFromTransform : Within(Body!.Pose);

    private protected Vector3 Scale
    {
        get
        {
            var m = Transform.ToWorld;
            return new Vector3(m.X.AsVector3().Length(), m.Y.AsVector3().Length(), m.Z.AsVector3().Length());
        }
    }

    Pose PoseFromTransform => new(Transform.PointToWorld(centre), Quaternion.Normalize(Transform.Rotation));

    /// <summary>The box around it along the axes of a frame, such as its car's.</summary>
    public Bounds BoundsIn(Pose frame)
    {
        var (position, rotation) = PoseFromTransform;
        var within = new Pose(frame.PointToLocal(position), Quaternion.Conjugate(frame.Rotation) * rotation);
        return BoundsOf(Convex ?? CreateConvex(Scale), within);
    }

    protected override void OnEnabled() => Rebuild();

    protected override void OnDisabled() => Detach();

    private protected abstract RigidBodyShape CreateConvex(Vector3 scale);

    private protected virtual IEnumerable<RigidBodyShape> CreateScenery(Vector3 scale) => [CreateConvex(scale)];

    private protected void Change<T>(ref T field, T value)
    {
        field = value;
        Rebuild();
    }

    internal bool Meets(Collider other) =>
        !Ignores.Contains(other.Entity.Layer) && !other.Ignores.Contains(Entity.Layer);

    internal Bounds BoundsAt(Pose body) => BoundsOf(Convex!, Within(body));

    // Joining waits for the next step or query, when the whole tree is running and in its place.
    internal void Rebuild()
    {
        Detach();
        if (!IsRunning) return;
        Body = Entity.GetInParents<Body>() is { Enabled: true } body ? body : null;
        Physics.Queue(this);
    }

    internal void CatchUp()
    {
        if (scenery is not null) PlaceScenery();
        else if (!IsRunning || Convex is not null) return;
        else if (isTrigger) JoinTriggers();
        else if (Body?.Rigid is { } rigid) JoinBody(Body, rigid);
        else JoinScenery();
    }

    internal static Bounds BoundsOf(RigidBodyShape shape, Pose pose)
    {
        shape.CalculateBoundingBox(pose.Rotation, pose.Position, out var box);
        return new Bounds(box.Min, box.Max);
    }

    Pose Within(Pose body) => new(body.PointToWorld(offsetInBody.Position), body.Rotation * offsetInBody.Rotation);

    void JoinTriggers()
    {
        Convex = CreateConvex(Scale);
        Physics.Triggers.Add(this);
    }

    void JoinBody(Body body, RigidBody rigid)
    {
        var (own, whole) = (PoseFromTransform, body.Transform.Pose);
        offsetInBody = new Pose(whole.PointToLocal(own.Position), Quaternion.Conjugate(whole.Rotation) * own.Rotation);
        Convex = CreateConvex(Scale);
        partOfBody = new TransformedShape(
            Convex, offsetInBody.Position - body.CentreOfMass, JMatrix.CreateFromQuaternion(offsetInBody.Rotation));
        rigid.AddShape(partOfBody, MassInertiaUpdateMode.Preserve);
        body.Colliders.Add(this);
        body.UpdateMass();
    }

    void JoinScenery()
    {
        scenery = Physics.World.CreateRigidBody();
        scenery.MotionType = MotionType.Static;
        scenery.Friction = 0;
        scenery.Tag = this;
        PlaceScenery();

        // Asleep from the start, so that no step has to look whether its shapes have moved.
        Physics.World.ForceSleepIsland(scenery.Island);
        scenery.AddShapes(CreateScenery(Scale), MassInertiaUpdateMode.Preserve);
        Transform.Moved += onMoved = () => Physics.Queue(this);
    }

    void PlaceScenery()
    {
        var pose = PoseFromTransform;
        scenery!.Position = pose.Position;
        scenery.Orientation = pose.Rotation;
    }

    void Detach()
    {
        if (scenery is not null)
        {
            Transform.Moved -= onMoved;
            Physics.World.Remove(scenery);
        }
        if (partOfBody is not null)
        {
            Body!.Rigid!.RemoveShape(partOfBody, MassInertiaUpdateMode.Preserve);
            Body.Colliders.Remove(this);
            Body.UpdateMass();
        }
        if (Convex is not null) Physics.Triggers.Remove(this);
        (scenery, partOfBody, Convex) = (null, null, null);
    }

    private protected override void ForgetRunningState() =>
        (scenery, partOfBody, Convex, Body, IsQueued) = (null, null, null, null, false);
}
