namespace Kerbside.Game;

/// <summary>
/// A finish or a stopping place: reports the player's arrival, then brings the car to rest and holds it.
/// </summary>
public sealed class QVXLevelCheckpoint : Component
{
    const float NoDirectionBelow = 0.00001f;

    public delegate void OnLevelCheckpointReached(VehicleController car);

    /// <summary>Seconds from the entry to standstill.</summary>
    public float targetStopTime = 1;

    /// <summary>Raised at every entry of the player's car.</summary>
    public OnLevelCheckpointReached? onLevelCheckpointReached;

    /// <summary>Raised when the player's car is known.</summary>
    public Action? onReady;

    Collider[] playerColliders = [];
    VehicleController? currentVehicle;
    float time;
    float enteredSpeed;
    bool isBraking;

    protected override void OnStarted() => VehicleController.OnPlayerCarSpawned += OnPlayerCarSpawned;

    // One that is switched on again waits for a new arrival.
    protected override void OnDisabled() => isBraking = false;

    protected override void OnDestroyed() => VehicleController.OnPlayerCarSpawned -= OnPlayerCarSpawned;

    protected override void OnTriggerEntered(Collider other)
    {
        if (currentVehicle is null || !playerColliders.Contains(other)) return;
        time = Clock.Time;
        enteredSpeed = currentVehicle.rigidbody.Velocity.Length();
        isBraking = true;
        onLevelCheckpointReached?.Invoke(currentVehicle);
    }

    protected override void OnPhysicsStep()
    {
        if (!isBraking || !currentVehicle.IsAlive()) return;
        var elapsed = Clock.Time - time;
        if (elapsed > targetStopTime)
        {
            // A foot left on the gas would drag a front-driven car on against the handbrake.
            (currentVehicle.handbrakeInput, currentVehicle.brakeInput, currentVehicle.throttleInput) = (1, 1, 0);
            return;
        }
        var body = currentVehicle.rigidbody;
        var speed = body.Velocity.Length();
        var direction = speed > NoDirectionBelow ? body.Velocity / speed : Vector3.Zero;
        body.Velocity = direction * enteredSpeed * (1 - Maths.Fraction(0, targetStopTime, elapsed));
        currentVehicle.brakeInput = 1;
    }

    void OnPlayerCarSpawned(VehicleController car)
    {
        if (car != VehicleSceneManager.activePlayerCar) return;
        if (VehicleController.GetColliders(car.Entity) is [var hull, ..]) playerColliders = [hull];
        currentVehicle = car;
        onReady?.Invoke();
    }
}
