namespace Kerbside.Engine;

/// <summary>One of an orbit camera's three rings, and where across the screen it keeps the target.</summary>
public sealed class OrbitRig(float height, float radius)
{
    public float ScreenX { get; set; } = 0.5f;

    internal Vector3 Values => new(radius, height, ScreenX);
}

/// <summary>Circles its target on a curve through a top, a middle and a bottom ring.</summary>
public sealed class OrbitCamera : VirtualCamera
{
    const float Smoothing = 9;

    Vector2? eased;

    /// <summary>Top, middle and bottom.</summary>
    public OrbitRig[] Rigs { get; init; } = [new(4, 4.5f), new(1.2f, 6.5f), new(0, 6)];

    /// <summary>The compass direction from the target to the camera.</summary>
    public float Heading { get; set; }

    /// <summary>From 0 on the bottom ring to 1 on the top one.</summary>
    public float Elevation { get; set => field = Maths.Saturate(value); } = 0.5f;

    /// <summary>Jumps there without easing; the orbit then carries on round the new target.</summary>
    public void ForcePosition(Vector3 position, Quaternion rotation)
    {
        Transform.Pose = new Pose(position, rotation);
        eased = null;
    }

    protected internal override void Compose(float aspect)
    {
        if (follow is null) return;
        var wanted = new Vector2(Heading, Elevation);
        var now = Maths.Damp(eased ?? wanted, wanted, Smoothing, Clock.RealDelta);
        eased = now;

        var ring = RingAt(now.Y);
        Transform.Position = follow.Position + Vector3.Transform(new Vector3(0, ring.Y, ring.X), Rotations.Yaw(now.X));
        Aim(screenX: ring.Z, aspect);
    }

    // Whatever turned it while it was off is not played back.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        eased = null;
    }

    // The parabola through the three rings.
    Vector3 RingAt(float t) =>
        Rigs[2].Values * ((1 - t) * (1 - 2 * t))
        + Rigs[1].Values * (4 * t * (1 - t))
        + Rigs[0].Values * (t * (2 * t - 1));
}
