namespace Kerbside.Game;

/// <summary>Spawns the player's current car, or the driving school's while the player owns none.</summary>
public sealed class MapDemoController : PlayerCarSpawner
{
    // In an online room the map makes everyone's cars.
    protected override QVXVehicleSO? CarToSpawn =>
        QVXTransientData.isMultiplayer ? null : new QVXVehiclePersistance().CarToDrive;
}
