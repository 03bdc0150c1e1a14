namespace Kerbside.Engine;

/// <summary>How one kind of particle looks and moves. Sizes are in metres, times in seconds.</summary>
public sealed record ParticleStyle
{
    public static readonly ParticleStyle Smoke = new()
    {
        Color = Color.Hex(0xe4e4e8, 0.35f),
        Life = 1.5f,
        Growth = 4,
        Acceleration = new Vector3(0, 0.7f, 0),
    };

    public static readonly ParticleStyle Dust = Smoke with
    {
        Color = Color.Hex(0xc8b08c, 0.35f),
        Life = 1.1f,
        Spread = 0.8f,
        Acceleration = new Vector3(0, 0.2f, 0),
    };

    public static readonly ParticleStyle Flame = new()
    {
        Color = Color.Hex(0xff8c30),
        Rate = 90,
        Life = 0.14f,
        Size = 0.22f,
        Speed = 4,
        Growth = 0.4f,
        Spread = 0.08f,
        Glows = true,
        FollowsEmitter = true,
    };

    public static readonly ParticleStyle Rain = new()
    {
        Color = Color.Hex(0xe4ecf4, 0.55f),
        Rate = 1500,
        Life = 0.7f,
        Size = 0.035f,
        Speed = 15,
        Spread = 0.03f,
        Drag = 0,
        Volume = new Vector3(22, 22, 2),
        Streak = 0.05f,
        FadeOut = 0,
    };

    public Color Color { get; init; } = Color.White;

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; } = 20;

    public float Life { get; init; } = 1;
    public float Size { get; init; } = 0.4f;

    /// <summary>The shares of its life over which it appears and disappears.</summary>
    public float FadeIn { get; init; } = 0.08f;

    public float FadeOut { get; init; } = 1;

    /// <summary>Along the emitter's z axis.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>The size at the end of its life, as a multiple of the first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Sideways speed by chance, as a share of the speed.</summary>
    public float Spread { get; init; } = 0.3f;

    /// <summary>How quickly the air takes away the speed it started with.</summary>
    public float Drag { get; init; } = 1;

    public Vector3 Acceleration { get; init; }

    /// <summary>The box about the emitter in which particles are born.</summary>
    public Vector3 Volume { get; init; }

    /// <summary>Draws each as a line along this many seconds of its way.</summary>
    public float Streak { get; init; }

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Glows { get; init; }

    /// <summary>Moves with the emitter instead of being left behind.</summary>
    public bool FollowsEmitter { get; init; }
}
