namespace Kerbside.Engine;

/// <summary>An endless sound that is worked out as it plays, such as an engine.</summary>
public interface ISoundGenerator
{
    /// <summary>
    /// Writes the next left and right samples. It is called on the sound card's thread, so it should read only
    /// plain numbers that the game sets, and glide towards them.
    /// </summary>
    void Render(Span<Vector2> frames);
}
