/*
 * Slides a knob towards the state of the UiToggle on the same entity, which must be present. The
 * position is kept between frames and forgotten on disabling, so a switch that reappears starts at
 * its true state without sliding.
 */
namespace Kerbside.Content;

/// <summary>Draws the toggle beside it as a knob that slides along a pill.</summary>
sealed class SwitchGraphic : UiElement
{
    const float Rim = 4, SlidesPerSecond = 9;

    float? slid;

    protected override void OnDisabled() => slid = null;

    /// <summary>
    /// A full slide takes a ninth of a second, as the distance is 1.
    /// </summary>
    protected override void OnFrame() =>
        slid = Maths.Approach(slid ?? Target, Target, SlidesPerSecond * Clock.RealDelta);

    float Target => Entity.Require<UiToggle>().IsOn ? 1 : 0;

    protected override void Draw(UiPainter painter, Vector2 size)
    {
        var (amount, radius) = (slid ?? Target, size.Y / 2);
        painter.Picture(Sprite.Pill, new Rect(default, size), Color.Blend(Theme.Control, Theme.AccentDeep, amount));
        var knob = new Vector2(float.Lerp(radius, size.X - radius, amount), radius);
        painter.Disc(knob, radius - Rim, Color.Blend(Theme.Muted, Color.White, amount));
    }
}
