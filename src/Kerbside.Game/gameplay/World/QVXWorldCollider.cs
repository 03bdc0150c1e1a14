namespace Kerbside.Game;

/// <summary>The edge of the world, which sends the car to one spawn point.</summary>
public sealed class QVXWorldCollider : RespawnVolume
{
    public required Transform spawnpoint;

    protected override Transform SpawnpointFor(Vector3 car) => spawnpoint;
}
