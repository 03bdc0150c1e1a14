/*
 * Prints dial faces onto glowing discs and shapes the needle that turns over them. A face is made
 * the first time it is asked for and then shared. The needle is modelled upright, which is the
 * middle of the scale, so code that turns it must use the same sweep and top values as the printed
 * marks.
 */
using SkiaSharp;

namespace Kerbside.Content;

/// <summary>The faces and the needle of the speedometer and the rev counter.</summary>
static class CabinDials
{
    /// <summary>How far a needle turns, half of it either side of upright.</summary>
    public const float Sweep = 250;

    /// <summary>
    /// Each divides by the nine divisions into whole steps of 40 km/h, 25 mph and 1000 rpm, so the
    /// printed figures need no rounding.
    /// </summary>
    public const float FastestKmh = 360, FastestMph = 225, HighestRpm = 9000;

    const float Radius = 0.066f;
    const int Divisions = 9;

    public static Mesh Kilometres => field ??= Face("km/h", FastestKmh);
    public static Mesh Miles => field ??= Face("mph", FastestMph);
    public static Mesh RevCounter => field ??= Face("x1000", HighestRpm / 1000, redFrom: 7);

    /// <summary>Upright, turning about z.</summary>
    public static void AddNeedle(MeshBuilder mesh) => mesh.Polygon(
        CabinFinish.Needle, new(0.0025f, -0.012f, -0.003f), new(-0.0025f, -0.012f, -0.003f),
        new(-0.0008f, Radius * 0.85f, -0.003f), new(0.0008f, Radius * 0.85f, -0.003f));

    /// <summary>
    /// The default redFrom of 10 lies past the last division, so a face that does not set it has no
    /// red marks.
    /// </summary>
    static Mesh Face(string unit, float highest, int redFrom = Divisions + 1) => Mesh.Of(mesh =>
    {
        var print = new Pattern(canvas => Draw(canvas, unit, highest, redFrom));
        mesh.PictureDisc(Pose.Origin, Radius, new Surface(0xFFFFFF, Glow: 0.9f, Pattern: print), sides: 28);
    });

    static void Draw(SKCanvas canvas, string unit, float highest, int redFrom)
    {
        const float Edge = Pattern.Size / 2f;
        canvas.Clear(new SKColor(0xFF080A0E));
        canvas.Translate(Edge, Edge);
        using var font = new SKFont(Fonts.Bold, 25) { ScaleX = 0.8f };
        using var ink = Brushes.Stroke(Theme.Accent, width: 5);
        canvas.DrawCircle(0, 0, Edge - 4, ink);
        // Makes the lettering solid. The marks still come out 5 wide, because Skia strokes a line
        // whatever the paint's style is.
        ink.IsStroke = false;
        canvas.DrawText(unit, 0, Edge * 0.7f, SKTextAlign.Center, font, ink);
        // Counts half divisions, 0 to 18: even ones get a long mark and a figure, odd ones a short
        // mark alone.
        for (var half = 0; half <= Divisions * 2; half++)
        {
            // The angle is from upright: half 0 gives -125 degrees, 9 gives 0 and 18 gives 125.
            var (sin, cos) = MathF.SinCos((half / (Divisions * 2f) - 0.5f) * Sweep * Maths.ToRadians);
            // The canvas's y axis points down, so the cosine is negated to put angle 0 at the top.
            SKPoint At(float share) => new(sin * Edge * share, -cos * Edge * share);

            // With redFrom 7, red begins at half 14, the mark for 7.
            ink.Color = half >= redFrom * 2 ? new SKColor(0xFFFF4A2B) : SKColors.White;
            canvas.DrawLine(At(0.92f), At(half % 2 == 0 ? 0.8f : 0.86f), ink);
            if (half % 2 == 1) continue;
            // On the km/h face, half 4 gives 360 * 4 / 18 = 80.
            var figure = $"{highest * half / (Divisions * 2):0}";
            canvas.DrawText(figure, At(0.64f) + new SKPoint(0, font.Size / 3), SKTextAlign.Center, font, ink);
        }
    }
}
