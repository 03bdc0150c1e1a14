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
        live.Compose(Camera.Aspect);

        sinceSwitch += Clock.Delta;
        var t = IsBlending ? Maths.Ease(0, blendSeconds, sinceSwitch) : 1;
        shown = (Pose.Blend(blendingFrom.Pose, live.Transform.Pose, t),
            float.Lerp(blendingFrom.FieldOfView, live.FieldOfView, t));
        (Transform.Pose, Camera.FieldOfView) = shown;
    }

    void SwitchTo(VirtualCamera incoming)
    {
        var outgoing = Live;
        Live = incoming;
        blendingFrom = outgoing is null ? (incoming.Transform.Pose, incoming.FieldOfView) : shown;
        blendSeconds = outgoing is null ? 0 : incoming.NextBlend;
        sinceSwitch = 0;
        Faults.Guard(() => incoming.WentLive?.Invoke(incoming, outgoing));
    }
}
