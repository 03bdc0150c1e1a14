namespace Kerbside.Driving;

/// <summary>The running sound of an engine or a motor, steered by a few numbers.</summary>
public abstract class EngineSynth : ISoundGenerator
{
    /// <summary>The share of the way to a new setting covered at each sample: it takes about two frames.</summary>
    protected const float Glide = 1 / (0.03f * Mixer.SampleRate);

    public float Rpm { get; set; }

    /// <summary>From 0 (coasting) to 1 (full throttle).</summary>
    public float Load { get; set; }

    /// <summary>From 0 (a stock exhaust) to 1 (an open pipe).</summary>
    public float Aggression { get; set; }

    public static EngineSynth For(EngineNote note) => note.IsElectric ? new MotorSynth(note) : new PistonSynth(note);

    public abstract void Render(Span<Vector2> frames);
}
