namespace Kerbside.Game;

/// <summary>Shows one car at a time in the garage, whose scene manager makes each the player's car.</summary>
public sealed class MenuVehicleSpawner : Singleton<MenuVehicleSpawner>
{
    public delegate void OnVehicleInstatiateStart();

    public delegate void OnVehicleInstatiateEnd(QVXVehicle vehicle);

    bool activateSpecialFeature;
    int latestSpawn;

    static MenuVehicleSpawner() =>
        GameLoop.ResetBetweenRuns(() => (onVehicleInstatiateStart, onVehicleInstatiateEnd) = (null, null));

    public MenuVehicleSpawner() => m_DontDestroyOnLoad = false;

    public static event OnVehicleInstatiateStart? onVehicleInstatiateStart;
    public static event OnVehicleInstatiateEnd? onVehicleInstatiateEnd;

    public Entity? currentVehicle { get; private set; }

    /// <param name="activateSpecialFeature">Whether a police car shows off its lights.</param>
    public void Spawn(QVXVehicleSO vehicleSO, Transform spawnpoint, bool activateSpecialFeature)
    {
        this.activateSpecialFeature = activateSpecialFeature;
        onVehicleInstatiateStart?.Invoke();
        Show(vehicleSO, spawnpoint, ++latestSpawn).Forget();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        QVXVehicle.onVehicleReady -= Present;
    }

    async Task Show(QVXVehicleSO entry, Transform spawnpoint, int spawn)
    {
        var template = await WhileAlive(entry.GetResourcesAsync());
        // A car seen before loads at once, and must not be replaced by one that was asked for earlier.
        if (spawn != latestSpawn) return;
        if (template is null)
        {
            Log.Info("Vehicle is null");
            return;
        }
        QVXVehicle.onVehicleReady -= Present;
        currentVehicle?.DestroyNow();
        currentVehicle = template.Create(spawnpoint.Pose, spawnpoint.Entity);
        QVXVehicle.onVehicleReady += Present;
    }

    void Present(QVXVehicle car)
    {
        car.vehicleController?.lowBeamOn = true;
        if (activateSpecialFeature) car.SetPoliceSiren(on: true, withAudio: false);
        onVehicleInstatiateEnd?.Invoke(car);
    }
}
