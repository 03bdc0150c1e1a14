namespace Kerbside.Engine;

/// <summary>Arithmetic that games need and the standard library lacks. Angles are in degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="float.Lerp"/>, stays between the two ends.</summary>
    public static float Blend(float from, float to, float amount) => float.Lerp(from, to, Saturate(amount));

    /// <summary>Where the value lies between the two ends, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0 : Saturate((value - from) / (to - from));

    public static float Ease(float from, float to, float value)
    {
        var t = Fraction(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float Approach(float value, float target, float step) =>
        value + Math.Clamp(target - value, -step, step);

    public static Vector3 Approach(Vector3 value, Vector3 target, float step)
    {
        var distance = Vector3.Distance(value, target);
        return distance <= step ? target : Vector3.Lerp(value, target, step / distance);
    }

    /// <summary>Closes in on the target at the same pace whatever the frame rate.</summary>
    public static float Damp(float value, float target, float sharpness, float seconds) =>
        float.Lerp(target, value, MathF.Exp(-sharpness * seconds));

    public static Vector3 Damp(Vector3 value, Vector3 target, float sharpness, float seconds) =>
        Vector3.Lerp(target, value, MathF.Exp(-sharpness * seconds));

    public static Vector2 Damp(Vector2 value, Vector2 target, float sharpness, float seconds) =>
        Vector2.Lerp(target, value, MathF.Exp(-sharpness * seconds));

    /// <summary>The value brought into the range from 0 to the length, also when it is negative.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Unit(this Vector3 v) => v.LengthSquared() < 1e-20f ? Vector3.Zero : Vector3.Normalize(v);

    public static Vector2 Unit(this Vector2 v) => v.LengthSquared() < 1e-20f ? Vector2.Zero : Vector2.Normalize(v);

    /// <summary>Without its height.</summary>
    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    /// <summary>As seen from above: x and z.</summary>
    public static Vector2 Plan(this Vector3 v) => new(v.X, v.Z);

    public static Vector3 AtHeight(this Vector2 plan, float y) => new(plan.X, y, plan.Y);

    /// <summary>The compass angle of a direction: 0 along z, 90 along x.</summary>
    public static float Heading(this Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * ToDegrees;

    public static bool IsFinite(this Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
