/*
 * Measures letters at one reference size and divides that size out, so callers multiply the result
 * by their own font size. Advances come from Skia, and kernings from the KerningTable of the
 * regular or bold typeface. Both are kept in static dictionaries after their first use. GlyphKey
 * paints with the same CreateFont, so letters are drawn with the settings they were measured with.
 */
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

    /// <summary>
    /// Italic is left out of the key because it is the same typeface slanted, which leaves the
    /// advances as they are.
    /// </summary>
    static readonly Dictionary<(Rune, bool Bold), float> advances = [];
    static readonly Dictionary<(Rune, Rune, bool Bold), float> kernings = [];
    static readonly KerningTable RegularPairs = new(Fonts.Regular), BoldPairs = new(Fonts.Bold);

    public static float Advance(Rune rune, FontStyle style)
    {
        var key = (rune, (style & FontStyle.Bold) != 0);
        if (advances.TryGetValue(key, out var advance)) return advance;
        using var font = CreateFont(style, MeasuredAt);
        return advances[key] = font.MeasureText(rune.ToString()) / MeasuredAt;
    }

    /// <summary>What is added to the first letter's advance when the second follows it, as in "To".</summary>
    public static float Kerning(Rune first, Rune second, FontStyle style)
    {
        var isBold = (style & FontStyle.Bold) != 0;
        if (kernings.TryGetValue((first, second, isBold), out var kerning)) return kerning;
        using var font = CreateFont(style, MeasuredAt);
        var pairs = isBold ? BoldPairs : RegularPairs;
        // The font serves only to turn characters into glyph numbers. The table answers in
        // fractions of the font size, so nothing is divided by MeasuredAt here.
        kerning = pairs.Between(font.GetGlyph(first.Value), font.GetGlyph(second.Value));
        return kernings[(first, second, isBold)] = kerning;
    }

    public static float Width(ReadOnlySpan<char> text, FontStyle style)
    {
        var (width, previous) = (0f, default(Rune));
        foreach (var rune in text.EnumerateRunes())
        {
            width += Kerning(previous, rune, style) + Advance(rune, style);
            previous = rune;
        }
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
