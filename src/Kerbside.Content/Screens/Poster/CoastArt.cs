/*
 * Draws the seafront as four separate pictures: sky, distance, promenade and road. Each is painted
 * from back to front, so the order of calls inside it decides what hides what. Cloud, House and
 * Palm draw around an origin of their own, which At moves into place. Shapes must either stay
 * inside the picture's sides or repeat at a step that divides Width, or the seam would show.
 */
using static Kerbside.Content.PosterPen;

namespace Kerbside.Content;

/// <summary>The seafront as a travel poster, in layers that each repeat sideways without a seam.</summary>
static class CoastArt
{
    public const int Width = 1280;

    static readonly Color Cream = Color.Hex(0xFFF6E4), Shutter = Color.Hex(0x2F5F7C);

    /// <summary>
    /// Houses are 102 units wide and stand 102 apart, so their walls touch. Static fields are set
    /// from top to bottom: keep this above Promenade, whose drawing reads it.
    /// </summary>
    static readonly (float X, int Floors, uint Wall, uint Awning)[] Houses =
    [
        (610, 2, 0xF6D9A8, 0x1F9C84), (712, 3, 0xEE9C7B, 0x2F6FC0), (814, 2, 0xFBEFD9, 0xD9413B),
        (916, 3, 0xF3C46B, 0x1F9C84), (1018, 2, 0xBFD8C4, 0xD9413B),
    ];

    /// <summary>
    /// Two units are wide enough, because the colours change only downwards.
    /// </summary>
    public static readonly Sprite Sky = Picture(2, 360, art => art.Shade(
        Box(0, 0, 2, 360), Color.Hex(0x0D3572), Color.Hex(0x1C5FAE), Color.Hex(0x5FAEE0), Color.Hex(0xFFE3BC)));

    public static readonly Sprite Distance = Picture(Width, 260, art =>
    {
        foreach (var (x, y, size) in new[] { (60f, 70f, 1f), (470, 100, 0.6f), (1010, 44, 0.8f) })
            art.At(x, y, () => Cloud(art), size);
        art.Shade("M430 180 C560 170 620 96 720 92 S860 140 940 112 S1140 170 1270 180z",
            Color.Hex(0x76A6C6), Color.Hex(0xB4CBD2));
        art.Shade("M640 180 C740 172 790 128 870 134 S1040 176 1160 180z", Color.Hex(0x5C9C94), Color.Hex(0x92BBA9));
        // Starts at 178, two units above the foot of the hills at 180, and so covers their lower
        // edge.
        art.Shade(Box(0, 178, Width, 82), Color.Hex(0x2384B8), Color.Hex(0x4FD0D6));
        // The fixed seed gives the same glints on each run; changing the order of the Next calls
        // would move them.
        var glints = new Random(3);
        for (var i = 0; i < 46; i++)
        {
            // The furthest start is 1239 and the longest glint 35, which ends at 1274, short of
            // the seam at 1280.
            var (x, y, length) = (glints.Next(Width - 40), glints.Next(184, 250), glints.Next(8, 36));
            art.Line(Cream.WithOpacity(0.4f), 1.5f, $"M{x} {y} h{length}");
        }
        art.Fill(Cream, "M250 190 v-40 q18 20 22 40z M246 190 v-30 l-14 30z");
        art.Fill(Color.Hex(0xD9413B), "M228 193 h48 l-8 8 h-34z");
    });

    public static readonly Sprite Promenade = Picture(Width, 220, art =>
    {
        art.Line(Cream, 3, $"M0 178 H{Width} M0 190 H{Width}");
        // Posts stand at 16, 48 and so on to 1264; across the seam the gap is 16 + 16 = 32, like
        // the others.
        for (var x = 16; x < Width; x += 32) art.Line(Cream, 3, $"M{x} 178 V204");
        foreach (var (x, floors, wall, awning) in Houses)
            art.At(x, 204, () => House(art, floors, Color.Hex(wall), Color.Hex(awning)));
        // Drawn after the railing and the houses to cover their feet at 204, but before the palms,
        // which stand on it at 210.
        art.Shade(Box(0, 202, Width, 18), Color.Hex(0xD9C5A5), Color.Hex(0xEFE0C6));
        foreach (var (x, size) in new[] { (90f, 1f), (330, 0.86f), (530, 1.04f), (1190, 0.92f) })
            art.At(x, 210, () => Palm(art), size);
    });

    public static readonly Sprite Road = Picture(Width, 150, art =>
    {
        art.Shade(Box(0, 0, Width, 150), Color.Hex(0x555B6E), Color.Hex(0x2C3345), Color.Hex(0x141B2A));
        art.Fill(Cream, Box(0, 0, Width, 8));
        art.Fill(Color.Black.WithOpacity(0.25f), Box(0, 8, Width, 3));
        for (var x = 0; x < Width; x += 80) art.Fill(Color.Hex(0xE0453C), Box(x, 0, 40, 8));
        // Dashes of 80 units repeat every 160, eight to the picture, so the rhythm carries on over
        // the seam.
        for (var x = 20; x < Width; x += 160) art.Fill(Cream.WithOpacity(0.8f), $"M{x + 4} 66 h76 l-4 4 h-76z");
    });

    static void Cloud(PosterPen art) => art.Shade(
        "M0 0 a18 18 0 0 1 26 -17 a28 28 0 0 1 52 -9 a21 21 0 0 1 33 9 a17 17 0 0 1 26 17z",
        Color.White.WithOpacity(0.85f), Cream.WithOpacity(0.3f));

    static void House(PosterPen art, int floors, Color wall, Color awning)
    {
        const float FloorHeight = 32, ShopHeight = 44;
        // The ground is at zero and up is negative: two floors give -44 - 64 = -108, three give
        // -140.
        var top = -ShopHeight - floors * FloorHeight;
        art.Shade(Box(0, top, 102, -top), wall, wall.Shaded(0.9f));
        art.Fill(wall.Shaded(0.8f), Box(94, top, 8, -top));
        art.Fill(Color.Hex(0xC2593F), $"M-4 {top} l12 -14 h86 l12 14z");
        for (var floor = 0; floor < floors; floor++)
        {
            var y = top + 9 + floor * FloorHeight;
            // Three windows, at 13, 40 and 67; the last ends at 81, clear of the shaded strip at
            // 94.
            for (var x = 13; x < 90; x += 27) art.Fill(Shutter, Box(x, y, 14, 19, corner: 2));
            art.Line(Cream, 2.5f, $"M9 {y + 20} h76");
        }
        // Two closed outlines joined into one path: the shop window and the door. The awning comes
        // after them to cover their top edges.
        art.Fill(Shutter.Shaded(0.7f), Box(10, -30, 50, 22, corner: 2) + Box(67, -30, 18, 30));
        art.Fill(awning, "M9 -41 h77 l6 13 h-89z");
    }

    static void Palm(PosterPen art)
    {
        art.Shade("M-6 0 Q-8 -80 8 -146 h6 Q3 -80 6 0z", Color.Hex(0x6B4A32), Color.Hex(0xA77B50));
        foreach (var degrees in (float[])[-215, -180, -145, -108, -68, -32, 2, 36])
        {
            // Past -90 degrees a leaf is turned over, so its curve is mirrored to keep arching
            // upwards.
            var bow = degrees < -90 ? 1 : -1;
            // The sine is negative for leaves that point up: the factor is about 1.09 at -108
            // degrees and 0.70 at 36.
            var leaf = Color.Hex(0x2F9A55).Shaded(1 - 0.25f * MathF.Sin(degrees * Maths.ToRadians) - 0.15f);
            art.At(11, -146, () => art.Fill(leaf, $"M0 0 Q30 {26 * bow} 64 {-9 * bow} Q32 {4 * bow} 0 0"), 1, degrees);
        }
    }
}
