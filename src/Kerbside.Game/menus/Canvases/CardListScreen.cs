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

    protected void ScrollTo(Component? card)
    {
        if (card is not null) StartRoutine(ScrollOnceLaidOut(card));
    }

    // The cards of the last opening go at the end of this frame, while the screen is still faded out.
    IEnumerable<Wait> ScrollOnceLaidOut(Component card)
    {
        yield return Wait.NextFrame;
        scrollContent.Entity.GetInParents<UiScrollList>()?.ScrollTo(card.RectOf());
    }
}
