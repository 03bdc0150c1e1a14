namespace Kerbside.Game;

/// <summary>
/// A trigger volume outside the world: it blacks the screen out and puts the player's car back on the road.
/// </summary>
public abstract class RespawnVolume : Component
{
    const float BlackSeconds = 1, ClearedRadius = 20;

    public required Entity blackPanel;

    public IEnumerable<Wait> RespawnPlayer()
    {
        if (VehicleSceneManager.activePlayerCar is { } car && SpawnpointFor(car.Transform.Position) is { } spawn)
        {
            TrafficSystem.ClearTrafficOnArea(spawn.Position, ClearedRadius);
            VehicleSceneManager.Transport(car, spawn.Position, spawn.Rotation);
        }
        yield return Wait.Seconds(BlackSeconds);
        yield return Wait.For(DriveFade.Out(blackPanel));
    }

    protected abstract Transform? SpawnpointFor(Vector3 car);

    protected override void OnTriggerEntered(Collider other)
    {
        if (!QVXHelper.IsColliderPartOfActivePlayer(other)) return;
        StartRoutine(DriveFade.In(blackPanel, () => StartRoutine(RespawnPlayer())));
    }
}
