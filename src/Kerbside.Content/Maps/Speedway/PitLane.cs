using static Kerbside.Content.Finishes;
using static Kerbside.Content.SpeedCourse;

namespace Kerbside.Content;

/// <summary>Left of the grid: a walled lane that cars can drive through, the teams' garages and race control.</summary>
static class PitLane
{
    public const float South = -210, North = 210, PaddockEdge = -84;

    const float Front = -29, Gateway = 45, GarageWidth = 12, GarageDepth = 14, GroundFloor = 5.2f, Lounge = 3.6f;

    static readonly Prop[] Garages = [.. Sponsors.All.Select(Garage)];

    static readonly Prop Tower = new(Layer.Buildings, (mesh, _) =>
    {
        const float shaft = 24, deck = 4;
        mesh.Block(default, new(8, shaft, 8), Trim, footShade: 0.8f);
        mesh.Block(default, new(2.4f, shaft, 8.3f), DarkGlass);
        mesh.Block(default, new(8.3f, shaft, 2.4f), new(Sponsors.Venue.Paint));
        for (var floor = 0; floor < 2; floor++)
        {
            var (foot, radius) = (new Vector3(0, shaft + floor * deck, 0), 7.5f + floor * 1.5f);
            mesh.Lathe(foot, [new(3, -1), new(radius, 0), new(radius, 1.2f)], WhitePaint, sides: 16);
            mesh.Lathe(foot, [new(radius - 0.2f, 1.2f), new(radius + 0.6f, deck)], DarkGlass, sides: 16);
        }
        var roof = new Vector3(0, shaft + 2 * deck, 0);
        mesh.Lathe(roof, [new(8, 0), new(11, 0), new(11, 0.7f), new(0, 2)], RedPaint, sides: 16);
        mesh.Tube(roof, roof + Vector3.UnitY * 12, 0.25f, WhitePaint, endRadius: 0.08f);
    })
    { UpTo = Detail.Far };

    /// <summary>Whether the track's wall is left open at a point, to let cars into the lane or out of it.</summary>
    public static bool IsGateway(Vector3 wall) =>
        wall.X is < 0 and > Front && wall.Z is (> South and < South + Gateway) or (> North - Gateway - 9 and < North - 9);

    public static void Lay(SceneryBatch scenery)
    {
        const float trackEdge = -9.5f, margin = 10;
        Vector2[] apron =
            [new(trackEdge, South - margin), new(trackEdge, North + margin), new(PaddockEdge, North + margin), new(PaddockEdge, South - margin)];
        scenery.Pave(apron, height: -0.04f, Concrete with { Color = Color.Hex(0x8c8c8c) });
        Vector3[] fence =
        [
            At(South - 1, -Speedway.WallOffset).Position, At(South - 1, Front).Position,
            At(North + 1, Front).Position, At(North + 1, -Speedway.WallOffset).Position,
        ];
        foreach (var (from, to) in fence.Zip(fence.Skip(1))) scenery.Add(Solid.Wall(from, to, GroundFloor, thickness: 0.5f));

        const float rowEnd = North - Gateway - GarageWidth / 2;
        var lastGarage = 0f;
        foreach (var (i, along) in Every(GarageWidth, -rowEnd, rowEnd).Index())
        {
            scenery.Place(Garages[i / 2 % Garages.Length], At(along, Front).Turned(90));
            if (i % 2 == 0) scenery.Place(StreetFurniture.Flags[i / 2 % Bright.Length], At(along, Front - 1, up: GroundFloor + Lounge));
            lastGarage = along;
        }
        foreach (var (from, to) in (ReadOnlySpan<(Vector3, Vector3)>)
            [
                (fence[0], fence[1]), (fence[1], At(-rowEnd - GarageWidth / 2, Front).Position),
                (At(lastGarage + GarageWidth / 2, Front).Position, fence[2]), (fence[2], fence[3]),
            ])
            scenery.Wall(from, to, height: 2.2f, thickness: 0.5f, Hedge);
        scenery.Place(Tower, At(60, Front - GarageDepth - 5));
        Paddock(scenery);
    }

    static void Paddock(SceneryBatch scenery)
    {
        var random = new Random(4);
        foreach (var along in Every(7, South, North))
        {
            var standing = random.Chance(0.6f) ? ParkedCars.Goods : StreetFurniture.MarketStalls;
            scenery.Place(random.Pick(standing), At(along, PaddockEdge + 14).Turned(90));
        }
        foreach (var along in Every(20, South, North)) scenery.Place(random.Pick(Palms.All), At(along, PaddockEdge + 2), 1.4f);
    }

    static Prop Garage(Signboard team) => new(Layer.Buildings, (mesh, detail) =>
    {
        var (middle, colours) = (new Vector3(0, 0, -GarageDepth / 2), new Surface(team.Paint, Smooth: 0.3f));
        mesh.Block(middle with { Y = -0.2f }, new(GarageWidth, GroundFloor + 0.2f, GarageDepth), Trim, footShade: 0.8f);
        var glazing = new Surface(0xa8cce8, Metal: 0.2f, Smooth: 0.8f, Pattern: WindowBay.CurtainWall);
        mesh.Walls(middle with { Y = GroundFloor }, new(GarageWidth, Lounge, GarageDepth - 3), glazing, new(12, 4 * Lounge));
        mesh.Box(middle with { Y = GroundFloor + Lounge }, new(GarageWidth, 0.5f, GarageDepth + 3), WhitePaint);
        mesh.Ledge(new(0, GroundFloor - 0.3f, 0), new(GarageWidth, 1.5f, 1.2f), colours);
        team.Draw(mesh, new(0, GroundFloor - 0.2f, 1.2f), width: 10.4f);
        foreach (var door in Facade.Bays(GarageWidth, count: 2, floor: 0))
        {
            mesh.Panel(door with { Z = 0.05f }, 4.8f, 4, Iron, footShade: 0.5f);
            mesh.Panel(door + new Vector3(0, door.X < 0 ? 0 : 2.8f, 0.1f), 4.6f, door.X < 0 ? 3.9f : 1.1f, colours);
        }
        if (detail == Detail.Far) return;

        mesh.Floor(new(0, -0.02f, 3.5f), GarageWidth - 2, 4, colours with { Smooth = 0 });
        mesh.Block(new(4.2f, 0, 0.5f), new(1.2f, 1.1f, 0.6f), RedPaint);
        foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(-0.1f, 1.2f), (0.7f, 0.9f)])
            mesh.Lathe(new(x, 0, 0.5f), [new(0.36f, 0), new(0.36f, height), new(0.15f, height)], new(0x24262a), sides: 8);
    })
    { UpTo = Detail.Far };
}
