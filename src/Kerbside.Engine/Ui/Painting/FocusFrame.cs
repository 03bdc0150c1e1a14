namespace Kerbside.Engine;

/// <summary>The frame round the control that a gamepad has chosen: white, edged dark to show on anything.</summary>
static class FocusFrame
{
    const float Clearance = 5, Corner = 16, Thickness = 3, Edge = 1;

    static readonly Color Shade = Color.Black.WithOpacity(0.45f);

    /// <summary>Before the control's children, so that its badge stays on top.</summary>
    public static void Draw(UiPainter painter, UiRect rect)
    {
        var size = rect.Placement.Size;
        var box = Grown(new Rect(Vector2.Zero, size), Clearance);
        var isRound = rect.Entity.Get<UiImage>()?.Sprite == Sprite.Circle;
        var corner = isRound ? MathF.Floor(size.Y / 2 + Clearance) : Corner;

        // A list ends where its items do, and would cut the frame off.
        var outer = painter.State;
        painter.State = outer with { Clip = Grown(outer.Clip, (Clearance + Edge) * Ui.Scale), Rounded = default };
        painter.Picture(Sprite.Outline(corner + Edge, Thickness + 2 * Edge), Grown(box, Edge), Shade);
        painter.Picture(Sprite.Outline(corner, Thickness), box, Color.White);
        painter.State = outer;
    }

    static Rect Grown(Rect box, float by) => ((Edges)(-by)).Inside(box);
}
