/*
 * Builds one cell per tuning stage and turns taps on the cells into purchases or switches.
 * Subclasses supply the stage list, the saved progress and the calls that change the car. Each
 * change is saved and then the whole list is rebuilt from the saved tuning, so cells are never
 * updated in place.
 */
using static Kerbside.Game.QVX_UI_BuyButton;
using static Kerbside.Game.QVXCurrencySystem;
using State = Kerbside.Game.TuningStageUICell.State;

namespace Kerbside.Game;

/// <summary>A tab that sells the stages of one kind of tuning in order, and switches between those bought.</summary>
public abstract class StagePanel : WorkshopPanel
{
    public required Entity content;

    /// <summary>Of an entity with a <see cref="TuningStageUICell"/>.</summary>
    public Template? stageTemplate;

    TuningStageSO[] Stages => vehicleCustomisations?.tuningCustomisations is { } tuning ? StagesOf(tuning) : [];

    public void LoadValuesToUI()
    {
        if (stageTemplate is null) return;
        content.DestroyChildren();
        // The old cells are already gone here, so a car without saved tuning leaves the list
        // empty.
        if (vehicleCustomisations?.FetchVehicleTuning() is not { } saved) return;
        foreach (var (index, stage) in Stages.Index())
        {
            // Only the figure on the cell is converted for hard currency; BuyStageIndex starts
            // again from the price in coins.
            var price = stage.purchaseType == Style.Hard ? HardCurrencyValueForSoft(Coins(stage)) : Coins(stage);
            var cell = stageTemplate.Create(content).Require<TuningStageUICell>();
            cell.SetTextAndDescription(
                stage.stageName, stage.description, StateOf(index, saved), index, price, stage.purchaseType);
            cell.onBuy = BuyStageIndex;
            cell.onTap = SetStageIndex;
        }
    }

    public void BuyStageIndex(int stageIndex, Style style)
    {
        var payment = style switch
        {
            Style.Soft => PurchaseType.soft,
            Style.Video => PurchaseType.video,
            _ => PurchaseType.hard,
        };
        QVXCurrencySystem.instance.Buy(new Purchase(Coins(Stages[stageIndex]), payment), paid =>
        {
            // An unpaid purchase changes nothing. Once paid, the stage is owned before it is
            // chosen, so the save in SetStageIndex follows both changes.
            if (!paid) return;
            Own(stageIndex);
            SetStageIndex(stageIndex);
        });
    }

    public void SetStageIndex(int stageIndex)
    {
        Choose(stageIndex);
        vehicleCustomisations?.SaveTuning();
        LoadValuesToUI();
    }

    protected abstract TuningStageSO[] StagesOf(TuningCustomisations tuning);

    protected abstract (int InUse, int HighestBought) ProgressOf(QVXVehicleData.VehicleTuning saved);

    protected abstract void Own(int stageIndex);

    protected abstract void Choose(int stageIndex);

    protected override void OnEnabled() => LoadValuesToUI();

    /// <summary>
    /// A car priced at 20,000 with a multiplier of 0.1 gives 2,000 coins; with no customisation
    /// front the price is 0.
    /// </summary>
    float Coins(TuningStageSO stage) =>
        (vehicleCustomisations?.GetVehicleReferencePrice() ?? 0) * stage.priceMultiplier;

    /// <summary>
    /// Only the stage right after the highest bought is for sale. With stage 0 in use and 1 the
    /// highest bought, stages 0 to 3 come out as InUse, Owned, ReadyToBuy and Locked.
    /// </summary>
    State StateOf(int index, QVXVehicleData.VehicleTuning saved)
    {
        var (inUse, highest) = ProgressOf(saved);
        if (index == highest + 1) return State.ReadyToBuy;
        if (index == inUse) return State.InUse;
        return index > highest ? State.Locked : State.Owned;
    }
}
