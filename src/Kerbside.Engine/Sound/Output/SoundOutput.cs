using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Kerbside.Engine;

/// <summary>
/// The sound card's side of the mixer. It shares only single numbers and a queue with the game, so it may run on
/// a thread of its own and play on through a slow frame.
/// </summary>
public sealed class SoundOutput
{
    const int BlockFrames = 256;
    const float Ceiling = 0.95f;
    const float Glide = 1 / (0.05f * Mixer.SampleRate);
    const float LimiterRecovery = 1 / (0.3f * Mixer.SampleRate);

    readonly ConcurrentQueue<Channel> arrivals = [];
    readonly List<Channel> channels = [];
    readonly Reverb reverb = new();
    readonly Vector2[] scratch = new Vector2[BlockFrames];
    readonly Vector2[] sent = new Vector2[BlockFrames];
    float wantedVolume, wantedReverb, ringSeconds = 1;
    float volume, reverbAmount, loudest;

    /// <summary>Fills the buffer with left and right samples in turn, at <see cref="Mixer.SampleRate"/>.</summary>
    public void Mix(Span<float> samples)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        for (var start = 0; start < frames.Length; start += BlockFrames)
            MixBlock(frames.Slice(start, Math.Min(BlockFrames, frames.Length - start)));
    }

    internal void Add(Channel channel) => arrivals.Enqueue(channel);

    internal void SetRoom(float listenerVolume, (float Amount, float RingSeconds) zone)
    {
        wantedVolume = float.IsFinite(listenerVolume) ? Maths.Saturate(listenerVolume) : 1;
        (wantedReverb, ringSeconds) = zone;
    }

    void MixBlock(Span<Vector2> mix)
    {
        while (arrivals.TryDequeue(out var channel)) channels.Add(channel);
        mix.Clear();
        Array.Clear(sent);
        foreach (var channel in channels) channel.AddTo(mix, sent, scratch.AsSpan(0, mix.Length));
        channels.RemoveAll(static channel => channel.IsSpent);

        reverb.RingSeconds = ringSeconds;
        for (var i = 0; i < mix.Length; i++)
        {
            volume = Maths.Approach(volume, wantedVolume, Glide);
            reverbAmount = Maths.Approach(reverbAmount, wantedReverb, Glide);
            mix[i] = Limited((mix[i] + reverb.Next(sent[i] * reverbAmount)) * volume);
        }
    }

    // Turns everything down at once for a peak and comes back slowly, which keeps the shape of the wave.
    Vector2 Limited(Vector2 frame)
    {
        var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
        loudest = MathF.Max(MathF.Max(peak, Ceiling), loudest - loudest * LimiterRecovery);
        return frame * (Ceiling / loudest);
    }
}
