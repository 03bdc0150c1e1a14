/*
 * Steps through spoilers on the car, supplying PartPanel with the set-up, save, reset and camera
 * calls that belong to spoilers.
 */
namespace Kerbside.Game;

/// <summary>The tab for the spoiler.</summary>
public sealed class Spoilers_Customization_Panel : PartPanel
{
    public required QVXBoxSelector spoilerSelector;

    protected override float Price => vehicleCustomisations?.GetSpoilerPriceInSoft() ?? 0;

    protected override void Initialize()
    {
        base.Initialize();
        // Each arrow changes the previewed spoiler and then runs Refresh, so the name, picture and
        // offer follow it.
        if (vehicleCustomisations is { } parts) Wire(spoilerSelector, parts.PreviousSpoilerType, parts.NextSpoilerType);
    }

    protected override void Setup() => vehicleCustomisations?.SetupSpoilers();

    protected override void Save() => vehicleCustomisations?.SaveSpoiler();

    protected override void Reset() => vehicleCustomisations?.ResetSpoilers();

    protected override void SwitchCamera(CarGarageManager hub, bool isOn) => hub.SwitchToSpoilerCamera(isOn);

    protected override void Refresh()
    {
        if (vehicleCustomisations?.currentSpoilerData is not { } spoiler) return;
        spoilerSelector.itemText.Text = spoiler.spoilerSO.spoilerName;
        spoilerSelector.itemImage.Sprite = spoiler.spoilerSO.sprite;
        // An unowned spoiler shows the buy button, an owned one not in use the select button, and
        // the one in use neither.
        ShowPart(spoiler.isOwned, spoiler.isInUse);
    }
}
