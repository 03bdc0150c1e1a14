/*
 * Renders a tone and a band of noise at the same pitch, gliding towards whatever Hz was last set,
 * so that settings made once a frame are not heard as steps.
 */
namespace Kerbside.Driving;

/// <summary>Something spinning fast: a tone of the given harmonics, with breath around it.</summary>
sealed class WhineSynth(float[] harmonics, float breath) : ISoundGenerator
{
    const float Glide = 1 / (0.03f * Mixer.SampleRate);

    readonly Oscillator tone = new();
    readonly Hiss hiss = new();
    readonly Filter air = new(hz: 1000);
    readonly Filter top = new(hz: 4500);
    float hz;

    public float Hz { get; set; }

    public void Render(Span<Vector2> frames)
    {
        var wanted = Hz;
        // Retuned once a block, to the pitch where the last block ended.
        air.Tune(hz, resonance: 4);
        foreach (ref var frame in frames)
        {
            hz += (wanted - hz) * Glide;
            frame = new Vector2(top.LowPass(tone.Harmonics(hz, harmonics) + air.BandPass(hiss.Next()) * breath));
        }
    }
}
