namespace Kerbside.Driving;

/// <summary>An electric motor: a soft chord that rises with the revs, and the whine of its gears under load.</summary>
sealed class MotorSynth(EngineNote note) : EngineSynth
{
    readonly Oscillator hum = new();
    readonly Oscillator fifth = new();
    readonly Oscillator whine = new();
    float rpm, load;

    protected override void RenderEngine(Span<Vector2> frames)
    {
        var (wantedRpm, wantedLoad) = (Rpm, Load);
        foreach (ref var frame in frames)
        {
            rpm += (wantedRpm - rpm) * Glide;
            load += (wantedLoad - load) * Glide;
            var hz = 70 + rpm / 28;
            var chord = hum.Harmonics(hz, [1, 0.5f, 0.15f, 0.1f]) + 0.45f * fifth.Harmonics(hz * 1.503f, [1, 0.3f]);
            var gears = whine.Harmonics(hz * 5.2f, [1, 0.12f]) * (0.08f + 0.25f * load);
            var level = 0.03f + Maths.Ease(0, 3000, rpm) * (0.04f + 0.07f * load);
            frame = new Vector2((chord + gears) * level * note.Loudness);
        }
    }
}
