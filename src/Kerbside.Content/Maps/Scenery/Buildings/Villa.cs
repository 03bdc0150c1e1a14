/*
 * Lays out a whole plot about its centre, with the street at +z. The House, Garage and Boundary
 * properties work out the layout from the width, the depth and garageSide, and both PlaceIn and
 * Draw read them, so that what is seen and what is hit agree. PlaceIn adds the solids and props in
 * the frame of the plot; Draw makes the mesh, entering the frame of the house for DrawHouse and
 * DrawPorch. Detail goes on the front of the house alone.
 */
namespace Kerbside.Content;

/// <summary>
/// A detached house with a porch and a garage, set back in a hedged or fenced garden that fills its plot.
/// </summary>
public sealed class Villa(Random random, float width, float depth) : Building(width, depth)
{
    const float FrontGarden = 6.5f, HouseDepth = 8.5f, GarageWidth = 4, BayWidth = 3.2f, FenceHeight = 0.95f;

    static readonly uint[] Paints = [0xf8f2e4, 0xf4dca4, 0xb8d4e0, 0xf0c0a8, 0xc8dcb8, 0xe8d0d8, 0xfaf6f0];
    static readonly uint[] Roofs = [0xcc6c44, 0xa85438, 0x68707c, 0x7c5c4c, 0xd8845c];

    readonly Surface paint = new(random.Pick(Paints));
    readonly Surface door = new(random.Pick(Finishes.Bright), Pattern: ShopWindows.PanelDoor);
    readonly Surface roof = Finishes.Terracotta with { Color = Color.Hex(random.Pick(Roofs)) };
    /// <summary>
    /// The garage side is a sign, 1 for +x and -1 for -x, and mirrors the whole layout when it is
    /// multiplied in.
    /// </summary>
    readonly int floors = random.Chance(0.65f) ? 2 : 1, garageSide = random.Chance(0.5f) ? -1 : 1;
    readonly bool hipped = random.Chance(0.45f), hedged = random.Chance(0.55f);
    readonly Prop frontTree = random.Pick(Trees.Garden), backTree = random.Pick(Trees.Broadleaves);
    readonly Prop? car = random.Chance(0.25f) ? random.Pick(ParkedCars.All) : null;
    readonly Prop shrub = random.Pick(Shrubs.Flowering);

    protected override float Height => floors * Storey;

    /// <summary>
    /// Leaves room for the garage and 4 m of garden, so the plot must be wider than 8 m: 18 m gives
    /// a house of 10.
    /// </summary>
    Vector3 HouseSize => new(Math.Min(Width - GarageWidth - 4, 12), Height, HouseDepth);
    /// <summary>
    /// Shifted by half a garage so that house and garage are centred together. On an 18 m plot with
    /// the garage at +x, the house spans -7 to 3 and the garage 3 to 7.
    /// </summary>
    Vector3 House => new(-garageSide * GarageWidth / 2, 0, Depth / 2 - FrontGarden - HouseDepth / 2);
    Vector3 Garage => House + new Vector3(garageSide * (HouseSize.X + GarageWidth) / 2, 0, -0.5f);
    static Vector3 GarageSize => new(GarageWidth, 2.8f, 6.5f);
    Vector3 PorchSize => new(3.4f, 2.7f, 1.8f);

    /// <summary>The stretches of hedge or fence: across the front up to the drive, and down one side.</summary>
    Solid[] Boundary
    {
        get
        {
            var corner = new Vector3(-garageSide * (Width / 2 - 0.4f), 0, Depth / 2 - 0.5f);
            // The hedge stops at the near edge of the garage, which leaves the drive open: on that
            // 18 m plot it runs from -8.6 to 3.
            var gate = corner with { X = Garage.X - garageSide * GarageWidth / 2 };
            var thickness = hedged ? 0.8f : 0.12f;
            return
            [
                Solid.Wall(corner, gate, FenceHeight, thickness),
                Solid.Wall(corner, corner with { Z = -Depth / 2 }, FenceHeight + 0.1f, thickness),
            ];
        }
    }

    /// <summary>
    /// Replaces the base version because Width and Depth measure the plot here: one solid of that
    /// size would fill the garden and block the drive.
    /// </summary>
    public override void PlaceIn(SceneryBatch scenery, Pose pose)
    {
        scenery.Draw(pose, Layer.Buildings, Draw);
        var porch = Solid.Box(House + new Vector3(0, 0, (HouseDepth + PorchSize.Z) / 2), PorchSize);
        // House and garage are more than 2.5 m in every direction and so count as buildings for
        // the camera; the porch and boundary are thinner and count as obstacles.
        foreach (var solid in (Solid[])[Solid.Box(House, HouseSize), Solid.Box(Garage, GarageSize), porch, .. Boundary])
            scenery.Add(solid.Within(pose));
        if (car is not null) scenery.Place(car, pose.Shifted(right: Garage.X, forward: Depth / 2 - 4.4f).Turned(180));
        scenery.Place(frontTree, pose.Shifted(right: -garageSide * (Width / 2 - 2.6f), forward: Depth / 2 - 3), 0.75f);
        // The turn comes from the width, so trees on plots of different widths can face different
        // ways without another random number.
        scenery.Place(backTree, pose.Shifted(right: garageSide * Width / 4, forward: 3 - Depth / 2).Turned(Width * 90));
        scenery.Place(shrub, pose.Shifted(right: House.X + garageSide * 3, forward: Depth / 2 - FrontGarden + 1.3f));
    }

    protected override void Draw(MeshBuilder mesh, Detail detail)
    {
        using (mesh.At(House)) DrawHouse(mesh, detail);
        mesh.Walls(Garage, GarageSize, paint, footShade: 0.8f);
        // A lid at every level, as the thicker slab below is left out at Far.
        mesh.Floor(Garage + new Vector3(0, GarageSize.Y, 0), GarageWidth, GarageSize.Z, Finishes.Trim);
        if (detail == Detail.Far) return;

        mesh.Box(
            Garage + new Vector3(0, GarageSize.Y, 0), new(GarageWidth + 0.4f, 0.25f, GarageSize.Z + 0.5f),
            Finishes.Trim);
        var garageDoor = Garage + new Vector3(0, 0, GarageSize.Z / 2 + 0.04f);
        mesh.Panel(
            garageDoor, 3.1f, 2.3f, new Surface(door.Color.Shaded(0.8f), Pattern: Grains.Planks),
            new Rect(0, 0, 0.4f, 0.5f));
        // The paving runs from the garage door to the front of the plot, and is centred halfway.
        // It lies 0.03 up to keep clear of the ground.
        var drive = Depth / 2 - garageDoor.Z;
        mesh.Floor(garageDoor + new Vector3(0, 0.03f, drive / 2), GarageWidth - 0.4f, drive, Finishes.Paving, tile: 3);
        foreach (var stretch in Boundary)
        {
            // Uses the pose of the solid itself, so the hedge or fence is drawn just where a car
            // hits it.
            using var frame = mesh.At(stretch.Foot);
            if (hedged) mesh.Block(default, stretch.Size, Finishes.Hedge, new(2, 2), footShade: 0.6f);
            else
                mesh.Block(
                    default, stretch.Size, Finishes.Trim with { Pattern = Grains.Balusters }, new(2, stretch.Size.Y));
        }
    }

    void DrawHouse(MeshBuilder mesh, Detail detail)
    {
        var size = HouseSize;
        var eaves = new Vector3(0, Height, 0);
        mesh.Walls(
            default, size, paint with { Pattern = WindowBay.House.Pattern }, new(BayWidth, Storey), footShade: 0.85f);
        if (hipped)
        {
            var cornice = new Vector3(size.X + 1.2f, 0.2f, size.Z + 1.2f);
            if (detail != Detail.Far) mesh.Box(eaves, cornice, Finishes.Trim);
            // Without the cornice at Far, the roof comes down by its 0.2 so that no gap shows
            // above the walls.
            mesh.HipRoof(
                eaves + new Vector3(0, detail == Detail.Far ? 0 : cornice.Y, 0), cornice with { Y = 2.6f }, roof);
        }
        else mesh.GableRoof(eaves, size with { Y = 3 }, roof, paint, overhang: 0.6f);
        if (detail == Detail.Far) return;

        // Tall enough for either roof: 3.8 above the eaves, against 3 for the gable and 2.8 for
        // the hip with its cornice.
        mesh.Block(
            eaves + new Vector3(size.X * 0.3f, 0, -1), new(0.9f, 3.8f, 0.7f), new(0xb87058, Pattern: Grains.Bricks),
            new(2, 2));
        // This frame lasts to the end of the method, so the porch, lit rooms and windows are all
        // placed from the foot of the front wall.
        using var front = mesh.OnSide(size, 0, out var width);
        DrawPorch(mesh);
        mesh.LitRooms(WindowBay.House, width, new(BayWidth, Storey), foot: 0, floors, detail);
        if (detail != Detail.Close) return;

        var bays = BuildingShapes.BaysIn(width, BayWidth);
        for (var floor = 0; floor < floors; floor++)
        {
            foreach (var foot in Facade.Bays(width, bays, floor * Storey))
                mesh.Window(WindowBay.House, foot, new(width / bays, Storey));
        }
    }

    void DrawPorch(MeshBuilder mesh)
    {
        var size = PorchSize;
        mesh.Ledge(default, size, paint);
        mesh.Panel(new(0, 0.1f, size.Z + 0.04f), 1.3f, 2.2f, door, BuildingShapes.WholePattern);
        // Turned a quarter round, so width and depth change places in the size that is passed.
        using (mesh.At(new Vector3(0, size.Y, size.Z / 2), heading: 90))
            mesh.GableRoof(default, new(size.Z, 1.1f, size.X), roof, Finishes.Trim, overhang: 0.35f);
    }
}
