namespace Kerbside.Content;

/// <summary>The edge of a text field, lit while it has the focus.</summary>
sealed class FocusRing(UiTextInput input) : UiElement
{
    protected override void Draw(UiPainter painter, Vector2 size)
    {
        var color = input.IsFocused ? Theme.Accent : input.IsHovered ? Theme.Muted : Theme.Control;
        painter.Picture(Sprite.Outline(Theme.ControlRadius, 2), new Rect(default, size), color);
    }
}
