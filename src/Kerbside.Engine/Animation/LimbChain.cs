namespace Kerbside.Engine;

public enum Limb { LeftHand, RightHand, LeftFoot, RightFoot }

/// <summary>An arm or a leg: three nested joints, of which the middle one bends.</summary>
public sealed class LimbChain(Transform upper, Transform middle, Transform end, Vector3 bendsTowards)
{
    /// <summary>Where the elbow or knee points, in the body's frame.</summary>
    public Vector3 BendsTowards { get; set; } = bendsTowards;

    /// <summary>The shoulder or the hip.</summary>
    public Transform Root => upper;

    /// <summary>The hand or the foot.</summary>
    public Transform End => end;

    internal Pose Target { get; set; }
    internal float PositionWeight { get; set; }
    internal float RotationWeight { get; set; }

    internal void Bend(Transform body)
    {
        if (PositionWeight > 0) ReachFor(Vector3.Lerp(end.Position, Target.Position, PositionWeight), body);
        if (RotationWeight > 0) end.Rotation = Quaternion.Slerp(end.Rotation, Target.Rotation, RotationWeight);
    }

    // The two bones and the line to the goal form a triangle; the law of cosines places its apex.
    void ReachFor(Vector3 goal, Transform body)
    {
        var root = upper.Position;
        var first = Vector3.Distance(root, middle.Position);
        var second = Vector3.Distance(middle.Position, end.Position);
        var direction = (goal - root).Unit();
        var span = Math.Clamp(Vector3.Distance(root, goal), MathF.Abs(first - second) + 0.001f, first + second);

        var along = (first * first - second * second + span * span) / (2 * span);
        var hint = body.DirectionToWorld(BendsTowards);
        var aside = (hint - direction * Vector3.Dot(hint, direction)).Unit();
        var apex = root + direction * along + aside * MathF.Sqrt(MathF.Max(0, first * first - along * along));

        Swing(upper, middle.Position, apex);
        Swing(middle, end.Position, goal);
    }

    static void Swing(Transform joint, Vector3 from, Vector3 to)
    {
        Vector3 a = (from - joint.Position).Unit(), b = (to - joint.Position).Unit();
        var turn = new Quaternion(Vector3.Cross(a, b), 1 + Vector3.Dot(a, b));
        if (turn.LengthSquared() < 1e-8f) turn = Rotations.About(joint.Right, 180);
        joint.Rotation = Quaternion.Normalize(Quaternion.Normalize(turn) * joint.Rotation);
    }
}
