/*
 * Draws a block in layers that depend on the level of detail. The field initialisers use up the
 * random numbers once, and PlaceIn in Building then hands Draw to the scenery, which may call it
 * again for each level. Walls, lit rooms, roof and penthouse come at every level; sign, shops and
 * balconies are left out at Far, and modelled windows come only at Close.
 */
namespace Kerbside.Content;

/// <summary>A flat-roofed block of flats or a hotel, with stacks of balconies over a row of shops.</summary>
public sealed class ApartmentBlock(Random random, float width, float depth, int upperFloors) : Building(width, depth)
{
    const float BayWidth = 3.6f;

    static readonly uint[] Renders = [0xf8f4ea, 0xf4e0c0, 0xf0c8b0, 0xc4dce0, 0xe8d8a0, 0xd89478, 0xdce4d0, 0xf8f4ea];
    static readonly uint[] Accents = [0xf8f6f0, 0xf8f6f0, 0x58b0c0, 0xe89060, 0x6c94c4, 0xf0c860];

    readonly Surface render = new(random.Pick(Renders)), accent = new(random.Pick(Accents), Smooth: 0.3f);
    readonly WindowBay bay = random.Pick(WindowBay.Modern);
    readonly bool longBalconies = random.Chance(0.45f), hasPenthouse = random.Chance(0.5f);
    readonly int seed = random.Next();

    /// <summary>Stands on the roof, over the front.</summary>
    public Signboard? Name { get; init; }

    /// <summary>
    /// Five upper floors give 4.2 + 5 * 3.1 = 19.7. The penthouse and the sign stand above this, so
    /// the solid made from Size leaves them out.
    /// </summary>
    protected override float Height => Shopfront.Height + upperFloors * Storey;

    protected override void Draw(MeshBuilder mesh, Detail detail)
    {
        var firstFloor = new Vector3(0, Shopfront.Height, 0);
        var walls = render with { Pattern = bay.Pattern };
        DrawGroundFloor(mesh, Finishes.Stone, walls, detail);
        mesh.Walls(firstFloor, Size - firstFloor, walls, new(BayWidth, Storey));
        DrawLitRooms(mesh, bay, BayWidth, upperFloors, detail);
        mesh.FlatRoof(new(0, Height, 0), Width, Depth, Finishes.Trim, detail);
        if (hasPenthouse)
        {
            var penthouse = new Vector3(Width * 0.7f, Storey, Depth * 0.6f);
            mesh.Walls(new(0, Height + 0.7f, 0), penthouse, walls, new(BayWidth, Storey));
            mesh.Box(new(0, Height + 0.7f + Storey, 0), new(penthouse.X + 2, 0.3f, penthouse.Z + 2), accent);
        }
        if (detail == Detail.Far) return;

        Name?.Draw(mesh, new(0, Height + 0.74f, Depth / 2), Math.Min(Width - 2, 16));
        foreach (var side in StreetSides)
        {
            using var wall = mesh.OnSide(Size, side, out var width);
            mesh.Ledge(firstFloor - new Vector3(0, 0.1f, 0), new(width, 0.3f, 0.3f), Finishes.Trim);
            // Dividing by side + 1 gives each street side its own row of shops without another
            // random number: a seed of 1200 becomes 1200 on side 0 and 600 on side 1.
            Shopfront.DrawRow(mesh, width, seed / (side + 1), detail);
            for (var floor = 0; floor < upperFloors; floor++) DrawFloor(mesh, width, floor, detail);
        }
    }

    void DrawFloor(MeshBuilder mesh, float width, int floor, Detail detail)
    {
        const int FloorsInReach = 3;
        var bays = BuildingShapes.BaysIn(width, BayWidth);
        var level = Shopfront.Height + floor * Storey;
        if (longBalconies && floor > 0) Balcony(mesh, new(0, level, 0), width - 1.2f, detail);
        foreach (var (index, foot) in Facade.Bays(width, bays, level).Index())
        {
            // Counts from the nearer end, so that the stacks are symmetrical: of 8 bays, 1 and 6
            // get balconies; of 10, bays 1, 4, 5 and 8.
            var stacked = Math.Min(index, bays - 1 - index) % 3 == 1;
            if (!longBalconies && stacked && floor > 0) Balcony(mesh, foot, width / bays, detail);
            // Higher floors keep the window picture that the wall pattern already shows.
            if (detail == Detail.Close && floor < FloorsInReach) mesh.Window(bay, foot, new(width / bays, Storey));
        }
    }

    void Balcony(MeshBuilder mesh, Vector3 foot, float width, Detail detail)
    {
        mesh.Ledge(foot, new(width, 1, 1.2f), accent);
        if (detail == Detail.Close)
            mesh.Ledge(foot - new Vector3(0, 0.12f, 0), new(width + 0.2f, 0.2f, 1.32f), Finishes.Trim);
    }
}
