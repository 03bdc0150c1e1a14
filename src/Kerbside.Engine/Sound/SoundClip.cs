namespace Kerbside.Engine;

/// <summary>A recording made from a recipe. It is synthesised on a worker thread the first time it is heard.</summary>
public sealed class SoundClip
{
    readonly Lazy<Task<Vector2[]>> frames;

    /// <param name="peak">The level of its loudest moment.</param>
    /// <param name="loops">Whether what rings past the end comes round to the start, so that it has no seam.</param>
    public SoundClip(float seconds, float peak, Action<Track> compose, bool loops = false)
    {
        Seconds = seconds;
        Loops = loops;
        frames = new(() => Task.Run(() => Track.Record(seconds, peak, loops, compose)));
    }

    public float Seconds { get; }
    public bool Loops { get; }

    /// <summary>Left and right samples. Reading this begins the synthesis.</summary>
    public Task<Vector2[]> Frames => frames.Value;
}
