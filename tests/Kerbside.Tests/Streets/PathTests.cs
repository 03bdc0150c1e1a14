/*
 * Checks movement along waypoint paths, from the bare PathMover up to spawned traffic, a triggered
 * bus and the wheels of a taxi. Tests build a path, add the mover or car to the scene and step
 * time, then compare distances with speed multiplied by time.
 */
namespace Kerbside.Tests;

public sealed class PathTests : DrivingTest
{
    /// <summary>
    /// Forty-one points 5 apart, so 200 long, running along Z at X = 20.
    /// </summary>
    static readonly WaypointPath Straight = new([.. Enumerable.Range(0, 41).Select(i => new Vector3(20, 0, i * 5))]);

    [Theory]
    [InlineData(PathLoop.None, "1 2 end", 10)]
    [InlineData(PathLoop.Loop, "1 2 end 1", 7)]
    [InlineData(PathLoop.PingPong, "1 2 end 1", 3)]
    public void A_mover_reports_each_waypoint_and_treats_the_end_by_its_loop(PathLoop loop, string expected, float z)
    {
        // At speed 10 for 1.7 s the mover covers 17 on a path of 10. It stays at 10, starts over
        // and reaches 7, or turns back and reaches 3. The starting point is not reported, even
        // when a loop returns to it.
        List<string> events = [];
        var path = new WaypointPath(Vector3.Zero, Vector3.UnitZ * 5, Vector3.UnitZ * 10);
        var mover = new PathMover { Path = path, Loop = loop, Speed = 10, StartsWhenEnabled = true };
        // Handlers are attached before the mover joins the scene, since it starts by itself there.
        mover.NodeReached += node => events.Add($"{node}");
        mover.Ended += () => events.Add("end");
        Scene.Add(mover);
        Seconds(1.7f);
        Assert.Equal(expected, string.Join(' ', events));
        Assert.Equal(z, mover.Transform.Position.Z, tolerance: 0.3f);
    }

    [Fact]
    public void Path_cars_are_picked_by_weight_spaced_out_and_driven_at_whole_metres_a_second()
    {
        QVXTrafficController.Vehicle Kind(string name, int weight) => new(new Template(() => new Entity(name)), weight);

        var spawner = Scene.Add(new QVXTrafficController
        {
            vehicles = [Kind("Never", 0), Kind("Rare", 1), Kind("Common", 3)],
            numberOfVehicles = 400,
            pathContainer = Straight,
        });
        var cars = spawner.Entity.GetAllInChildren<PathMover>();
        // Only the first three are compared, as 400 cars at 50 apart would not fit on a path of
        // 200.
        Assert.Equal([50f, 100, 150], cars.Take(3).Select(car => car.Transform.Position.Z));
        Assert.All(cars, car => Assert.True(car is { Speed: 13, IsMoving: true, Entity.Name: not "Never" }));
        // Weight 1 out of 4 gives about 100 of 400. The range leaves over three standard
        // deviations on each side for chance.
        Assert.InRange(cars.Count(car => car.Entity.Name == "Rare"), 70, 130);
    }

    [Fact]
    public void A_triggered_bus_sets_off_and_halts_with_hazards_for_ten_seconds_when_it_meets_the_player()
    {
        var player = Spawn(Fleet.Sprig);
        player.Entity.Tag = VehicleController.Tag;
        var bus = PathCars.Create(TrafficModels.Bus, Straight, kmh: 18);
        var zone = Scene.Add(Zone.At(new Pose(new Vector3(20, 0, 20)), 10, 10)).Add(new PathTrigger());
        Scene.Add(bus.Entity).Add(new QVXNPCVehicleTriggeredNavigation { trigger = zone });
        Seconds(1);
        Assert.False(bus.pathMover!.IsMoving);

        // Puts the car in the zone and on the bus's path at once, so it both sets the bus off and
        // stands in its way.
        VehicleSceneManager.Transport(zone.Transform.Position, Quaternion.Identity);
        Until(() => bus.pathMover.IsPaused);
        Assert.True(bus.leftIndicator!.Active && bus.rightIndicator!.Active);
        var haltedAt = bus.pathMover.Distance;
        // With the car out of the way, only the ten-second wait can hold the bus.
        VehicleSceneManager.Transport(Vector3.Zero, Quaternion.Identity);
        Seconds(9.5f);
        Assert.Equal(haltedAt, bus.pathMover.Distance);
        Seconds(2);
        // By now 11.5 s have passed since the car left. At 18 km/h, or 5 m/s, the last 1.5 s give
        // up to 7.5.
        Assert.True(bus.pathMover.Distance > haltedAt + 5);
        Assert.False(bus.leftIndicator.Active);
    }

    [Fact]
    public void A_path_cars_wheels_roll_about_their_axles_through_a_bend()
    {
        var bend = RoadLine.Curve(Vector3.Zero, Vector3.UnitZ, new Vector3(40, 0, 40), Vector3.UnitX);
        var car = PathCars.Create(TrafficModels.Taxi, WaypointPath.Along(bend, spacing: 3), kmh: 30);
        Scene.Add(car.Entity);
        car.pathMover!.StartMove();
        var turnedOver = false;
        while (car.pathMover.IsMoving)
        {
            Frames();
            // Remembered across frames, because a rolling wheel is upside down for only part of
            // each turn.
            turnedOver |= car.frontLeftWheel!.Up.Y < -0.9f;
            // The axle must stay within about 18 degrees of the car's own right, also while the
            // car turns.
            Assert.True(Vector3.Dot(car.frontLeftWheel.Right, car.Transform.Right) > 0.95f);
        }
        Assert.True(turnedOver);
    }
}
