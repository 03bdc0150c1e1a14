namespace Kerbside.Game;

/// <summary>A tab that changes the car on display through the customisation front.</summary>
public abstract class WorkshopPanel : QVX_TC_BasePanel
{
    protected VehicleCustomisations? vehicleCustomisations { get; private set; }

    protected override void Initialize() => vehicleCustomisations = VehicleCustomisations.Instance;
}
