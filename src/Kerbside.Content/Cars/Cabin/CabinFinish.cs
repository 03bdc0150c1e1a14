using SkiaSharp;

namespace Kerbside.Content;

/// <summary>What a cabin is made of. It glows a little, for the light that bounces about inside a real one.</summary>
static class CabinFinish
{
    public static readonly Surface
        Dashboard = new(0x3C4048, Smooth: 0.15f, Glow: 0.25f),
        DoorCard = new(0x50545D, Glow: 0.25f),
        Lining = new(0x9EA3AB, Glow: 0.15f),
        Carpet = new(0x1B1C20),
        Leather = new(0x2A2C31, Smooth: 0.5f, Glow: 0.25f),
        Inlay = new(0xAEB4BD, Metal: 0.4f, Smooth: 0.6f, Glow: 0.15f),
        Needle = new(0xFF4A2B, Glow: 1.5f),
        Vent = CarFinish.Slats with { Color = Color.Hex(0x8A8F98), Glow = 0.2f },
        Screen = new(0xFFFFFF, Glow: 0.7f, Pattern: new Pattern(DrawStreetMap));

    static void DrawStreetMap(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0xFF13202E));
        using var pen = new SKPaint { Color = new SKColor(0xFF33495F), StrokeWidth = 7, IsAntialias = true };
        for (var street = 0; street < 5; street++)
        {
            canvas.DrawLine(street * 56 + 6, 0, street * 56 + 26, Pattern.Size, pen);
            canvas.DrawLine(0, street * 75 + 10, Pattern.Size, street * 75 - 14, pen);
        }
        (pen.Color, pen.StrokeWidth) = (new SKColor(0xFF6FEAFC), 8);
        canvas.DrawPoints(SKPointMode.Polygon, [new(134, 200), new(124, 73), new(235, 63)], pen);
        canvas.DrawOval(134, 200, 10, 18, pen);
    }
}
