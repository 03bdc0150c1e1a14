namespace Kerbside.Game;

/// <summary>The floor under the world, which sends the car to the nearest spawn point.</summary>
public sealed class QVXWorldFloorCollider : RespawnVolume
{
    public Transform[] spawnpoints = [];

    protected override Transform? SpawnpointFor(Vector3 car) =>
        spawnpoints.MinBy(spawnpoint => Vector3.DistanceSquared(spawnpoint.Position, car));
}
