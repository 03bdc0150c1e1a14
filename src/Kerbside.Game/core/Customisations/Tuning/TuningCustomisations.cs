/*
 * Edits a working copy of the car's tuning, which reaches the record only through SaveTuning.
 * FetchVehicleTuning has to come first, as it fills the copy and the stage indexes. Stage choices
 * collect in those indexes and are copied over by the Set...TuningStage methods, whereas
 * suspension changes go to the copy and the car at once. SaveTuning stores the copy and applies it
 * to the car, and ResetTuning fetches the saved values again.
 */
namespace Kerbside.Game;

/// <summary>The tuning stages, and the garage's editing of a car's stages and suspension.</summary>
public sealed partial class TuningCustomisations : CustomisationPart
{
    // The first stage of each kind is the stock car.
    public required EngineTuningStageSO[] engineTuningStages;
    public required ExhaustTuningStageSO[] exhaustTuningStages;
    public required GearboxTuningStageSO[] gearboxTuningStages;
    public required BrakeTuningStageSO[] brakeTuningStages;
    public required QVXGenericCustomizationSO vehicleSuspensionSO;

    /// <summary>
    /// Holds plain defaults until FetchVehicleTuning runs; saving before that would write them over
    /// the car's tuning.
    /// </summary>
    QVXVehicleData.VehicleTuning vehicleTuning = new();
    int currentEngineStageIndex, currentExhaustStageIndex, currentGearboxStageIndex, currentBrakeStageIndex;
    /// <summary>
    /// The bought stages, kept apart from the current ones so that choosing a stage does not change
    /// what is owned.
    /// </summary>
    int maxEngineStageIndex, maxExhaustStageIndex, maxGearboxStageIndex, maxBrakeStageIndex;

    /// <summary>Begins editing the car's saved tuning.</summary>
    public QVXVehicleData.VehicleTuning? FetchVehicleTuning()
    {
        if (!HasCar(out var car)) return null;
        // From the first visit on, the record holds real values for the sliders to show.
        if (car.vehicleController is { } controller && !Suspension.Of(car.SavedRecord.vehicleTuning).IsUsable)
            Save(record => Suspension.Of(controller).WriteTo(record.vehicleTuning));

        // Read again after the save above, so that it includes suspension values just written.
        vehicleTuning = car.SavedRecord.vehicleTuning;
        // An index outside the list falls back to the stock stage: with four stages, a saved 7
        // becomes 0.
        currentEngineStageIndex = engineTuningStages.Resolve(vehicleTuning.engineStageIndex);
        currentExhaustStageIndex = exhaustTuningStages.Resolve(vehicleTuning.exhaustStageIndex);
        currentGearboxStageIndex = gearboxTuningStages.Resolve(vehicleTuning.gearboxStageIndex);
        currentBrakeStageIndex = brakeTuningStages.Resolve(vehicleTuning.brakeStageIndex);
        maxEngineStageIndex = engineTuningStages.Resolve(vehicleTuning.maxEngineStageIndex);
        maxExhaustStageIndex = exhaustTuningStages.Resolve(vehicleTuning.maxExhaustStageIndex);
        maxGearboxStageIndex = gearboxTuningStages.Resolve(vehicleTuning.maxGearboxStageIndex);
        maxBrakeStageIndex = brakeTuningStages.Resolve(vehicleTuning.maxBrakeStageIndex);
        // Puts the resolved indexes back into the copy, so the caller gets only indexes that the
        // lists have.
        NoteStages();
        return vehicleTuning;
    }

    public void SaveTuning()
    {
        // Choices made since the fetch exist only in the index fields until this copies them.
        NoteStages();
        Save(record => record.vehicleTuning = vehicleTuning);
        // Applies the record as it was stored, read afresh after the save, and does not wait for
        // the work to finish.
        if (HasCar(out var car)) car.ApplyTuning(car.SavedRecord).Forget();
    }

    public void ResetTuning()
    {
        // Only the suspension is put back on the car, since choosing a stage here never altered
        // it.
        if (FetchVehicleTuning() is { } saved) Car?.ApplySuspension(saved);
    }

    /// <summary>
    /// Takes the index unchecked and leaves the car alone; a bad one is resolved to stock at the
    /// next fetch.
    /// </summary>
    public void ChangeEngineStageIndex(int index) => currentEngineStageIndex = index;
    public void ChangeExhaustStageIndex(int index) => currentExhaustStageIndex = index;
    public void ChangeGearboxStageIndex(int index) => currentGearboxStageIndex = index;
    public void ChangeBrakeStageIndex(int index) => currentBrakeStageIndex = index;

    public void BuyEngineStage(int index) => maxEngineStageIndex = index;
    public void BuyExhaustStage(int index) => maxExhaustStageIndex = index;
    public void BuyGearboxStage(int index) => maxGearboxStageIndex = index;
    public void BuyBrakeStage(int index) => maxBrakeStageIndex = index;

    public void SetEngineTuningStage() => (vehicleTuning.engineStageIndex, vehicleTuning.maxEngineStageIndex) =
        (currentEngineStageIndex, maxEngineStageIndex);

    public void SetExhaustTuningStage() => (vehicleTuning.exhaustStageIndex, vehicleTuning.maxExhaustStageIndex) =
        (currentExhaustStageIndex, maxExhaustStageIndex);

    public void SetGearboxTuningStage() => (vehicleTuning.gearboxStageIndex, vehicleTuning.maxGearboxStageIndex) =
        (currentGearboxStageIndex, maxGearboxStageIndex);

    public void SetBrakeTuningStage() => (vehicleTuning.brakeStageIndex, vehicleTuning.maxBrakeStageIndex) =
        (currentBrakeStageIndex, maxBrakeStageIndex);

    /// <summary>
    /// Without a car the argument is not evaluated either, so the working copy keeps its old value.
    /// </summary>
    public void SetFrontRideHeight(float value) => Car?.SetFrontRideHeight(vehicleTuning.frontRideHeight = value);
    public void SetRearRideHeight(float value) => Car?.SetRearRideHeight(vehicleTuning.rearRideHeight = value);
    public void SetFrontCamber(float value) => Car?.SetFrontCamber(vehicleTuning.frontCamber = value);
    public void SetRearCamber(float value) => Car?.SetRearCamber(vehicleTuning.rearCamber = value);

    /// <summary>
    /// Compares the record with the car's left wheels, where the setters have already put the
    /// preview. The comparison is exact, so even the smallest slider change counts.
    /// </summary>
    public bool SuspensionHasUnsavedValues() => Car is { vehicleController: { } controller } car
        && Suspension.Of(car.SavedRecord.vehicleTuning) != Suspension.Of(controller);

    public float GetSuspensionPriceInSoft() => vehicleSuspensionSO.PriceInSoft;

    public float GetVehicleReferencePrice() => QVXGenericCustomizationSO.CurrentCarPrice;

    void NoteStages()
    {
        SetEngineTuningStage();
        SetExhaustTuningStage();
        SetGearboxTuningStage();
        SetBrakeTuningStage();
    }
}
