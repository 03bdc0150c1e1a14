namespace Kerbside.Game;

/// <summary>
/// The fades that show and hide interface entities, as routines for the caller to run. Each keeps its own count, so
/// that two that overlap on one entity both come to an end.
/// </summary>
public static class QVXUIHelper
{
    public static IEnumerable<Wait> FadeInAndShow(
        Entity target, Action? completion, bool animated, float fadeMultiplier, float delay)
    {
        yield return Wait.Seconds(delay);
        target.Active = true;
        var group = AddOrGetCanvasGroup(target);
        group.Opacity = animated ? 0 : 1;
        for (var (opacity, step) = (group.Opacity, StepLength * fadeMultiplier); opacity < 1;)
        {
            group.Opacity = opacity += step;
            yield return Wait.NextFrame;
        }
        group.Interactable = group.BlocksPointer = true;
        completion?.Invoke();
        yield return Wait.NextFrame;
    }

    public static IEnumerable<Wait> FadeOutAndHide(
        Entity target, Action? completion, bool animated, float fadeMultiplier, float delay)
    {
        yield return Wait.Seconds(delay);
        var group = AddOrGetCanvasGroup(target);
        group.Opacity = animated ? 1 : 0;
        for (var (opacity, step) = (group.Opacity, StepLength * fadeMultiplier); opacity > 0;)
        {
            group.Opacity = opacity -= step;
            yield return Wait.NextFrame;
        }
        group.Interactable = group.BlocksPointer = false;
        target.Active = false;
        completion?.Invoke();
        yield return Wait.NextFrame;
    }

    public static OpacityGroup AddOrGetCanvasGroup(Entity target) =>
        target.Get<OpacityGroup>() ?? target.Add(new OpacityGroup());

    // A frame in which no time passed, such as the one that ends a pause, would give a fade that never ends.
    static float StepLength => Clock.Scale < 1 || Clock.Delta <= 0 ? Clock.PhysicsStep : Clock.Delta;
}
