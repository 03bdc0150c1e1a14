namespace Kerbside.Engine;

/// <summary>Reads through a clip at any speed.</summary>
sealed class ClipReader(SoundClip clip) : ISoundGenerator
{
    readonly double length = Track.FramesIn(clip.Seconds);
    double position;

    public float Speed { get; set; } = 1;
    public bool Loops { get; set; }
    public bool IsFinished => !Loops && position >= length;

    public void Skip(int frames) => position += frames * Speed;

    public void Render(Span<Vector2> frames)
    {
        frames.Clear();
        // A sound card cannot wait for the synthesis, so the clip starts a moment late. A recording can.
        if (GameLoop.Options.RealTime && !clip.Frames.IsCompletedSuccessfully) return;

        var samples = clip.Frames.Result;
        var (speed, loops) = (Speed, Loops);
        foreach (ref var frame in frames)
        {
            if (position >= length && !loops) return;
            if (position >= length) position %= length;
            var index = (int)position;
            var next = index + 1 < samples.Length ? index + 1 : 0;
            frame = Vector2.Lerp(samples[index], samples[next], (float)(position - index));
            position += speed;
        }
    }
}
