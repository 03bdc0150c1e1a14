/*
 * Shows the letterbox bars by switching their object on, and hides them in two steps, first
 * triggering the slide and then switching the object off.
 */
namespace Kerbside.Game;

/// <summary>The letterbox bars of intros and cutscenes.</summary>
public sealed class QVXCinematicLines : Component
{
    public const string HideTrigger = "HideBars";

    const float SlideSeconds = 1;

    public required Animator cinematicLinesAnimator;
    public required Entity cinematicLinesObject;

    public void ShowCinematicLines() => cinematicLinesObject.Active = true;

    public void HideCinematicLines(float delay) => StartRoutine(IHideCinematicLines(delay));

    public IEnumerable<Wait> IHideCinematicLines(float delay)
    {
        yield return Wait.Seconds(delay);
        cinematicLinesAnimator.Trigger(HideTrigger);
        // Leaves time for the slide; switching off at once would cut the bars away in mid-motion.
        yield return Wait.Seconds(SlideSeconds);
        cinematicLinesObject.Active = false;
    }
}
