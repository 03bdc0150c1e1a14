namespace Kerbside.Game;

/// <summary>The black cover over the whole screen.</summary>
public sealed class QVXBlackPanel : Component
{
    public void FadeInAndShow(Action? completion, bool animated, float fadeMultiplier, float delay)
    {
        // A hidden panel could not run its own routine, so it waits out the delay switched on but clear.
        QVXUIHelper.AddOrGetCanvasGroup(Entity).Opacity = 0;
        Entity.Active = true;
        StartRoutine(QVXUIHelper.FadeInAndShow(Entity, completion, animated, fadeMultiplier, delay));
    }

    public void FadeOutAndHide(Action? completion, bool animated, float fadeMultiplier, float delay) =>
        StartRoutine(QVXUIHelper.FadeOutAndHide(Entity, completion, animated, fadeMultiplier, delay));
}
