/*
 * Draws the slider's fraction as a shaded pill over a faint one of full width.
 */
namespace Kerbside.Content;

/// <summary>A slider's value as a bar that fills.</summary>
sealed class BarGraphic(UiSlider slider, Color color) : UiElement
{
    protected override void Draw(UiPainter painter, Vector2 size)
    {
        var track = new Rect(default, size);
        painter.Picture(Sprite.Pill, track, Color.White.WithOpacity(0.14f));
        if (slider.Fraction <= 0) return;
        // Never narrower than it is tall, so the ends stay round: at 200 by 10, a fraction of 0.02
        // gives 10, not 4.
        var filled = track with { Width = Math.Max(size.Y, size.X * slider.Fraction) };
        painter.Picture(Sprite.Pill, filled, new Shading(color.Shaded(0.75f), color, UiAxis.Horizontal));
    }
}
