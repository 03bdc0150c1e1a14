/*
 * Turns a string with tags into the list of letters that RichText breaks into lines and draws.
 * Read consumes the text from the front and offers each bracketed stretch to Apply, which either
 * changes the running style and colour stack or refuses, and then the bracket is shown as a
 * letter. Append adds each letter and kerns the one before it.
 */
using System.Globalization;
using System.Text;

namespace Kerbside.Engine;

/// <summary>A character as it is to be shown. Without a colour of its own it takes the text's.</summary>
readonly record struct Letter(Rune Rune, FontStyle Style, Color? Color, float Advance);

/// <summary>Reads the tags b, i and color=#RRGGBB[AA]. Anything else in angle brackets is shown as it is.</summary>
public static class Markup
{
    const char ZeroWidthSpace = '\u200B';
    /// <summary>
    /// A ninth colour opened inside eight others is refused, so its tag shows as text.
    /// </summary>
    const int DeepestColor = 8;

    /// <summary>Makes what a player wrote safe to put between tags: it will show letter for letter.</summary>
    public static string Escape(string untrusted) => untrusted.Replace("<", $"<{ZeroWidthSpace}");

    internal static void Read(ReadOnlySpan<char> text, FontStyle baseStyle, bool readsTags, List<Letter> letters)
    {
        Span<Color> colors = stackalloc Color[DeepestColor];
        var colorCount = 0;
        var style = FontStyle.Regular;
        letters.Clear();
        while (!text.IsEmpty)
        {
            // A refused stretch costs only its opening bracket: reading resumes at the next
            // character, so a real tag further inside it is still found.
            var tagEnd = readsTags && text[0] == '<' ? text.IndexOf('>') : -1;
            if (tagEnd > 0 && Apply(text[1..tagEnd], ref style, colors, ref colorCount))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            // The zero-width space goes only now, after it has kept an escaped bracket from
            // matching a tag.
            if (rune.Value == ZeroWidthSpace || (Rune.IsControl(rune) && rune.Value != '\n')) continue;
            Append(letters, rune, baseStyle | style, colorCount > 0 ? colors[colorCount - 1] : null);
        }
    }

    static void Append(List<Letter> letters, Rune rune, FontStyle style, Color? color)
    {
        // Kerning is stored in the earlier letter's advance, so line widths and pen steps need
        // only add up advances. Letters of different styles are not kerned.
        if (letters is [.., var last] && last.Style == style)
            letters[^1] = last with { Advance = last.Advance + FontMeasures.Kerning(last.Rune, rune, style) };
        letters.Add(new Letter(rune, style, color, rune.Value == '\n' ? 0 : FontMeasures.Advance(rune, style)));
    }

    static bool Apply(ReadOnlySpan<char> tag, ref FontStyle style, Span<Color> colors, ref int colorCount)
    {
        if (tag is "b") style |= FontStyle.Bold;
        else if (tag is "/b") style &= ~FontStyle.Bold;
        else if (tag is "i") style |= FontStyle.Italic;
        else if (tag is "/i") style &= ~FontStyle.Italic;
        else if (tag is "/color") colorCount = Math.Max(0, colorCount - 1);
        else if (colorCount < DeepestColor && ColorOf(tag) is { } color) colors[colorCount++] = color;
        else return false;
        return true;
    }

    static Color? ColorOf(ReadOnlySpan<char> tag)
    {
        const string Opening = "color=#";
        if (!tag.StartsWith(Opening)) return null;
        var digits = tag[Opening.Length..];
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var value))
            return null;
        // With eight digits the last two are the opacity: FF000080 gives FF0000 at 128 / 255,
        // about 0.5.
        return digits.Length == 6 ? Color.Hex(value) : Color.Hex(value >> 8, (value & 255) / 255f);
    }
}
