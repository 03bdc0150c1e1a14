namespace Kerbside.Game;

/// <summary>The four stages that a record has chosen. An index that names no stage gives the stock one.</summary>
sealed record TuningStageSet(
    EngineTuningStageSO Engine, ExhaustTuningStageSO Exhaust, GearboxTuningStageSO Gearbox, BrakeTuningStageSO Brakes)
{
    public static TuningStageSet Of(QVXVehicleData.VehicleTuning saved, TuningCustomisations part) => new(
        part.engineTuningStages.EntryOrStock(saved.engineStageIndex),
        part.exhaustTuningStages.EntryOrStock(saved.exhaustStageIndex),
        part.gearboxTuningStages.EntryOrStock(saved.gearboxStageIndex),
        part.brakeTuningStages.EntryOrStock(saved.brakeStageIndex));
}
