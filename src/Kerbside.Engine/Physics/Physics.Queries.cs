using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kerbside.Engine;

/// <summary>Where a ray or a swept ball met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

// Queries see solid colliders only, never triggers, and allocate nothing.
public static partial class Physics
{
    static readonly DynamicTree.RayCastFilterPre rayFilter = IsWanted;
    static readonly DynamicTree.SweepCastFilterPre sweepFilter = IsWanted;
    static readonly List<IDynamicTreeProxy> nearby = [];

    // The query in progress. A closure over these would be allocated for every ray.
    static LayerSet wantedLayers;
    static Entity? ignoredTree;

    /// <summary>The nearest hit on the given layers (all by default), leaving out an entity and all below it.</summary>
    public static bool CastRay(
        Vector3 from, Vector3 direction, float length, out RayHit hit, LayerSet? layers = null, Entity? ignore = null)
    {
        BeginQuery(layers, ignore);
        direction = direction.Unit();
        hit = default;
        if (direction == Vector3.Zero || !World.DynamicTree.RayCast(
            from, direction, length, rayFilter, null, out var proxy, out var normal, out var distance)) return false;
        hit = new RayHit(ColliderOf(proxy!), from + direction * distance, Facing(normal, direction), distance);
        return true;
    }

    /// <summary>Like <see cref="CastRay"/> with a ball. The distance is how far the ball's middle got.</summary>
    public static bool SweepSphere(
        Vector3 from, float radius, Vector3 direction, float length, out RayHit hit,
        LayerSet? layers = null, Entity? ignore = null)
    {
        BeginQuery(layers, ignore);
        direction = direction.Unit();
        hit = default;
        if (direction == Vector3.Zero || !World.DynamicTree.SweepCastSphere(radius, from, direction, length,
            sweepFilter, null, out var proxy, out _, out var point, out var normal, out var distance)) return false;
        hit = new RayHit(ColliderOf(proxy!), point, Facing(normal, direction), distance);
        return true;
    }

    /// <summary>Whether anything reaches into the box.</summary>
    public static bool IsOccupied(Pose centre, Vector3 size)
    {
        BeginQuery(layers: null, ignore: null);
        nearby.Clear();
        var (box, reach) = (SupportPrimitives.CreateBox(size / 2), new Vector3(size.Length() / 2));
        World.DynamicTree.Query(nearby, new JBoundingBox(centre.Position - reach, centre.Position + reach));
        foreach (var proxy in nearby)
        {
            var shape = (RigidBodyShape)proxy;
            if (IsWanted(proxy) && NarrowPhase.Overlap(box, shape,
                centre.Rotation, shape.RigidBody.Orientation, centre.Position, shape.RigidBody.Position)) return true;
        }
        return false;
    }

    static void BeginQuery(LayerSet? layers, Entity? ignore)
    {
        CatchUp();
        wantedLayers = layers ?? LayerSet.All;
        ignoredTree = ignore;
    }

    static bool IsWanted(IDynamicTreeProxy proxy)
    {
        var entity = ColliderOf(proxy).Entity;
        return wantedLayers.Contains(entity.Layer) && (ignoredTree is null || !entity.IsWithin(ignoredTree));
    }

    // A cast that starts inside a shape comes back without a normal.
    static Vector3 Facing(Vector3 normal, Vector3 direction) =>
        normal == Vector3.Zero ? -direction : Vector3.Dot(normal, direction) > 0 ? -normal : normal;
}
