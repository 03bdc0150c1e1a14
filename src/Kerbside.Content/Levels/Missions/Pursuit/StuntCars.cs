namespace Kerbside.Content;

/// <summary>The cars of the chases, on the four-lane streets that these need.</summary>
static class StuntCars
{
    /// <summary>To the right of a route along the kerb lane of a four-lane street.</summary>
    public const float KerbLane = 0, FastLane = -3.6f, OncomingLane = -7.6f;

    public static PlayableCar Patrol => CarCatalogue.WithId(Fleet.Warden.Id);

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
}
