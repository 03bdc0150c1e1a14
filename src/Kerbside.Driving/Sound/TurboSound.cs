/*
 * Smooths engine load and revs into one boost level, which sets the whistle's pitch, the returned
 * value and the blow-off's volume.
 */
namespace Kerbside.Driving;

/// <summary>A turbocharger: a whistle that builds under load, and a sigh when the throttle shuts.</summary>
public sealed class TurboSound : CarSound
{
    const float SpoolSharpness = 2.2f, VentsAbove = 0.45f;

    readonly WhineSynth whistle = new(harmonics: [0.018f], breath: 0.22f);
    float boost;

    protected override void Prepare(VehicleController car) => Source.Generator = whistle;

    protected override float Follow(VehicleController car)
    {
        var engine = car.Engine;
        if (boost > VentsAbove && engine is { Load: < 0.1f, IsOnLimiter: false })
        {
            Source.PlayOnce(DrivingClips.BlowOff, volume: boost);
            // Boost now equals the threshold, which the strict comparison rejects, so the sigh
            // can't repeat until boost builds again.
            boost = VentsAbove;
        }
        boost = Maths.Damp(boost, engine.Load * Maths.Ease(0.05f, 0.6f, engine.RevShare), SpoolSharpness, Clock.Delta);
        whistle.Hz = 1100 + 2300 * boost;
        // The root lifts low boost: 0.25 gives 0.5.
        return MathF.Sqrt(boost);
    }
}
