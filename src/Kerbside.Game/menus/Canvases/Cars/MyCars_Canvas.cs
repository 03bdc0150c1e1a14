/*
 * Opening the screen puts the saved current car in the garage and marks its row; picking another
 * row saves that car as current before showing it.
 */
namespace Kerbside.Game;

/// <summary>The cars that the player owns. Tapping one makes it the current car.</summary>
public sealed class MyCars_Canvas : CarListScreen
{
    protected override QVXVehicleSO[] ListedCars => vehiclePersistance.myVehicles;
    protected override bool ShowsNewBadges => false;

    public override void LoadValuesToUI()
    {
        base.LoadValuesToUI();
        SelectVehicleOnUI();
    }

    /// <summary>
    /// A null or unlisted car gives index -1, for which SelectRow clears the marks and returns
    /// null, so nothing scrolls.
    /// </summary>
    public void SelectVehicleOnUI() => ScrollTo(SelectRow(Array.IndexOf(ListedCars, selectedVehicle)));

    protected override void Display(QVXVehicleSO car)
    {
        vehiclePersistance.currentVehicle = car;
        MenuSpawnpointHolder.ShowInGarage(car);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Set before LoadValuesToUI, which marks the row of selectedVehicle.
        selectedVehicle = vehiclePersistance.currentVehicle;
        if (selectedVehicle is not null) MenuSpawnpointHolder.ShowInGarage(selectedVehicle);
        LoadValuesToUI();
    }
}
