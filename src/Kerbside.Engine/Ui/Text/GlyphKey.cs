using System.Text;
using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>One picture of one character, in pixels. The shift moves it a part of a pixel to the right.</summary>
readonly record struct GlyphKey(Rune Rune, FontStyle Style, float Size, float Outline, float Shift)
{
    public const int ShiftsPerPixel = 4;

    // Larger letters gain nothing from finer placing, and would fill the atlas four times over.
    const float LargestShifted = 40;

    /// <summary>Rounded, so that texts of almost the same size share their pictures.</summary>
    public static GlyphKey Near(Rune rune, FontStyle style, float size, float outline, float shift) =>
        new(rune, style, MathF.Round(size * 4) / 4, MathF.Round(outline * 4) / 4, size > LargestShifted ? 0 : shift);

    public SKFont CreateFont() => FontMeasures.CreateFont(Style, Size);

    public SKPaint CreatePaint() => new()
    {
        Color = SKColors.White,
        IsAntialias = true,
        Style = Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
        StrokeWidth = 2 * Outline,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
