/*
 * Keeps the material being previewed beside the car's saved paint, so the two can be compared and
 * the preview stored. SetupPaint takes the saved material and announces it, ChangeVehicleMaterial
 * replaces it on the car without saving, and SaveColor writes it to the record. ResetPaint drops
 * the preview by running SetupPaint again.
 */
namespace Kerbside.Game;

/// <summary>Previews, prices and saves a car's paint.</summary>
public sealed class VehicleColorCustomisation : CustomisationPart
{
    public delegate void OnMaterialSet(Material material);

    /// <summary>
    /// Measured against a squared distance, so colours 0.00001 apart already count as different.
    /// </summary>
    const float SameColourWithin = 1e-10f;

    public required QVXGenericCustomizationSO vehiclePaintSO;

    Material? vehicleMaterial;

    public event OnMaterialSet? onMaterialChanged;

    public void SetupPaint()
    {
        if (!HasCar(out var car) || car.GetSavedMaterial() is not { } material) return;
        // Set before SaveColor runs, which stores whatever this field holds.
        vehicleMaterial = material;
        // From the first visit on, the record holds real values for the preview to be compared with.
        if (!car.SavedRecord.vehicleMaterial.IsUsable()) SaveColor();
        onMaterialChanged?.Invoke(material);
    }

    public void ResetPaint()
    {
        Car?.ResetPaint();
        SetupPaint();
    }

    public void ChangeVehicleMaterial(Material material)
    {
        vehicleMaterial = material;
        Car?.SetPaintMaterial(material);
    }

    public bool VehicleColorHasUnsavedValues()
    {
        if (Saved?.vehicleMaterial is not { } saved || vehicleMaterial?.ToRecord() is not { } shown) return false;
        return Vector4.DistanceSquared(saved.color.ToVector(), shown.color.ToVector()) >= SameColourWithin
            || saved.metallic != shown.metallic
            || saved.smoothness != shown.smoothness;
    }

    public float GetPriceInSoft() => vehiclePaintSO.PriceInSoft;

    public void SaveColor()
    {
        if (vehicleMaterial is { } paint) Save(record => record.vehicleMaterial = paint.ToRecord());
    }
}
