namespace Kerbside.Game;

/// <summary>The customise-and-tune screen, whose tabs all work on the car on display.</summary>
public sealed class CarTuning_Canvas : MultipleSelection_Panel
{
    protected override void OnEnabled()
    {
        if (VehicleCustomisations.Instance is { } parts)
        {
            parts.SetCurrentVehicle(MenuVehicleSpawner.m_Instance?.currentVehicle);
            parts.SetupWheels();
            parts.FetchVehicleTuning();

            // Until its tab is opened, the spoiler of the last car worked on would count as an unsaved change.
            parts.SetupSpoilers();
        }
        base.OnEnabled();
    }
}
