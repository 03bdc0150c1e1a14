namespace Kerbside.Engine;

/// <summary>
/// A picture of some models, for a card. The renderer takes it once, when it is first shown, so a run without a
/// window never builds the subject.
/// </summary>
/// <param name="buildSubject">Makes a dormant tree. Its models and lights are drawn; nothing on it runs.</param>
/// <param name="viewpoint">Where the picture is taken from.</param>
public sealed class Portrait(int width, int height, Func<Entity> buildSubject, Pose viewpoint) : Texture(width, height)
{
    public Pose Viewpoint => viewpoint;
    public float FieldOfView { get; init; } = 30;
    public Weather Weather { get; init; } = Weather.Studio;

    /// <summary>Without the sky, the background is left clear.</summary>
    public bool ShowsSky { get; init; }

    public Entity BuildSubject() => buildSubject();
}
