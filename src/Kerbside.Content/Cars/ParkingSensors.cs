namespace Kerbside.Content;

/// <summary>Fits a car with parking sensors and their beeper.</summary>
public static class ParkingSensors
{
    // Clear of kerbs, and below the top of any other car.
    const float Height = 0.55f;

    public static void Fit(Entity car)
    {
        var bumpers = car.AddChild("Parking Sensors", new Vector3(0, Height, 0));
        bumpers.Add(new QVXVehicleSensors
        {
            bodyCollider = VehicleController.GetColliders(car)[0],
            beeper = bumpers.Add(Speakers.Flat(CarSounds.ParkingBeep)),
        });
    }
}
