/*
 * Builds beach furniture from boxes, sheets and roofs, in one variant for each bright paint or
 * stall sign. Sunbed, Hut and Kiosk each take a colour or a sign and return a prop whose callback
 * draws it. Where a piece has doors or a serving hatch, OnSide or At moves the mesh's frame for as
 * long as the using lasts, so what is drawn inside it uses that side's coordinates.
 */
using static Kerbside.Content.Finishes;

namespace Kerbside.Content;

/// <summary>What stands on the sand. Each piece faces the water along z.</summary>
public static class BeachThings
{
    /// <summary>
    /// Has to stay above Kiosks, which reads it while the static fields are being set in written
    /// order.
    /// </summary>
    static readonly Signboard[] Stalls = Signboard.Painted(
        ("ICE CREAM", 0xe878a0, 0xffffff), ("COCO BAR", 0x34a888, 0xffffff), ("FISH & CHIPS", 0x2c6cb0, 0xffffff),
        ("LEMONADE", 0xf4c838, 0x204030));

    public static readonly Prop[] Sunbeds = [.. Bright.Select(Sunbed)];
    public static readonly Prop[] Huts = [.. Bright.Select(Hut)];
    public static readonly Prop[] Kiosks = [.. Stalls.Select(Kiosk)];

    public static readonly Prop LifeguardTower = new(Layer.Buildings, (mesh, _) =>
    {
        const float Deck = 2.4f;
        for (var corner = 45; corner < 360; corner += 90)
        {
            var outwards = new Pose(default, corner).Forward;
            // The legs splay from 1.5 at the deck to 2 at their feet, which are 1 below the ground
            // so that uneven sand does not expose them.
            mesh.Beam(outwards * 2 - Vector3.UnitY, outwards * 1.5f + new Vector3(0, Deck, 0), 0.16f, WhitePaint);
        }
        mesh.Box(new(0, Deck, 0.3f), new(3.2f, 0.18f, 3.8f), Timber);
        mesh.Walls(new(0, Deck, 0), new(2.4f, 1.2f, 2.4f), RedPaint with { Pattern = Grains.Planks }, new(3, 3));
        mesh.Walls(new(0, Deck + 1.2f, 0), new(2.3f, 0.9f, 2.3f), DarkGlass);
        mesh.Box(new(0, Deck + 2.1f, 0), new(3.2f, 0.12f, 3.2f), WhitePaint);
        mesh.HipRoof(new(0, Deck + 2.22f, 0), new(3.2f, 0.8f, 3.2f), new(0xf4c838));
        // The ramp starts in the sand at z 5.5 and ends at z 2.2, exactly the deck's front edge:
        // 0.3 plus half of 3.8. Move both together.
        mesh.Sheet(
            new(-0.5f, -0.4f, 5.5f), new(1, 0, 0), new(0, Deck + 0.5f, -3.3f), Timber, BuildingShapes.WholePattern);
    })
    { UpTo = Detail.Far, Solids = [Solid.Box(default, new(2.8f, 4, 2.8f))] };

    static Prop Sunbed(uint colour) => new(Layer.Obstacles, (mesh, detail) =>
    {
        mesh.Parasol(default, radius: 1.6f, colour);
        foreach (var x in (float[])[-0.85f, 0.85f])
        {
            mesh.Block(new(x, -0.2f, 0.6f), new(0.7f, 0.5f, 1.4f), WhitePaint);
            if (detail != Detail.Close) continue;
            // The cushion lies 0.02 above the frame's top, which is at -0.2 + 0.5 = 0.3, so the
            // two surfaces do not flicker.
            mesh.Floor(new(x, 0.32f, 0.6f), 0.56f, 1.3f, new(colour));
            mesh.Sheet(new(x - 0.35f, 0.3f, -0.1f), new(0.7f, 0, 0), new(0, 0.45f, -0.55f), new(colour));
        }
    })
    { Solids = [Solid.Box(new(0, 0, 0.4f), new(2.4f, 0.6f, 1.8f))] };

    static Prop Hut(uint colour) => new(Layer.Buildings, (mesh, _) =>
    {
        var size = new Vector3(2.4f, 2.7f, 2.8f);
        var paint = new Surface(Color.Blend(Color.Hex(colour), Color.White, 0.25f), Pattern: Grains.Planks);
        // The walls start 0.4 below the ground and end at 2.3, the height where the roof is
        // placed.
        mesh.Walls(new(0, -0.4f, 0), size, paint, new(3, 3));
        // The roof is turned by a quarter, so its width and depth are given swapped: size.Z comes
        // first.
        using (mesh.At(new Vector3(0, 2.3f, 0), heading: 90))
            mesh.GableRoof(default, new(size.Z, 0.9f, size.X), WhitePaint, paint, overhang: 0.25f);
        foreach (var side in (int[])[0, 2])
        {
            using (mesh.OnSide(size, side, out var _)) mesh.Panel(new(0, 0, 0.03f), 0.9f, 1.95f, WhitePaint);
        }
    })
    { UpTo = Detail.Far, Solids = [Solid.Box(default, new(2.4f, 2.6f, 2.8f))] };

    static Prop Kiosk(Signboard name) => new(Layer.Buildings, (mesh, _) =>
    {
        var size = new Vector3(4.4f, 2.9f, 3);
        mesh.Walls(default, size, Trim with { Pattern = Grains.Planks }, new(3, 3), footShade: 0.8f);
        mesh.Box(new(0, size.Y, 0), new(5.8f, 0.16f, 4.6f), new(name.Paint));
        mesh.HipRoof(new(0, size.Y + 0.16f, 0), new(5.8f, 1.2f, 4.6f), new(name.Paint, Pattern: Grains.Corrugated));
        // This frame lasts to the end of the callback, so the walls, canopy and roof must be drawn
        // before it. The hatch, ledge and sign then take their widths from the side's own width.
        using var front = mesh.OnSide(size, 0, out var width);
        var hatch = new Surface(0xffffff, Glow: 0.3f, Pattern: ShopWindows.Displays[0]);
        mesh.Panel(new(0, 1.05f, 0.03f), width - 0.8f, 1.15f, hatch, new Rect(0, 0.3f, 2, 0.6f));
        mesh.Ledge(new(0, 0.95f, 0), new(width - 0.6f, 0.1f, 0.4f), Timber);
        name.Draw(mesh, new(0, 2.28f, 0), width - 0.4f);
    })
    { Solids = [Solid.Box(default, new(4.4f, 3, 3))] };
}
