namespace Kerbside.Engine;

/// <summary>The stretch of tape on which a clip's recipe lays its sounds. Times are in seconds.</summary>
public sealed class Track
{
    const float EdgeSeconds = 0.004f;

    readonly Vector2[] frames;
    readonly bool loops;

    Track(float seconds, bool loops) =>
        (Seconds, frames, this.loops) = (seconds, new Vector2[FramesIn(seconds)], loops);

    public float Seconds { get; }
    public Hiss Hiss { get; } = new();

    /// <summary>Adds a wave, which is asked for each sample in turn by the time since it began.</summary>
    public void Add(float at, float seconds, Func<float, float> wave, float pan = 0)
    {
        var (start, count, sides) = (FramesIn(at), FramesIn(seconds), Waves.Pan(pan));
        if (!loops) count = Math.Min(count, frames.Length - start);
        for (var i = 0; i < count; i++)
            frames[(start + i) % frames.Length] += sides * wave(i / (float)Mixer.SampleRate);
    }

    /// <summary>Fills a looping track with a noisy wave, whose end is faded over its start.</summary>
    public void Fill(Func<float, float> wave, float pan = 0)
    {
        var overlap = Seconds / 8;
        float Fade(float time) => MathF.Sqrt(Maths.Saturate(MathF.Min(time, Seconds + overlap - time) / overlap));

        Add(0, Seconds + overlap, time => wave(time) * Fade(time), pan);
    }

    /// <summary>A pure tone that dies away.</summary>
    public void Ping(float at, float hz, float decay, float level = 1, float attack = 0.002f, float pan = 0) =>
        Add(at, decay, time => level * Waves.Sine((double)hz * time) * Waves.Struck(time, attack, decay), pan);

    /// <summary>A band of noise that dies away.</summary>
    public void Burst(float at, float hz, float decay, float level = 1, float resonance = 1, float pan = 0)
    {
        var (band, top) = (new Filter(hz, resonance), new Filter(hz * 2.5f));
        // A narrow band lets less of the noise through.
        var gain = level * MathF.Sqrt(resonance * Mixer.SampleRate / hz) / 4;
        Add(at, decay, time => gain * top.LowPass(band.BandPass(Hiss.Next())) * Waves.Struck(time, 0.001f, decay), pan);
    }

    /// <summary>A low knock, whose pitch drops as it dies away.</summary>
    public void Thump(float at, float hz, float decay, float level = 1)
    {
        var tone = new Oscillator();
        Add(at, decay, time =>
            level * tone.Sine(hz * (1 + MathF.Exp(-12 * time / decay))) * Waves.Struck(time, 0.002f, decay));
    }

    /// <summary>Puts everything laid down so far in a room.</summary>
    public void Ring(float amount, float seconds)
    {
        var reverb = new Reverb { RingSeconds = seconds };
        if (loops)
        {
            foreach (var frame in frames.AsSpan(Math.Max(0, frames.Length - FramesIn(seconds)))) reverb.Next(frame);
        }
        foreach (ref var frame in frames.AsSpan()) frame += reverb.Next(frame) * amount;
    }

    internal static int FramesIn(float seconds) => (int)Math.Round((double)seconds * Mixer.SampleRate);

    internal static Vector2[] Record(float seconds, float peak, bool loops, Action<Track> compose)
    {
        var track = new Track(seconds, loops);
        compose(track);
        var frames = track.frames;
        var scale = peak / frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        var edge = loops ? 0 : FramesIn(MathF.Max(EdgeSeconds, seconds / 10));
        for (var i = 0; i < frames.Length; i++)
            frames[i] *= scale * (loops ? 1 : Maths.Ease(0, edge, frames.Length - 1 - i));
        return frames;
    }
}
