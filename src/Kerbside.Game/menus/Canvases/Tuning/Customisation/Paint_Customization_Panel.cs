namespace Kerbside.Game;

/// <summary>The tab for the paint's colour and finish.</summary>
public sealed class Paint_Customization_Panel : PreviewPanel
{
    public required QVXColorPicker colorPicker;

    protected override float Price => vehicleCustomisations?.GetPaintPriceInsSoft() ?? 0;

    protected override void Initialize()
    {
        base.Initialize();
        vehicleCustomisations?.vehicleColorCustomisation?.onMaterialChanged += colorPicker.SetupMaterial;
        colorPicker.onMaterialChanged += Preview;
    }

    // The paint part lasts for the whole run, and would keep every garage that was ever opened in memory.
    protected override void OnDestroyed() =>
        vehicleCustomisations?.vehicleColorCustomisation?.onMaterialChanged -= colorPicker.SetupMaterial;

    protected override void Setup() => vehicleCustomisations?.SetupCarPaint();

    protected override void Save() => vehicleCustomisations?.SaveCarPaint();

    protected override void Reset() => vehicleCustomisations?.ResetCarPaint();

    protected override void Refresh()
    {
        var isUnsaved = vehicleCustomisations?.VehicleColorHasUnsavedValues() ?? false;
        ShowOffer(isForSale: isUnsaved, isInUse: !isUnsaved);
    }

    void Preview(Material paint)
    {
        vehicleCustomisations?.SetCarPaint(paint);
        Refresh();
    }
}
