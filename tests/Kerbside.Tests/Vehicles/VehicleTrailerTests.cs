/*
 * Takes a trailer through its whole life behind a car: standing loose, being hitched, towed
 * through a swerve at speed, and moved with the car to another place.
 */
namespace Kerbside.Tests;

public sealed class VehicleTrailerTests : DrivingTest
{
    [Fact]
    public void It_waits_hitches_when_reversed_up_to_follows_through_a_swerve_and_is_transported_with_the_car()
    {
        var car = Spawn(Fleet.Sprig);
        var trailer = TowTrailer.Create();
        var entity = trailer.Entity;
        entity.Transform.Position = new Vector3(0.5f, 0, -9);
        Scene.Add(entity);
        Seconds(3);
        Assert.InRange(Vector3.Distance(entity.Transform.Position, new Vector3(0.5f, 0, -9)), 0, 0.02f);

        Until(() =>
        {
            // Asked anew as Until polls, so the car creeps back at about 8 km/h instead of ramming
            // the trailer.
            Hold(Key.S, car.speed < 8);
            return trailer.attached;
        });
        Hold(Key.S, down: false);
        Hold(Key.W);
        Until(() => car.speed > 70);
        Press(Key.D, 0.8f);
        Press(Key.A, 0.8f);
        Seconds(4);
        Hold(Key.W, down: false);
        AssertInLine();

        VehicleSceneManager.Transport(new Vector3(-300, 3, 0), Rotations.Yaw(90));
        Seconds(4);
        Assert.True(car.speed < 1);
        AssertInLine();

        // In line means headings within 6 degrees and the two coupling points within 5 cm, which a
        // trailer left behind by the transport could not meet.
        void AssertInLine()
        {
            Assert.InRange(Rotations.AngleBetween(car.Transform.Rotation, entity.Transform.Rotation), 0, 6);
            var gap = car.Transform.PointToWorld(car.towPoint) - entity.Transform.PointToWorld(trailer.coupling);
            Assert.InRange(gap.Length(), 0, 0.05f);
        }
    }
}
