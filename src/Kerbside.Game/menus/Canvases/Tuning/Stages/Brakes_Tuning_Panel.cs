/*
 * Connects the shared stage tab to the brakes: their list of stages, their saved progress and the
 * calls that buy or switch a stage.
 */
namespace Kerbside.Game;

/// <summary>The tab of the brake stages.</summary>
public sealed class Brakes_Tuning_Panel : StagePanel
{
    protected override TuningStageSO[] StagesOf(TuningCustomisations tuning) => tuning.brakeTuningStages;

    /// <summary>
    /// Keep this order, because both are stage indices.
    /// </summary>
    protected override (int InUse, int HighestBought) ProgressOf(QVXVehicleData.VehicleTuning saved) =>
        (saved.brakeStageIndex, saved.maxBrakeStageIndex);

    protected override void Own(int stageIndex) => vehicleCustomisations?.BuyBrakesStageIndex(stageIndex);

    protected override void Choose(int stageIndex) => vehicleCustomisations?.ChangeBrakesStageIndex(stageIndex);
}
