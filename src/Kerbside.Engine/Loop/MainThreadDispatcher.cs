using System.Collections.Concurrent;

namespace Kerbside.Engine;

/// <summary>Brings work from other threads, and the continuations of awaited tasks, to the start of a frame.</summary>
public static class MainThreadDispatcher
{
    // Each run has a queue of its own, so that a straggler from an earlier run does nothing.
    static FrameContext context = new();

    public static void RunOnMainThread(Action action) => context.Queue.Enqueue(action);

    /// <summary>A task that completes at the start of the next frame.</summary>
    public static Task NextFrame()
    {
        var done = new TaskCompletionSource();
        RunOnMainThread(done.SetResult);
        return done.Task;
    }

    /// <summary>Lets a task run unawaited without losing an exception that it may throw.</summary>
    public static async void Forget(this Task task) => await task;

    internal static void Install()
    {
        context = new FrameContext();
        MakeCurrent();
    }

    internal static void MakeCurrent() => SynchronizationContext.SetSynchronizationContext(context);

    internal static void RunQueued()
    {
        for (var due = context.Queue.Count; due > 0 && context.Queue.TryDequeue(out var action); due--)
            Faults.Guard(action);
    }

    sealed class FrameContext : SynchronizationContext
    {
        public ConcurrentQueue<Action> Queue { get; } = [];

        public override void Post(SendOrPostCallback callback, object? state) => Queue.Enqueue(() => callback(state));
    }
}
