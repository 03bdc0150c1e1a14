/*
 * Routes the garage's wheel calls to one of two choosers on the same entity. Setup, reset,
 * stepping and saving go through WheelChooser, which prefers the simple one when it exists. Sizes,
 * colours, tyres and their prices go straight to wheelsCustomisation, and without it everything
 * here does nothing or gives an empty answer.
 */
namespace Kerbside.Game;

public sealed partial class VehicleCustomisations
{
    /// <summary>When present, wheels are chosen whole rather than as a rim and a tyre.</summary>
    public SimpleWheelCustomisation? SimpleWheels => wheelsCustomisation?.Entity.Get<SimpleWheelCustomisation>();

    /// <summary>
    /// Null when whole wheels are chosen, since a separate rim and tyre then describe nothing.
    /// </summary>
    public WheelsCustomisation.WheelStat? currentWheel =>
        SimpleWheels is null ? wheelsCustomisation?.CurrentWheel : null;

    /// <summary>
    /// The cast gives both sides of the fallback a common type. The lookup runs on each use, so
    /// nothing is cached.
    /// </summary>
    IWheelChooser? WheelChooser => (IWheelChooser?)SimpleWheels ?? wheelsCustomisation;

    public void SetupWheels() => WheelChooser?.SetupWheels();
    public void ResetWheels() => WheelChooser?.ResetWheels();
    public void PreviousWheelType() => WheelChooser?.PreviousWheelType();
    public void NextWheelType() => WheelChooser?.NextWheelType();
    public void SaveWheel() => WheelChooser?.SaveWheel();

    public void IncreaseWheelSize() => wheelsCustomisation?.IncreaseWheelSize();
    public void DecreaseWheelSize() => wheelsCustomisation?.DecreaseWheelSize();
    public void PreviousRimColor() => wheelsCustomisation?.PreviousRimColor();
    public void NextRimColor() => wheelsCustomisation?.NextRimColor();
    public void PreviousTyreType() => wheelsCustomisation?.PreviousTyreType();
    public void NextTyreType() => wheelsCustomisation?.NextTyreType();
    public void PreviousTyreColor() => wheelsCustomisation?.PreviousTyreColor();
    public void NextTyreColor() => wheelsCustomisation?.NextTyreColor();

    /// <summary>
    /// Zero here can also mean that there is no wheel part.
    /// </summary>
    public float GetRimPriceInsSoft() => wheelsCustomisation?.GetRimPriceInSoft() ?? 0;
    public float GetTyrePriceInsSoft() => wheelsCustomisation?.GetTyrePriceInSoft() ?? 0;
    public bool RimsHasUnsavedValues() => wheelsCustomisation?.RimsHasUnsavedValues() ?? false;
    public bool TyresHasUnsavedValues() => wheelsCustomisation?.TyresHasUnsavedValues() ?? false;
}
