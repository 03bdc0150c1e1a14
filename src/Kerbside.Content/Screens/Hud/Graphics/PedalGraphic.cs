/*
 * Draws a touch pedal from the input its TouchPedal holds at that moment: a glass plate, a
 * coloured glow and rim while pressed, then treads that light from the bottom up.
 */
namespace Kerbside.Content;

/// <summary>A pedal whose treads light up as far as it is pressed. A gradual one's widen towards the top.</summary>
sealed class PedalGraphic(TouchPedal pedal, Color color) : UiElement
{
    const float Radius = 16, TreadPitch = 18, TreadHeight = 5, Inset = 16, NarrowestTread = 0.25f;

    protected override void Draw(UiPainter painter, Vector2 size)
    {
        var box = new Rect(Vector2.Zero, size);
        var pressed = pedal.input;
        painter.Picture(Sprite.Rounded(Radius), box, Theme.Glass);
        if (pressed > 0)
        {
            var glow = new Shading(color.WithOpacity(0), color.WithOpacity(0.3f * pressed));
            painter.Picture(Sprite.Rounded(Radius), box, glow);
            painter.Picture(Sprite.Outline(Radius, GlassDisc.LitRim), box, color);
        }
        else painter.Picture(Sprite.Outline(Radius, 1), box, GlassDisc.Rim);

        // Only whole treads count: a height of 136 gives 120 / 18, so 6, and a height of 76 gives
        // 3.
        var treads = (int)((size.Y - Inset) / TreadPitch);
        for (var tread = 0; tread < treads; tread++)
        {
            var share = pedal.IsGradual ? float.Lerp(NarrowestTread, 1, tread / (treads - 1f)) : 1;
            var width = (size.X - 2 * Inset) * share;
            var y = size.Y / 2 + ((treads - 1) / 2f - tread) * TreadPitch;
            var bar = new Rect((size.X - width) / 2, y - TreadHeight / 2, width, TreadHeight);
            // Treads fill in order from tread 0, the lowest: a press of 0.6 on 6 treads is 3.6, so
            // three are lit, the fourth is 0.6 lit and the rest stay dark.
            var lit = Maths.Saturate(pressed * treads - tread);
            painter.Picture(Sprite.Pill, bar, Color.Blend(Theme.Muted, color, lit));
        }
    }
}
