using System.Reflection;

namespace Kerbside.Engine;

/// <summary>The running components that override one repeating callback, in the order they were enabled.</summary>
sealed class CallbackList(Callback callback, string methodName)
{
    readonly List<Component> members = [];
    readonly Dictionary<Type, bool> overrides = [];

    public void Offer(Component component)
    {
        if ((component.Listed & callback) != 0 || !IsOverriddenBy(component.GetType())) return;
        component.Listed |= callback;
        members.Add(component);
    }

    /// <summary>Calls each member and drops those that have stopped, in one pass that allocates nothing.</summary>
    public void Run()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~callback;
                continue;
            }
            members[kept++] = component;
            if (component.IsStarted) component.Call(callback);
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    public void Clear() => members.Clear();

    // A city holds thousands of models and colliders with nothing to do each frame; they stay out of the lists.
    bool IsOverriddenBy(Type type)
    {
        if (overrides.TryGetValue(type, out var known)) return known;
        var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return overrides[type] = method?.DeclaringType != typeof(Component);
    }
}
