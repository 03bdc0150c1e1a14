/*
 * Forwards the garage's calls to five optional parts that hold the real logic and state, so this
 * class keeps only the references. Of collects the parts from one entity, and SetCurrentVehicle
 * then hands them the car. That has to happen before setup, because a wheel part without a car
 * leaves its preview as it was. From there each feature follows the same round: set up from the
 * saved record, step through the choices, then save or reset.
 */
namespace Kerbside.Game;

/// <summary>
/// The one entry through which the garage previews, prices, saves and resets the car on display. Each operation
/// goes to the part that owns it, and gives a neutral answer when that part is absent.
/// </summary>
public sealed partial class VehicleCustomisations : Definition
{
    public const string AssetName = "QVXVehicleCustomisations";

    public VehicleColorCustomisation? vehicleColorCustomisation;
    public WheelsCustomisation? wheelsCustomisation;
    public SpoilersCustomisation? spoilersCustomisation;
    public TuningCustomisations? tuningCustomisations;
    public MiscCustomisation? miscCustomisation;

    public static VehicleCustomisations? Instance => Assets.Load<VehicleCustomisations>(AssetName);

    /// <summary>
    /// Null when the spoilers part is absent, as well as when that part has no current spoiler to
    /// give.
    /// </summary>
    public SpoilersCustomisation.Spoiler? currentSpoilerData => spoilersCustomisation?.currentSpoilerData;

    /// <summary>Finds the parts on the dormant entity that carries them.</summary>
    public static VehicleCustomisations Of(Entity parts) => new()
    {
        vehicleColorCustomisation = parts.Get<VehicleColorCustomisation>(),
        wheelsCustomisation = parts.Get<WheelsCustomisation>(),
        spoilersCustomisation = parts.Get<SpoilersCustomisation>(),
        tuningCustomisations = parts.Get<TuningCustomisations>(),
        miscCustomisation = parts.Get<MiscCustomisation>(),
    };

    /// <summary>
    /// Gives the same car to each part in one pass, so that no two of them preview on different
    /// cars. Passing null takes the car away from them.
    /// </summary>
    public void SetCurrentVehicle(Entity? vehicle)
    {
        CustomisationPart?[] parts =
        [
            vehicleColorCustomisation, SimpleWheels, wheelsCustomisation, spoilersCustomisation, tuningCustomisations,
            miscCustomisation,
        ];
        // An absent part is skipped, since a null-conditional assignment does nothing on null.
        foreach (var part in parts) part?.currentVehicle = vehicle;
    }

    /// <summary>
    /// Takes in paint, wheels and spoilers only. Tuning and the licence plate are not touched here,
    /// so a caller that wants them back must see to it separately.
    /// </summary>
    public void ResetAll()
    {
        ResetCarPaint();
        ResetWheels();
        ResetSpoilers();
    }

    public void SetupCarPaint() => vehicleColorCustomisation?.SetupPaint();
    public void ResetCarPaint() => vehicleColorCustomisation?.ResetPaint();
    public void SaveCarPaint() => vehicleColorCustomisation?.SaveColor();
    public void SetCarPaint(Material material) => vehicleColorCustomisation?.ChangeVehicleMaterial(material);
    public bool VehicleColorHasUnsavedValues() => vehicleColorCustomisation?.VehicleColorHasUnsavedValues() ?? false;
    /// <summary>
    /// An absent part gives 0, the same answer as a paint that costs nothing, so the price alone
    /// does not tell the two apart.
    /// </summary>
    public float GetPaintPriceInsSoft() => vehicleColorCustomisation?.GetPriceInSoft() ?? 0;

    public void SetupSpoilers() => spoilersCustomisation?.SetupSpoilers();
    public void ResetSpoilers() => spoilersCustomisation?.ResetSpoilers();
    public void SaveSpoiler() => spoilersCustomisation?.SaveSpoiler();
    public void PreviousSpoilerType() => spoilersCustomisation?.PreviousSpoilerType();
    public void NextSpoilerType() => spoilersCustomisation?.NextSpoilerType();
    public float GetSpoilerPriceInSoft() => spoilersCustomisation?.GetPriceInSoft() ?? 0;
    public bool SpoilersHasUnsavedValues() => spoilersCustomisation?.SpoilersHasUnsavedValues() ?? false;

    public void SetLicencePlate(string text) => miscCustomisation?.SetLicencePlate(text);
    public string? GetLicencePlateText() => miscCustomisation?.GetLicencePlateText();
}
