namespace Kerbside.Game;

/// <summary>A screen with a row of cards that scrolls from one edge of the display to the other.</summary>
public abstract class CardListScreen : QVX_BasePanel
{
    public required UiRect scrollContent;

    public void ApplySafeAreaPadding()
    {
        var inset = MathF.Truncate(Ui.SafeInsets.Left);
        scrollContent.Padding += new Edges(Left: inset, Right: inset);
    }

    protected override void OnStarted() => ApplySafeAreaPadding();

    /// <summary>At once, so that the new cards can be laid out and scrolled to in the same frame.</summary>
    protected void RemoveCards()
    {
        foreach (var card in scrollContent.Entity.Children.ToArray()) card.DestroyNow();
    }

    protected void ScrollTo(Component? card)
    {
        if (card is not null) scrollContent.Entity.GetInParents<UiScrollList>()?.ScrollTo(card.RectOf());
    }
}
