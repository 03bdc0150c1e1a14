namespace Kerbside.Game;

/// <summary>Shows a speed limit in the units that the player has chosen.</summary>
public sealed class QVXSpeedLimitSign : Component
{
    public Entity? metricSign, imperialSign;

    protected override void OnFrame()
    {
        if (metricSign is null || imperialSign is null) return;
        metricSign.Active = VehicleControllerSettings.units == VehicleControllerSettings.Units.KMH;
        imperialSign.Active = !metricSign.Active;
    }
}
