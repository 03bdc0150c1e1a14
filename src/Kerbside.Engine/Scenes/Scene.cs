namespace Kerbside.Engine;

/// <summary>A set of entity trees that live and die together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<Entity> Roots => RootList;

    /// <summary>False while the scene is being built, and again once it has been replaced.</summary>
    public bool IsRunning { get; private set; }

    internal List<Entity> RootList { get; } = [];

    public Entity Add(Entity entity)
    {
        entity.PlaceIn(this);
        return entity;
    }

    public Entity Add(string name, Vector3 position = default) =>
        Add(new Entity(name) { Transform = { LocalPosition = position } });

    /// <summary>Adds a component on an entity of its own.</summary>
    public T Add<T>(T component) where T : Component
    {
        Add(new Entity(component.GetType().Name, component));
        return component;
    }

    public T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in RootList)
        {
            if ((includeInactive || root.Active) && root.GetInChildren<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    public IEnumerable<Entity> Entities(bool includeInactive = false) =>
        RootList.Where(root => includeInactive || root.Active).SelectMany(root => root.Tree(includeInactive));

    internal void Run()
    {
        IsRunning = true;
        var roots = RootList.ToArray();
        foreach (var root in roots) root.SettleRunning();
        foreach (var root in roots) root.RefreshComponents();
    }

    internal void Unload()
    {
        IsRunning = false;
        while (RootList.Count > 0) RootList[0].DestroyNow();
    }
}
