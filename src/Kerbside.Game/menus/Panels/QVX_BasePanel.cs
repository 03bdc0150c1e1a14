namespace Kerbside.Game;

/// <summary>A panel that fades itself in and out.</summary>
public class QVX_BasePanel : Component, QVX_IPanel
{
    const float FadeMultiplier = 5;

    public virtual void Hide(bool animated, Action? completion) =>
        StartRoutine(QVXUIHelper.FadeOutAndHide(Entity, completion, animated, FadeMultiplier, delay: 0));

    public virtual void Show(bool animated, Action? completion)
    {
        Entity.Active = true;
        QVXUIHelper.AddOrGetCanvasGroup(Entity).Opacity = 0;
        StartRoutine(QVXUIHelper.FadeInAndShow(Entity, completion, animated, FadeMultiplier, delay: 0));
    }
}
