namespace Kerbside.Engine;

/// <summary>The game's time. It moves only when the host steps a frame.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    // After a hitch the game slows down rather than spending the next frame catching up.
    const float LongestFrame = 0.2f;

    static DateTime? startedAt;
    static float frameDelta;
    static double owedToPhysics;

    /// <summary>1 is normal speed; 0 pauses everything that runs on scaled time.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Scaled seconds covered by this frame, or by the physics step while one is running.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    public static float RealDelta { get; private set; }
    public static double Elapsed { get; private set; }
    public static double RealElapsed { get; private set; }

    /// <summary><see cref="Elapsed"/> in single precision, for animation.</summary>
    public static float Time => (float)Elapsed;

    public static long Frame { get; private set; }
    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far this frame lies between the last two physics steps, from 0 to 1.</summary>
    public static float PhysicsBlend => Math.Clamp((float)owedToPhysics / PhysicsStep, 0, 1);

#pragma warning disable RS0030 // The one place that reads the computer's clock.
    public static DateTime Now => startedAt?.AddSeconds(RealElapsed) ?? DateTime.Now;
#pragma warning restore RS0030

    public static DateTime UtcNow => Now.ToUniversalTime();

    /// <summary>Moves a simulated run's calendar on, as if the player had been away.</summary>
    public static void SkipCalendar(TimeSpan span) => startedAt += span;

    internal static void Reset(DateTime? start)
    {
        startedAt = start;
        Scale = 1;
        Frame = 0;
        Elapsed = RealElapsed = owedToPhysics = frameDelta = RealDelta = 0;
        InPhysicsStep = false;
    }

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = Math.Min(seconds, LongestFrame);
        frameDelta = RealDelta * Scale;
        RealElapsed += RealDelta;
        Elapsed += frameDelta;
        owedToPhysics += frameDelta;
    }

    internal static bool BeginPhysicsStep()
    {
        InPhysicsStep = owedToPhysics >= PhysicsStep;
        if (InPhysicsStep) owedToPhysics -= PhysicsStep;
        return InPhysicsStep;
    }
}
