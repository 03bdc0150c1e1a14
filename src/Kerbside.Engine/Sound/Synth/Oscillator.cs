namespace Kerbside.Engine;

/// <summary>A tone whose pitch may change at every sample without a break in the wave.</summary>
public sealed class Oscillator
{
    double phase;

    public float Sine(float hz) => Waves.Sine(Advance(hz));

    /// <summary>A tone made of harmonics with the given levels, the fundamental's first.</summary>
    public float Harmonics(float hz, ReadOnlySpan<float> levels)
    {
        var turn = Advance(hz);
        var sum = 0f;
        for (var i = 0; i < levels.Length; i++) sum += levels[i] * Waves.Sine(turn * (i + 1));
        return sum;
    }

    double Advance(float hz)
    {
        phase += hz / (double)Mixer.SampleRate;
        return phase -= Math.Floor(phase);
    }
}
