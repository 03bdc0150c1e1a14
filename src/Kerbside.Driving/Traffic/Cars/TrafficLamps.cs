namespace Kerbside.Driving;

/// <summary>The materials of a traffic car's lamps.</summary>
public sealed record TrafficLamps(Material Brake, Material Left, Material Right, Material Head)
{
    const float Bright = 2.5f, Dim = 0.7f, BlinkPeriod = 0.8f;

    /// <summary>Keeps the cars in a queue from blinking in unison.</summary>
    readonly float blinkOffset = Dice.Value;

    internal void Show(bool braking, VehicleController.Indicators indicators, bool dark)
    {
        var blink = (Clock.Time / BlinkPeriod + blinkOffset) % 1 < 0.5f;
        float? Indicator(VehicleController.Indicators side) =>
            blink && (indicators == side || indicators == VehicleController.Indicators.All) ? Bright : null;

        Brake.Glow = braking ? Bright : dark ? Dim : null;
        Head.Glow = dark ? Bright : null;
        Left.Glow = Indicator(VehicleController.Indicators.Left);
        Right.Glow = Indicator(VehicleController.Indicators.Right);
    }
}
