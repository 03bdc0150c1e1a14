namespace Kerbside.Engine;

/// <summary>The frame round the control that a gamepad has chosen: white, edged dark to show on anything.</summary>
static class FocusFrame
{
    const float Clearance = 5, Corner = 16, Thickness = 3;

    public static void Draw(UiPainter painter, UiControl control)
    {
        var pixels = control.Rect.ScreenBounds.Intersect(control.Rect.ScreenClip);
        if (pixels.IsEmpty) return;
        var box = ((Edges)(-Clearance)).Inside(new Rect(pixels.Min / Ui.Scale, pixels.Size / Ui.Scale));
        var isRound = control.Entity.Get<UiImage>()?.Sprite == Sprite.Circle;
        var corner = isRound ? MathF.Floor(control.Rect.Size.Y / 2 + Clearance) : Corner;
        var edge = Sprite.Outline(corner + 1, Thickness + 2);
        painter.Picture(edge, ((Edges)(-1f)).Inside(box), Color.Black.WithOpacity(0.45f * control.Rect.Opacity));
        painter.Picture(Sprite.Outline(corner, Thickness), box, Color.White.WithOpacity(control.Rect.Opacity));
    }
}
