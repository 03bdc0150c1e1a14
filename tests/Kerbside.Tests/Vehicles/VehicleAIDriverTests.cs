/*
 * Lets the AI driver alone take a car along a route with two right-angled corners, held up at
 * first by a parked block that is then removed.
 */
namespace Kerbside.Tests;

public sealed class VehicleAIDriverTests : DrivingTest
{
    [Fact]
    public void It_takes_street_corners_waits_for_a_car_in_the_way_and_stops_at_the_end()
    {
        Vector3[] corners = [new(0, 0, 0), new(0, 0, 200), new(120, 0, 200), new(120, 0, 400)];
        var car = Spawn(Fleet.Warden);
        var parked = Block(new Vector3(0, 0.8f, 110), new Vector3(1.8f, 1.4f, 4));
        parked.Layer = Layer.Vehicles;
        car.Collided += contact => Assert.Fail($"It hit {contact.Other}.");
        car.Entity.Add(new VehicleAIDriver { route = new AIWaypointRoute(corners, speed: 90) });
        Seconds(15);
        // The block's near face is at 110 - 2 = 108, so the car's origin must rest 3 to 10 m short
        // of it.
        Assert.InRange(car.Transform.Position.Z, 98, 105);

        parked.Destroy();
        var fastest = 0f;
        Until(() =>
        {
            var at = car.Transform.Position;
            fastest = MathF.Max(fastest, car.speed);
            // Each leg runs along one axis, so the box between its ends is the leg itself.
            Assert.InRange(corners.Zip(corners[1..], (from, to) => new Bounds(from, to).DistanceTo(at)).Min(), 0, 3);
            return at.Z > 390 && car.speed < 0.1f;
        }, withinSeconds: 45);
        Assert.InRange(fastest, 85, 93);
        Assert.InRange(car.Transform.Position.Z, 395, 402);
    }
}
