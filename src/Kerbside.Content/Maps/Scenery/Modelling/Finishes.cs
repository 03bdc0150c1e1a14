/*
 * Holds the colours and surfaces that scenery draws with, as plain values with no logic. Callers
 * pass a surface straight to a mesh method, or use a with expression to get a changed copy, such
 * as red paint with planks, which leaves the shared one as it was. A change here therefore shows
 * in everything that names the finish.
 */
namespace Kerbside.Content;

/// <summary>The surfaces that scenery shares, so that a map keeps to one palette.</summary>
public static class Finishes
{
    public static readonly Surface Trim = new(0xf6f1e6);
    public static readonly Surface WhitePaint = new(0xf4f4f0, Smooth: 0.3f);
    public static readonly Surface RedPaint = new(0xcc3a32, Smooth: 0.3f);
    public static readonly Surface Iron = new(0x2c343a, Metal: 0.3f, Smooth: 0.35f);
    public static readonly Surface Steel = new(0xa4acb4, Metal: 0.4f, Smooth: 0.45f);
    public static readonly Surface Timber = new(0xa87c50, Pattern: Grains.Planks);
    public static readonly Surface Stone = new(0xdccdb0, Pattern: Grains.Masonry);
    public static readonly Surface Terracotta = new(0xcc6c44, Pattern: Grains.RoofTiles);
    public static readonly Surface Copper = new(0x62ac98, Smooth: 0.35f);
    public static readonly Surface DarkGlass = new(0x386088, Metal: 0.3f, Smooth: 0.9f);
    public static readonly Surface Lamplight = new(0xfff0cc, Glow: 1.2f);
    public static readonly Surface Water = new(0x2888a8, Smooth: 0.7f);
    public static readonly Surface Hedge = new(0x4e8c3c, Pattern: Grains.Leaves);

    public static readonly Surface Lawn = new(0x7aa452, Pattern: Grains.Grass);
    public static readonly Surface Sand = new(0xf2deb0, Pattern: Grains.Sand);
    public static readonly Surface Paving = new(0xd6cab4, Pattern: Grains.Flagstones);
    public static readonly Surface Concrete = new(0xb4b2ac, Pattern: Grains.Concrete);
    /// <summary>
    /// Shares its grain with Sand and differs only in colour, so a change to that grain alters
    /// both.
    /// </summary>
    public static readonly Surface Tarmac = new(0x6c6e74, Pattern: Grains.Sand);
    public static readonly Surface Ballast = new(0x9c9488, Pattern: Grains.Gravel);

    /// <summary>
    /// Order matters: the big wheel takes the first four for its cabins.
    /// </summary>
    public static readonly uint[] Bright = [0xe04c44, 0xf4b838, 0x2c8cc8, 0x34a888, 0xf08040, 0xe878a0];
    public static readonly uint[] Blossoms = [0xe8487c, 0xf05848, 0xf8cc48, 0xb868d8];
}
