namespace Kerbside.Engine;

/// <summary>One sound on its way to the sound card. Every change of level is a short glide, so none clicks.</summary>
sealed class Channel(ISoundGenerator generator, bool fadesIn)
{
    const float Glide = 1 / (0.012f * Mixer.SampleRate);
    const float Inaudible = 1e-4f;
    const float MuffledHz = 600;

    Vector2 gain, dulled;
    float muffle;
    bool closed, begun;

    public ISoundGenerator Generator => generator;
    public Vector2 Level { get; set; }
    public float Muffle { get; set; }
    public float ReverbSend { get; set; }
    public bool IsHeld { get; set; } = true;
    public bool IsSpent { get; private set; }

    public void Close() => closed = true;

    public void AddTo(Span<Vector2> mix, Span<Vector2> toReverb, Span<Vector2> scratch)
    {
        var wanted = closed || IsHeld ? Vector2.Zero : Level;
        if (!float.IsFinite(wanted.X + wanted.Y)) wanted = Vector2.Zero;
        if (wanted.Length() + gain.Length() < Inaudible)
        {
            PassInSilence(mix.Length);
            return;
        }

        // A click or a knock would lose its attack in a glide.
        if (!begun && !fadesIn) gain = wanted;
        begun = true;
        generator.Render(scratch);
        IsSpent = generator is ClipReader { IsFinished: true };

        var (wantedMuffle, send) = (Muffle, ReverbSend);
        for (var i = 0; i < mix.Length; i++)
        {
            gain += (wanted - gain) * Glide;
            muffle = Maths.Approach(muffle, wantedMuffle, Glide);
            dulled += (scratch[i] - dulled) * (MathF.Tau * MuffledHz / Mixer.SampleRate);
            var heard = Vector2.Lerp(scratch[i], dulled, muffle) * gain;
            mix[i] += heard;
            toReverb[i] += heard * send;
        }
    }

    // What is too far away to hear costs nothing.
    void PassInSilence(int frames)
    {
        if (!IsHeld && generator is ClipReader reader) reader.Skip(frames);
        IsSpent = closed || generator is ClipReader { IsFinished: true };
    }
}
