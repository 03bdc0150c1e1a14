/*
 * Drives the real city scene as a player would meet it: the opening, the traffic's routes and the
 * edges of the world. Tests step one frame before loading, so the engine's synchronisation context
 * is in place, and then watch the black panel to tell when a change of place is hidden and when it
 * is over.
 */
namespace Kerbside.Tests;

public sealed class FreeRideTests : GameTest
{
    static OceanCity City => OceanCity.Map;
    static bool IsBlack => Scenes.Find<QVXBlackPanel>() is not null;

    [Fact]
    public void From_the_menu_the_city_opens_on_black_then_starts_the_car_as_it_was_handed_over()
    {
        Frames();
        (QVXTransientData.IsSceneUsingCutscene, QVXTransientData.vehicleSettings) = (false, VehicleSettings.ReadyToGo);
        Scenes.Load(City.Id);
        Seconds(0.8f);
        Assert.True(IsBlack);
        Assert.Null(Scenes.Find<Minimap>());

        Seconds(3);
        Assert.False(IsBlack);
        Assert.NotNull(Scenes.Find<Minimap>());
        Assert.True(Car.engineRunning && Car.Entity.Require<QVXVehicle>().dashboard!.isSeatbeltOn);
    }

    [Fact]
    public void Nothing_stands_in_the_way_of_the_traffic_on_the_quay()
    {
        Frames();
        Scenes.Load(City.Id);
        // Vehicles are left out, so that the traffic itself does not count as an obstacle.
        var scenery = LayerSet.All.Without(Layer.Vehicles);
        foreach (var line in new[] { QuayTraffic.Circuit.Line, QuayTraffic.VanRoute.Line })
        {
            for (var along = 0f; along < line.Length; along++)
            {
                // Starts 1.4 to the left of the line and casts 2.8 to the right, which covers 1.4
                // on either side at a height of 0.8.
                var cab = line.PoseAt(along).Shifted(right: -1.4f, up: 0.8f);
                Assert.False(Physics.CastRay(cab.Position, cab.Right, 2.8f, out var hit, scenery), $"{hit.Point}");
            }
        }
    }

    [Fact]
    public void Every_edge_of_the_world_leads_back_to_a_lane_and_the_navigator_plans_anew_from_there()
    {
        Frames();
        Scenes.Load(City.Id);
        Seconds(1);
        var navigator = Scenes.Find<RouteNavigator>()!;
        // Set once only: after each transport below the navigator must find a new route to it
        // unasked.
        navigator.SetTargetPoint(City.Place("Museum").Stop.Position);
        var (min, max) = City.Bounds;
        Vector3[] edges = [new(min.X, 150, 0), new(max.X, 150, 0), new(0, 150, min.Z), new(0, 150, max.Z)];
        foreach (var beyond in edges)
        {
            VehicleSceneManager.Transport(beyond, Quaternion.Identity);
            Until(() => IsBlack, withinSeconds: 0.2f);
            Until(() => !IsBlack, withinSeconds: 2.5f);
            // Uses the car's heading as well as its position, so the lane has to suit the way the
            // car faces.
            Assert.NotNull(City.Roads.NearestLane(Car.Transform.Position, Car.Transform.Forward, within: 1));
            // A route still followed from the previous place would put this point far from the
            // car.
            var onRoute = navigator.Route!.PointAt(navigator.Progress);
            Assert.InRange(Vector3.Distance(onRoute, Car.Transform.Position), 0, 20);
        }
    }
}
