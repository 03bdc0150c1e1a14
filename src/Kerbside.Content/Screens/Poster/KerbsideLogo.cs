/*
 * Paints the logo from back to front: a blurred shadow, the name's thick side, its white rim and
 * its face, then the kerb and the motto. The name and motto are outlines made once and drawn
 * several times over.
 */
using static Kerbside.Content.PosterPen;

namespace Kerbside.Content;

/// <summary>The game's name, leaning into the bend above a length of painted kerb.</summary>
public static class KerbsideLogo
{
    const int Width = 760, Height = 220, KerbStones = 6;
    const float Slant = 0.2f;

    public static readonly Sprite Picture = PosterPen.Picture(Width, Height, art =>
    {
        var shadow = Color.Hex(0x06204A);
        var name = Lettering("KERBSIDE", x: Width / 2 - 8, baseline: 132, size: 148, Slant);
        art.At(0, 10, () => art.Blur(shadow.WithOpacity(0.55f), 9, name));
        // Seven copies, the lowest first, merge into a solid side beneath the letters.
        for (var depth = 7; depth > 0; depth--) art.At(0, depth, () => art.Line(shadow, 5, name));
        art.Line(Color.White, 4, name);
        art.Shade(name, Color.White, Color.White, Color.Hex(0xBDF3FF));

        for (var stone = 0; stone < KerbStones; stone++)
        {
            var paint = stone % 2 == 0 ? Color.Hex(0xF0473E) : Color.White;
            // Stones are 58 wide and 58 apart, so they touch: the first starts at 34 and the sixth
            // ends at 382.
            var x = 34 + stone * 58;
            art.Fill(shadow, $"M{x} 164 h58 l-5 24 h-58z");
            art.Shade($"M{x + 1} 160 h58 l-4.5 22 h-58z", paint, paint, paint.Shaded(0.8f));
        }
        var motto = Lettering("DRIVING SCHOOL", x: 550, baseline: 184, size: 38, Slant);
        art.At(0, 2, () => art.Line(shadow, 6, motto));
        art.Fill(Theme.Accent, motto);
    });
}
