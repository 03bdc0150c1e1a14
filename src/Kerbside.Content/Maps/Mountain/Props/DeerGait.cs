namespace Kerbside.Content;

/// <summary>Moves a deer's joints: it grazes until its mover starts, then gallops, and leaps when told.</summary>
/// <param name="legs">The two in front, then the two behind.</param>
sealed class DeerGait(
    PathMover mover, Transform trunk, Transform neck, (Transform Hip, Transform Knee)[] legs, Particles dust)
{
    public const string Galloping = "Galloping", Jumping = "Jumping";
    public const float JumpSeconds = 0.7f, StandingHeight = 1.06f;

    const float JumpHeight = 1.25f, StridesPerSecond = 2.6f, Sharpness = 22;

    public void Pose(Animator animator)
    {
        var time = animator.StateTime;
        if (animator.State == Jumping && time >= JumpSeconds)
        {
            animator.SetFlag(Deer.JumpingFlag, false);
            animator.SetFlag(Deer.GallopingFlag, true);
        }
        dust.Emitting = mover is { IsMoving: true, IsPaused: false } && animator.State == Galloping;
        if (!mover.IsMoving) Stand(nod: GrazingNod(time + mover.Transform.Position.X));
        else if (animator.State == Jumping) Leap(Maths.Saturate(time / JumpSeconds));
        else if (mover.IsPaused) Stand(nod: 0);
        else Gallop(time * StridesPerSecond);
    }

    static float GrazingNod(float time) => 95 * Maths.Ease(-0.3f, 0.3f, MathF.Sin(time * 0.8f));

    void Stand(float nod)
    {
        Carry(lift: 0, pitch: 0, nod);
        for (var leg = 0; leg < legs.Length; leg++) Bend(leg, swing: leg < 2 ? 0 : -16, knee: leg < 2 ? 0 : -24);
    }

    void Gallop(float strides)
    {
        var (rock, bounce) = float.SinCosPi(2 * strides);
        Carry(lift: 0.02f + 0.1f * rock * rock, pitch: 7 * bounce, nod: 22 - 8 * bounce);
        for (var leg = 0; leg < legs.Length; leg++)
        {
            // The pairs work against each other, and the right leg of each trails the left.
            var (reach, recovery) = float.SinCosPi(2 * (strides + leg / 2 * 0.45f + leg % 2 * 0.1f));
            var folded = Math.Max(0, recovery);
            if (leg < 2) Bend(leg, swing: 12 + 50 * reach, knee: 95 * folded);
            else Bend(leg, swing: -14 + 44 * reach, knee: -18 - 55 * folded);
        }
    }

    /// <summary>It rises with forelegs tucked and hind legs trailing, and comes down reaching for the ground.</summary>
    void Leap(float progress)
    {
        Carry(lift: JumpHeight * 4 * progress * (1 - progress), pitch: float.Lerp(-30, 24, progress), nod: 18);
        var landing = Maths.Ease(0.45f, 0.9f, progress);
        for (var leg = 0; leg < legs.Length; leg++)
        {
            if (leg < 2) Bend(leg, swing: float.Lerp(85, 45, landing), knee: 125 * (1 - landing));
            else Bend(leg, swing: -58, knee: -40 * landing);
        }
    }

    void Carry(float lift, float pitch, float nod)
    {
        trunk.LocalPosition = Vector3.UnitY * (StandingHeight + lift);
        Turn(trunk, pitch);
        Turn(neck, nod);
    }

    /// <summary>A leg swings forwards, and its knee folds backwards, by positive angles.</summary>
    void Bend(int leg, float swing, float knee)
    {
        Turn(legs[leg].Hip, -swing);
        Turn(legs[leg].Knee, knee);
    }

    static void Turn(Transform joint, float pitch) => joint.LocalRotation = Quaternion.Slerp(
        joint.LocalRotation, Rotations.About(Vector3.UnitX, pitch), Maths.Damp(0, 1, Sharpness, Clock.Delta));
}
