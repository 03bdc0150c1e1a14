/*
 * Turns a radius and the scale it is given into a ball for the simulation.
 */
using Jitter2.Collision.Shapes;

namespace Kerbside.Engine;

/// <summary>A ball.</summary>
public sealed class SphereCollider : Collider
{
    float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set => Change(ref radius, value);
    }

    /// <summary>
    /// The largest axis decides, so the ball stays round: 0.5 at scale (1, 3, 2) gives 1.5.
    /// </summary>
    private protected override RigidBodyShape CreateConvex(Vector3 scale) =>
        new SphereShape(radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
