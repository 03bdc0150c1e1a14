using System.Runtime.CompilerServices;

namespace Kerbside.Desktop;

/// <summary>Keeps a GPU copy of each object for as long as the object lives. A copy must not refer to it.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload)
    where TSource : class where TCopy : class, IDisposable
{
    const int CheckedPerSweep = 32;

    readonly ConditionalWeakTable<TSource, TCopy> copies = [];
    readonly List<(WeakReference Source, TCopy Copy)> all = [];
    int next;

    public TCopy this[TSource source]
    {
        get
        {
            if (copies.TryGetValue(source, out var copy)) return copy;
            copies.Add(source, copy = upload(source));
            all.Add((new WeakReference(source), copy));
            return copy;
        }
    }

    /// <summary>Looks at the next few copies, and frees those whose source has been collected.</summary>
    public void Sweep()
    {
        for (var left = Math.Min(CheckedPerSweep, all.Count); left > 0; left--)
        {
            next = (next + 1) % all.Count;
            if (all[next].Source.IsAlive) continue;
            all[next].Copy.Dispose();
            all[next] = all[^1];
            all.RemoveAt(all.Count - 1);
        }
    }
}
