/*
 * Connects the shared stage tab to the engine, reading progress from the saved tuning and passing
 * purchases and choices to the customisation object.
 */
namespace Kerbside.Game;

/// <summary>The tab of the engine stages.</summary>
public sealed class Engine_Tuning_Panel : StagePanel
{
    protected override TuningStageSO[] StagesOf(TuningCustomisations tuning) => tuning.engineTuningStages;

    /// <summary>
    /// The stage in use comes first, then the highest bought.
    /// </summary>
    protected override (int InUse, int HighestBought) ProgressOf(QVXVehicleData.VehicleTuning saved) =>
        (saved.engineStageIndex, saved.maxEngineStageIndex);

    protected override void Own(int stageIndex) => vehicleCustomisations?.BuyEngineStageIndex(stageIndex);

    protected override void Choose(int stageIndex) => vehicleCustomisations?.ChangeEngineStageIndex(stageIndex);
}
