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
    public Portrait(int width, int height, Func<Entity> buildSubject, Pose viewpoint)
        : this(width, height, buildSubject, () => viewpoint)
    {
    }

    public Pose Viewpoint => viewpoint();

    /// <summary>Slow work that the subject needs. It starts when first shown, and the picture waits.</summary>
    public Lazy<Task>? Preparation { get; init; }

    public bool IsReady => Preparation?.Value.IsCompleted ?? true;
    public float FieldOfView { get; init; } = 30;
    public Weather Weather { get; init; } = Weather.Studio;

    /// <summary>Without the sky, the background is left clear.</summary>
    public bool ShowsSky { get; init; }

    public Entity BuildSubject() => buildSubject();
}
