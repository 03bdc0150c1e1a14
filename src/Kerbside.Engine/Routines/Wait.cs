namespace Kerbside.Engine;

/// <summary>What a routine yields: the thing it waits for before its next step.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null, IEnumerable<Wait>? steps = null) =>
        (Kind, Duration, Condition, Steps) = (kind, duration, condition, steps);

    public static Wait NextFrame => new(WaitKind.NextFrame);
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    /// <summary>Scaled seconds, which stand still while the game is paused. At least one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Asks once a frame, starting with the next.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    /// <summary>Runs other steps as part of this routine, with no frame lost on the way in or out.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps, steps: steps);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }
    internal IEnumerable<Wait>? Steps { get; }
}

enum WaitKind { NextFrame, Seconds, RealSeconds, Condition, Steps, EndOfFrame, PhysicsStep }
