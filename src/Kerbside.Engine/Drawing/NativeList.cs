using System.Runtime.InteropServices;

namespace Kerbside.Engine;

/// <summary>
/// A list outside the collector's heap. A builder that is filled again and again, as scenery's are on the workers,
/// would otherwise leave a trail of ever larger arrays in the heap each time it grows, which a drive seldom sweeps.
/// </summary>
sealed unsafe class NativeList<T> where T : unmanaged
{
    const int FewestItems = 16;

    T* items;
    int capacity;

    ~NativeList() => NativeMemory.Free(items);

    public int Count { get; private set; }

    public Span<T> AsSpan() => new(items, Count);

    public void Add(in T item)
    {
        if (Count == capacity) Grow();
        items[Count++] = item;
    }

    /// <summary>Starts again, keeping the memory.</summary>
    public void Clear() => Count = 0;

    void Grow()
    {
        capacity = Math.Max(FewestItems, capacity * 2);
        items = (T*)NativeMemory.Realloc(items, (nuint)capacity * (nuint)sizeof(T));
    }
}
