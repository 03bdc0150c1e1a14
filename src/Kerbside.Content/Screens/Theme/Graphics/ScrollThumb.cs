namespace Kerbside.Content;

/// <summary>A thin bar beside a list that shows how far it is scrolled, when there is more than fits.</summary>
sealed class ScrollThumb(UiScrollList list) : UiElement
{
    const float Thickness = 4, Shortest = 32;

    protected override void Draw(UiPainter painter, Vector2 size)
    {
        var range = list.Range;
        if (range < 1) return;
        var room = size[(int)list.Axis];
        var length = Math.Max(Shortest, room * room / (room + range));
        var start = (room - length) * list.Position / range;
        painter.Picture(Sprite.Pill, Bar(size, 0, room), Theme.Well);
        painter.Picture(Sprite.Pill, Bar(size, start, length), Color.White.WithOpacity(0.7f));
    }

    Rect Bar(Vector2 size, float start, float length) => list.Axis == UiAxis.Vertical
        ? new Rect(size.X - Thickness, start, Thickness, length)
        : new Rect(start, size.Y - Thickness, length, Thickness);
}
