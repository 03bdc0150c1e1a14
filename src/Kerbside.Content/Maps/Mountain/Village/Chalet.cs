/*
 * Draws one house from its width, depth, floor count and a handful of random picks. The picks are
 * made once, at construction, so that drawing at each level of detail shows the same house. Draw
 * sets the stone base, then the walls floor by floor, then the roof; balconies and entrance follow
 * only nearer than Far. Walls, balconies and entrance work in the frame of one side of the house,
 * where x runs along the wall and z points outwards.
 */
namespace Kerbside.Content;

/// <summary>A mountain house, gable to the street: plaster below, timber above, balconies under a wide roof.</summary>
sealed class Chalet(Random random, float width, float depth) : Building(width, depth)
{
    /// <summary>How far its stone base goes down, so that it can stand on a slope.</summary>
    const float Footing = 6;

    const float BayWidth = 3.1f, Overhang = 1.4f, Pitch = 0.27f, BalconyDepth = 1.1f;

    static readonly uint[] Plasters = [0xfaf4e6, 0xf8ecd0, 0xf4e0b0, 0xfaf6f0, 0xf0d8c8];
    static readonly uint[] Woods = [0xb8804c, 0x96643c, 0xc89458, 0x805434];
    static readonly uint[] Roofs = [0x70747c, 0x9c5440, 0x6c5c54, 0xb46444];

    /// <summary>
    /// These fields draw from the generator in the order they are written, so moving or adding one
    /// changes the look of houses built from the same seed.
    /// </summary>
    readonly Surface plaster = new(random.Pick(Plasters)), wood = new(random.Pick(Woods), Pattern: Grains.Planks);
    readonly Surface roof = new(random.Pick(Roofs), Pattern: Grains.RoofTiles);
    readonly WindowBay bay = random.Pick(WindowBay.Shuttered);
    readonly uint blossom = random.Pick(Finishes.Blossoms);
    readonly bool isTimbered = random.Chance(0.7f);

    public int Floors { get; init; } = 2;

    /// <summary>The name over its shop window, and which of <see cref="ShopWindows.Displays"/> that shows.</summary>
    public (Signboard Name, int Display)? Shop { get; init; }

    protected override float Height => Floors * Storey;

    protected override void Draw(MeshBuilder mesh, Detail detail)
    {
        var stone = new Surface(0xb4aca0, Pattern: Grains.Masonry);
        // The base reaches 0.45 above the ground and stands 0.08 proud of the walls all round.
        mesh.Block(new(0, -Footing, 0), new(Width + 0.16f, Footing + 0.45f, Depth + 0.16f), stone, new(3, 3));
        for (var floor = 0; floor < Floors; floor++)
        {
            for (var side = 0; side < 4; side++) Wall(mesh, floor, side, detail);
        }
        Roof(mesh, detail);
        if (detail == Detail.Far) return;

        // This frame lasts to the end of the method, so the balconies and the entrance are placed
        // relative to the front wall.
        using var front = mesh.OnSide(Size, 0, out _);
        for (var floor = 1; floor < Floors; floor++) Balcony(mesh, floor * Storey, Width - 0.6f, detail);
        // One more, shorter balcony sits at the foot of the gable, above those of the upper
        // floors.
        Balcony(mesh, Height + 0.1f, Width * 0.4f, detail);
        Entrance(mesh);
    }

    void Wall(MeshBuilder mesh, int floor, int side, Detail detail)
    {
        using var frame = mesh.OnSide(Size, side, out var length);
        var (foot, bays) = (new Vector3(0, floor * Storey, 0), BuildingShapes.BaysIn(length, BayWidth));
        var isWooden = isTimbered && floor == Floors - 1;
        // A shop's front stays plain here because Entrance puts the window and door on it. Draw
        // stops before Entrance at Far, so at that distance the wall keeps its ordinary windows.
        if (floor == 0 && side == 0 && Shop is not null && detail != Detail.Far)
        {
            mesh.Panel(foot, length, Storey, plaster);
            return;
        }
        var (surface, window) = isWooden ? (wood, WindowBay.House) : (plaster, bay);
        // The window pattern replaces the planks of a timbered floor, leaving only the wood's
        // colour.
        mesh.Panel(foot, length, Storey, surface with { Pattern = window.Pattern }, new Rect(0, 0, bays, 1), 0.88f);
        mesh.LitRooms(window, length, new(BayWidth, Storey), foot.Y, floors: 1, detail);
        // Modelled windows are for close views, and the back, side 2, does without them.
        if (detail != Detail.Close || side == 2) return;
        foreach (var bayFoot in Facade.Bays(length, bays, foot.Y))
        {
            var sill = mesh.Window(window, bayFoot, new(length / bays, Storey));
            // The upper front floors are left out because their balconies carry flower boxes
            // already.
            if (side != 0 || floor == 0) mesh.FlowerBox(sill, blossom);
        }
    }

    void Roof(MeshBuilder mesh, Detail detail)
    {
        var rise = Width * Pitch;
        // Turning the roof by 90 degrees brings the gable to the street, which is why depth and
        // width change places in its size.
        using (mesh.At(new Vector3(0, Height, 0), heading: 90))
            mesh.GableRoof(default, new(Depth, rise, Width), roof, wood, Overhang);
        if (detail == Detail.Far) return;

        var chimney = new Vector3(Width / 5, Height, -Depth / 6);
        // The stack starts at the eaves and ends 0.6 above the ridge.
        mesh.Walls(chimney, new(0.9f, rise + 0.6f, 0.9f), plaster);
        mesh.HipRoof(chimney + new Vector3(0, rise + 0.6f, 0), new(1.3f, 0.5f, 1.3f), roof);
        var board = new Surface(wood.Color.Shaded(0.7f));
        foreach (var end in (int[])[-1, 1])
        {
            var ridge = new Vector3(0, Height + rise - 0.1f, end * (Depth / 2 + Overhang));
            // The slope is the rise over half the width, or 2 * Pitch. A house 10 wide gives a run
            // of 6.4 and a fall of about 3.46, so the boards follow the roof out to its overhang.
            var fall = new Vector3(Width / 2 + Overhang, -(Width / 2 + Overhang) * 2 * Pitch, 0);
            mesh.Beam(ridge, ridge + fall, 0.28f, board);
            mesh.Beam(ridge, ridge + fall with { X = -fall.X }, 0.28f, board);
        }
        var attic = new Surface(0xffd890, Glow: 0.7f, Pattern: WindowBay.House.Pattern);
        mesh.Panel(new(0, Height + 0.9f, Depth / 2 + 0.05f), 1.5f, 1.2f, attic, Sketch.Region(WindowBay.House.Glass));
    }

    void Balcony(MeshBuilder mesh, float level, float length, Detail detail)
    {
        var rails = new Rect(0, 0, MathF.Round(length / 2), 1);
        mesh.Ledge(new(0, level, 0), new(length, 1, BalconyDepth), wood with { Pattern = Grains.Balusters }, rails);
        var boxes = BuildingShapes.BaysIn(length, detail == Detail.Close ? 1.5f : 3);
        var sills = Facade.Bays(length, boxes, level + 0.95f);
        foreach (var sill in sills) mesh.FlowerBox(sill + new Vector3(0, 0, BalconyDepth), blossom);
    }

    void Entrance(MeshBuilder mesh)
    {
        var door = new Surface(wood.Color.Shaded(0.8f), Pattern: ShopWindows.PanelDoor);
        // This matches when Shop is null; past the block, name and display are set.
        if (Shop is not var (name, display))
        {
            // The door takes the second bay, so a house without a shop must be wide enough for
            // two.
            var middle = Facade.Bays(Width, BuildingShapes.BaysIn(Width, BayWidth), floor: 0).ElementAt(1);
            mesh.Ledge(middle, new(2.7f, 2.75f, 0.4f), plaster);
            mesh.Panel(middle + new Vector3(0, 0.1f, 0.44f), 1.4f, 2.3f, door, BuildingShapes.WholePattern);
            return;
        }
        var glass = new Surface(0xfff0d8, Smooth: 0.7f, Glow: 0.5f, Pattern: ShopWindows.Displays[display]);
        var panes = new Rect(0, 0, BuildingShapes.BaysIn(Width - 4, 2.4f), 1);
        // The window leaves room for the door on its right: at a width of 10 it spans -4 to 2 and
        // the door 2.5 to 3.9. The width has to be more than 4.
        mesh.Panel(new(-1, 0.3f, 0.1f), Width - 4, 2.4f, glass, panes);
        mesh.Panel(new(Width / 2 - 1.8f, 0.1f, 0.1f), 1.4f, 2.4f, door, BuildingShapes.WholePattern);
        // The sign hangs at the outer edge of the balcony, just below its floor, where the balcony
        // does not hide it.
        name.Draw(mesh, new(0, Storey - 0.15f, BalconyDepth), width: 6.4f);
    }
}
