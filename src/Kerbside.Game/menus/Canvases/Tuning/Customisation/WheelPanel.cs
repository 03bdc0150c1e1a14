namespace Kerbside.Game;

/// <summary>What the rims and the tyres tab share: both edit the car's one wheel.</summary>
public abstract class WheelPanel : PartPanel
{
    protected override void Setup() => vehicleCustomisations?.SetupWheels();

    protected override void Save() => vehicleCustomisations?.SaveWheel();

    protected override void Reset() => vehicleCustomisations?.ResetWheels();

    protected override void SwitchCamera(CarGarageManager hub, bool isOn) => hub.SwitchToWheelCamera(isOn);
}
