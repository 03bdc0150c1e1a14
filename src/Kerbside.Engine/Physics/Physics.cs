/*
 * Steps the simulation and finds the collider that a simulation shape stands for. Simulate drains
 * the queue of changed colliders, lets bodies prepare and joints remake lost links, then steps,
 * lets bodies follow up and has the two watches report touches. Queue fills that queue, and
 * CatchUp empties it, before each step and before a query too. The world is created on first use
 * and thrown away by Reset between runs.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Kerbside.Engine;

/// <summary>The simulation of bodies and colliders, and questions about what is where.</summary>
public static partial class Physics
{
    public const float Gravity = 9.81f;

    static readonly Queue<Collider> changed = [];
    static World? world;

    static Physics() => GameLoop.ResetBetweenRuns(Reset);

    internal static World World => world ??= CreateWorld();
    internal static Running<Body> Bodies { get; } = new();
    internal static Running<Collider> Triggers { get; } = new();
    internal static Running<Joint> Joints { get; } = new();

    internal static void BeginStep()
    {
        foreach (var body in Bodies) body.BeginStep();
    }

    internal static void Simulate()
    {
        CatchUp();
        foreach (var body in Bodies) body.BeforeSimulation();
        foreach (var joint in Joints) joint.CatchUp();
        if (Bodies.Count > 0) World.Step(Clock.PhysicsStep, multiThread: false);
        foreach (var body in Bodies) body.AfterSimulation();
        // Contacts are gathered here, before either report tells the owners, so they are read just
        // as the step left them.
        ContactWatch.Collect();
        TriggerWatch.Report();
        ContactWatch.Report();
    }

    internal static void BlendForDrawing()
    {
        foreach (var body in Bodies) body.Blend(Clock.PhysicsBlend);
    }

    internal static void Queue(Collider collider)
    {
        // The flag keeps a collider in the queue at most once, however often it changes between
        // two steps.
        if (!collider.IsQueued) changed.Enqueue(collider);
        collider.IsQueued = true;
    }

    /// <summary>Tells the simulation of the colliders that have appeared, changed or moved.</summary>
    internal static void CatchUp()
    {
        while (changed.TryDequeue(out var collider))
        {
            // Lowered before the work, so a change made during it queues the collider again and
            // this same loop picks it up.
            collider.IsQueued = false;
            try
            {
                collider.CatchUp();
            }
            catch (ArgumentException badShape)
            {
                // A refused shape is recorded against its collider, and the rest of the queue
                // still gets its turn.
                Faults.Record(badShape, collider);
            }
        }
    }

    internal static Collider ColliderOf(IDynamicTreeProxy proxy)
    {
        var shape = (RigidBodyShape)proxy;
        return ColliderOf(shape.RigidBody.Tag, shape.ShapeId, shape.ShapeId);
    }

    /// <summary>
    /// The owner is the tag of a rigid body: a Body, or else the collider itself. An arbiter's key
    /// holds the shape ids of both sides, so either may match: with ids 7 and 12, a body whose
    /// collider has 12 finds it through the second. Without a match the first collider stands in,
    /// so the body needs at least one.
    /// </summary>
    internal static Collider ColliderOf(object? owner, ulong shapeId, ulong otherShapeId)
    {
        if (owner is not Body body) return (Collider)owner!;
        foreach (var collider in body.Colliders)
        {
            if (collider.ShapeId == shapeId || collider.ShapeId == otherShapeId) return collider;
        }
        return body.Colliders[0];
    }

    static World CreateWorld() => new()
    {
        Gravity = new Vector3(0, -Gravity, 0),
        SolverIterations = (8, 4),
        BroadPhaseFilter = new PairFilter(),
        DynamicTree = { Filter = CanTouch },
    };

    // Otherwise every triangle of the ground is paired with its neighbours, and a new scene's steps take 50 ms each.
    static bool CanTouch(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (((RigidBodyShape)proxyA).RigidBody, ((RigidBodyShape)proxyB).RigidBody);
        // Two static triangles give false, a static and a dynamic body true, and two shapes of one
        // body false.
        return a != b && (a.MotionType != MotionType.Static || b.MotionType != MotionType.Static);
    }

    static void Reset()
    {
        changed.Clear();
        TriggerWatch.Reset();
        ContactWatch.Reset();
        world?.Dispose();
        world = null;
    }

    sealed class PairFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            var (a, b) = (ColliderOf(proxyA), ColliderOf(proxyB));
            foreach (var joint in Joints)
            {
                // Joints come first: a joined pair is turned away whatever Meets would say of it.
                if (joint.Joins(a.Body, b.Body)) return false;
            }
            return a.Meets(b);
        }
    }
}
