namespace Kerbside.Game;

/// <summary>
/// The customise-and-tune screen, whose tabs all work on the car on display. Covered by the shop or the settings, it
/// keeps the unpaid changes on the car, and comes back to them on the tab that the player left.
/// </summary>
public sealed class CarTuning_Canvas : MultipleSelection_Panel
{
    int coveredTab = -1;

    protected override int OpeningTab => coveredTab >= 0 ? coveredTab : defaultPanelIndex;

    protected override void OnEnabled()
    {
        var car = MenuVehicleSpawner.m_Instance?.currentVehicle;
        if (VehicleCustomisations.Instance is { } parts && !IsComingBackTo(parts, car))
        {
            coveredTab = -1;
            parts.SetCurrentVehicle(car);
            parts.SetupWheels();
            parts.FetchVehicleTuning();

            // Until its tab is opened, the spoiler of the last car worked on would count as an unsaved change.
            parts.SetupSpoilers();
        }
        base.OnEnabled();
        coveredTab = -1;
    }

    protected override void OnDisabled()
    {
        coveredTab = IsCovered ? CurrentTab : -1;
        base.OnDisabled();
    }

    bool IsComingBackTo(VehicleCustomisations parts, Entity? car) =>
        IsCovered && coveredTab >= 0 && car is not null && parts.spoilersCustomisation?.currentVehicle == car;
}
