namespace Kerbside.Driving;

/// <summary>The whine of a racing gearbox, which follows the road speed rather than the revs.</summary>
public sealed class StraightCutGearSound : CarSound
{
    readonly WhineSynth whine = new(harmonics: [0.1f, 0.045f, 0.012f], breath: 0.3f);

    protected override float CabinMuffle => 0;

    protected override void Prepare(VehicleController car) => Source.Generator = whine;

    protected override float Follow(VehicleController car)
    {
        whine.Hz = 120 + 7 * car.speed;
        return car.changingGear ? 0 : Maths.Ease(3, 50, car.speed) * (0.55f + 0.45f * car.Engine.Load);
    }
}
