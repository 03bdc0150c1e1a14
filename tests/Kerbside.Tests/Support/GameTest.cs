namespace Kerbside.Tests;

/// <summary>A fresh run with all the game's content registered and no scene open yet.</summary>
public abstract class GameTest : EngineTest
{
    protected static VehicleController Car => VehicleSceneManager.activePlayerCar!;

    protected override void Start(RunOptions options) => KerbsideGame.Start(options);

    protected static QVXVehicleSO Listing(string carId) => CarCatalogue.WithId(carId).Listing;

    /// <summary>Gives the player this car, and makes it the current one.</summary>
    protected static void Own(string carId) => new QVXVehiclePersistance().AddVehicle(Listing(carId));

    protected static QVXVehicle AwaitCar()
    {
        Until(() => Scenes.Find<QVXVehicle>() is { isVehicleReady: true }, withinSeconds: 2);
        Frames(2);
        return Scenes.Find<QVXVehicle>()!;
    }
}
