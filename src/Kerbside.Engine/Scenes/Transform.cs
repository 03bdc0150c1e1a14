/*
 * Stores a local pose and works out the world matrix and rotation from the parent chain only when
 * they are read. Setters mark this transform and its descendants stale through Invalidate; world
 * getters go through Fresh, which recomputes and caches. World setters convert to local values
 * first, so the local fields remain the source of truth.
 */
namespace Kerbside.Engine;

/// <summary>Where an entity is: x right, y up, z forward, in metres. World values are found on demand.</summary>
public sealed class Transform
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 toWorld = Matrix4x4.Identity;
    Quaternion rotation = Quaternion.Identity;
    int version;
    /// <summary>
    /// False at first, because the cached identity values already match the default local pose.
    /// </summary>
    bool stale;

    internal Transform(Entity entity) => Entity = entity;

    /// <summary>Raised at the first change after the world pose was last read.</summary>
    internal event Action? Moved;

    public Entity Entity { get; }
    public Transform? Parent => Entity.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        // Undoes the parent's turn first, so that Fresh, multiplying by it again, arrives at the
        // value.
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Pose Pose
    {
        get => new(Position, Rotation);
        set => (Position, Rotation) = value;
    }

    public Matrix4x4 ToWorld => Fresh().toWorld;

    /// <summary>Changes whenever the world pose may have, so that followers can skip what stood still.</summary>
    public int Version => Fresh().version;

    public Vector3 Right => DirectionToWorld(Vector3.UnitX);
    public Vector3 Up => DirectionToWorld(Vector3.UnitY);
    public Vector3 Forward => DirectionToWorld(Vector3.UnitZ);

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>
    /// A matrix without an inverse, such as one with a scale of zero on an axis, gives the zero
    /// vector.
    /// </summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(world, toLocal) : Vector3.Zero;

    public Vector3 DirectionToWorld(Vector3 local) => Vector3.Transform(local, Rotation);

    internal void SetWorld(Matrix4x4 world)
    {
        if (Parent is { } parent && Matrix4x4.Invert(parent.ToWorld, out var toParent)) world *= toParent;
        // Writes the fields directly so that only the LocalPosition setter below invalidates. If
        // the matrix cannot be decomposed, the old scale and rotation stay.
        if (Matrix4x4.Decompose(world, out var scale, out var turn, out _)) (localScale, localRotation) = (scale, turn);
        LocalPosition = world.Translation;
    }

    internal void Invalidate()
    {
        // A stale transform has only stale descendants, so the walk can stop there.
        if (stale) return;
        // Two changes without a read between them raise Moved once and raise the version by one.
        stale = true;
        Moved?.Invoke();
        var children = Entity.Children;
        for (var i = 0; i < children.Count; i++) children[i].Transform.Invalidate();
    }

    Transform Fresh()
    {
        if (!stale) return this;
        stale = false;
        version++;
        rotation = localRotation;
        // Vectors multiply from the left, so scale applies first, then rotation, then translation,
        // and the parent's matrix last.
        toWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        toWorld.Translation = localPosition;
        // Refreshing the parent first keeps the rule that Invalidate relies on: a transform that
        // is up to date has no stale ancestor.
        if (Parent?.Fresh() is { } parent)
        {
            toWorld *= parent.toWorld;
            rotation = parent.rotation * rotation;
        }
        return this;
    }
}
