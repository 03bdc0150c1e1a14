/*
 * Plugs gearbox tuning into the shared stage tab: StagePanel does the listing, selling and
 * switching, while these overrides supply the gearbox list, saved indexes and customisation calls.
 */
namespace Kerbside.Game;

/// <summary>The tab of the gearbox stages.</summary>
public sealed class Gearbox_Tuning_Panel : StagePanel
{
    protected override TuningStageSO[] StagesOf(TuningCustomisations tuning) => tuning.gearboxTuningStages;

    /// <summary>
    /// The order matters: StagePanel reads the stage in use first, then the highest one bought.
    /// </summary>
    protected override (int InUse, int HighestBought) ProgressOf(QVXVehicleData.VehicleTuning saved) =>
        (saved.gearboxStageIndex, saved.maxGearboxStageIndex);

    protected override void Own(int stageIndex) => vehicleCustomisations?.BuyGearboxStageIndex(stageIndex);

    protected override void Choose(int stageIndex) => vehicleCustomisations?.ChangeGearboxStageIndex(stageIndex);
}
