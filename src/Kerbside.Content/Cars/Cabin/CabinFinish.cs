/*
 * Holds the surfaces that the cabin's parts share, so a change here shows wherever one is used.
 * Most are plain colours with some glow. RearView and Screen carry pictures instead, drawn by the
 * two methods below, with a near-white base colour that lets the picture's own colours through.
 */
using SkiaSharp;

namespace Kerbside.Content;

/// <summary>What a cabin is made of. It glows a little, for the light that bounces about inside a real one.</summary>
static class CabinFinish
{
    public static readonly Surface
        Dashboard = new(0x3C4048, Smooth: 0.15f, Glow: 0.25f),
        DoorCard = new(0x50545D, Glow: 0.25f),
        Lining = new(0x5A5F69, Glow: 0.15f),
        Carpet = new(0x1B1C20),
        Leather = new(0x2A2C31, Smooth: 0.5f, Glow: 0.25f),
        Inlay = new(0xAEB4BD, Metal: 0.4f, Smooth: 0.6f, Glow: 0.15f),
        Needle = new(0xFF4A2B, Glow: 1.5f),
        Vent = CarFinish.Slats with { Color = Color.Hex(0x8A8F98), Glow = 0.2f },
        RearView = new(0xC8C8C8, Glow: 0.3f, Pattern: Sketch.Of(DrawRearView)),
        Screen = new(0xFFFFFF, Glow: 0.7f, Pattern: new Pattern(DrawStreetMap));

    /// <summary>The back window between the head rests, with no more than a blur of sky and road in it.</summary>
    static void DrawRearView(Sketch sketch)
    {
        const uint Trim = 0x23262C;
        const int Size = Sketch.Size;
        // Three bands meet at 120 and 150, and each begins with the colour that the one above ends
        // on, so no seam shows.
        sketch.Fade(new Rect(0, 0, Size, 120), top: 0x78A0D0, bottom: 0xC4D4E4);
        sketch.Fade(new Rect(0, 120, Size, 30), top: 0xC4D4E4, bottom: 0x84888C);
        sketch.Fade(new Rect(0, 150, Size, 106), top: 0x84888C, bottom: 0x50535A);
        // Two L shapes, the first along the top and right and the second along the left and
        // bottom, cover the edges of the sky and road and leave a slanted window between them.
        // They must come after the fades.
        sketch.Polygon([new(0, 0), new(Size, 0), new(Size, Size), new(236, Size), new(208, 36), new(0, 36)], Trim);
        sketch.Polygon([new(0, 0), new(52, 0), new(20, 222), new(Size, 222), new(Size, Size), new(0, Size)], Trim);
        // The head rests stand at the foot of the window and reach 224, two units into the trim
        // that begins at 222, so no gap shows beneath them.
        foreach (var x in (int[])[58, 162])
            sketch.Polygon([new(x, 224), new(x + 5, 170), new(x + 31, 170), new(x + 36, 224)], Trim);
    }

    static void DrawStreetMap(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0xFF13202E));
        using var pen = new SKPaint { Color = new SKColor(0xFF33495F), StrokeWidth = 7, IsAntialias = true };
        for (var street = 0; street < 5; street++)
        {
            // The upright streets start 56 apart and lean 20 to the right on the way down; the
            // cross streets are 75 apart and rise by 24, so the grid looks less regular.
            canvas.DrawLine(street * 56 + 6, 0, street * 56 + 26, Pattern.Size, pen);
            canvas.DrawLine(0, street * 75 + 10, Pattern.Size, street * 75 - 14, pen);
        }
        (pen.Color, pen.StrokeWidth) = (new SKColor(0xFF6FEAFC), 8);
        // Polygon mode joins the three points with an open line and does not close it. The route
        // is drawn after the streets so that it lies over them, and the oval marks its first
        // point.
        canvas.DrawPoints(SKPointMode.Polygon, [new(134, 200), new(124, 73), new(235, 63)], pen);
        canvas.DrawOval(134, 200, 10, 18, pen);
    }
}
