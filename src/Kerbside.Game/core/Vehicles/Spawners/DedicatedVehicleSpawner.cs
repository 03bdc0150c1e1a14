namespace Kerbside.Game;

/// <summary>Spawns the one car that a mission is driven in.</summary>
public sealed class DedicatedVehicleSpawner : PlayerCarSpawner
{
    public required QVXVehicleSO vehicle;

    protected override QVXVehicleSO CarToSpawn => vehicle;
}
