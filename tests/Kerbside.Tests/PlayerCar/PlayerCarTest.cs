namespace Kerbside.Tests;

/// <summary>An empty yard into which the game's own spawner puts a car that the player owns.</summary>
public abstract class PlayerCarTest : GameTest
{
    protected static VehicleCustomisations Garage => VehicleCustomisations.Instance!;

    protected static QVXVehicleData Saved(QVXVehicle car) => QVXPlayerPref.GetVehicleData(car.uniqueID);

    protected static QVXVehicle Drive(string id, Action<QVXVehicleData>? customise = null)
    {
        Own(id);
        var record = QVXPlayerPref.GetVehicleData(id);
        customise?.Invoke(record);
        QVXPlayerPref.SetVehicleData(record);
        OpenYard(spot => spot.Add(new MapDemoController { spawnpoint = spot.Transform }));
        var car = AwaitCar();
        Garage.SetCurrentVehicle(car.Entity);
        return car;
    }

    // The spot is turned and off the origin, so that nothing can get by on the world's axes.
    protected static void OpenYard(Action<Entity> furnishSpot)
    {
        Scenes.Register("Yard", scene =>
        {
            scene.Add(Ground());
            scene.Add(VehicleCamera.Create().Entity);
            var spot = scene.Add(new Entity("Spot"));
            spot.Transform.Pose = new Pose(new Vector3(30, 0, -20), heading: 65);
            furnishSpot(spot);
        });
        Scenes.Load("Yard");
    }
}
