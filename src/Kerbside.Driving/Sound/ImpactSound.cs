/*
 * Gathers the hardest contact since the last frame through the car's Collided event, and lets
 * Follow turn it into at most one bump or crash.
 */
namespace Kerbside.Driving;

/// <summary>A thud or a crash when the body hits something, by how hard.</summary>
public sealed class ImpactSound : CarSound
{
    // Closing speeds, in metres a second.
    const float Softest = 0.7f, CrashFrom = 5, Hardest = 18;
    const float LeastSecondsApart = 0.25f;

    float hardestHit;
    double quietUntil;

    protected override float CabinMuffle => 0.3f;

    protected override void Prepare(VehicleController car) =>
        car.Collided += contact => hardestHit = MathF.Max(hardestHit, contact.Speed);

    protected override float Follow(VehicleController car)
    {
        if (hardestHit > Softest && Clock.Elapsed >= quietUntil) Play(hardestHit);
        // Cleared even when nothing played, so a hit during the quiet spell is dropped, not
        // sounded late.
        hardestHit = 0;
        return 1;
    }

    void Play(float speed)
    {
        quietUntil = Clock.Elapsed + LeastSecondsApart;
        // At 11.5 m/s force is 0.5, giving a crash volume of 0.775 at pitch 1.
        var force = Maths.Fraction(CrashFrom, Hardest, speed);
        if (speed < CrashFrom) Source.PlayOnce(DrivingClips.Bump, volume: Maths.Blend(0.15f, 0.9f, speed / CrashFrom));
        else Source.PlayOnce(DrivingClips.Crash, volume: Maths.Blend(0.55f, 1, force), pitch: 1.15f - 0.3f * force);
    }
}
