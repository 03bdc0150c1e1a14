/*
 * Plugs exhaust tuning into the shared stage tab: StagePanel lists, sells and switches the stages,
 * and these overrides tell it which list, saved indexes and customisation calls to use.
 */
namespace Kerbside.Game;

/// <summary>The tab of the exhaust stages.</summary>
public sealed class Exhaust_Tuning_Panel : StagePanel
{
    protected override TuningStageSO[] StagesOf(TuningCustomisations tuning) => tuning.exhaustTuningStages;

    /// <summary>
    /// StagePanel unpacks the pair by position, so the index in use must come first.
    /// </summary>
    protected override (int InUse, int HighestBought) ProgressOf(QVXVehicleData.VehicleTuning saved) =>
        (saved.exhaustStageIndex, saved.maxExhaustStageIndex);

    protected override void Own(int stageIndex) => vehicleCustomisations?.BuyExhaustStageIndex(stageIndex);

    protected override void Choose(int stageIndex) => vehicleCustomisations?.ChangeExhaustStageIndex(stageIndex);
}
