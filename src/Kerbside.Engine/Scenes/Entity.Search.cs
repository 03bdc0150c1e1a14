namespace Kerbside.Engine;

public sealed partial class Entity
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found) return found;
        }
        return null;
    }

    /// <summary>For a component whose absence is a mistake in the content.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Looks on this entity, then up through its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this entity, then depth first below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(entity => entity.components.OfType<T>())];

    /// <summary>The first entity of this name at or below this one, switched on or not.</summary>
    public Entity? Find(string name) => Tree().FirstOrDefault(entity => entity.Name == name);

    /// <summary>This entity and all below it, depth first.</summary>
    public IEnumerable<Entity> Tree(bool includeInactive = true)
    {
        var pending = new Stack<Entity>([this]);
        while (pending.TryPop(out var entity))
        {
            yield return entity;
            for (var i = entity.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || entity.children[i].active) pending.Push(entity.children[i]);
            }
        }
    }

    public bool IsWithin(Entity ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);
}
