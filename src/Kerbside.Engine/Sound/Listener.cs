namespace Kerbside.Engine;

/// <summary>The player's ears, which are wherever the main camera is.</summary>
public static class Listener
{
    // Even a sound straight to one side reaches the other ear.
    const float WidestPan = 0.7f;
    const float DuckedShare = 0.12f;

    static Listener() => GameLoop.ResetBetweenRuns(() =>
        (Volume, Paused, IsDucked, Pose) = (1, false, false, Pose.Origin));

    public static float Volume { get; set; } = 1;

    /// <summary>Holds every sound where it is, but for sources that ignore the pause.</summary>
    public static bool Paused { get; set; }

    /// <summary>Turns the whole game down to a murmur, for as long as something covers it.</summary>
    public static bool IsDucked { get; set; }

    public static Pose Pose { get; private set; } = Pose.Origin;

    internal static float Gain => IsDucked ? Volume * DuckedShare : Volume;

    internal static void FollowCamera()
    {
        if (Camera.Main is { } camera) Pose = camera.Transform.Pose;
    }

    /// <summary>How much of a source reaches the left and the right ear.</summary>
    internal static Vector2 Hears(SoundSource source)
    {
        if (source.Placement <= 0) return Vector2.One;
        var offset = Pose.PointToLocal(source.Transform.Position);
        if (!offset.IsFinite()) return Vector2.Zero;

        var distance = MathF.Max(offset.Length(), source.Near);
        var loudness = source.Near / distance * Maths.Ease(source.Far, source.Far / 2, distance);
        var placed = Waves.Pan(WidestPan * offset.X / distance) * loudness;
        return Vector2.Lerp(Vector2.One, placed, Maths.Saturate(source.Placement));
    }
}
