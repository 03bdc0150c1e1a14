/*
 * Draws the shared steering input as a bead on an arc, with a wheel icon that turns along, reading
 * the input afresh on each draw.
 */
namespace Kerbside.Content;

/// <summary>Stands in for the arrows when steering by tilt: a bead shows how far the car is steered.</summary>
sealed class TiltGauge : UiElement
{
    const float FullLock = 42, Radius = 100, TrackWidth = 6;

    protected override void Draw(UiPainter painter, Vector2 size)
    {
        var box = new Rect(Vector2.Zero, size);
        painter.Picture(Sprite.Rounded(Theme.PanelRadius), box, Theme.Glass);
        painter.Picture(Sprite.Outline(Theme.PanelRadius, 1), box, GlassDisc.Rim);

        var centre = new Vector2(size.X / 2, Radius + 20);
        // An input of 1 puts the bead 42 degrees from the middle, at the end of the track.
        var angle = TouchControls.sharedInputs.steerInput * FullLock;
        painter.Arc(centre, Radius, -FullLock, FullLock, TrackWidth, Color.White.WithOpacity(0.18f));
        // The ends are put in rising order, as the input can be negative: -0.5 gives an arc from
        // -21 to 0.
        if (angle != 0) painter.Arc(centre, Radius, Math.Min(0, angle), Math.Max(0, angle), TrackWidth, Theme.Accent);
        painter.Disc(centre + UiPainter.Direction(angle) * Radius, radius: 8, Theme.Text);
        painter.Picture(Icon.Steering, new Rect(size.X / 2 - 20, 36, 40, 40), Theme.Text, degrees: 2 * angle);
        painter.Text("TILT", new Vector2(size.X / 2, size.Y - 16), size: 12, Theme.Muted);
    }
}
