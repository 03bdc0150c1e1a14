/*
 * Passes the garage's tuning calls on to the tuning part, which holds all the state of the edit.
 * Callers fetch first, then change or buy stages and move the suspension, and finish with
 * SaveTuning or ResetTuning. Without a tuning part the actions do nothing and the queries give
 * null, zero or false.
 */
namespace Kerbside.Game;

public sealed partial class VehicleCustomisations
{
    /// <summary>
    /// Null both without a tuning part and without a car, so a caller need not tell the two apart.
    /// </summary>
    public QVXVehicleData.VehicleTuning? FetchVehicleTuning() => tuningCustomisations?.FetchVehicleTuning();
    public void ResetTuning() => tuningCustomisations?.ResetTuning();
    public void SaveTuning() => tuningCustomisations?.SaveTuning();
    public float GetVehicleReferencePrice() => tuningCustomisations?.GetVehicleReferencePrice() ?? 0;

    public void ChangeEngineStageIndex(int index) => tuningCustomisations?.ChangeEngineStageIndex(index);
    public void ChangeExhaustStageIndex(int index) => tuningCustomisations?.ChangeExhaustStageIndex(index);
    public void ChangeGearboxStageIndex(int index) => tuningCustomisations?.ChangeGearboxStageIndex(index);
    public void ChangeBrakesStageIndex(int index) => tuningCustomisations?.ChangeBrakeStageIndex(index);

    public void BuyEngineStageIndex(int index) => tuningCustomisations?.BuyEngineStage(index);
    public void BuyExhaustStageIndex(int index) => tuningCustomisations?.BuyExhaustStage(index);
    public void BuyGearboxStageIndex(int index) => tuningCustomisations?.BuyGearboxStage(index);
    public void BuyBrakesStageIndex(int index) => tuningCustomisations?.BuyBrakeStage(index);

    public void SetFrontRideHeight(float value) => tuningCustomisations?.SetFrontRideHeight(value);
    public void SetRearRideHeight(float value) => tuningCustomisations?.SetRearRideHeight(value);
    public void SetFrontCamber(float value) => tuningCustomisations?.SetFrontCamber(value);
    public void SetRearCamber(float value) => tuningCustomisations?.SetRearCamber(value);
    public float GetSuspensionPriceInsSoft() => tuningCustomisations?.GetSuspensionPriceInSoft() ?? 0;
    /// <summary>
    /// False also when there is nothing to compare, such as no part or no car.
    /// </summary>
    public bool SuspensionHasUnsavedValues() => tuningCustomisations?.SuspensionHasUnsavedValues() ?? false;
}
