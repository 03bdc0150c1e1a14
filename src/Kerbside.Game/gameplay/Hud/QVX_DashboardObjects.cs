namespace Kerbside.Game;

/// <summary>Writes out the speed, gear and revs of the car that it is in, or else of the player's.</summary>
public sealed class QVX_DashboardObjects : Component
{
    public VehicleController? carController;
    public RichText? speedText, gearText, rpmText;

    /// <summary>Shows "D" rather than the number of a forward gear.</summary>
    public bool usePRND;

    protected override void OnCreated() => carController = Entity.GetInParents<VehicleController>();

    protected override void OnFrame()
    {
        if ((carController ?? VehicleSceneManager.activePlayerCar) is not { } car) return;
        speedText?.SetNumber(DisplayUnits.FromMetric(car.speed), "000");
        rpmText?.SetNumber(car.engineRpm, "0000");
        if (car.direction == -1) gearText?.SetText("R");
        else if (car.neutralGear) gearText?.SetText("N");
        else if (usePRND) gearText?.SetText("D");
        else gearText?.SetNumber(car.currentGear + 1, "0");
    }
}
