/*
 * Models a town hall, a museum, a station and a church as props with simple solids. The first
 * three come from Hall, which draws walls, bands and roof, then calls the crown it was given (a
 * clock tower or a dome), and last adds a portico in the frame of the front wall. The church is
 * put together on its own, but shares the arched window pattern and the dome. Measurements are in
 * the building's own frame, with the ground at y = 0.
 */
using static Kerbside.Content.Finishes;

namespace Kerbside.Content;

/// <summary>The stone buildings that a town is proud of. Each faces z.</summary>
public static class CivicBuildings
{
    /// <summary>
    /// Picked by index below: 0 town hall, 1 station, 2 museum. Static fields are set in the order
    /// they are written, so this must stay above the props, which read it as they are made.
    /// </summary>
    static readonly Signboard[] Names = Signboard.Painted(
        ("TOWN HALL", 0xf6f1e6, 0x584830), ("CENTRAL STATION", 0x213c6c, 0xffffff),
        ("MUSEUM OF THE SEA", 0xf6f1e6, 0x213c6c));

    static readonly Pattern ClockFace = Sketch.Of(sketch =>
    {
        var centre = new Vector2(Sketch.Size / 2f);
        // An hour is a sixth of a half turn, and y runs down the sketch, hence the minus: hour 0
        // points up and hour 3 points right.
        Vector2 Hand(float hour, float length) =>
            centre + new Vector2(float.SinPi(hour / 6), -float.CosPi(hour / 6)) * length;

        sketch.Fill(0xd8c8a8);
        sketch.Disc(centre.X, centre.Y, 124, 0x30343c);
        sketch.Disc(centre.X, centre.Y, 112, 0xfffcf0);
        for (var hour = 0; hour < 12; hour++) sketch.Line(Hand(hour, 84), Hand(hour, 106), width: 9, 0x30343c);
        sketch.Line(centre, Hand(10.15f, 60), width: 14, 0x30343c);
        sketch.Line(centre, Hand(2, 92), width: 9, 0x30343c);
    });

    static readonly Pattern Arch = Sketch.Of(sketch =>
    {
        sketch.Courses(12, 4, joint: 0.14f, variety: 0.07f);
        // White goes first and the glass over it, 12 smaller in radius, which leaves a frame 12
        // wide. The glass then spans 40 to 212 in height, the same as the upright bar below.
        foreach (var (radius, colour) in (ReadOnlySpan<(float, uint)>)[(68, 0xffffff), (56, 0x5080a8)])
        {
            sketch.Disc(128, 96, radius, colour);
            sketch.Box(128 - radius, 96, radius * 2, 60 + radius, colour);
        }
        sketch.Box(125, 40, 6, 172, 0xe8e4dc);
        foreach (var y in (int[])[96, 152]) sketch.Box(72, y, 112, 4, 0xe8e4dc);
    });

    public static readonly Prop TownHall = Hall(
        new(40, 13, 18), stone: 0xf4d8a4, Names[0], mesh => ClockTower(mesh, default, 34));
    public static readonly Prop Museum = Hall(
        new(42, 13, 22), stone: 0xf4eee0, Names[2], mesh => Dome(mesh, new(0, 14, 0), 8));
    public static readonly Prop Station = Hall(
        new(44, 12, 16), stone: 0xf0c0a0, Names[1], mesh => ClockTower(mesh, new(-17, 0, 0), 24));

    public static readonly Prop Church = new(Layer.Buildings, (mesh, _) =>
    {
        var nave = new Vector3(16, 13, 32);
        var stone = new Surface(0xfaf2e0, Pattern: Arch);
        mesh.Walls(default, nave, stone, new(5.3f, 6.5f), footShade: 0.8f);
        // GableRoof runs its ridge along x, so it is turned to follow the nave, and the nave's
        // length is passed as its width.
        using (mesh.At(new Vector3(0, nave.Y, 0), heading: 90))
            mesh.GableRoof(default, new(nave.Z, 5, nave.X), Terracotta, stone);
        Dome(mesh, new(0, nave.Y + 2, -6), radius: 6);
        foreach (var x in (float[])[-7, 7])
        {
            mesh.Walls(new(x, 0, 14), new(5, 26, 5), stone, new(5, 6.5f), footShade: 0.8f);
            mesh.Box(new(x, 26, 14), new(5.8f, 0.6f, 5.8f), Trim);
            mesh.HipRoof(new(x, 26.6f, 14), new(5.2f, 8, 5.2f), new(0x3c78b8, Smooth: 0.5f));
        }
        mesh.Ledge(new(0, 0, 16), new(5, 6.4f, 0.4f), Trim);
        // The door stands 0.05 clear of the ledge, whose front is at 16 + 0.4, so that the two
        // faces do not flicker.
        mesh.Panel(
            new(0, 0, 16.45f), 3.6f, 5.4f, new(0x7c4c30, Pattern: ShopWindows.PanelDoor), BuildingShapes.WholePattern);
    })
    { UpTo = Detail.Far, Solids = [Solid.Box(default, new(16, 13, 32)), Solid.Box(new(0, 0, 14), new(19, 26, 5))] };

    static Prop Hall(
        Vector3 size, uint stone, Signboard name, Action<MeshBuilder> crown) => new(Layer.Buildings, (mesh, detail) =>
    {
        // A tile of half the height gives exactly two rows of windows, and the band of trim below
        // covers the seam between them.
        mesh.Walls(default, size, new(stone, Pattern: Arch), new(4.4f, size.Y / 2), footShade: 0.8f);
        mesh.Box(new(0, size.Y / 2 - 0.2f, 0), new(size.X + 0.5f, 0.4f, size.Z + 0.5f), Trim);
        mesh.Box(new(0, size.Y, 0), new(size.X + 1.4f, 0.8f, size.Z + 1.4f), Trim);
        mesh.HipRoof(new(0, size.Y + 0.8f, 0), new(size.X + 1, 4, size.Z + 1), Terracotta);
        crown(mesh);
        using (mesh.OnSide(size, 0, out _)) Portico(mesh, size.Y - 3, name, detail);
    })
        {
            UpTo = Detail.Far,
            Solids = [Solid.Box(default, size), Solid.Box(new(0, 0, size.Z / 2 + 2), new(17, size.Y, 4))],
        };

    static void Portico(MeshBuilder mesh, float height, Signboard name, Detail detail)
    {
        // The second solid in Hall, 17 wide and 4 deep, matches the step's Width + 1 and Depth +
        // 0.4. Change them together.
        const float Width = 16, Depth = 3.6f, Frieze = 1.8f;
        mesh.Ledge(default, new(Width + 1, 0.5f, Depth + 0.4f), Trim);
        mesh.Panel(
            new(0, 0.5f, 0.06f), 3.4f, 5, new(0x6c4428, Pattern: ShopWindows.PanelDoor), BuildingShapes.WholePattern);
        foreach (var column in Facade.Bays(Width, 6, floor: 0.5f))
        {
            // Heights count from the column's foot, which is on the step at 0.5, so height - 0.5
            // brings its top to the underside of the frieze.
            Vector2[] profile = [new(0.7f, 0), new(0.5f, 0.5f), new(0.42f, height - 1), new(0.7f, height - 0.5f)];
            mesh.Lathe(column + new Vector3(0, 0, Depth - 0.7f), profile, Trim, sides: detail == Detail.Far ? 4 : 8);
        }
        mesh.Ledge(new(0, height, 0), new(Width, Frieze, Depth), Trim);
        name.Draw(mesh, new(0, height + 0.15f, Depth), width: 12);
        // The quarter turn brings a gable to the front as a pediment; the roof's width is
        // therefore the portico's depth.
        using (mesh.At(new Vector3(0, height + Frieze, Depth / 2), heading: 90))
            mesh.GableRoof(default, new(Depth, 3, Width), Terracotta, Trim);
    }

    static void ClockTower(MeshBuilder mesh, Vector3 foot, float height)
    {
        const float Side = 6.4f;
        using var frame = mesh.At(foot);
        mesh.Walls(default, new(Side, height - Side, Side), Stone, new(4, 4));
        // The tile is as large as the wall, so each of the four sides shows one whole clock.
        mesh.Walls(
            new(0, height - Side, 0), new(Side), new(0xffffff, Glow: 0.15f, Pattern: ClockFace), new(Side, Side));
        mesh.Walls(
            new(0, height, 0), new(Side - 1.2f, 5.5f, Side - 1.2f), new(0xf4e4c4, Pattern: Arch), new(2.6f, 5.5f));
        // These cover the joints between stages. The last is 0.5 thick from height + 5.5, which is
        // why the roof starts at height + 6.
        foreach (var y in (float[])[height - Side - 0.5f, height, height + 5.5f])
            mesh.Box(new(0, y, 0), new(Side + 0.9f, 0.5f, Side + 0.9f), Trim);
        mesh.HipRoof(new(0, height + 6, 0), new(Side, 9, Side), Copper);
    }

    static void Dome(MeshBuilder mesh, Vector3 foot, float radius)
    {
        // In units of the radius, starting at 0.9 where the drum ends. For a radius of 8 the tip
        // is 20.8 above the foot.
        Vector2[] shell =
            [new(1.05f, 0.9f), new(0.95f, 1.3f), new(0.7f, 1.7f), new(0.15f, 2), new(0.12f, 2.3f), new(0, 2.6f)];
        mesh.Lathe(foot, [new(radius, 0), new(radius, radius * 0.9f)], Trim, sides: 14);
        mesh.Lathe(foot, [.. shell.Select(point => point * radius)], new(0x3c78b8, Smooth: 0.55f), sides: 14);
    }
}
