namespace Kerbside.Driving;

/// <summary>The hum of a traffic vehicle going by. One shared loop costs far less than an engine for each.</summary>
/// <param name="pitch">Lower for a heavier vehicle.</param>
public sealed class TrafficSound(TrafficDriver driver, float pitch) : Component
{
    const float FastMetresASecond = 20;

    readonly SoundSource source = new(DrivingClips.Traffic)
    {
        Loop = true,
        PlaysWhenEnabled = true,
        Placement = 1,
        Near = 5,
        Far = 45,
    };

    protected override void OnCreated() => Entity.Add(source);

    protected override void OnFrame()
    {
        var pace = driver.Speed / FastMetresASecond;
        source.Volume = Maths.Blend(0.25f, 1, pace);
        source.Pitch = pitch * Maths.Blend(0.7f, 1.4f, pace);
    }
}
