/*
 * Holds the engine-wide queues and callback lists that components pass through. Enlist files a
 * component for its start and its repeated callbacks, StartNewComponents drains the first queue,
 * and DestroyLater defers destruction until DestroyDoomed runs.
 */
namespace Kerbside.Engine;

/// <summary>Which components are due which callback, and what is waiting to be destroyed.</summary>
static class Lifecycle
{
    public static readonly CallbackList PhysicsStep = new(Callback.PhysicsStep, "OnPhysicsStep");
    public static readonly CallbackList Frame = new(Callback.Frame, "OnFrame");
    public static readonly CallbackList AfterFrame = new(Callback.AfterFrame, "OnAfterFrame");

    static readonly Queue<Component> unstarted = [];
    static readonly Queue<Entity> doomedEntities = [];
    static readonly Queue<Component> doomedComponents = [];

    public static void Enlist(Component component)
    {
        if (!component.IsStarted) unstarted.Enqueue(component);
        PhysicsStep.Offer(component);
        Frame.Offer(component);
        AfterFrame.Offer(component);
    }

    public static void StartNewComponents()
    {
        // Draining until empty also starts components that a Started callback enlists.
        while (unstarted.TryDequeue(out var component))
        {
            // A component that is not running leaves the queue unstarted, so it must be enlisted
            // again to start. Checking IsStarted again keeps a component queued twice from
            // starting twice.
            if (component is { IsRunning: true, IsStarted: false }) component.Call(Callback.Started);
        }
    }

    public static void DestroyLater(Entity entity) => doomedEntities.Enqueue(entity);

    public static void DestroyLater(Component component) => doomedComponents.Enqueue(component);

    /// <summary>
    /// Components go before entities; a component queued while entities are destroyed waits for the
    /// next call.
    /// </summary>
    public static void DestroyDoomed()
    {
        while (doomedComponents.TryDequeue(out var component)) component.DestroyNow();
        while (doomedEntities.TryDequeue(out var entity)) entity.DestroyNow();
    }

    public static void Reset()
    {
        PhysicsStep.Clear();
        Frame.Clear();
        AfterFrame.Clear();
        unstarted.Clear();
        doomedEntities.Clear();
        doomedComponents.Clear();
    }
}
