namespace Kerbside.Driving;

/// <summary>Knows the player's car and camera. A scene needs the component itself only to change its setting.</summary>
public sealed class VehicleSceneManager : Component
{
    static VehicleSceneManager? instance;

    /// <summary>Makes every car that is announced the player's, as the garage wants.</summary>
    public bool registerLastSpawnedCar;

    static VehicleSceneManager() => GameLoop.ResetBetweenRuns(() => OnPlayerCarChanged = null);

    public static event Action? OnPlayerCarChanged;

    public static VehicleSceneManager Instance =>
        instance.IfAlive() ?? Scenes.Find<VehicleSceneManager>() ?? Scenes.Current.Add(new VehicleSceneManager());

    public static VehicleController? activePlayerCar
    {
        get => field.IfAlive();
        private set;
    }

    public static VehicleCamera? playerCamera
    {
        get => field.IfAlive();
        internal set;
    }

    public static Camera? mainCamera => Camera.Main;

    public static void RegisterPlayerCar(VehicleController car)
    {
        var changed = activePlayerCar != car;
        activePlayerCar = car;
        playerCamera?.SetTarget(car);
        if (changed) Faults.Guard(OnPlayerCarChanged);
    }

    public static void SetControl(VehicleController car, bool canControl) => car.canControl = canControl;

    public static void SetHandlingPreset(int index) =>
        VehicleControllerSettings.selectedHandlingPreset = VehicleControllerSettings.handlingPresets[index];

    /// <summary>Puts the player's car, if there is one, somewhere else, at rest.</summary>
    public static void Transport(Vector3 position, Quaternion rotation)
    {
        if (activePlayerCar is { } car) Transport(car, position, rotation);
    }

    public static void Transport(VehicleController car, Vector3 position, Quaternion rotation)
    {
        car.rigidbody.Teleport(new Pose(position, rotation));
        car.ComeToRest();
        car.Trailer.IfAlive()?.LineUpBehind(car);
    }

    internal static void NoteSpawned(VehicleController car)
    {
        if (instance.IfAlive() is { registerLastSpawnedCar: true }) RegisterPlayerCar(car);
    }

    protected override void OnCreated() => instance = this;
}
