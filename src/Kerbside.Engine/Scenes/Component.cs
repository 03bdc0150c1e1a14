namespace Kerbside.Engine;

/// <summary>A piece of behaviour or data on an entity. The engine calls the virtual methods it overrides.</summary>
public abstract partial class Component
{
    Entity? entity;
    bool enabled = true;
    bool created;
    bool started;

    public Entity Entity => entity ?? throw new InvalidOperationException($"{GetType().Name} is on no entity yet.");
    public Transform Transform => Entity.Transform;
    public bool IsAttached => entity is not null;
    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled, on a running entity: between OnEnabled and OnDisabled.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>At the entity's first activation, when the whole scene or template has been wired.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame or physics step, after everything made with it has been created.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component whose OnCreated has run.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Runs the steps up to their first wait. They stop when the entity stops running.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routines.Start(this, steps);

    /// <summary>A routine of one wait and one action.</summary>
    public Routine After(Wait wait, Action action) => StartRoutine(Routines.Then(wait, action));

    public void StopAllRoutines() => Routines.StopAllOf(this);

    /// <summary>The task's result, which never arrives if this component is destroyed meanwhile.</summary>
    public async Task<T> WhileAlive<T>(Task<T> task)
    {
        await WhileAlive((Task)task);
        return await task;
    }

    public async Task WhileAlive(Task task)
    {
        await task;
        if (IsDestroyed) await new TaskCompletionSource().Task;
    }

    /// <summary>Removes this component, not its entity, at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public void DestroyNow()
    {
        Retire();
        Entity.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {entity}";

    /// <summary>The running entity has a new parent, a new place among its siblings or a new component.</summary>
    internal virtual void OnRearranged() { }

    internal bool HasRoutines { get; set; }

    internal bool IsStarted => started;

    internal void AttachTo(Entity owner)
    {
        if (entity is not null) throw new InvalidOperationException($"{this} cannot be added to {owner} too.");
        entity = owner;
    }

    internal Component CloneDetached()
    {
        var clone = (Component)MemberwiseClone();
        clone.entity = null;
        clone.created = clone.started = clone.IsRunning = clone.HasRoutines = false;
        clone.Listed = Callback.None;
        clone.ForgetRunningState();
        return clone;
    }

    /// <summary>For a copy to let go of what its original holds in the simulation.</summary>
    private protected virtual void ForgetRunningState() { }

    /// <summary>The per-frame lists that it is in, so that a quick off-and-on does not add it twice.</summary>
    internal Callback Listed { get; set; }

    internal void Refresh()
    {
        if (entity is null) return;
        if (!created && entity.IsRunning && !IsDestroyed)
        {
            created = true;
            Call(Callback.Created);
        }
        if (HasRoutines && (IsDestroyed || !entity.IsRunning)) StopAllRoutines();

        var running = enabled && entity.IsRunning && !IsDestroyed;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running) Lifecycle.Enlist(this);
        Call(running ? Callback.Enabled : Callback.Disabled);
    }

    internal void Retire()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Refresh();
        if (created) Call(Callback.Destroyed);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Created: OnCreated(); break;
                case Callback.Enabled: OnEnabled(); break;
                case Callback.Started: started = true; OnStarted(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.AfterFrame: OnAfterFrame(); break;
                case Callback.Disabled: OnDisabled(); break;
                case Callback.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception exception)
        {
            Faults.Record(exception, this);
        }
    }
}
