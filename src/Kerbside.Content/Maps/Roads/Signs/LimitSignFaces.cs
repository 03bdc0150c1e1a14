namespace Kerbside.Content;

/// <summary>Shows speed limit signs in the units that the player has chosen.</summary>
public sealed class LimitSignFaces(Mesh metric, Mesh imperial) : Component
{
    readonly Model model = new(metric) { CastsShadows = false };

    protected override void OnCreated() => Entity.Add(model);

    protected override void OnAfterFrame() =>
        model.Mesh = VehicleControllerSettings.units == VehicleControllerSettings.Units.MPH ? imperial : metric;
}
