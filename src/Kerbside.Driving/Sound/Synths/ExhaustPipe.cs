namespace Kerbside.Driving;

/// <summary>A pipe in which pulses echo, and the silencer at its end.</summary>
sealed class ExhaustPipe(float pipeHz, float throatHz)
{
    // An open end sends a pulse back upside down.
    const float Reflection = -0.42f;

    readonly DelayLine length = new((int)(Mixer.SampleRate / (2 * pipeHz)));
    readonly Filter walls = new(hz: 1200);
    readonly Filter throat = new(throatHz, resonance: 1.8f);
    readonly Filter silencer = new(hz: 600);
    readonly Filter steadyFlow = new(hz: 45);
    float growl;

    public void Open(float silencerHz, float throatLevel)
    {
        silencer.Tune(silencerHz);
        growl = throatLevel;
    }

    public float Next(float pulse)
    {
        var pressure = steadyFlow.HighPass(pulse) + walls.LowPass(length.Oldest) * Reflection;
        length.Push(pressure);
        return silencer.LowPass(Waves.Soften(1.3f * pressure + 2 * growl * throat.BandPass(pressure)));
    }
}
