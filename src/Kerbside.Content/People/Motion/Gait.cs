namespace Kerbside.Content;

/// <summary>A moment of going on foot. Each value runs from 0 to 1.</summary>
/// <param name="Phase">Through two steps, from the left heel's touching down.</param>
/// <param name="Effort">From standing to full strides.</param>
/// <param name="Run">From walking to running.</param>
readonly record struct Stride(float Phase, float Effort, float Run)
{
    /// <summary>The ground that two steps cover, so that the feet do not slide.</summary>
    public float Length => float.Lerp(1.3f, 2.3f, Run);
}

/// <summary>Poses a skeleton.</summary>
static class Gait
{
    const float RunBounce = 0.035f;

    // How far each joint is bent, in degrees, at eight even moments of a stride.
    static readonly Cycle
        Hip = new(Walk: [25, 19, 6, -7, -17, -7, 14, 26], Run: [28, 16, -8, -22, -10, 18, 44, 43]),
        Knee = new(Walk: [4, 16, 9, 5, 12, 46, 58, 24], Run: [18, 40, 24, 22, 72, 102, 85, 38]),
        Ankle = new(Walk: [0, -3, 4, 11, 10, -14, -3, 2], Run: [0, 18, 12, -20, -18, -8, 0, 2]),
        Shoulder = new(Walk: [-22, -16, -3, 11, 17, 11, -3, -16], Run: [-42, -30, -5, 20, 30, 20, -5, -30]),
        Elbow = new(Walk: [12, 11, 15, 25, 34, 30, 20, 14], Run: [72, 76, 86, 98, 104, 98, 86, 76]);

    public static void OnFoot(Skeleton body, Stride stride, float breath = 0)
    {
        const float RestingElbow = 10, ArmSpread = 7;
        var (phase, effort, run) = stride;
        var longestLeg = 0f;
        foreach (var leg in body.Legs)
        {
            var at = PhaseOf(leg, phase);
            float hip = Hip.At(at, run) * effort, knee = Knee.At(at, run) * effort;
            Bend(leg, hip, -knee, Ankle.At(at, run) * effort);
            longestLeg = Math.Max(longestLeg, Skeleton.Thigh * Cos(hip) + Skeleton.Shin * Cos(hip - knee));
        }
        foreach (var arm in body.Arms)
        {
            var at = PhaseOf(arm, phase);
            var elbow = float.Lerp(RestingElbow + 2 * breath, Elbow.At(at, run), effort);
            Bend(arm, Shoulder.At(at, run) * effort, elbow, spread: ArmSpread + 4 * run);
        }

        // A walker rests on the straighter leg; a runner flies between steps.
        var flight = Skeleton.HipHeight - 0.02f - RunBounce * float.CosPi(4 * phase - 0.5f);
        var (sway, twist) = float.SinCosPi(2 * phase);
        var height = float.Lerp(longestLeg + Skeleton.Ankle, flight, run * effort);
        body.Hips.LocalPosition = new Vector3(-0.014f * sway * effort + 0.008f * breath, height, 0);
        body.Trunk.LocalRotation = Rotations.FromAngles(
            pitch: float.Lerp(2, 11, run) * effort, yaw: -float.Lerp(5, 10, run) * twist * effort, roll: 0.7f * breath);
    }

    /// <summary>
    /// With the hips at a place and the trunk leant forward. Targets then draw hands and feet to a machine.
    /// </summary>
    public static void Mounted(Skeleton body, Vector3 hips, float lean)
    {
        body.Hips.LocalPosition = hips;
        body.Trunk.LocalRotation = Rotations.About(Vector3.UnitX, lean);
        foreach (var leg in body.Legs) Bend(leg, upper: 88, middle: -30);
        foreach (var arm in body.Arms) Bend(arm, upper: 38, middle: 48);
    }

    static float PhaseOf(Joints limb, float phase) => limb.Side < 0 ? phase : phase + 0.5f;

    static float Cos(float degrees) => MathF.Cos(degrees * Maths.ToRadians);

    /// <summary>Positive angles swing forward.</summary>
    static void Bend(Joints limb, float upper, float middle, float end = 0, float spread = 0)
    {
        limb.Upper.LocalRotation = Rotations.FromAngles(-upper, yaw: 0, roll: spread * limb.Side);
        limb.Middle.LocalRotation = Rotations.About(Vector3.UnitX, -middle);
        limb.End.LocalRotation = Rotations.About(Vector3.UnitX, -end);
    }

    sealed record Cycle(float[] Walk, float[] Run)
    {
        public float At(float phase, float run) => float.Lerp(Spline(Walk, phase), Spline(Run, phase), run);

        static float Spline(float[] keys, float phase)
        {
            var (n, i, t) = (keys.Length, (int)(phase * keys.Length), phase * keys.Length % 1);
            float a = keys[(i + n - 1) % n], b = keys[i % n], c = keys[(i + 1) % n], d = keys[(i + 2) % n];
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
    }
}
