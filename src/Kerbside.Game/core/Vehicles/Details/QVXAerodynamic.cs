namespace Kerbside.Game;

/// <summary>Presses the car onto the road, the harder the faster it goes.</summary>
public sealed class QVXAerodynamic : Component
{
    public required Transform centerPoint;

    /// <summary>Newtons for each km/h.</summary>
    public float downForce = 25;

    VehicleController? _CarController;
    Body? _rigid;

    public VehicleController? CarController => _CarController ??= Entity.Get<QVXVehicle>()?.vehicleController;
    public Body? Rigid => _rigid ??= CarController?.rigidbody;

    protected override void OnPhysicsStep()
    {
        if (CarController is { } car) Rigid?.AddForceAt(-Vector3.UnitY * (downForce * car.speed), centerPoint.Position);
    }
}
