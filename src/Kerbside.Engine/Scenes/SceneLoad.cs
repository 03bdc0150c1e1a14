namespace Kerbside.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    readonly TaskCompletionSource done = new();
    readonly Task preparation;

    internal SceneLoad(SceneDefinition definition)
    {
        Definition = definition;
        preparation = definition.Prepare is { } prepare ? Task.Run(prepare) : Task.CompletedTask;
    }

    public SceneDefinition Definition { get; }
    public float Progress { get; private set; }
    public bool IsDone => done.Task.IsCompleted;

    /// <summary>Completes once the scene is running.</summary>
    public Task Completion => done.Task;

    internal bool PollPrepared()
    {
        // Preparation cannot say how far it is, so the bar closes in on nine tenths.
        Progress = Maths.Damp(Progress, 0.9f, 2.5f, Clock.RealDelta);

        // On a simulated clock the frame waits, so that a run does not depend on the processor's speed.
        if (GameLoop.Options.RealTime && !preparation.IsCompleted) return false;
        Faults.Guard(preparation.Wait);
        return true;
    }

    internal void Finish()
    {
        Progress = 1;
        done.SetResult();
    }
}
