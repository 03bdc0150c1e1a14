namespace Kerbside.Engine;

/// <summary>
/// A mesh that exists only while it is asked for, frame after frame. It is made on a worker thread if it is asked for
/// in good time, and made again whenever it is wanted after it has been dropped.
/// </summary>
/// <param name="make">Runs on any thread and any number of times. Null means that there is nothing to draw.</param>
public sealed class StreamedMesh(Func<Mesh?> make)
{
    const int KeptForFrames = 12;

    static readonly List<StreamedMesh> held = [];
    static long frame;

    Lazy<Mesh?>? mesh;
    long lastWanted;

    /// <summary>Waits for it if need be.</summary>
    public Mesh? Mesh => Want().Value;

    /// <summary>For the renderer, once a frame.</summary>
    /// <param name="dropped">Hears of each mesh that will not be drawn again.</param>
    public static void DropUnwanted(Action<Mesh> dropped)
    {
        frame++;
        DropOlderThan(frame - KeptForFrames, dropped);
    }

    public static void DropAll(Action<Mesh> dropped) => DropOlderThan(long.MaxValue, dropped);

    /// <summary>Asks for it without waiting, and tells whether it is there.</summary>
    public bool Prepare() => Want().IsValueCreated;

    static void DropOlderThan(long wanted, Action<Mesh> dropped)
    {
        for (var i = held.Count - 1; i >= 0; i--)
        {
            var streamed = held[i];
            if (streamed.lastWanted >= wanted) continue;
            if (streamed.mesh is { IsValueCreated: true, Value: { } made }) dropped(made);
            streamed.mesh = null;
            held[i] = held[^1];
            held.RemoveAt(held.Count - 1);
        }
    }

    Lazy<Mesh?> Want()
    {
        lastWanted = frame;
        return mesh ??= Begin();
    }

    Lazy<Mesh?> Begin()
    {
        var coming = new Lazy<Mesh?>(Make);
        Task.Run(() => coming.Value);
        held.Add(this);
        return coming;
    }

    Mesh? Make()
    {
        var made = make();
        made?.IsStreamed = true;
        return made;
    }
}
