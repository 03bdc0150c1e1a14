/*
 * Ticks whenever the lamp, lit for timer values below 0.5, changes state.
 */
namespace Kerbside.Driving;

/// <summary>The indicators' relay, which only the car's own driver hears.</summary>
public sealed class IndicatorSound : CarSound
{
    bool wasLit;

    protected override float CabinMuffle => 0;

    protected override float Follow(VehicleController car)
    {
        var lit = car.indicators != VehicleController.Indicators.Off && car.indicatorTimer < 0.5f;
        if (lit != wasLit && car == VehicleSceneManager.activePlayerCar)
            Source.PlayOnce(DrivingClips.IndicatorTick, pitch: lit ? 1 : 0.8f);
        // Kept up for other cars too, so that switching to one mid-blink makes no false tick.
        wasLit = lit;
        return 1;
    }
}
