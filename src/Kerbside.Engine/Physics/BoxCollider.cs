/*
 * Gives the base class its box, rebuilt through Change whenever the size is set.
 */
using Jitter2.Collision.Shapes;

namespace Kerbside.Engine;

/// <summary>A box along its entity's axes.</summary>
public sealed class BoxCollider : Collider
{
    const float Thinnest = 0.001f;

    Vector3 size = Vector3.One;

    public Vector3 Size
    {
        get => size;
        set => Change(ref size, value);
    }

    /// <summary>
    /// A side scaled to zero or below becomes 0.001 thick.
    /// </summary>
    private protected override RigidBodyShape CreateConvex(Vector3 scale) =>
        new BoxShape(Vector3.Max(size * scale, new Vector3(Thinnest)));
}
