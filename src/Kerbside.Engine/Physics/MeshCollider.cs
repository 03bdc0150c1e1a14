using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kerbside.Engine;

/// <summary>As scenery, triangles that are solid from the front. On a body or as a trigger, their hull.</summary>
public sealed class MeshCollider(Vector3[] points, int[] indices) : Collider
{
    /// <summary>The hull of these points, also as scenery.</summary>
    public MeshCollider(Vector3[] points) : this(points, []) { }

    private protected override RigidBodyShape CreateConvex(Vector3 scale) =>
        new PointCloudShape(Scaled(scale).AsSpan());

    private protected override IEnumerable<RigidBodyShape> CreateScenery(Vector3 scale)
    {
        if (indices.Length == 0) return points.Length == 0 ? [] : base.CreateScenery(scale);
        return TriangleShape.CreateAllShapes(new TriangleMesh(Scaled(scale), indices, ignoreDegenerated: true));
    }

    JVector[] Scaled(Vector3 scale) => Array.ConvertAll(points, point => (JVector)(point * scale));
}
