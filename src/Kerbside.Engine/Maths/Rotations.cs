namespace Kerbside.Engine;

/// <summary>Rotations from angles in degrees. Positive yaw turns right; positive pitch dips the nose.</summary>
public static class Rotations
{
    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, degrees * Maths.ToRadians);

    /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
    public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

    /// <summary>Pitch, yaw and roll, each from -180 to 180.</summary>
    public static Vector3 Angles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        return new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) * Maths.ToDegrees;
    }

    public static Quaternion Facing(Vector3 forward) => Facing(forward, Vector3.UnitY);

    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        var z = forward.Unit();
        if (z == Vector3.Zero) return Quaternion.Identity;
        var x = Vector3.Cross(up, z).Unit();
        if (x == Vector3.Zero) x = MathF.Abs(z.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
        var y = Vector3.Cross(z, x);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)));
    }

    /// <summary>The angular velocity, in radians a second, that makes a small turn in this time.</summary>
    public static Vector3 SpinBetween(Quaternion from, Quaternion to, float seconds)
    {
        var turn = to * Quaternion.Conjugate(from);
        return new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -2 : 2) / seconds;
    }

    public static float AngleBetween(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(Maths.Saturate(MathF.Abs(Quaternion.Dot(a, b)))) * Maths.ToDegrees;
}
