/*
 * Steps through a tyre's design and colour, while WheelPanel supplies the set-up, save and reset
 * that this tab shares with the rims.
 */
namespace Kerbside.Game;

/// <summary>The tab for a tyre's design and colour.</summary>
public sealed class Tyres_Customization_Panel : WheelPanel
{
    public required QVXBoxSelector tyreTypeSelector, tyreColorSelector;

    protected override float Price => vehicleCustomisations?.GetTyrePriceInsSoft() ?? 0;

    protected override void Initialize()
    {
        base.Initialize();
        if (vehicleCustomisations is not { } parts) return;
        Wire(tyreTypeSelector, parts.PreviousTyreType, parts.NextTyreType);
        Wire(tyreColorSelector, parts.PreviousTyreColor, parts.NextTyreColor);
    }

    protected override void Refresh()
    {
        // Reread on each refresh, so the texts and the offer describe the wheel as the last arrow
        // left it.
        if (vehicleCustomisations?.currentWheel is not { } wheel) return;
        tyreTypeSelector.itemText.Text = wheel.tyre.tyreName;
        tyreTypeSelector.itemImage.Sprite = wheel.tyre.sprite;
        tyreColorSelector.itemText.Text = wheel.tyreColorName;
        // A new colour on the tyre in use brings up the select button.
        ShowPart(wheel.isTyreOwned, wheel.isTyreInUse, vehicleCustomisations.TyresHasUnsavedValues());
    }
}
