/*
 * Builds a tower from the ground up: DrawPodium makes the shops and two office storeys, then each
 * pass of the loop in Draw adds a narrower tier, and DrawCrown finishes whatever roof the last
 * tier left. The running foot and size carry the shape from tier to tier, so the steps must keep
 * their order. The random choices are fixed in fields, so each level of detail repeats the same
 * tower.
 */
namespace Kerbside.Content;

/// <summary>A tower on a podium of shops, which steps back as it rises and ends in a crown.</summary>
public sealed class OfficeTower(Random random, float width, float depth, int floors) : Building(width, depth)
{
    const float OfficeStorey = 3.6f, PodiumHeight = Shopfront.Height + 2 * OfficeStorey, SetBack = 2.5f;

    static readonly Vector2 Tile = new(9, 4 * OfficeStorey);

    static readonly Surface[] Skins =
    [
        new(0x5ca0d0, Metal: 0.45f, Smooth: 0.8f, Pattern: WindowBay.CurtainWall),
        new(0x60b8b4, Metal: 0.45f, Smooth: 0.8f, Pattern: WindowBay.CurtainWall),
        new(0x4870a4, Metal: 0.45f, Smooth: 0.8f, Pattern: WindowBay.CurtainWall),
        new(0xc8a880, Metal: 0.45f, Smooth: 0.8f, Pattern: WindowBay.CurtainWall),
        new(0xf6f4ee, Smooth: 0.4f, Pattern: WindowBay.OfficeBands),
        new(0xecd8b8, Smooth: 0.3f, Pattern: WindowBay.OfficeGrid),
        new(0xd8987c, Smooth: 0.3f, Pattern: WindowBay.OfficeGrid),
    ];

    static readonly uint[] Claddings = [0xf0e8d8, 0xd8c4a4, 0xc8ccd0, 0xdcae90];

    readonly Surface skin = random.Pick(Skins), cladding = new(random.Pick(Claddings));
    /// <summary>
    /// The upper bound of Next is exclusive: more than 14 floors allow one to three tiers, fewer
    /// allow one or two.
    /// </summary>
    readonly int tiers = random.Next(1, floors > 14 ? 4 : 3), crown = random.Next(7), seed = random.Next();

    /// <summary>
    /// Only the podium, 4.2 + 2 * 3.6 = 11.4, so Size and the solid made from it end there. The
    /// tiers are drawn above it.
    /// </summary>
    protected override float Height => PodiumHeight;

    protected override void Draw(MeshBuilder mesh, Detail detail)
    {
        DrawPodium(mesh, detail);
        var foot = new Vector3(0, PodiumHeight, 0);
        var size = Size;
        for (var tier = 0; tier < tiers; tier++)
        {
            // The first tier takes what the upper ones leave, 0.2 each: three tiers share 0.6, 0.2
            // and 0.2. Rounding up can add storeys, as 16 floors become 10 + 4 + 4.
            var share = tier > 0 ? 0.2f : 1 - 0.2f * (tiers - 1);
            // Shrinks the previous size, so the set-backs add up: a width of 30 gives tiers of 25,
            // 20 and 15. Width and depth must exceed 5 m for each tier.
            size = new Vector3(
                size.X - 2 * SetBack, MathF.Ceiling(floors * share) * OfficeStorey, size.Z - 2 * SetBack);
            mesh.Walls(foot, size, skin, Tile, footShade: 0.85f);
            DrawLitOffices(mesh, foot.Y, size, detail);
            if (detail != Detail.Far) DrawFins(mesh, foot, size);
            foot.Y += size.Y;
            // The foot is not raised by this 1.2 m parapet, so the next tier starts inside it. The
            // crown has to stand on top of it, hence the 1.2 added after the loop.
            mesh.Block(foot, new(size.X + 0.8f, 1.2f, size.Z + 0.8f), cladding);
        }
        DrawCrown(mesh, foot + new Vector3(0, 1.2f, 0), size);
    }

    void DrawPodium(MeshBuilder mesh, Detail detail)
    {
        var firstFloor = new Vector3(0, Shopfront.Height, 0);
        var offices = cladding with { Pattern = WindowBay.OfficeBands, Smooth = 0.4f };
        DrawGroundFloor(mesh, cladding, cladding with { Pattern = WindowBay.Modern[1].Pattern }, detail);
        mesh.Walls(firstFloor, Size - firstFloor, offices, Tile);
        mesh.Box(new(0, PodiumHeight, 0), new(Width + 1, 0.6f, Depth + 1), cladding);
        if (detail == Detail.Far) return;

        foreach (var side in StreetSides)
        {
            using var wall = mesh.OnSide(Size, side, out var width);
            Shopfront.DrawRow(mesh, width, seed / (side + 1), detail);
            mesh.Ledge(firstFloor, new(width, 0.35f, 0.7f), Finishes.Trim);
            // Two piers to each tile of the office pattern, from the first floor to the top of the
            // podium.
            foreach (var foot in Facade.Bays(width, BuildingShapes.BaysIn(width, Tile.X) * 2, Shopfront.Height))
                mesh.Ledge(foot, new(0.5f, PodiumHeight - Shopfront.Height, 0.4f), cladding);
        }
    }

    static void DrawLitOffices(MeshBuilder mesh, float foot, Vector3 size, Detail detail)
    {
        const int PanesInTile = 4;
        const float WorkingLate = 0.14f;
        for (var side = 0; side < 4; side++)
        {
            using var wall = mesh.OnSide(size, side, out var width);
            // Derives the pane from the tiles that fit the wall, so that lit panes line up with
            // the pattern: tiles 9 m wide give panes of 2.25 m.
            var pane = new Vector2(width / BuildingShapes.BaysIn(width, Tile.X) / PanesInTile, OfficeStorey);
            mesh.LitRooms(WindowBay.OfficePane, width, pane, foot, (int)(size.Y / OfficeStorey), detail, WorkingLate);
        }
    }

    void DrawFins(MeshBuilder mesh, Vector3 foot, Vector3 size)
    {
        for (var side = 0; side < 4; side++)
        {
            using var wall = mesh.OnSide(size, side, out var width);
            foreach (var fin in Facade.Bays(width, BuildingShapes.BaysIn(width, Tile.X), foot.Y))
                mesh.Ledge(fin, new(0.4f, size.Y, 0.4f), cladding);
        }
    }

    void DrawCrown(MeshBuilder mesh, Vector3 roof, Vector3 size)
    {
        // Of the seven values, 0 is a copper roof, 1, 3 and 5 are a plant block with a mast, and
        // 2, 4 and 6 are the block alone.
        if (crown == 0)
        {
            mesh.HipRoof(roof, size with { Y = size.X * 0.45f }, Finishes.Copper);
            return;
        }
        mesh.Block(
            roof, new(size.X * 0.6f, 4, size.Z * 0.6f), cladding with { Pattern = Grains.Corrugated }, new(6, 4));
        // Measured from the roof, so the mast shows 18 m above the 4 m block that hides its foot.
        if (crown % 2 == 1)
            mesh.Tube(roof, roof + new Vector3(0, 22, 0), 0.6f, Finishes.WhitePaint, sides: 4, endRadius: 0.12f);
    }
}
