namespace Kerbside.Engine;

/// <summary>
/// A named node of a scene that carries components. A new entity is dormant: nothing on it runs until it, or an
/// ancestor, is added to a running scene. That is what lets a tree be built and wired whole first.
/// </summary>
public sealed partial class Entity
{
    readonly List<Component> components = [];
    readonly List<Entity> children = [];
    bool active = true;

    public Entity(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        Transform = new Transform(this);
        foreach (var component in components) Add(component);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Layer Layer { get; set; }
    public Transform Transform { get; }
    public Entity? Parent { get; private set; }
    public Scene? Scene { get; private set; }
    public IReadOnlyList<Entity> Children => children;
    public IReadOnlyList<Component> Components => components;
    public Entity Root => Parent?.Root ?? this;
    public bool IsDestroyed { get; private set; }

    /// <summary>The entity's own switch. It runs only while its ancestors are on too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            Refresh();
        }
    }

    /// <summary>In a running scene, and switched on along with all its ancestors.</summary>
    public bool IsRunning { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        AnnounceRearranged();
        component.Refresh();
        return component;
    }

    public Entity AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new Entity(name) { Layer = Layer, Transform = { LocalPosition = localPosition } });

    public Entity AddChild(Entity child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the entity under another, or with null to the top of its scene.</summary>
    public void SetParent(Entity? parent, bool keepWorldPose = false)
    {
        var world = Transform.ToWorld;
        var scene = parent is null ? Scene : parent.Scene;
        Detach();
        Parent = parent;
        (parent?.children ?? scene?.RootList)?.Add(this);
        Transform.Invalidate();
        if (keepWorldPose) Transform.SetWorld(world);
        MoveTo(scene);
        AnnounceRearranged();
        Refresh();
    }

    /// <summary>The place among its siblings. Interface elements are drawn and laid out in this order.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            AnnounceRearranged();
        }
    }

    /// <summary>Keeps this entity and all below it when the scene is replaced.</summary>
    public void SurviveSceneChanges() => Scenes.Lasting.Add(this);

    /// <summary>Destroys the entity at the end of this frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public void Destroy(float afterSeconds) => Routines.Start(null, DestroyAfter(afterSeconds));

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        Active = false;
        MarkDestroyed();
        Detach();
    }

    public void DestroyChildren()
    {
        foreach (var child in children) child.Destroy();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    List<Entity>? Siblings => Parent?.children ?? Scene?.RootList;

    internal void PlaceIn(Scene scene)
    {
        var world = Transform.ToWorld;
        Detach();
        if (Parent is not null)
        {
            Parent = null;
            Transform.SetWorld(world);
        }
        scene.RootList.Add(this);
        MoveTo(scene);
        Refresh();
    }

    internal void Remove(Component component) => components.Remove(component);

    // The flags settle over the whole tree before any callback runs, so that a look-up in OnCreated finds
    // components that come later in the tree.
    internal void Refresh()
    {
        if (SettleRunning()) RefreshComponents();
    }

    internal bool SettleRunning()
    {
        var running = active && !IsDestroyed && (Parent?.IsRunning ?? Scene is { IsRunning: true });
        if (running == IsRunning) return false;
        IsRunning = running;
        foreach (var child in children) child.SettleRunning();
        return true;
    }

    internal void RefreshComponents()
    {
        // Callbacks may add, move or destroy things, hence the snapshots.
        foreach (var component in components.ToArray()) component.Refresh();
        foreach (var child in children.ToArray())
        {
            if (child.active) child.RefreshComponents();
        }
    }

    IEnumerable<Wait> DestroyAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Destroy();
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components.ToArray()) component.Retire();
        foreach (var child in children.ToArray()) child.MarkDestroyed();
    }

    void AnnounceRearranged()
    {
        if (!IsRunning) return;
        foreach (var component in components) component.OnRearranged();
    }

    void Detach() => Siblings?.Remove(this);

    void MoveTo(Scene? scene)
    {
        if (Scene == scene) return;
        Scene = scene;
        foreach (var child in children) child.MoveTo(scene);
    }
}
