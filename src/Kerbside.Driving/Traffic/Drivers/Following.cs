namespace Kerbside.Driving;

/// <summary>How hard a driver speeds up or brakes, in metres and seconds: the Intelligent Driver Model.</summary>
static class Following
{
    public const float Headway = 1.2f, StandingGap = 2, ComfortableBraking = 2.2f, HardestBraking = 9;

    public static float OnOpenRoad(float speed, float wanted, float pull) =>
        Math.Max(-ComfortableBraking, pull * (1 - MathF.Pow(speed / wanted, 4)));

    /// <summary>What to take off the open-road acceleration for something ahead.</summary>
    public static float Restraint(float speed, float gap, float speedAhead, float pull)
    {
        var closing = speed * (speed - speedAhead) / (2 * MathF.Sqrt(pull * ComfortableBraking));
        var crowding = (StandingGap + Math.Max(0, speed * Headway + closing)) / Math.Max(gap, 0.05f);
        return pull * crowding * crowding;
    }

    /// <summary>The most acceleration that still lets the car be down to a speed at a distance.</summary>
    public static float ToReach(float target, float distance, float speed)
    {
        const float Eagerness = 3;
        var allowed = MathF.Sqrt(target * target + 2 * ComfortableBraking * Math.Max(distance, 0));
        if (speed <= allowed) return (allowed - speed) * Eagerness - (speed > target ? ComfortableBraking : 0);
        return (target * target - speed * speed) / (2 * Math.Max(distance, 0.01f));
    }

    public static float StoppingDistance(float speed, float braking) => speed * speed / (2 * braking);

    /// <summary>How far back a driver must see something standing so as to stop for it without braking hard.</summary>
    public static float EasyStop(float speed, float pull) =>
        StandingGap + speed * Headway + speed * speed / (2 * MathF.Sqrt(pull * ComfortableBraking));
}
