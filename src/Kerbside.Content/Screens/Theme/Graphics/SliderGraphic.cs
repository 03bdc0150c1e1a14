/*
 * Draws the track, the lit part and the knob from the slider's current fraction, in that order, so
 * the knob hides the end of the lit part.
 */
namespace Kerbside.Content;

/// <summary>A slider's track, the lit part of it, and its knob.</summary>
sealed class SliderGraphic(UiSlider slider) : UiElement
{
    public const float KnobRadius = 13;

    const float TrackHeight = 8, Halo = 7;

    protected override void Draw(UiPainter painter, Vector2 size)
    {
        var track = new Rect(0, (size.Y - TrackHeight) / 2, size.X, TrackHeight);
        // The centre stays one radius inside each end: on a width of 200 it runs from 13 to 187.
        var knob = new Vector2(float.Lerp(KnobRadius, size.X - KnobRadius, slider.Fraction), size.Y / 2);
        painter.Picture(Sprite.Pill, track, Color.White.WithOpacity(0.2f));
        painter.Picture(Sprite.Pill, track with { Width = knob.X }, Theme.Accent);
        if (slider.IsHovered || slider.IsPressed)
            painter.Disc(knob, KnobRadius + Halo, Theme.Accent.WithOpacity(0.25f));
        painter.Disc(knob, KnobRadius, Color.White);
    }
}
