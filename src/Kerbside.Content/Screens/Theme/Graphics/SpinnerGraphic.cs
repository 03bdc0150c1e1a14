/*
 * Draws a turning arc whose angle comes straight from the clock, so it keeps no state of its own.
 */
namespace Kerbside.Content;

/// <summary>An arc that chases round a faint ring.</summary>
sealed class SpinnerGraphic : UiElement
{
    const float DegreesPerSecond = 360, Sweep = 110;

    protected override void Draw(UiPainter painter, Vector2 size)
    {
        var width = size.X / 9;
        // The stroke is centred on the radius: a size of 90 gives a width of 10 and a radius of
        // 40, reaching exactly 45.
        var radius = (size.X - width) / 2;
        var tail = (float)(Clock.RealElapsed * DegreesPerSecond % 360);
        painter.Arc(size / 2, radius, 0, 360, width, Theme.Hairline);
        painter.Arc(size / 2, radius, tail, tail + Sweep, width, Theme.Accent);
        // These two discs round off the arc's ends.
        painter.Disc(size / 2 + UiPainter.Direction(tail) * radius, width / 2, Theme.Accent);
        painter.Disc(size / 2 + UiPainter.Direction(tail + Sweep) * radius, width / 2, Theme.Accent);
    }
}
