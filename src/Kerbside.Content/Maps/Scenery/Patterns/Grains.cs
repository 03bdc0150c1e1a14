/*
 * Paints repeating tiles that give plain surfaces some grain, each from a few calls on a Sketch:
 * soft spots from Mottle, blocks from Courses and straight bands from Shade. Sketch.Of hands each
 * recipe a sketch with random numbers of its own, so one pattern can change without altering the
 * others. Within a recipe order matters twice: later strokes cover earlier ones, and each random
 * draw shifts those after it. A motif that crosses an edge must reappear on the opposite side, or
 * seams show.
 */
namespace Kerbside.Content;

/// <summary>
/// Nearly white tiling patterns of ground and building materials, to be tinted by a surface's colour.
/// </summary>
public static class Grains
{
    const int Size = Sketch.Size;

    public static readonly Pattern Grass = Sketch.Of(sketch =>
    {
        sketch.Mottle(count: 160, radius: 18, opacity: 0.05f, 0x305010);
        sketch.Mottle(count: 2200, radius: 2.4f, opacity: 0.16f, 0x204010);
    });

    public static readonly Pattern Sand = Sketch.Of(sketch =>
    {
        sketch.Mottle(count: 90, radius: 20, opacity: 0.04f, 0x604020);
        sketch.Mottle(count: 1200, radius: 1.6f, opacity: 0.12f, 0x604020);
    });

    public static readonly Pattern Gravel = Sketch.Of(sketch =>
    {
        sketch.Mottle(count: 70, radius: 26, opacity: 0.035f);
        sketch.Mottle(count: 7000, radius: 1.3f, opacity: 0.26f);
        // White chips go on last, or the 7000 dark grains would dull them.
        sketch.Mottle(count: 1500, radius: 1.1f, opacity: 0.8f, 0xffffff);
    });

    public static readonly Pattern Leaves = Sketch.Of(sketch =>
    {
        sketch.Fill(0xccd4c8);
        sketch.Mottle(count: 240, radius: 14, opacity: 0.42f, 0x506860);
        sketch.Mottle(count: 460, radius: 9, opacity: 0.85f, 0xfffff0);
    });

    /// <summary>A hillside from afar: copses and single trees with their shadows, to a tile of some 250 m.</summary>
    public static readonly Pattern Scrub = Sketch.Of(sketch =>
    {
        sketch.Mottle(count: 60, radius: 24, opacity: 0.14f, 0x486030);
        sketch.Mottle(count: 900, radius: 5, opacity: 0.62f, 0x305448);
        sketch.Mottle(count: 500, radius: 2.6f, opacity: 0.5f, 0xe0f0b0);
    });

    /// <summary>A rock face: beds of uneven thickness, broken into blocks by cracks.</summary>
    public static readonly Pattern Strata = Sketch.Of(sketch =>
    {
        var chance = sketch.Chance;
        sketch.Mottle(count: 70, radius: 30, opacity: 0.06f);
        for (var i = 0; i < 260; i++)
        {
            // Beds are 4 to 20 pixels high and start at least 20 above the lower edge, so no block
            // needs wrapping from bottom to top.
            var ledge = new Rect(chance.Range(0, Size), chance.Range(0, Size - 20), chance.Range(14, 80), i % 17 + 4);
            float dip = chance.Range(-4f, 4), darkness = chance.Range(0.06f, 0.26f);
            // The second pass, one tile to the left, brings back at the left edge whatever ran
            // over the right one.
            foreach (var start in (Vector2[])[ledge.Min, ledge.Min - new Vector2(Size, 0)])
            {
                sketch.Line(start, start + new Vector2(ledge.Width, dip), width: 1.3f, 0x101018, darkness);
                sketch.Line(start, start + new Vector2(dip, ledge.Height), width: 1, 0x101018, darkness);
                sketch.Shade(start.X, start.Y, ledge.Width, ledge.Height, darkness / 6);
            }
        }
        sketch.Mottle(count: 2500, radius: 1.3f, opacity: 0.14f);
    });

    public static readonly Pattern Flagstones = Sketch.Of(sketch => sketch.Courses(8, 4, joint: 0.2f, variety: 0.09f));
    public static readonly Pattern Masonry = Sketch.Of(sketch => sketch.Courses(8, 4, joint: 0.26f, variety: 0.16f));
    public static readonly Pattern Bricks = Sketch.Of(sketch => sketch.Courses(24, 8, joint: 0.2f, variety: 0.2f));
    /// <summary>
    /// With one column a plank is as long as the tile, and the half-block shift puts the butt
    /// joints of odd rows in the middle.
    /// </summary>
    public static readonly Pattern Planks = Sketch.Of(sketch => sketch.Courses(16, 1, joint: 0.32f, variety: 0.12f));

    public static readonly Pattern Concrete = Sketch.Of(sketch =>
    {
        sketch.Courses(2, 2, joint: 0.22f, variety: 0.06f);
        sketch.Mottle(count: 50, radius: 26, opacity: 0.04f);
        sketch.Mottle(count: 900, radius: 1.5f, opacity: 0.1f);
    });

    public static readonly Pattern RoofTiles = Sketch.Of(sketch =>
    {
        sketch.Courses(8, 12, joint: 0.3f, variety: 0.2f);
        // Odd rows are shifted by half a tile, so this strip starts at the joint in even rows and
        // at mid-tile in odd ones.
        for (var x = 0f; x < Size; x += Size / 12f) sketch.Shade(x, 0, 7, Size, 0.2f);
    });

    public static readonly Pattern Corrugated = Sketch.Of(sketch =>
    {
        sketch.Mottle(count: 24, radius: 36, opacity: 0.05f, 0x503010);
        for (var x = 0; x < Size; x += 32)
        {
            // The two shades overlap in the first 4 pixels, leaving 0.88 * 0.8 = 0.70 of the
            // brightness there and 0.88 in the next 10.
            sketch.Shade(x, 0, 14, Size, 0.12f);
            sketch.Shade(x, 0, 4, Size, 0.2f);
        }
    });

    public static readonly Pattern Balusters = Sketch.Of(sketch =>
    {
        for (var x = 8; x < Size; x += 32) sketch.Shade(x, 44, 16, 176, 0.55f);
    });
}
