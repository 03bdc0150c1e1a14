/*
 * Paints six pictures of coin heaps, each adding one heap to the last, and hands them out by
 * number. Paint places the heaps, and Coin draws a single coin from SVG path strings.
 */
using static Kerbside.Content.PosterPen;

namespace Kerbside.Content;

/// <summary>Pictures of coins in heaps, more of them for a larger sum.</summary>
static class Treasure
{
    const int Side = 180;
    const float Radius = 25, Thickness = 9, Tilt = 10;

    // In the order in which they join the picture: where each heap stands, and how many coins it holds.
    static readonly (float X, float Y, int Coins)[] Heaps =
        [(0, 132, 4), (40, 118, 6), (-42, 120, 7), (-2, 106, 9), (56, 144, 3), (-56, 146, 4)];

    /// <summary>
    /// Static fields are set from top to bottom, so this must stay below Heaps, which it reads.
    /// </summary>
    static readonly Sprite[] Pictures = [.. Enumerable.Range(1, Heaps.Length).Select(Paint)];

    /// <param name="heaps">From 1 to 6.</param>
    public static Sprite Coins(int heaps) => Pictures[heaps - 1];

    static Sprite Paint(int heaps) => Picture(Side, Side, art =>
    {
        var shown = Heaps[..heaps];
        // Centres whatever heaps are shown. Two heaps at 0 and 40 give (180 - 0 - 40) / 2 = 70, so
        // they stand at 70 and 110, evenly about 90.
        var middle = (Side - shown.Min(heap => heap.X) - shown.Max(heap => heap.X)) / 2;
        art.Blur(Theme.Gold.WithOpacity(0.16f + 0.03f * heaps), softness: 15, Disc(Side / 2, 100, 30 + 3 * heaps));
        // Heaps further up the picture are painted first, so that the nearer ones overlap them.
        foreach (var (x, y, coins) in shown.OrderBy(heap => heap.Y))
        {
            for (var coin = 0; coin < coins; coin++)
                art.At(middle + x + 2 * MathF.Sin(coin * 2.4f + x), y - coin * Thickness, () => Coin(art));
        }
    });

    static void Coin(PosterPen art)
    {
        // The arc runs from left to right through the lower side, which makes it the coin's near
        // edge.
        var arc = $"a{Radius} {Tilt} 0 0 0 {2 * Radius} 0";
        art.Shade($"M{-Radius} 0 v{Thickness} {arc} v{-Thickness}z", Color.Hex(0xF0A818), Color.Hex(0xB06C00));
        art.Line(Color.Hex(0x8A5200), 1, $"M{-Radius} {Thickness} {arc}");
        art.Shade(Oval(1), Color.Hex(0xFFF0A0), Color.Hex(0xFFCC38));
        art.Shade(Oval(0.72f), Color.Hex(0xE8A010), Color.Hex(0xFCCB3C));
    }

    static string Oval(float share)
    {
        // Two half arcs are needed, since an SVG arc that ends where it starts draws nothing.
        var (across, down) = (Radius * share, Tilt * share);
        return $"M{-across} 0 a{across} {down} 0 0 0 {2 * across} 0 a{across} {down} 0 0 0 {-2 * across} 0z";
    }
}
