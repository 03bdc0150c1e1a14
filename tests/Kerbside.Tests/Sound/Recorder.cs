using System.Runtime.InteropServices;

namespace Kerbside.Tests;

/// <summary>Stands in for a sound card: plays the game on and keeps what it would have heard.</summary>
sealed class Recorder : IDisposable
{
    const int FramesASecond = 60;

    readonly SoundOutput output = Mixer.Output = new SoundOutput();

    public Vector2[] Record(float seconds)
    {
        const int Block = Mixer.SampleRate / FramesASecond;
        var frames = new Vector2[(int)(seconds * FramesASecond) * Block];
        for (var start = 0; start < frames.Length; start += Block)
        {
            GameLoop.Step(1f / FramesASecond);
            output.Mix(MemoryMarshal.Cast<Vector2, float>(frames.AsSpan(start, Block)));
        }
        return frames;
    }

    /// <summary>The mean level in each ear, once changes have settled.</summary>
    public Vector2 Level(float seconds = 0.25f)
    {
        Record(0.2f);
        var frames = Record(seconds);
        return Vector2.SquareRoot(frames.Aggregate(Vector2.Zero, (sum, frame) => sum + frame * frame) / frames.Length);
    }

    /// <summary>The largest step between two samples, which is what a click is.</summary>
    public static float SteepestStep(IReadOnlyList<Vector2> frames) =>
        frames.Skip(1).Zip(frames, (next, last) => MathF.Abs(next.X - last.X)).Max();

    public void Dispose() => Mixer.Output = null;
}
