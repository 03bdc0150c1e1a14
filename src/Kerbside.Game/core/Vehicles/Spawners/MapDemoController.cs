namespace Kerbside.Game;

/// <summary>Spawns the player's current car, or the driving school's while the player owns none.</summary>
public sealed class MapDemoController : PlayerCarSpawner
{
    protected override QVXVehicleSO? CarToSpawn
    {
        get
        {
            // In an online room the map makes everyone's cars.
            if (QVXTransientData.isMultiplayer) return null;
            var garage = new QVXVehiclePersistance();
            return QVXPlayerPref.userOwesVehicle ? garage.currentVehicle : garage.drivingSchoolVehicle;
        }
    }
}
