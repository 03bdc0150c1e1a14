namespace Kerbside.Game;

/// <summary>The catalogue as this player sees it: the cars owned, the cars for sale and the current one.</summary>
public sealed class QVXVehiclePersistance
{
    public delegate void OnMyVehiclesIncreased(int count);

    static QVXVehiclePersistance() => GameLoop.ResetBetweenRuns(() => onMyVehiclesIncreased = null);

    public static event OnMyVehiclesIncreased? onMyVehiclesIncreased;

    public QVXVehicleSO[] carShopVehicles => QVXPlayableVehicles.Instance.carShopVehicles;
    public QVXVehicleSO[] myVehicles => QVXPlayableVehicles.Instance.ownedVehicles;
    public QVXVehicleSO drivingSchoolVehicle => QVXPlayableVehicles.Instance.drivingSchoolVehicle;

    /// <summary>Null when the saved id names no car that the player owns.</summary>
    [System.Diagnostics.CodeAnalysis.DisallowNull]
    public QVXVehicleSO? currentVehicle
    {
        get => myVehicles.FirstOrDefault(car => car.vehicleID == QVXPlayerPref.currentVehicleId);
        set => QVXPlayerPref.currentVehicleId = value.vehicleID;
    }

    /// <summary>The current car, or the school's while the player owns none.</summary>
    public QVXVehicleSO? CarToDrive => QVXPlayerPref.userOwesVehicle ? currentVehicle : drivingSchoolVehicle;

    /// <summary>Grants the car and makes it the current one.</summary>
    public void AddVehicle(QVXVehicleSO car)
    {
        currentVehicle = car;
        QVXPlayerPref.userOwesVehicle = true;

        // Having a saved record is what makes a car owned.
        QVXPlayerPref.SetVehicleData(QVXPlayerPref.GetVehicleData(car.vehicleID));
        AnalyticsDispatch.Instance.LogVehiclePurchase(car.vehicleID);
        onMyVehiclesIncreased?.Invoke(myVehicles.Length);
    }
}
