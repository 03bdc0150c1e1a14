/*
 * Paints shop fronts, doors and awning cloth as flat pictures. Display wraps a painter of goods
 * between a backdrop, which goes beneath, and the reflections and frame, which go on top; the five
 * displays and the glass door share it, while the panelled door and the awnings are painted
 * directly. The goods take sizes and colours from the sketch's own random numbers, so a picture
 * comes out the same each time it is painted. Awnings holds all its cloths on one sheet, from
 * which AwningCloth picks a row.
 */
namespace Kerbside.Content;

/// <summary>Ground floors as pictures: displays behind glass, doors and awning cloth.</summary>
public static class ShopWindows
{
    public const int AwningCount = 8;

    const int Size = Sketch.Size;
    const uint Frame = 0xd8d0c0;

    static readonly uint[] Goods = [0xe05848, 0xf0c050, 0x58a878, 0x5890d0, 0xf0e8d8, 0xd888a8, 0xe88838];

    /// <summary>
    /// The order is a contract: TradeNames.Shops lists its names in groups of eight that follow it.
    /// </summary>
    public static readonly Pattern[] Displays =
        [Display(Shelves), Display(Tables), Display(Clothes), Display(Produce), Display(Cakes)];

    public static readonly Pattern GlassDoor = Display(sketch =>
    {
        sketch.Box(Size / 2 - 6, 0, 12, Size, Frame);
        sketch.Box(Size / 2 - 26, 130, 8, 40, 0xd8d0b8);
        sketch.Box(Size / 2 + 18, 130, 8, 40, 0xd8d0b8);
    });

    public static readonly Pattern PanelDoor = Sketch.Of(sketch =>
    {
        sketch.Fade(new Rect(24, 12, 208, 36), top: 0x304858, bottom: 0x587890);
        // The low bit of i picks the column and i / 2 the row, so i = 3 lands at (140, 160).
        for (var i = 0; i < 4; i++) sketch.Shade(30 + i % 2 * 110, 68 + i / 2 * 92, 86, 76, 0.22f);
        sketch.Shade(Size / 2 - 2, 56, 4, Size, 0.5f);
    });

    /// <summary>One cloth a row, which repeats sideways.</summary>
    public static readonly Pattern Awnings = Sketch.Of(sketch =>
    {
        // One dye for each of the AwningCount rows; a change to either needs the other changed
        // too.
        uint[] dyes = [0xcc3c3c, 0x23806c, 0x2c5ca0, 0xeca830, 0x9c2c44, 0x20889c, 0xdc6830, 0x2c6040];
        const int Height = Size / AwningCount;
        foreach (var (row, dye) in dyes.Index())
        {
            sketch.Box(0, row * Height, Size, Height, dye);
            // Stripes cover half of every 64 pixels. Rows 6 and 7 get them at 0.1 opacity, which
            // leaves those cloths almost plain.
            for (var x = 0; x < Size; x += 64) sketch.Box(x, row * Height, 32, Height, 0xfff8ec, row < 6 ? 1 : 0.1f);
        }
    });

    /// <summary>
    /// Takes a thin slice well inside the row, so that neighbouring cloths do not bleed in: index 3
    /// gives 0.425 to 0.445 of a row spanning 0.375 to 0.5. A repeats above 1 runs past the sheet's
    /// side and relies on the pattern tiling. The index is not checked and must lie in 0 to 7.
    /// </summary>
    public static Rect AwningCloth(int index, float repeats) => new(0, (index + 0.4f) / AwningCount, repeats, 0.02f);

    static Pattern Display(Action<Sketch> goods) => Sketch.Of(sketch =>
    {
        sketch.Fade(new Rect(0, 0, Size, Size), top: 0x34546c, bottom: 0x947c60);
        goods(sketch);
        sketch.Line(new(20, 280), new(190, -20), width: 54, 0xb8dcf8, opacity: 0.12f);
        sketch.Line(new(90, 280), new(260, -20), width: 16, 0xb8dcf8, opacity: 0.12f);
        foreach (var x in (int[])[0, Size - 4]) sketch.Box(x, 0, 4, Size, Frame);
        foreach (var y in (int[])[0, 46]) sketch.Box(0, y, Size, 6, Frame);
        sketch.Box(0, Size - 26, Size, 26, Frame);
    });

    static void Shelves(Sketch sketch)
    {
        for (var y = 120; y < 230; y += 48)
        {
            sketch.Box(16, y, Size - 32, 5, 0xc8a878);
            for (var x = 22; x < Size - 34; x += 15)
            {
                var height = sketch.Chance.Range(14f, 32f);
                sketch.Box(x, y - height, 11, height, sketch.Chance.Pick(Goods), opacity: 0.8f);
            }
        }
    }

    static void Tables(Sketch sketch)
    {
        foreach (var x in (int[])[70, 186])
        {
            // The cord starts beneath the frame bar that Display paints later down to 52, so it
            // seems to hang from it.
            sketch.Box(x - 1, 50, 2, 36, 0x181818);
            sketch.Disc(x, 92, 24, 0xffd890, opacity: 0.25f);
            sketch.Disc(x, 92, 10, 0xffe4a8);
            sketch.Box(x - 28, 178, 56, 14, 0xf0e8d8);
            sketch.Box(x - 3, 192, 6, 40, 0x282018);
            foreach (var side in (int[])[-44, 36]) sketch.Box(x + side, 166, 8, 66, 0x58341c);
        }
    }

    static void Clothes(Sketch sketch)
    {
        foreach (var x in (int[])[56, 128, 200])
        {
            sketch.Disc(x, 92, 10, 0xe8dccc);
            sketch.Box(x - 17, 106, 34, 50, sketch.Chance.Pick(Goods));
            sketch.Box(x - 14, 156, 28, 46, sketch.Chance.Pick(Goods), opacity: 0.8f);
            sketch.Box(x - 2, 202, 4, 30, 0xc8c8c8);
        }
    }

    static void Cakes(Sketch sketch)
    {
        for (var y = 130; y < 220; y += 68)
        {
            sketch.Box(14, y, Size - 28, 4, 0xf0e8d8);
            for (var x = 26; x < Size - 50; x += 54)
            {
                // Painted before the cake and its icing, which hide the lower part and leave the
                // top 7 pixels showing.
                sketch.Disc(x + 20, y - 26, 5, 0xd03040);
                sketch.Box(x, y - 22, 40, 22, sketch.Chance.Pick([0xd8a060u, 0x6c4028u, 0xf0b8c8u]));
                sketch.Box(x, y - 24, 40, 7, 0xfff4e0);
            }
        }
    }

    static void Produce(Sketch sketch)
    {
        for (var crate = 0; crate < 8; crate++)
        {
            float x = 18 + crate % 4 * 56, y = 146 + crate / 4 * 50;
            var fruit = sketch.Chance.Pick(Goods);
            // Seven overlapping discs in two staggered heights; the crate painted afterwards
            // covers their lower halves.
            for (var i = 0; i < 7; i++) sketch.Disc(x + 8 + i * 6, y - 2 - i % 2 * 9, 7, fruit);
            sketch.Box(x, y, 52, 20, 0xb08c58);
        }
    }
}
