namespace Kerbside.Game;

/// <summary>
/// The customise-and-tune screen, whose tabs all work on the car on display. Covered by the shop or the settings, it
/// keeps the unpaid changes on the car, and comes back to them on the tab that the player left.
/// </summary>
public sealed class CarTuning_Canvas : MultipleSelection_Panel
{
    (int Tab, Entity? Car) covered = (-1, null);

    protected override int OpeningTab => covered.Tab >= 0 ? covered.Tab : defaultPanelIndex;

    protected override void OnEnabled()
    {
        var car = MenuVehicleSpawner.m_Instance?.currentVehicle;
        if (!IsCovered || covered.Tab < 0 || covered.Car != car)
        {
            // Then the tabs too must begin afresh.
            (covered, IsCovered) = ((-1, null), false);
        }
        if (VehicleCustomisations.Instance is { } parts && covered.Tab < 0)
        {
            parts.SetCurrentVehicle(car);
            parts.SetupWheels();
            parts.FetchVehicleTuning();

            // Until its tab is opened, the spoiler of the last car worked on would count as an unsaved change.
            parts.SetupSpoilers();
        }
        base.OnEnabled();
        covered = (-1, null);
    }

    protected override void OnDisabled()
    {
        covered = IsCovered ? (CurrentTab, MenuVehicleSpawner.m_Instance?.currentVehicle) : (-1, null);
        base.OnDisabled();
    }
}
