namespace Kerbside.Game;

/// <summary>Puts a car into a drive scene and hands it to the player.</summary>
public abstract class PlayerCarSpawner : Component
{
    public required Transform spawnpoint;

    /// <summary>Null when the scene is to have none.</summary>
    protected abstract QVXVehicleSO? CarToSpawn { get; }

    protected override void OnStarted()
    {
        if (CarToSpawn is { } car) Spawn(car).Forget();
    }

    // The car must be the player's by the end of its first frame, or it would not get the saved customisation.
    async Task Spawn(QVXVehicleSO entry)
    {
        var template = await WhileAlive(entry.GetResourcesAsync());
        if (template?.Create(spawnpoint.Pose, spawnpoint.Entity).Get<VehicleController>() is not { } car) return;
        VehicleSceneManager.RegisterPlayerCar(car);
        VehicleSceneManager.SetControl(car, true);
    }
}
