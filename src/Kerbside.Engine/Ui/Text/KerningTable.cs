using System.Buffers.Binary;
using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>
/// How much closer a typeface sets each pair of glyphs, read from its OpenType positioning table. It understands
/// pairs that change only the first glyph's advance, which is all that Latin text needs.
/// </summary>
sealed class KerningTable(SKTypeface typeface)
{
    const uint Tag = 'G' << 24 | 'P' << 16 | 'O' << 8 | 'S';
    const int PairLookup = 2, AdvanceOnly = 4, PlainList = 1;

    readonly byte[] table = typeface.GetTableData(Tag);

    /// <summary>In fractions of the font size; negative draws the pair together.</summary>
    public float Between(int first, int second)
    {
        var lookups = Follow(0, field: 4);
        var units = 0;
        for (var i = 0; i < Field(lookups, 0); i++)
        {
            var lookup = Follow(lookups, 1 + i);
            if (Field(lookup, 0) != PairLookup) continue;
            int? found = null;
            for (var j = 0; found is null && j < Field(lookup, 2); j++)
                found = Adjustment(Follow(lookup, 3 + j), first, second);
            units += found ?? 0;
        }
        return (float)units / typeface.UnitsPerEm;
    }

    // A set of pairs begins: format, first glyphs covered, what changes of the first glyph, and of the second.
    int? Adjustment(int pairs, int first, int second)
    {
        if (Field(pairs, 2) != AdvanceOnly || Field(pairs, 3) != 0) return null;
        if (IndexOf(first, coverage: Follow(pairs, 1)) is not { } index) return null;
        if (Field(pairs, 0) != PlainList)
        {
            var (row, column) = (ClassOf(first, Follow(pairs, 4)), ClassOf(second, Follow(pairs, 5)));
            return (short)Field(pairs, 8 + row * Field(pairs, 7) + column);
        }
        var partners = Follow(pairs, 5 + index);
        for (var i = 0; i < Field(partners, 0); i++)
        {
            if (Field(partners, 1 + 2 * i) == second) return (short)Field(partners, 2 + 2 * i);
        }
        return null;
    }

    int? IndexOf(int glyph, int coverage)
    {
        if (Field(coverage, 0) != PlainList)
            return RangeOf(glyph, coverage) is var (start, index) ? index + glyph - start : null;
        for (var i = 0; i < Field(coverage, 1); i++)
        {
            if (Field(coverage, 2 + i) == glyph) return i;
        }
        return null;
    }

    int ClassOf(int glyph, int classes)
    {
        if (Field(classes, 0) != PlainList) return RangeOf(glyph, classes)?.Value ?? 0;
        var index = glyph - Field(classes, 1);
        return index >= 0 && index < Field(classes, 2) ? Field(classes, 3 + index) : 0;
    }

    // After a format and a count come the ranges: first glyph, last glyph, value.
    (int Start, int Value)? RangeOf(int glyph, int ranges)
    {
        for (var at = 2; at < 2 + 3 * Field(ranges, 1); at += 3)
        {
            if (glyph >= Field(ranges, at) && glyph <= Field(ranges, at + 1))
                return (Field(ranges, at), Field(ranges, at + 2));
        }
        return null;
    }

    // Every field is 16 bits wide, and an offset counts from the start of the record that holds it.
    int Field(int record, int field) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(record + 2 * field));

    int Follow(int record, int field) => record + Field(record, field);
}
