/*
 * Turns the braking, indicator and darkness state that TrafficCar passes in each step into glow on
 * four lamp materials.
 */
namespace Kerbside.Driving;

/// <summary>The materials of a traffic car's lamps.</summary>
public sealed record TrafficLamps(Material Brake, Material Left, Material Right, Material Head)
{
    const float HeadlampGlow = 2.5f, BlinkPeriod = 0.8f;

    /// <summary>Keeps the cars in a queue from blinking in unison.</summary>
    readonly float blinkOffset = Dice.Value;

    internal void Show(bool braking, VehicleController.Indicators indicators, bool dark)
    {
        // Lit for the first half of each period: with offset 0.25, time 0.2 gives phase 0.5, so
        // dark.
        var blink = (Clock.Time / BlinkPeriod + blinkOffset) % 1 < 0.5f;
        float Indicator(VehicleController.Indicators side) =>
            blink && (indicators == side || indicators == VehicleController.Indicators.All) ? 1 : 0;

        // Brake and tail light share this material, so braking must be tested first.
        Brake.Shine(braking ? 1 : dark ? LampGlass.TailLight : 0, LampGlass.RedGlow);
        Head.Glow = dark ? HeadlampGlow : null;
        Left.Shine(Indicator(VehicleController.Indicators.Left));
        Right.Shine(Indicator(VehicleController.Indicators.Right));
    }
}
