namespace Kerbside.Content;

/// <summary>A real car that the game drives in a hurry, weaving through whatever is on the road.</summary>
sealed class StuntCar(VehicleAIDriver driver, GapFinder gaps) : Component
{
    /// <summary>To the right of a route along the kerb lane of a four-lane street.</summary>
    public const float KerbLane = 0, FastLane = -3.6f, OncomingLane = -7.6f;

    const int StepsPerLook = 5;
    const float SwervingSpeed = 5, Braking = 7, CreepingKmh = 14;

    int steps;

    public static PlayableCar Patrol => CarCatalogue.WithId(Fleet.Warden.Id);

    public VehicleAIDriver Driver => driver;
    public VehicleController Car => driver.carController;

    /// <summary>In km/h, where the road is clear.</summary>
    public float Pace { get; set; } = float.PositiveInfinity;

    /// <summary>Keeps it this far to the right of its route, whatever is in the way.</summary>
    public float? HeldLane { get; set; }

    /// <param name="waypoint">Where on the route it stands.</param>
    /// <param name="lanes">Those that it may use. It stands in the first.</param>
    public static StuntCar AddTo(
        Scene scene, PlayableCar kind, AIWaypointRoute route, int waypoint, params float[] lanes)
    {
        var car = CarAssembly.Build(kind, forOpponent: true);
        car.Tag = TrafficCar.Tag;
        car.Transform.Pose = route.PoseAt(waypoint).Shifted(right: lanes[0]);
        var driver = car.Add(
            new VehicleAIDriver { route = route, waypointIndex = waypoint + 1, GivesWay = false, Aside = lanes[0] });
        var stunt = car.Add(new StuntCar(driver, new GapFinder(lanes)));
        scene.Add(car);
        var plate = kind == Patrol ? $"Unit {Dice.Range(10, 99)}" : $"KS {Dice.Range(1000, 9999)}";
        car.Require<QVXVehicle>().ChangeLicencePlate(plate);
        return stunt;
    }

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
