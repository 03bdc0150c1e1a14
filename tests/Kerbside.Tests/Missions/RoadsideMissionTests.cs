/*
 * Covers two things met during a drive: a breakdown that cripples the player's car for a while,
 * and a guide path that shows its markers by their distance ahead of the car.
 */
namespace Kerbside.Tests;

public class RoadsideMissionTests : DriveStageTest
{
    [Fact]
    public void A_breakdown_cripples_the_car_and_a_second_one_still_restores_its_balance()
    {
        OpenDrive();
        Tap(Key.M);
        var (balance, broken) = (Car.centreOfMass.LocalPosition, Stage.Scene.Add(new QVXBrokenCar()));
        broken.BrakeCar(Car);
        Assert.False(Car.canControl);
        Frames(30);
        Assert.NotEqual(balance, Car.centreOfMass.LocalPosition);

        // The balance is still shifted here, so a second breakdown must not take the shifted place
        // for the one to restore.
        broken.BrakeCar(Car);
        Frames(200);
        Assert.Equal(balance, Car.centreOfMass.LocalPosition);
        Assert.Equal((150, true), (Car.maxEngineTorque, Car.canControl));
        Assert.Equal(
            Car.Entity.GetAllInChildren<VehicleExhaust>().Count,
            Car.Entity.GetAllInChildren<QVXBrokenVehicleExhaust>().Count);
        Tap(Key.M);
        Assert.Equal(DrivingMode.comfort, Vehicle.drivingMode!.DrivingMode);
    }

    [Fact]
    public void A_guide_path_shows_only_the_markers_some_way_ahead()
    {
        OpenDrive();
        var holder = new Entity("Path");
        // Twenty markers, from 15 metres behind the car to 80 ahead in steps of 5. The first nine,
        // up to 25 ahead, are hidden, the one at 30 is half faded in, and those from 35 on are
        // solid.
        Model[] markers = [.. Enumerable.Range(-3, 20).Select(step =>
            holder.AddChild("Marker", Car.Transform.Position + Vector3.UnitZ * step * 5)
                .Add(new Model(null, new Material())))];
        holder.Add(new PathProgress { pathHolder = holder });
        Stage.Scene.Add(holder);
        Frames(2);

        var shown = markers.Select(marker => !marker.Entity.Active ? '.' : marker.Materials[0].Color.A < 1 ? 'o' : 'O');
        Assert.Equal(".........oOOOOOOOOOO", string.Concat(shown));
    }
}
