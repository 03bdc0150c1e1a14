namespace Kerbside.Engine;

/// <summary>
/// A picture of some models, for a card. The renderer takes it once, when it is first shown, so a run without a
/// window never builds the subject.
/// </summary>
/// <param name="buildSubject">Makes a dormant tree. Its models and lights are drawn; nothing on it runs.</param>
/// <param name="viewpoint">Where the picture is taken from.</param>
public sealed class Portrait(int width, int height, Func<Entity> buildSubject, Func<Pose> viewpoint)
    : Texture(width, height)
{
    static readonly Lock queueLock = new();
    static Task queue = Task.CompletedTask;

    public Portrait(int width, int height, Func<Entity> buildSubject, Pose viewpoint)
        : this(width, height, buildSubject, () => viewpoint)
    {
    }

    public Pose Viewpoint => viewpoint();

    /// <summary>
    /// Slow work that the subject needs, asked for whenever the picture is wanted; the picture waits for it. It gives
    /// the same task for as long as what that made is kept, and a new one once it has been let go.
    /// </summary>
    public Func<Task>? Preparation { get; init; }

    /// <summary>Lets go of what the preparation made, once the picture has been taken and no other waits.</summary>
    public Action? AfterTaken { get; init; }

    public bool IsReady => Preparation?.Invoke().IsCompleted ?? true;
    public float FieldOfView { get; init; } = 30;
    public Weather Weather { get; init; } = Weather.Studio;

    /// <summary>Without the sky, the background is left clear.</summary>
    public bool ShowsSky { get; init; }

    public Entity BuildSubject() => buildSubject();

    /// <summary>
    /// Runs slow work for a picture on a worker thread, once all that was asked for before is done: a screen full of
    /// new cards would otherwise make all their subjects at once, and hold the memory of all of them.
    /// </summary>
    public static Task InTurn(Action work)
    {
        lock (queueLock) return queue = queue.ContinueWith(_ => work(), TaskScheduler.Default);
    }
}
