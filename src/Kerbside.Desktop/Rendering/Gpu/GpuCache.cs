using System.Runtime.CompilerServices;

namespace Kerbside.Desktop;

/// <summary>
/// Keeps a GPU copy of each object for as long as the object lives, or until it says that it will not be shown again.
/// A copy must not refer to it.
/// </summary>
/// <param name="isFreedByMaker">
/// Whether whoever made the object will free its copy. Those copies are kept in a plain table, as copies that are
/// watched for the object's death cost an allocation each, and such objects come and go all through a drive.
/// </param>
sealed class GpuCache<TSource, TCopy>(
    Func<TSource, TCopy> upload, Func<TSource, bool>? isDiscarded = null, Func<TSource, bool>? isFreedByMaker = null)
    where TSource : class where TCopy : class, IDisposable
{
    const int CheckedPerSweep = 32;

    readonly ConditionalWeakTable<TSource, TCopy> copies = [];
    readonly List<(WeakReference Source, TCopy Copy)> all = [];
    readonly Dictionary<TSource, TCopy> freedByMaker = new(ReferenceEqualityComparer.Instance);
    int next;

    public TCopy this[TSource source]
    {
        get
        {
            if (freedByMaker.TryGetValue(source, out var copy) || copies.TryGetValue(source, out copy)) return copy;
            copy = upload(source);
            if (isFreedByMaker?.Invoke(source) == true)
            {
                freedByMaker.Add(source, copy);
                return copy;
            }
            copies.Add(source, copy);
            all.Add((new WeakReference(source), copy));
            return copy;
        }
    }

    /// <summary>Frees the copy at once, for a source that will not be used again.</summary>
    public void Free(TSource source)
    {
        if (freedByMaker.Remove(source, out var copy))
        {
            copy.Dispose();
            return;
        }
        if (!copies.Remove(source, out copy)) return;
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Copy == copy) FreeAt(i);
        }
    }

    /// <summary>Looks at the next few copies, and frees those whose source has been collected or discarded.</summary>
    public void Sweep()
    {
        for (var left = Math.Min(CheckedPerSweep, all.Count); left > 0; left--)
        {
            next = (next + 1) % all.Count;
            if (all[next].Source.Target is not TSource source) FreeAt(next);
            else if (isDiscarded?.Invoke(source) == true) Free(source);
        }
    }

    /// <summary>Frees at once every copy whose source has been collected, and all that can be made again.</summary>
    public void Clear(Func<TCopy, bool> isIrreplaceable)
    {
        foreach (var (source, copy) in freedByMaker)
        {
            if (isIrreplaceable(copy)) continue;
            copy.Dispose();
            freedByMaker.Remove(source);
        }
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Source.Target is TSource source)
            {
                if (isIrreplaceable(all[i].Copy)) continue;
                copies.Remove(source);
            }
            FreeAt(i);
        }
    }

    void FreeAt(int index)
    {
        all[index].Copy.Dispose();
        all[index] = all[^1];
        all.RemoveAt(all.Count - 1);
    }
}
