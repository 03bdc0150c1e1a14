namespace Kerbside.Driving;

/// <summary>The running sound of an engine or a motor, steered by a few numbers.</summary>
public abstract class EngineSynth : ISoundGenerator
{
    /// <summary>The share of the way to a new setting covered at each sample: it takes about two frames.</summary>
    protected const float Glide = 1 / (0.03f * Mixer.SampleRate);

    readonly Oscillator gearWhine = new();
    float whineHz;

    public float Rpm { get; set; }

    /// <summary>From 0 (coasting) to 1 (full throttle).</summary>
    public float Load { get; set; }

    /// <summary>From 0 (a stock exhaust) to 1 (an open pipe).</summary>
    public float Aggression { get; set; }

    /// <summary>The pitch of the reverse gear's whine, or 0 for none.</summary>
    public float GearWhineHz { get; set; }

    public static EngineSynth For(EngineNote note) => note.IsElectric ? new MotorSynth(note) : new PistonSynth(note);

    public void Render(Span<Vector2> frames)
    {
        RenderEngine(frames);
        var wanted = GearWhineHz;
        if (wanted == 0 && whineHz < 1) return;
        foreach (ref var frame in frames)
        {
            whineHz += (wanted - whineHz) * Glide;
            frame += new Vector2(gearWhine.Harmonics(whineHz, [0.03f, 0.012f]) * Maths.Ease(1, 400, whineHz));
        }
    }

    protected abstract void RenderEngine(Span<Vector2> frames);
}
