namespace Kerbside.Driving;

/// <summary>A zone that fires when the player's car drives into the trigger volume on its entity.</summary>
public sealed class PathTrigger : Component
{
    public event Action? Fired;

    public void RemoveAllListeners() => Fired = null;

    protected override void OnTriggerEntered(Collider other)
    {
        if (VehicleSceneManager.activePlayerCar is { } car && other.Body?.Entity == car.Entity) Fired?.Invoke();
    }
}
