/*
 * Carries points between a local frame and the world by a turn and a shift, without scale; the
 * rotation must have length 1, because PointToLocal undoes it with the conjugate.
 */
namespace Kerbside.Engine;

/// <summary>A place and a way of facing.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static readonly Pose Origin = new(Vector3.Zero, Quaternion.Identity);

    public Pose(Vector3 position, float heading = 0) : this(position, Rotations.Yaw(heading)) { }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };

    /// <summary>
    /// When the two points coincide there is no direction, and Facing gives the identity rotation.
    /// </summary>
    public static Pose Looking(Vector3 from, Vector3 at) => new(from, Rotations.Facing(at - from));

    /// <summary>
    /// The amount is not clamped here, so callers keep it from 0 to 1.
    /// </summary>
    public static Pose Blend(Pose from, Pose to, float amount) =>
        new(Vector3.Lerp(from.Position, to.Position, amount), Quaternion.Slerp(from.Rotation, to.Rotation, amount));

    public Vector3 PointToWorld(Vector3 local) => Position + Vector3.Transform(local, Rotation);

    public Vector3 PointToLocal(Vector3 world) => Vector3.Transform(world - Position, Quaternion.Conjugate(Rotation));

    /// <summary>Moved along its own axes.</summary>
    public Pose Shifted(float right = 0, float up = 0, float forward = 0) =>
        this with { Position = PointToWorld(new Vector3(right, up, forward)) };

    /// <summary>
    /// Multiplied on the right, the yaw is about the pose's own up axis, even when it is tilted.
    /// </summary>
    public Pose Turned(float degrees) => this with { Rotation = Rotation * Rotations.Yaw(degrees) };
}
