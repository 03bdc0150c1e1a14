using System.Text;
using SkiaSharp;

namespace Kerbside.Engine;

[Flags]
public enum FontStyle { Regular = 0, Bold = 1, Italic = 2 }

/// <summary>The typeface's proportions, in fractions of the font size. Asking for them paints nothing.</summary>
static class FontMeasures
{
    public const float CapHeight = 0.711f;

    const float MeasuredAt = 256;

    static readonly Dictionary<(Rune, bool Bold), float> advances = [];

    public static float Advance(Rune rune, FontStyle style)
    {
        var key = (rune, (style & FontStyle.Bold) != 0);
        if (advances.TryGetValue(key, out var advance)) return advance;
        using var font = CreateFont(style, MeasuredAt);
        return advances[key] = font.MeasureText(rune.ToString()) / MeasuredAt;
    }

    public static float Width(ReadOnlySpan<char> text, FontStyle style)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes()) width += Advance(rune, style);
        return width;
    }

    public static SKFont CreateFont(FontStyle style, float size) =>
        new(style.HasFlag(FontStyle.Bold) ? Fonts.Bold : Fonts.Regular, size)
        {
            SkewX = style.HasFlag(FontStyle.Italic) ? -0.2f : 0,
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
            LinearMetrics = true,
            Subpixel = true,
        };
}
