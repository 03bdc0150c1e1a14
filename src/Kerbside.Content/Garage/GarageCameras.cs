namespace Kerbside.Content;

/// <summary>The garage's viewpoints: the orbit round the car, and the close-ups that it glides to.</summary>
public sealed class GarageCameras
{
    const float GlideSeconds = 1.1f, ClearOfTheSheet = 0.37f;

    public GarageCameras(Scene scene, Transform target)
    {
        var brain = new CameraBrain { Pivot = target, NarrowestAspect = Ui.DesignSize.X / Ui.DesignSize.Y };
        scene.Add(new Entity("Camera", new Camera { Near = 0.2f }, brain, new QVXQualitySettingsCamera()));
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

        Wheel = CloseUp(scene, from: new(-2.9f, 0.4f, 1.4f), at: new(0, 0.1f, -0.15f));
        Spoiler = CloseUp(scene, from: new(-2.9f, 0.5f, -4.4f), at: new(0, -0.3f, 0.1f));
        Plate = CloseUp(scene, from: new(-1.1f, 0.5f, -3.4f), at: new(0, 0.2f, 0));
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
        ScreenX = ClearOfTheSheet,
        FieldOfView = 34,
        BlendSeconds = GlideSeconds,
    }).Hidden();
}
