/*
 * Joins the start box, the racing lights and the room. Alone, a car that waits in the box starts
 * the lights directly with a random hold. In a room the same event only sends a signal, and the
 * lights start when a signal arrives carrying the hold. Lights out is then reported to the room.
 */
namespace Kerbside.Game;

/// <summary>
/// Starts the lights from the start box; in a room, by way of a signal that gives everybody the same hold.
/// </summary>
public sealed class QVXSpeedwayDragRaceManager : Component
{
    public required QVXSpeedwayDragRaceTrigger trigger;
    public required QVXRacingLights racingLights;

    protected override void OnStarted()
    {
        QVXOnlineManager.OnReceivedRacingLightsSignal += OnReceivedRacingLightsSignal;
        trigger.onTriggerRaceStart += OnEnterDetector;
        racingLights.OnLightsOut += OnLightsOut;
    }

    protected override void OnDestroyed()
    {
        // This event is static and can outlive the component, so a subscription left behind would
        // call a destroyed one.
        QVXOnlineManager.OnReceivedRacingLightsSignal -= OnReceivedRacingLightsSignal;
        trigger.onTriggerRaceStart -= OnEnterDetector;
        racingLights.OnLightsOut -= OnLightsOut;
    }

    static void OnLightsOut()
    {
        if (QVXTransientData.isMultiplayer) QVXOnlineManager.Instance?.LightsOutSignal();
    }

    void OnEnterDetector()
    {
        if (QVXTransientData.isMultiplayer) QVXOnlineManager.Instance?.RacingLightsSignal();
        else racingLights.StartStartSequence(Dice.Range(QVXOnlineManager.ShortestHold, QVXOnlineManager.LongestHold));
    }

    void OnReceivedRacingLightsSignal(float randomStart) => racingLights.PrepareAndStart(randomStart);
}
