namespace Kerbside.Engine;

/// <summary>
/// The running components of one kind, for a system that visits them every frame. A component adds itself in
/// OnEnabled and removes itself in OnDisabled. Removal takes constant time and does not keep the order.
/// </summary>
public sealed class Running<T> where T : Component
{
    readonly List<T> members = [];
    readonly Dictionary<T, int> places = [];

    public int Count => members.Count;

    public T this[int index] => members[index];

    public void Add(T component)
    {
        if (places.TryAdd(component, members.Count)) members.Add(component);
    }

    public void Remove(T component)
    {
        if (!places.Remove(component, out var place)) return;
        var last = members[^1];
        members.RemoveAt(members.Count - 1);
        if (last == component) return;
        members[place] = last;
        places[last] = place;
    }

    public List<T>.Enumerator GetEnumerator() => members.GetEnumerator();
}
