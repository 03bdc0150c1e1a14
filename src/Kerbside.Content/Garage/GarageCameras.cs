namespace Kerbside.Content;

/// <summary>The garage's viewpoints: the orbit round the car, and the close-ups that the one camera glides to.</summary>
public sealed class GarageCameras
{
    const float GlideSeconds = 0.9f;

    public GarageCameras(Scene scene, Transform target)
    {
        scene.Add(new Entity("Camera", new Camera { Near = 0.2f }, new CameraBrain(), new QVXQualitySettingsCamera()));
        Orbit = new OrbitCamera
        {
            follow = target,
            lookAt = target,
            Rigs = [new(height: 3.4f, radius: 6.6f), new(height: 0.85f, radius: 8), new(height: -0.2f, radius: 7.8f)],
            Heading = -36,
            FieldOfView = 34,
            BlendSeconds = GlideSeconds,
        };
        foreach (var rig in Orbit.Rigs) rig.ScreenX = 0.6f;
        scene.Add(new Entity("Orbit", Orbit, new FreeLookCameraUIController(), new OrbitDrag()));

        // Each looks a little to the right of its subject, which then sits clear of the panel on that side.
        Wheel = CloseUp(scene, from: new(-2.9f, 0.35f, 1.3f), at: new(-0.1f, 0, -0.5f));
        Spoiler = CloseUp(scene, from: new(-2.7f, 0.9f, -3.2f), at: new(0.55f, -0.2f, -0.45f));
        Plate = CloseUp(scene, from: new(-0.7f, 0.4f, -2.7f), at: new(0.4f, 0, -0.1f));
    }

    public OrbitCamera Orbit { get; }
    public VirtualCamera Wheel { get; }
    public VirtualCamera Spoiler { get; }
    public VirtualCamera Plate { get; }

    // The car faces along z, so the offsets need not turn with a wheel or a plate that faces elsewhere.
    static VirtualCamera CloseUp(Scene scene, Vector3 from, Vector3 at) => scene.Add(new VirtualCamera
    {
        FollowOffset = from,
        LookOffset = at,
        TurnsWithTarget = false,
        FieldOfView = 34,
        BlendSeconds = GlideSeconds,
    }).Hidden();
}
