/*
 * Gives the base class a capsule, rebuilt through Change whenever radius or height is set.
 */
using Jitter2.Collision.Shapes;

namespace Kerbside.Engine;

/// <summary>An upright rod with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    const float ShortestMiddle = 0.001f;

    float radius = 0.5f;
    float height = 2;

    public float Radius
    {
        get => radius;
        set => Change(ref radius, value);
    }

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get => height;
        set => Change(ref height, value);
    }

    private protected override RigidBodyShape CreateConvex(Vector3 scale)
    {
        var scaledRadius = radius * MathF.Max(scale.X, scale.Z);
        // The shape takes the length between the round ends: height 2 and radius 0.5 leave 1. Too
        // small a height gives nearly a ball.
        return new CapsuleShape(scaledRadius, MathF.Max(height * scale.Y - 2 * scaledRadius, ShortestMiddle));
    }
}
