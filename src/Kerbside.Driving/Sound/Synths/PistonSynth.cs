namespace Kerbside.Driving;

/// <summary>
/// A piston engine: each firing sends a pulse down one of two exhaust pipes. The pulses follow the revs while the
/// pipes' resonances stay put, which is what makes it sound like a machine rather than a recording played faster.
/// </summary>
sealed class PistonSynth(EngineNote note) : EngineSynth
{
    const float HighRpm = 7000;
    const float LongestPulse = 0.0011f;

    readonly Hiss hiss = new();
    readonly ExhaustPipe left = new(note.PipeHz, note.ThroatHz);
    readonly ExhaustPipe right = new(note.PipeHz * 1.13f, note.ThroatHz * 1.2f);
    readonly Filter gas = new(hz: 1100, resonance: 0.6f);
    readonly Filter knock = new(hz: 1500, resonance: 3);
    readonly Filter knockTop = new(hz: 2600);
    float rpm, load, progress, strength;
    int cylinder;

    protected override void RenderEngine(Span<Vector2> frames)
    {
        var (wantedRpm, wantedLoad, aggression) = (Rpm, Load, Aggression);
        var revs = Maths.Saturate(rpm / HighRpm);
        var openness = 0.25f + load * (0.7f + aggression);
        var mufflerHz = (680 + 900 * revs) * (1 + 0.9f * load + 0.5f * aggression);
        left.Open(mufflerHz, openness);
        right.Open(mufflerHz, openness);

        foreach (ref var frame in frames)
        {
            rpm += (wantedRpm - rpm) * Glide;
            load += (wantedLoad - load) * Glide;
            var age = AdvanceCrank();
            var pulse = MathF.Abs(strength) * age * MathF.Exp(1 - age);
            var noise = hiss.Next();
            var puff = pulse * (1 + gas.BandPass(noise) * note.Rasp * (3 + aggression));
            var clatter = knockTop.LowPass(knock.BandPass(noise * pulse)) * note.Clatter * (4 - 2.8f * revs);

            var pipes = new Vector2(left.Next(strength > 0 ? puff : 0), right.Next(strength > 0 ? 0 : puff));
            var blended = pipes * 0.6f + new Vector2(pipes.Y, pipes.X) * 0.4f + new Vector2(clatter);
            var level = 0.24f + 0.1f * rpm / HighRpm + load * 0.17f;
            frame = blended * (level * note.Loudness);
        }
    }

    /// <summary>Gives the age of the latest pulse, in units of the time that it takes to peak.</summary>
    float AdvanceCrank()
    {
        // Each cylinder fires once in two turns.
        var firingsPerSecond = MathF.Max(1, rpm / 120 * note.Firings.Length);
        progress += firingsPerSecond / Mixer.SampleRate;
        if (progress >= 1)
        {
            progress -= 1;
            cylinder = (cylinder + 1) % note.Firings.Length;
            // Combustion is least regular with the throttle shut.
            strength = note.Firings[cylinder] * (1 + hiss.Next() * (0.2f - 0.1f * load));
        }
        return progress * MathF.Max(8, 1 / (firingsPerSecond * LongestPulse));
    }
}
