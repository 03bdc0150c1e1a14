using System.Runtime.ExceptionServices;

namespace Kerbside.Engine;

/// <summary>
/// A mesh that exists only while it is asked for, frame after frame. It is made on a worker thread if it is asked for
/// in good time, and made again whenever it is wanted after it has been dropped. Asking allocates nothing, as scenery
/// is asked for all through a drive.
/// </summary>
/// <param name="draw">
/// Fills a builder with the triangles, on any thread and any number of times. Null means that there is nothing to draw.
/// </param>
public sealed class StreamedMesh(Func<MeshBuilder?> draw)
{
    const int KeptForFrames = 12;

    // A scene asks for hundreds at once. Made by as many workers as the pool would lend, each keeping room for the
    // largest mesh that it has made, they held some 10 MB more than four do, which are no slower to finish.
    const int Makers = 4;

    static readonly List<StreamedMesh> held = [];
    static readonly Queue<StreamedMesh> asked = new();
    static readonly Maker maker = new();
    static long frame, soonUntil;
    static int makers;

    readonly object gate = new();
    volatile State state;
    Mesh? mesh;
    ExceptionDispatchInfo? failure;
    long lastWanted;

    // One more with every drop, so that a mesh that was being made for an old request is not kept.
    int request;

    enum State { Dropped, Asked, Making, Made }

    /// <summary>Waits for it if need be.</summary>
    public Mesh? Mesh
    {
        get
        {
            Want();
            lock (gate)
            {
                while (state == State.Making) Monitor.Wait(gate);
                if (state == State.Asked) MakeHoldingGate();
                failure?.Throw();
                return mesh;
            }
        }
    }

    /// <summary>For the renderer, once a frame.</summary>
    /// <param name="dropped">Hears of each mesh that will not be drawn again.</param>
    public static void DropUnwanted(Action<Mesh> dropped)
    {
        frame++;
        DropOlderThan(frame - (frame <= soonUntil ? 1 : KeptForFrames), dropped);
    }

    /// <summary>What is not asked for in the next frame goes after it, rather than some frames later.</summary>
    public static void DropSoon() => soonUntil = frame + 2;

    public static void DropAll(Action<Mesh> dropped) => DropOlderThan(long.MaxValue, dropped);

    /// <summary>Asks for it without waiting, and tells whether it is there.</summary>
    public bool Prepare()
    {
        Want();
        return state == State.Made;
    }

    /// <summary>Takes it if it is there, without waiting or asking for it, and keeps it while it is taken.</summary>
    public bool TryTake(out Mesh? made)
    {
        made = null;
        if (state != State.Made) return false;
        lastWanted = frame;
        lock (gate)
        {
            failure?.Throw();
            made = mesh;
        }
        return true;
    }

    // On a worker, until nothing is left that was asked for.
    static void MakeAsked()
    {
        while (true)
        {
            StreamedMesh? next;
            lock (asked)
            {
                if (!asked.TryDequeue(out next)) makers--;
            }
            if (next is null) return;
            lock (next.gate)
            {
                if (next.state == State.Asked) next.MakeHoldingGate();
            }
        }
    }

    static void DropOlderThan(long wanted, Action<Mesh> dropped)
    {
        for (var i = held.Count - 1; i >= 0; i--)
        {
            var streamed = held[i];
            if (streamed.lastWanted >= wanted) continue;
            if (streamed.Drop() is { } made)
            {
                dropped(made);
                made.ReleaseTriangles();
            }
            held[i] = held[^1];
            held.RemoveAt(held.Count - 1);
        }
    }

    // Only the main thread asks and drops.
    void Want()
    {
        lastWanted = frame;
        if (state != State.Dropped) return;
        lock (gate) state = State.Asked;
        held.Add(this);
        lock (asked)
        {
            asked.Enqueue(this);
            if (makers == Makers) return;
            makers++;
        }
        ThreadPool.UnsafeQueueUserWorkItem(maker, preferLocal: false);
    }

    Mesh? Drop()
    {
        lock (gate)
        {
            var made = state == State.Made ? mesh : null;
            (state, mesh, failure) = (State.Dropped, null, null);
            request++;
            return made;
        }
    }

    // The gate is let go while the mesh is made, so that the main thread can drop it meanwhile.
    void MakeHoldingGate()
    {
        var (asked, made, failed) = (request, default(Mesh), default(ExceptionDispatchInfo));
        state = State.Making;
        Monitor.Exit(gate);
        try
        {
            made = draw()?.BuildStreamed();
        }
        catch (Exception exception)
        {
            failed = ExceptionDispatchInfo.Capture(exception);
        }
        finally
        {
            Monitor.Enter(gate);
        }
        if (request == asked) (state, mesh, failure) = (State.Made, made, failed);
        else made?.ReleaseTriangles();
        Monitor.PulseAll(gate);
    }

    sealed class Maker : IThreadPoolWorkItem
    {
        public void Execute() => MakeAsked();
    }
}
