namespace Kerbside.Driving;

/// <summary>Pops from the exhaust when the throttle is lifted at high revs.</summary>
/// <param name="seconds">How long they go on.</param>
public sealed class ExhaustCrackleSound(float seconds) : CarSound
{
    // Not the run's dice: what is only heard must not change what happens.
    readonly Random chance = new((int)(seconds * 1000));
    float fuelLeft, untilPop;

    protected override float Follow(VehicleController car)
    {
        if (car.Engine.Load > 0.5f) fuelLeft = car.Engine.RevShare > 0.4f ? 1 : 0;
        else if (fuelLeft > 0 && car.engineRunning) Crackle();
        return 1;
    }

    void Crackle()
    {
        fuelLeft -= Clock.Delta / seconds;
        untilPop -= Clock.Delta;
        if (untilPop > 0) return;
        untilPop = chance.Range(0.04f, 0.1f + seconds / 8);
        var strength = chance.Range(0.4f, 1f) * Maths.Blend(0.35f, 1, fuelLeft);
        Source.PlayOnce(DrivingClips.Pop, strength, pitch: chance.Range(0.75f, 1.35f));
    }
}
