namespace Kerbside.Game;

/// <summary>The tab for the ride height and the camber of each axle.</summary>
public sealed class Suspension_Customization_Panel : PreviewPanel
{
    public required QVXStepper frontHeightStepper, rearHeightStepper, frontCamberStepper, rearCamberStepper;

    protected override float Price => vehicleCustomisations?.GetSuspensionPriceInsSoft() ?? 0;

    protected override void Initialize()
    {
        base.Initialize();
        if (vehicleCustomisations is not { } parts) return;
        Wire(frontHeightStepper, parts.SetFrontRideHeight);
        Wire(rearHeightStepper, parts.SetRearRideHeight);
        Wire(frontCamberStepper, parts.SetFrontCamber);
        Wire(rearCamberStepper, parts.SetRearCamber);
    }

    protected override void Setup()
    {
        if (vehicleCustomisations?.FetchVehicleTuning() is not { } saved) return;
        frontHeightStepper.SetSliderValue(saved.frontRideHeight);
        rearHeightStepper.SetSliderValue(saved.rearRideHeight);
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
