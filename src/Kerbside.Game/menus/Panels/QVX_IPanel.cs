namespace Kerbside.Game;

/// <summary>A screen, popup or tab that can be shown and hidden, and tells when it has been.</summary>
public interface QVX_IPanel
{
    void Show(bool animated, Action? completion);

    void Hide(bool animated, Action? completion);
}
