namespace Kerbside.Driving;

/// <summary>The lever or the paddle, at each change of gear.</summary>
public sealed class GearShiftSound(SoundClip clip) : CarSound
{
    int? lastGear;

    protected override float CabinMuffle => 0;

    protected override float Follow(VehicleController car)
    {
        var gear = car.direction < 0 ? -1 : car.currentGear;
        if (lastGear is { } last && gear != last) Source.PlayOnce(clip, pitch: gear > last ? 1.05f : 0.92f);
        lastGear = gear;
        return 1;
    }
}
