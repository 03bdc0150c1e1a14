namespace Kerbside.Driving;

/// <summary>The driving view: a rig that follows a car, with the camera itself as its child.</summary>
public sealed class VehicleCamera : Component
{
    public enum CameraMode { TPS, FPS, TOP }

    // A car that moves further in one frame was put there, and the view cuts rather than flies after it.
    const float LongestMove = 25;

    public required Camera actualCamera;
    public CameraMode mode;

    /// <summary>Lets a drag or the right stick swing the third-person view round the car.</summary>
    public bool orbitInThirdPerson = true;

    readonly LookAround look = new();
    readonly ICarView[] views = [new ChaseView(), new CabinView(), new TopView()];
    CameraMode? shownMode;
    Vector3 lastSeenAt;

    public VehicleController? Target
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>That of the driving view, also while a cutscene has the camera.</summary>
    public float FieldOfView { get; private set; } = 55;

    /// <summary>Switched on, it hands the camera over to a cutscene.</summary>
    public CameraBrain Brain => actualCamera.Entity.Require<CameraBrain>();

    /// <summary>Whether a cutscene has the player's camera.</summary>
    public static bool IsFilming => VehicleSceneManager.playerCamera is { Brain.Enabled: true };

    /// <summary>A dormant rig, to be added to a scene. Its camera has a brain for cutscenes, switched off.</summary>
    public static VehicleCamera Create()
    {
        var rig = new Entity("Player Camera");
        var camera = rig.AddChild("Camera").Add(new Camera());
        camera.Entity.Add(new CameraBrain { Enabled = false });
        return rig.Add(new VehicleCamera { actualCamera = camera });
    }

    public void SetTarget(VehicleController car)
    {
        Target = car;
        shownMode = null;
    }

    public void ChangeCamera() => mode = (CameraMode)(((int)mode + 1) % views.Length);

    protected override void OnEnabled()
    {
        VehicleSceneManager.playerCamera = this;
        Target ??= VehicleSceneManager.activePlayerCar;
    }

    protected override void OnAfterFrame()
    {
        if (Target is not { } car) return;
        var cut = shownMode != mode || Vector3.Distance(lastSeenAt, car.Transform.Position) > LongestMove;
        (shownMode, lastSeenAt) = (mode, car.Transform.Position);
        look.Update(allowed: !cut && (mode == CameraMode.FPS || (mode == CameraMode.TPS && orbitInThirdPerson)));

        var view = views[(int)mode].Follow(car, look.Angles, cut);
        Transform.Pose = view.Pose;
        actualCamera.FieldOfView = FieldOfView = view.FieldOfView;
        actualCamera.Near = view.Near;
    }
}
