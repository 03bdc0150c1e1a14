/*
 * Holds the playable cars and the traffic models to common demands on ids, wheels, signals and
 * triangle counts, and checks doors and lamps that move. Spawn builds a small yard with a floor
 * and one spawner, loads it and returns the car that the ready event handed over; the tests then
 * read positions and meshes from its entities. The id and traffic tests need no scene and read the
 * catalogues directly.
 */
namespace Kerbside.Tests;

public sealed class PlayableCarTests : GameTest
{
    /// <summary>
    /// Makes one case per catalogued car, so a new car is covered without a change here and a
    /// failure names its id.
    /// </summary>
    public static TheoryData<string> Ids => [.. CarCatalogue.All.Select(car => car.Id)];

    /// <summary>A player's car is saved under its id, so a new car that kept another's would take its record.</summary>
    [Fact]
    public void No_two_cars_share_an_id() =>
        Assert.Empty(CarCatalogue.All.CountBy(car => car.Id).Where(ids => ids.Value > 1).Select(ids => ids.Key));

    [Theory, MemberData(nameof(Ids))]
    public void Every_car_spawns_becomes_ready_and_stands_on_its_own_wheels(string id)
    {
        var entry = CarCatalogue.WithId(id);
        var car = Spawn(entry);

        Assert.Equal(id, car.uniqueID);
        // The yard's floor has its top at zero, so the car may neither sink nor float by more than
        // 3 cm.
        Assert.InRange(car.Transform.Position.Y, -0.03f, 0.03f);
        var factoryRim = WheelMeshes.Rim(entry.Wheel.Rim, entry.Wheel.Size, level: 0);
        foreach (var wheel in car.vehicleController!.allWheels)
        {
            var fitted = Assert.Single(wheel.wheelModel.Children).Require<QVXWheel>();
            // Compares by reference: the fitted rim must be the very mesh that WheelMeshes hands
            // out for the same arguments, not an equal copy.
            Assert.Same(factoryRim, fitted.rimLod0.Require<Model>().Mesh);
        }

        var meshes = car.Entity.GetAllInChildren<Model>().Select(model => model.MeshAt(0)).OfType<Mesh>().ToList();
        Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), 5_000, 18_000);
        Assert.All(
            meshes.SelectMany(mesh => mesh.Vertices.ToArray()), vertex => Assert.True(vertex.Position.IsFinite()));
    }

    [Fact]
    public void Every_vehicle_shows_its_signals_and_stays_within_its_triangle_budget()
    {
        int[] signals = [CarSlot.Brake, CarSlot.Head, CarSlot.LeftIndicator, CarSlot.RightIndicator];
        Assert.All(TrafficModels.All, vehicle =>
        {
            // Empty when all four signal slots have a section; further slots do no harm.
            Assert.Empty(signals.Except(vehicle.NearMesh.Sections.Select(section => section.Slot)));
            Assert.InRange(vehicle.NearMesh.TriangleCount, 1, 1700);
            Assert.InRange(vehicle.FarMesh.TriangleCount, 1, 550);
            Assert.InRange(vehicle.DistantMesh.TriangleCount, 1, 220);
        });
    }

    [Fact]
    public void The_ambulance_opens_its_doors_outwards()
    {
        var car = Spawn(CarCatalogue.Ambulance).Entity;
        car.Require<Animator>().Trigger("openDoors");
        Frames(120);

        var doors = car.Tree().Where(part => part.Name == "Flap").ToList();
        // Counted first, because Assert.All passes on an empty list.
        Assert.Equal(2, doors.Count);
        // The car stands unturned at the origin, so world Z can be compared with the design's
        // tail. Doors that swung inwards would not get 0.2 m beyond it.
        Assert.All(doors, door => Assert.True(CentreOf(door).Z < MedivanDesign.Design.Tail - 0.2f));
    }

    [Theory]
    [InlineData("dartline", "Flap")]
    [InlineData("fellside", "Spot Lamp")]
    public void Hidden_lamps_rise_and_glow_when_switched_on(string id, string part)
    {
        var car = Spawn(CarCatalogue.WithId(id)).vehicleController!;
        var lamp = car.Entity.Find(part)!;
        // Taken before the lights go on, as the height to beat by 5 cm.
        var stowed = CentreOf(lamp).Y;
        car.lowBeamOn = car.highBeamOn = true;
        Frames(90);

        Assert.True(CentreOf(lamp).Y > stowed + 0.05f);
        Assert.True(lamp.Require<Model>().Materials[CarSlot.Head].Glow > 1);
    }

    /// <summary>
    /// Uses the middle of the mesh and not the entity's position, which stays put when a part turns
    /// about its own origin.
    /// </summary>
    static Vector3 CentreOf(Entity part) => part.Transform.PointToWorld(part.Require<Model>().Mesh!.Bounds.Centre);

    QVXVehicle Spawn(PlayableCar entry)
    {
        QVXVehicle? ready = null;
        // Subscribed before the scene loads, so the event cannot be missed.
        QVXVehicle.onVehicleReady += car => ready = car;
        Scenes.Register("Yard", scene =>
        {
            scene.Add(new BoxCollider { Size = new Vector3(40, 1, 40), Centre = -Vector3.UnitY / 2 });
            scene.Add(new VehicleSceneManager());
            var spot = scene.Add(new Entity("Spot"));
            spot.Add(new DedicatedVehicleSpawner { vehicle = entry.Listing, spawnpoint = spot.Transform });
        });
        Scenes.Load("Yard");
        // Leaves time for the car to be spawned, report ready and settle on its wheels; if none
        // reported, the type check below fails on null.
        Frames(100);
        return Assert.IsType<QVXVehicle>(ready);
    }
}
