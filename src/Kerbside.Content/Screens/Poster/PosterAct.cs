namespace Kerbside.Content;

/// <summary>What the poster's learner meets on the road, over and over: it slows for it, waits and drives on.</summary>
sealed record PosterAct
{
    // Seconds into each round. The whole story fits into a rewarded video.
    public const float BrakesAt = 0.4f, SlowAt = 1.8f, LeavesAt = 3.8f, CruisesAt = 5.2f, Round = 11;

    const float Cruise = 300;

    public static readonly PosterAct OpenRoad = new();

    /// <summary>The share of its speed that the car gives up: 1 to stop.</summary>
    public float Braking { get; init; }

    public Sprite? Sign { get; init; }

    /// <summary>Replaces the sign just before the car leaves.</summary>
    public Sprite? SignToGo { get; init; }

    public Sprite? Marking { get; init; }
    public bool HasWalker { get; init; }
    public bool HasCarAhead { get; init; }

    /// <summary>How far the car has come after this many seconds.</summary>
    public float Travel(float time)
    {
        var rounds = MathF.Floor(time / Round);
        return Cruise * (time - Braking * (rounds * SecondsLost(Round) + SecondsLost(time - rounds * Round)));
    }

    static float SecondsLost(float time) => UnderEase(BrakesAt, SlowAt, time) - UnderEase(LeavesAt, CruisesAt, time);

    /// <summary>The area under <see cref="Maths.Ease"/> up to the given time.</summary>
    static float UnderEase(float from, float to, float time)
    {
        var t = Maths.Fraction(from, to, time);
        return (to - from) * t * t * t * (1 - t / 2) + MathF.Max(0, time - to);
    }
}
