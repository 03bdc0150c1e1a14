namespace Kerbside.Driving;

/// <summary>A real car that the game drives in a hurry, weaving through whatever is on the road.</summary>
public sealed class StuntCar(VehicleAIDriver driver, GapFinder gaps) : Component
{
    const int StepsPerLook = 5;
    const float SwervingSpeed = 5, Braking = 7, CreepingKmh = 14;

    int steps;

    public VehicleAIDriver Driver => driver;
    public VehicleController Car => driver.carController;

    /// <summary>In km/h, where the road is clear.</summary>
    public float Pace { get; set; } = float.PositiveInfinity;

    /// <summary>Keeps it this far to the right of its route, whatever is in the way.</summary>
    public float? HeldLane { get; set; }

    /// <summary>Puts it at the start of another route, already at speed.</summary>
    public void Launch(AIWaypointRoute route, float kmh)
    {
        (driver.route, driver.waypointIndex, driver.Aside) = (route, 1, gaps.Aside);
        var pose = route.PoseAt(0).Shifted(right: gaps.Aside);
        Car.rigidbody.Teleport(pose);
        Car.rigidbody.Stop();
        Car.rigidbody.Velocity = pose.Forward * kmh / VehicleController.KmhPerMetreASecond;
    }

    protected override void OnPhysicsStep()
    {
        if (steps++ % StepsPerLook == 0) gaps.Survey(Car, driver.route!, driver.waypointIndex);
        driver.Aside = Maths.Approach(driver.Aside, HeldLane ?? gaps.Aside, SwervingSpeed * Clock.Delta);
        var safe = MathF.Sqrt(Braking * gaps.Room) * VehicleController.KmhPerMetreASecond;
        driver.TopSpeed = Math.Min(Pace, Math.Max(safe, CreepingKmh));
    }
}
