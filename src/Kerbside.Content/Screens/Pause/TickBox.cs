namespace Kerbside.Content;

/// <summary>Marks a choice that is switched by itself, as against one of several.</summary>
sealed class TickBox(ToggleButton choice) : UiElement
{
    static readonly Sprite Ticked = Icon.CheckboxMarked, Empty = Icon.CheckboxBlankOutline;

    protected override void Draw(UiPainter painter, Vector2 size) => painter.Picture(
        choice.isToggled ? Ticked : Empty, new Rect(Vector2.Zero, size), choice.isToggled ? Theme.Text : Theme.Muted);
}
