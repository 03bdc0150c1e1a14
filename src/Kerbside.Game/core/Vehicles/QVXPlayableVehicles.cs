namespace Kerbside.Game;

/// <summary>The catalogue of cars, in shop order.</summary>
public sealed class QVXPlayableVehicles : Definition
{
    public const string AssetName = "QVXPlayableVehicles";

    public required QVXVehicleSO[] vehicles;

    /// <summary>What the player drives while owning no car.</summary>
    public required QVXVehicleSO drivingSchoolVehicle;

    public static QVXPlayableVehicles Instance => Assets.Require<QVXPlayableVehicles>(AssetName);

    public QVXVehicleSO[] carShopVehicles => [.. vehicles.Where(car => !car.IsOwned)];

    public QVXVehicleSO[] ownedVehicles => [.. vehicles.Where(car => car.IsOwned)];

    public QVXVehicleSO? WithId(string id) => Array.Find(vehicles, car => car.vehicleID == id);
}
