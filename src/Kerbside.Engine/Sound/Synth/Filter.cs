namespace Kerbside.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while it is retuned.</summary>
public sealed class Filter
{
    // Keeps a dying tail away from the tiny numbers that processors are slow with.
    const float Floor = 1e-18f;

    float slope, damping, scale;
    float bandState, lowState, band, low;

    /// <param name="resonance">0.7 is flat; higher values ring at the frequency.</param>
    public Filter(float hz, float resonance = 0.7f) => Tune(hz, resonance);

    public void Tune(float hz, float resonance = 0.7f)
    {
        slope = MathF.Tan(MathF.PI * Math.Clamp(hz / Mixer.SampleRate, 0.0001f, 0.45f));
        damping = 1 / resonance;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public float LowPass(float sample)
    {
        Step(sample);
        return low;
    }

    public float BandPass(float sample)
    {
        Step(sample);
        return band * damping;
    }

    public float HighPass(float sample)
    {
        Step(sample);
        return sample - band * damping - low;
    }

    void Step(float sample)
    {
        band = scale * (bandState + slope * (sample - lowState)) + Floor;
        low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
    }
}
