/*
 * Paints the steering wheel as one sprite, from back to front with a single paint that starts as a
 * fill for the spokes and that Stroke then turns into lines, so the filled shape has to come
 * first.
 */
using SkiaSharp;

namespace Kerbside.Content;

/// <summary>The on-screen steering wheel: three spokes, and a stripe at the top of the rim.</summary>
static class SteeringWheelArt
{
    const float Side = 200, RimRadius = 86, RimWidth = 24;

    public static Sprite Picture { get; } = new(Side, Side, canvas =>
    {
        canvas.Translate(Side / 2, Side / 2);
        using var spokes = SKPath.ParseSvgPathData(
            "M-80-14Q-40-16-26-26Q0-34 26-26Q40-16 80-14L80 10" +
            "Q40 12 28 28Q16 44 13 80L-13 80Q-16 44-28 28Q-40 12-80 10Z");
        using var paint = Brushes.Fill(Theme.Card);
        canvas.DrawPath(spokes, paint);
        Stroke(Theme.Muted.WithOpacity(0.5f), width: 1.5f);
        canvas.DrawPath(spokes, paint);
        // Two units wider than the rim drawn over it, so an edge of one unit shows on both sides.
        Stroke(Theme.Muted, RimWidth + 2);
        canvas.DrawCircle(0, 0, RimRadius, paint);
        Stroke(Theme.CardShade, RimWidth);
        canvas.DrawCircle(0, 0, RimRadius, paint);
        Stroke(Color.White.WithOpacity(0.07f), RimWidth / 3);
        canvas.DrawCircle(0, 0, RimRadius, paint);
        Stroke(Theme.Accent, RimWidth);
        // Skia measures clockwise from the right, so a start of -93 with a sweep of 6 is centred
        // on -90, the top.
        canvas.DrawArc(new SKRect(-RimRadius, -RimRadius, RimRadius, RimRadius), -93, 6, useCenter: false, paint);
        Stroke(Theme.Accent, width: 2.5f);
        canvas.DrawCircle(0, 2, 15, paint);

        void Stroke(Color color, float width) =>
            (paint.IsStroke, paint.Color, paint.StrokeWidth) = (true, color.ToSkia(), width);
    });
}
