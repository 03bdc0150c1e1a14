/*
 * Feeds engine revs to a WhineSynth as pitch, and revs with load as volume, keeping a fifth of it
 * off throttle.
 */
namespace Kerbside.Driving;

/// <summary>A supercharger, whose whine is geared to the engine.</summary>
public sealed class SuperchargerSound : CarSound
{
    const float HzPerRpm = 0.2f;

    readonly WhineSynth whine = new(harmonics: [0.04f, 0.02f, 0.008f], breath: 0.12f);

    protected override void Prepare(VehicleController car) => Source.Generator = whine;

    protected override float Follow(VehicleController car)
    {
        // At 6000 rpm this gives 1200 Hz.
        whine.Hz = car.engineRpm * HzPerRpm;
        return MathF.Sqrt(car.Engine.RevShare) * (0.2f + 0.8f * car.Engine.Load);
    }
}
