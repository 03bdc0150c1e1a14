namespace Kerbside.Engine;

/// <summary>Ties tasks that run on worker threads to the frame loop.</summary>
public static class WorkerTasks
{
    /// <summary>Runs the action at the start of a frame once the task has ended, however it ended.</summary>
    public static Task ThenOnMainThread(this Task task, Action<Task> action)
    {
        var done = new TaskCompletionSource();
        task.ContinueWith(Queue, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
        return done.Task;

        void Queue(Task ended) => MainThreadDispatcher.RunOnMainThread(() =>
        {
            Faults.Guard(() => action(ended));
            done.SetResult();
        });
    }

    /// <summary>On a simulated clock, waits for the task, so that a run does not depend on the processor.</summary>
    public static Task SettledIfSimulated(this Task task)
    {
        // Unlike Wait, this neither throws nor pulls the task onto the waiting thread.
        if (!GameLoop.Options.RealTime) Task.WaitAny(task);
        return task;
    }
}
