/*
 * Steps through a rim's size, design and colour, each arrow changing the shared customisation
 * object and then redrawing from its current wheel.
 */
namespace Kerbside.Game;

/// <summary>The tab for a rim's design, size and colour.</summary>
public sealed class Rims_Customization_Panel : WheelPanel
{
    public required QVXBoxSelector rimSizeSelector, rimTypeSelector, rimColorSelector;

    protected override float Price => vehicleCustomisations?.GetRimPriceInsSoft() ?? 0;

    protected override void Initialize()
    {
        base.Initialize();
        if (vehicleCustomisations is not { } parts) return;
        Wire(rimSizeSelector, parts.DecreaseWheelSize, parts.IncreaseWheelSize);
        Wire(rimTypeSelector, parts.PreviousWheelType, parts.NextWheelType);
        Wire(rimColorSelector, parts.PreviousRimColor, parts.NextRimColor);
    }

    protected override void Refresh()
    {
        // With no wheel set up, the controls keep what they last showed.
        if (vehicleCustomisations?.currentWheel is not { } wheel) return;
        rimSizeSelector.itemText.Text = wheel.sizeName;
        rimTypeSelector.itemText.Text = wheel.rim.rimName;
        rimTypeSelector.itemImage.Sprite = wheel.rim.sprite;
        rimColorSelector.itemText.Text = wheel.rimColorName;
        // An owned rim in use but given a new size shows only the select button, which saves
        // without a purchase.
        ShowPart(wheel.isRimOwned, wheel.isRimInUse, vehicleCustomisations.RimsHasUnsavedValues());
    }
}
