namespace Kerbside.Engine;

/// <summary>A run of letters, and its width in font sizes.</summary>
readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Breaks letters into lines: at line feeds, after spaces, and within a word that is too long.</summary>
static class TextLines
{
    /// <summary>Returns the width of the widest line. Widths are in font sizes.</summary>
    public static float Break(List<Letter> letters, float room, List<TextLine> lines)
    {
        lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= letters.Count;)
        {
            var line = Next(letters, start, room, out start);
            widest = Math.Max(widest, line.Width);
            lines.Add(line);
        }
        return widest;
    }

    static TextLine Next(List<Letter> letters, int start, float room, out int following)
    {
        // Text that is given exactly the width it asked for must not wrap over a rounding error.
        const float Tolerance = 0.01f;
        TextLine? upToSpace = null;
        var width = 0f;
        var end = start;
        for (; end < letters.Count && letters[end].Rune.Value != '\n'; end++)
        {
            if (letters[end].Rune.Value == ' ')
            {
                upToSpace = new TextLine(start, end, width);
            }
            else if (width + letters[end].Advance > room + Tolerance && end > start)
            {
                following = upToSpace?.End + 1 ?? end;
                return upToSpace ?? new TextLine(start, end, width);
            }
            width += letters[end].Advance;
        }
        following = end + 1;
        return new TextLine(start, end, width);
    }
}
