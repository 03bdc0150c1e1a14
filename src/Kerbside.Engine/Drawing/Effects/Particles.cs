namespace Kerbside.Engine;

/// <summary>One particle as it is to be drawn now. <paramref name="Trail"/> is zero unless it is a streak.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Trail, float Size, float Turn, Color Color);

/// <summary>
/// Emits particles along its entity's z axis. Only births are recorded: where a particle is follows from its age,
/// so a run that draws nothing simulates nothing.
/// </summary>
public sealed class Particles(ParticleStyle style) : Component
{
    // Not the run's dice: what is only seen must not change what happens.
    static readonly Random chance = new(1);

    readonly List<Birth> births = [];
    float owed;
    Vector3? lastPosition;

    public static Running<Particles> All { get; } = new();

    public ParticleStyle Style => style;
    public bool Emitting { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = style.Rate;

    public Color StartColor { get; set; } = style.Color;
    public float StartSize { get; set; } = style.Size;
    public float StartSpeed { get; set; } = style.Speed;

    /// <summary>How many are alive. The oldest comes first.</summary>
    public int Count => births.Count;

    public Particle this[int index]
    {
        get
        {
            var birth = births[index];
            var age = (float)(Clock.Elapsed - birth.Time);
            var spent = Maths.Saturate(age / style.Life);
            var coasted = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
            var position = birth.Position + birth.Velocity * coasted + style.Acceleration * (age * age / 2);
            var fade = (spent < style.FadeIn ? spent / style.FadeIn : 1)
                * (1 - spent < style.FadeOut ? (1 - spent) / style.FadeOut : 1);
            return new Particle(
                style.FollowsEmitter ? Transform.PointToWorld(position) : position,
                birth.Velocity * style.Streak,
                birth.Size * float.Lerp(1, style.Growth, spent),
                birth.Turn,
                birth.Color.WithOpacity(birth.Color.A * fade));
        }
    }

    /// <summary>Emits some at once, whether or not it is emitting.</summary>
    public void Burst(int count)
    {
        for (var i = 0; i < count; i++) Emit(Transform.Position, Clock.Elapsed);
    }

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled()
    {
        All.Remove(this);
        births.Clear();
        lastPosition = null;
    }

    protected override void OnAfterFrame()
    {
        var dead = 0;
        while (dead < births.Count && Clock.Elapsed - births[dead].Time >= style.Life) dead++;
        births.RemoveRange(0, dead);
        if (Emitting) EmitAlongWay();
        else lastPosition = null;
    }

    // Spread over the frame's time and way, so that a fast car leaves a trail rather than clumps.
    void EmitAlongWay()
    {
        var position = Transform.Position;
        owed += Rate * Clock.Delta;
        var due = (int)owed;
        owed -= due;
        for (var i = 1; i <= due; i++)
        {
            var ago = 1 - i / (float)due;
            Emit(Vector3.Lerp(position, lastPosition ?? position, ago), Clock.Elapsed - ago * Clock.Delta);
        }
        lastPosition = position;
    }

    void Emit(Vector3 from, double time)
    {
        var frame = style.FollowsEmitter ? Pose.Origin : new Pose(from, Transform.Rotation);
        var velocity = Vector3.Transform(Vector3.UnitZ + Scatter() * style.Spread, frame.Rotation) * StartSpeed;
        var position = frame.PointToWorld(Scatter() * style.Volume / 2);
        births.Add(new Birth(time, position, velocity, StartSize, chance.Range(0f, 360f), StartColor));
    }

    static Vector3 Scatter() => new(chance.Range(-1f, 1f), chance.Range(-1f, 1f), chance.Range(-1f, 1f));

    readonly record struct Birth(double Time, Vector3 Position, Vector3 Velocity, float Size, float Turn, Color Color);
}
