/*
 * Starts one endless routine for each side whose flag is set when the component starts. Each round
 * lights that side's lamps and schedules their switching off, so the two sides run independently.
 */
namespace Kerbside.Game;

/// <summary>Indicators that never stop blinking, for a car that is parked or waits to turn.</summary>
public sealed class QVXNPCVehicleBlinkers : Component
{
    /// <summary>
    /// LitSeconds has to stay below Period, or the lamps would be lit again before they go out;
    /// here they are dark for the other half second.
    /// </summary>
    const float LitSeconds = 0.5f, Period = 1;

    public Entity[] rightBlinkers = [], leftBlinkers = [];
    public bool rightBlinkersAtStart, leftBlinkersAtStart;

    /// <summary>
    /// Gives a single flash; the repetition comes from Repeat.
    /// </summary>
    public void BlinkLeft() => Blink(leftBlinkers);

    public void BlinkRight() => Blink(rightBlinkers);

    public static void ToggleBlinker(Entity[] lamps, bool on)
    {
        foreach (var lamp in lamps) lamp.Active = on;
    }

    protected override void OnStarted()
    {
        if (rightBlinkersAtStart) StartRoutine(Repeat(BlinkRight));
        if (leftBlinkersAtStart) StartRoutine(Repeat(BlinkLeft));
    }

    static IEnumerable<Wait> Repeat(Action blink)
    {
        while (true)
        {
            blink();
            yield return Wait.Seconds(Period);
        }
    }

    void Blink(Entity[] lamps)
    {
        ToggleBlinker(lamps, true);
        After(Wait.Seconds(LitSeconds), () => ToggleBlinker(lamps, false));
    }
}
