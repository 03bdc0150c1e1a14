namespace Kerbside.Engine;

/// <summary>
/// While enabled, steers the <see cref="Camera"/> on its entity to the live <see cref="VirtualCamera"/>. Switched
/// off, it puts the camera back where it hung.
/// </summary>
public sealed class CameraBrain : Component
{
    static readonly Running<CameraBrain> all = new();

    (Vector3 Position, Quaternion Rotation, float FieldOfView) home;
    (Pose Pose, float FieldOfView) shown;
    (Pose Pose, float FieldOfView) blendingFrom;
    float blendSeconds;
    float sinceSwitch;
    float sweep;

    /// <summary>Makes blends swing round this, where a straight way might lead through it.</summary>
    public Transform? Pivot { get; init; }

    /// <summary>In a narrower window the view grows taller, so that nothing is lost at the sides.</summary>
    public float NarrowestAspect { get; init; }

    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => sinceSwitch < blendSeconds;

    Camera Camera => Entity.Require<Camera>();

    internal static void SteerAll()
    {
        for (var i = 0; i < all.Count; i++) all[i].Steer();
    }

    protected override void OnEnabled()
    {
        home = (Transform.LocalPosition, Transform.LocalRotation, Camera.FieldOfView);
        all.Add(this);
    }

    protected override void OnDisabled()
    {
        all.Remove(this);
        Live = null;
        (Transform.LocalPosition, Transform.LocalRotation, Camera.FieldOfView) = home;
    }

    void Steer()
    {
        if (VirtualCamera.Live is not { } live) return;
        if (live != Live) SwitchTo(live);
        var aspect = MathF.Max(Camera.Aspect, NarrowestAspect);
        live.Compose(aspect);

        sinceSwitch += Clock.Delta;
        var t = IsBlending ? Maths.Ease(0, blendSeconds, sinceSwitch) : 1;
        shown = (Pose.Blend(blendingFrom.Pose, live.Transform.Pose, t),
            float.Lerp(blendingFrom.FieldOfView, live.FieldOfView, t));
        if (IsBlending && Pivot is { } pivot) shown.Pose = Swing(pivot.Position, live.Transform.Pose, t);
        (Transform.Pose, Camera.FieldOfView) = shown;
        if (aspect > Camera.Aspect) Camera.FieldOfView = Widened(shown.FieldOfView, aspect / Camera.Aspect);
    }

    static float Widened(float degrees, float factor) =>
        2 * MathF.Atan(MathF.Tan(degrees / 2 * Maths.ToRadians) * factor) * Maths.ToDegrees;

    // Both ends are turned about the pivot to the heading of the moment, and blended there.
    Pose Swing(Vector3 pivot, Pose to, float t)
    {
        var from = blendingFrom.Pose;

        // Carried on from the last frame, so that a moving goal cannot flip the way round halfway there.
        sweep += Maths.AngleBetween((from.Position - pivot).Heading() + sweep, (to.Position - pivot).Heading());
        return Pose.Blend(Turned(from, Rotations.Yaw(sweep * t)), Turned(to, Rotations.Yaw(sweep * (t - 1))), t);

        Pose Turned(Pose pose, Quaternion turn) =>
            new(pivot + Vector3.Transform(pose.Position - pivot, turn), turn * pose.Rotation);
    }

    void SwitchTo(VirtualCamera incoming)
    {
        var outgoing = Live;
        Live = incoming;
        blendingFrom = outgoing is null ? (incoming.Transform.Pose, incoming.FieldOfView) : shown;
        blendSeconds = outgoing is null ? 0 : incoming.NextBlend;
        sinceSwitch = sweep = 0;
        Faults.Guard(() => incoming.WentLive?.Invoke(incoming, outgoing));
    }
}
