using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Kerbside.Engine;

/// <summary>
/// Ties a point of its entity's body to a point of another body: a ball joint, or with a length a rope. Joined
/// bodies do not collide with one another. Switch it off or destroy it to let go.
/// </summary>
public sealed class Joint : Component
{
    Body? own;
    Constraint? link;

    public required Body Other { get; init; }

    /// <summary>In this body's frame.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>In the other body's frame. Null takes wherever this body's anchor is when the joint is made.</summary>
    public Vector3? OtherAnchor { get; init; }

    /// <summary>How far apart the two anchors may get.</summary>
    public float Length { get; init; }

    protected override void OnEnabled()
    {
        own = Entity.Require<Body>();
        Physics.Joints.Add(this);
    }

    protected override void OnDisabled()
    {
        Physics.Joints.Remove(this);
        if (link is { IsValid: true }) Physics.World.Remove(link);
        link = null;
    }

    internal bool Joins(Body? a, Body? b) => (a == own && b == Other) || (a == Other && b == own);

    // The simulation drops a link along with either body, so it is made afresh whenever both are back.
    internal void CatchUp()
    {
        if (link is { IsValid: true } || own?.Rigid is not { } near || Other.Rigid is not { } far) return;
        var here = own.Pose.PointToWorld(Anchor);
        var there = OtherAnchor is { } anchor ? Other.Pose.PointToWorld(anchor) : here;
        link = Length > 0 ? CreateRope(near, far, here, there) : CreateBall(near, far, here, there);
    }

    DistanceLimit CreateRope(RigidBody near, RigidBody far, Vector3 here, Vector3 there)
    {
        var rope = Physics.World.CreateConstraint<DistanceLimit>(near, far);
        rope.Initialize(here, there, new LinearLimit(-Length, 0));
        rope.TargetDistance = Length;
        return rope;
    }

    static BallSocket CreateBall(RigidBody near, RigidBody far, Vector3 here, Vector3 there)
    {
        var ball = Physics.World.CreateConstraint<BallSocket>(near, far);
        ball.Initialize(here);
        ball.Anchor2 = there;
        return ball;
    }
}
