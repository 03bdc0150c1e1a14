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
    static LayerMask wantedLayers;
    static Entity? ignoredTree;

    /// <summary>The nearest hit on the given layers (all by default), leaving out an entity and all below it.</summary>
    public static bool Raycast(
        Vector3 from, Vector3 direction, float length, out RayHit hit, LayerMask? layers = null, Entity? ignore = null)
    {
        BeginQuery(layers, ignore);
        direction = direction.Unit();
        hit = default;
        if (direction == Vector3.Zero || !World.DynamicTree.RayCast(
            from, direction, length, rayFilter, null, out var proxy, out var normal, out var distance)) return false;
        hit = new RayHit(ColliderOf(proxy!), from + direction * distance, Facing(normal, direction), distance);
        return true;
    }

    /// <summary>Like <see cref="Raycast"/> with a ball. The distance is how far the ball's middle got.</summary>
    public static bool SweepSphere(
        Vector3 from, float radius, Vector3 direction, float length, out RayHit hit,
        LayerMask? layers = null, Entity? ignore = null)
    {
        BeginQuery(layers, ignore);
        direction = direction.Unit();
        hit = default;
        if (direction == Vector3.Zero || !World.DynamicTree.SweepCastSphere(radius, from, direction, length,
            sweepFilter, null, out var proxy, out _, out var point, out var normal, out var distance)) return false;
        hit = new RayHit(ColliderOf(proxy!), point, Facing(normal, direction), distance);
        return true;
    }

    /// <summary>Whether anything reaches into the ball. A list, when given, is filled with all that does.</summary>
    public static bool OverlapSphere(
        Vector3 centre, float radius, List<Collider>? found = null, LayerMask? layers = null, Entity? ignore = null)
    {
        BeginQuery(layers, ignore);
        return Overlap(SupportPrimitives.CreateSphere(radius), new Pose(centre), radius, found);
    }

    public static bool OverlapBox(
        Pose centre, Vector3 size, List<Collider>? found = null, LayerMask? layers = null, Entity? ignore = null)
    {
        BeginQuery(layers, ignore);
        return Overlap(SupportPrimitives.CreateBox(size / 2), centre, size.Length() / 2, found);
    }

    static bool Overlap<T>(in T volume, Pose pose, float reach, List<Collider>? found) where T : ISupportMappable
    {
        found?.Clear();
        nearby.Clear();
        var corner = new Vector3(reach);
        World.DynamicTree.Query(nearby, new JBoundingBox(pose.Position - corner, pose.Position + corner));
        foreach (var proxy in nearby)
        {
            var shape = (RigidBodyShape)proxy;
            if (!IsWanted(proxy) || !NarrowPhase.Overlap(volume, shape,
                pose.Rotation, shape.RigidBody.Orientation, pose.Position, shape.RigidBody.Position)) continue;
            if (found is null) return true;
            var collider = ColliderOf(proxy);
            if (!found.Contains(collider)) found.Add(collider);
        }
        return found?.Count > 0;
    }

    static void BeginQuery(LayerMask? layers, Entity? ignore)
    {
        CatchUp();
        wantedLayers = layers ?? LayerMask.All;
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
