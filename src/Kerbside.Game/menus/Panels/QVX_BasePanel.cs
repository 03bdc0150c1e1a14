namespace Kerbside.Game;

/// <summary>A panel that fades itself in and out.</summary>
public class QVX_BasePanel : Component, QVX_IPanel
{
    const float FadeMultiplier = 5;

    bool isCovered;

    /// <summary>
    /// Hidden, or about to be shown again, under another screen that the player will come back from, rather than left.
    /// So is a panel within such a screen. A panel switched off for that reason keeps what the player was doing on it.
    /// </summary>
    public bool IsCovered
    {
        get => isCovered || (Entity.Parent?.GetInParents<QVX_BasePanel>()?.IsCovered ?? false);
        internal set => isCovered = value;
    }

    public virtual void Hide(bool animated, Action? completion) =>
        StartRoutine(QVXUIHelper.FadeOutAndHide(Entity, completion, animated, FadeMultiplier, delay: 0));

    public virtual void Show(bool animated, Action? completion)
    {
        Entity.Active = true;
        QVXUIHelper.AddOrGetCanvasGroup(Entity).Opacity = 0;
        StartRoutine(QVXUIHelper.FadeInAndShow(Entity, completion, animated, FadeMultiplier, delay: 0));
    }
}
