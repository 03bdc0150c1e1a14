using System.Collections.Concurrent;

namespace Kerbside.Engine;

public enum SaveNotice
{
    /// <summary>The disk refused progress. It is tried again at later saves.</summary>
    NotSaved,

    /// <summary>The saved progress was unreadable, and its last good copy was used.</summary>
    Restored,

    /// <summary>Every copy was unreadable, and each was renamed and kept in the data folder.</summary>
    SetAside,
}

/// <summary>
/// What the player must hear about their saved progress, each kind once in a run. Raised on whichever thread found it;
/// the interface takes the notices on the main thread.
/// </summary>
public static class SaveNotices
{
    static readonly ConcurrentQueue<SaveNotice> waiting = [];
    static readonly ConcurrentDictionary<SaveNotice, bool> raised = [];

    static SaveNotices() => GameLoop.ResetBetweenRuns(() =>
    {
        waiting.Clear();
        raised.Clear();
    });

    public static void Raise(SaveNotice kind)
    {
        if (GameLoop.IsRunning && raised.TryAdd(kind, true)) waiting.Enqueue(kind);
    }

    public static bool TryTake(out SaveNotice kind) => waiting.TryDequeue(out kind);
}
