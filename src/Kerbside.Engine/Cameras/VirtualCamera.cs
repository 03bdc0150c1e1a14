namespace Kerbside.Engine;

/// <summary>
/// A viewpoint that draws nothing itself: a <see cref="CameraBrain"/> shows whichever went live last. It goes live
/// when it is switched on, or when a timeline cuts to it. Without targets it simply sits where its entity is.
/// </summary>
public class VirtualCamera : Component
{
    static readonly List<VirtualCamera> inOrderOfGoingLive = [];

    public Transform? follow;
    public Transform? lookAt;

    /// <summary>Raised with the incoming and the outgoing camera when a brain turns to this one.</summary>
    public Action<VirtualCamera, VirtualCamera?>? WentLive { get; set; }

    public Vector3 FollowOffset { get; set; }
    public Vector3 LookOffset { get; set; }

    /// <summary>Whether <see cref="FollowOffset"/> swings round with the target's heading.</summary>
    public bool TurnsWithTarget { get; set; } = true;

    public float FieldOfView { get; set; } = 50;

    /// <summary>The fraction of the screen's width at which the target shows.</summary>
    public float ScreenX { get; set; } = 0.5f;

    /// <summary>How long the way here takes when this camera is switched on.</summary>
    public float BlendSeconds { get; set; }

    internal static VirtualCamera? Live => inOrderOfGoingLive.Count > 0 ? inOrderOfGoingLive[^1] : null;

    internal float NextBlend { get; private set; }

    public void GoLive(float blendSeconds = 0)
    {
        if (!IsRunning) return;
        inOrderOfGoingLive.Remove(this);
        inOrderOfGoingLive.Add(this);
        NextBlend = blendSeconds;
    }

    /// <summary>Takes up this frame's position.</summary>
    protected internal virtual void Compose(float aspect)
    {
        if (follow is { Entity.IsDestroyed: false })
        {
            var turn = TurnsWithTarget ? Rotations.Yaw(follow.Forward.Heading()) : Quaternion.Identity;
            Transform.Position = follow.Position + Vector3.Transform(FollowOffset, turn);
        }
        Aim(ScreenX, aspect);
    }

    /// <summary>Turns so that the target shows at this fraction of the screen's width.</summary>
    protected void Aim(float screenX, float aspect)
    {
        if (lookAt is not { Entity.IsDestroyed: false }) return;
        var halfWidth = MathF.Tan(FieldOfView / 2 * Maths.ToRadians) * aspect;
        var aside = MathF.Atan((1 - 2 * screenX) * halfWidth) * Maths.ToDegrees;
        Transform.Rotation = Rotations.Yaw(aside) * Rotations.Facing(lookAt.Position + LookOffset - Transform.Position);
    }

    protected override void OnEnabled() => GoLive(BlendSeconds);

    protected override void OnDisabled() => inOrderOfGoingLive.Remove(this);
}
