namespace Kerbside.Game;

/// <summary>
/// The tab for the ride height and the camber of each axle. A ride height is saved as the spring's travel, and shown as
/// the centimetres by which the body stands above or below its factory height.
/// </summary>
public sealed class Suspension_Customization_Panel : PreviewPanel
{
    public required QVXStepper frontHeightStepper, rearHeightStepper, frontCamberStepper, rearCamberStepper;

    /// <summary>A saved travel, or the car's own if none is saved, as it is shown.</summary>
    public static float Centimetres(float travel) =>
        travel < 0 ? 0 : MathF.Round(VehicleWheelCollider.LiftOf(travel) * 100, 1);

    static float Travel(float centimetres) => MathF.Round(VehicleWheelCollider.TravelFor(centimetres / 100), 4);

    protected override float Price => vehicleCustomisations?.GetSuspensionPriceInsSoft() ?? 0;

    protected override void Initialize()
    {
        base.Initialize();
        if (vehicleCustomisations is not { } parts) return;
        Wire(frontHeightStepper, centimetres => parts.SetFrontRideHeight(Travel(centimetres)));
        Wire(rearHeightStepper, centimetres => parts.SetRearRideHeight(Travel(centimetres)));
        Wire(frontCamberStepper, parts.SetFrontCamber);
        Wire(rearCamberStepper, parts.SetRearCamber);
    }

    protected override void Setup()
    {
        if (vehicleCustomisations?.FetchVehicleTuning() is not { } saved) return;
        frontHeightStepper.SetSliderValue(Centimetres(saved.frontRideHeight));
        rearHeightStepper.SetSliderValue(Centimetres(saved.rearRideHeight));
        frontCamberStepper.SetSliderValue(saved.frontCamber);
        rearCamberStepper.SetSliderValue(saved.rearCamber);
    }

    protected override void Save() => vehicleCustomisations?.SaveTuning();

    protected override void Reset()
    {
        vehicleCustomisations?.ResetTuning();
        Setup();
    }

    protected override void Refresh()
    {
        var isUnsaved = vehicleCustomisations?.SuspensionHasUnsavedValues() ?? false;
        ShowOffer(isForSale: isUnsaved, isInUse: !isUnsaved);
    }

    void Wire(QVXStepper stepper, Action<float> preview) => stepper.onValueChanged += value =>
    {
        preview(value);
        Refresh();
    };
}
