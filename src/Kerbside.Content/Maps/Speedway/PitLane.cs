/*
 * Lays out the ground left of the grid, working outwards from the track: paved apron,
 * drive-through lane, a row of garages, the control tower and a paddock of vans, stalls and palms.
 * Lay does the placing, using garage props made once per sponsor and reused along the row.
 * IsGateway answers for the middle of a wall panel and uses the same constants as the layout, so
 * moving the row or the hedges moves the openings too.
 */
using static Kerbside.Content.Finishes;
using static Kerbside.Content.SpeedCourse;

namespace Kerbside.Content;

/// <summary>Left of the grid: a walled lane that cars can drive through, the teams' garages and race control.</summary>
static class PitLane
{
    public const float North = 212, South = -North, PaddockEdge = -84;

    /// <summary>
    /// Garages fill z from -168 to 168. The stretches from there to 212 at both ends are the
    /// gateways: a panel centred on x -13, z 190 is left out, one at z 100 stays.
    /// </summary>
    const float Front = -29, RowEnd = 168, HedgeHeight = 2.6f;
    const float GarageWidth = 12, GarageDepth = 14, GroundFloor = 5.2f, Lounge = 3.6f;
    const int GaragesPerTeam = 2;

    /// <summary>An open garage as a picture: strip lights, a back wall with tools and a stack of tyres.</summary>
    static readonly Pattern Workshop = Sketch.Of(sketch =>
    {
        sketch.Fade(new Rect(0, 0, Sketch.Size, Sketch.Size), top: 0x383c44, bottom: 0x787c84);
        sketch.Fade(new Rect(36, 84, 184, 128), top: 0xd8dce0, bottom: 0xa0a4ac);
        sketch.Box(36, 120, 184, 10, 0xcc3a32);
        foreach (var x in (int[])[48, 144]) sketch.Box(x, 74, 64, 6, 0xffffff);
        foreach (var x in (int[])[48, 92]) sketch.Box(x, 168, 40, 48, 0xcc3a32);
        // Four dark lines, at y 176 to 206, cross both cabinets and the gap between them to
        // suggest drawers.
        for (var y = 176; y < 216; y += 10) sketch.Shade(48, y, 84, 2, 0.4f);
        sketch.Box(62, 136, 44, 24, 0x183048);
        // Stacks two columns of four: tyre 5 is column 1, row 2, at x 184, y 192.
        for (var tyre = 0; tyre < 8; tyre++) sketch.Box(152 + tyre % 2 * 32, 166 + tyre / 2 * 13, 29, 11, 0x1c1e22);
    });

    static readonly Prop[] Garages = [.. Sponsors.All.Select(Garage)];

    static readonly Prop Tower = new(Layer.Buildings, (mesh, _) =>
    {
        const float Shaft = 24, Deck = 4;
        mesh.Block(default, new(8, Shaft, 8), Trim, footShade: 0.8f);
        // This strip and the next are 0.3 longer than the shaft is wide, so they stand 0.15 proud
        // of its faces and are not hidden inside it.
        mesh.Block(default, new(2.4f, Shaft, 8.3f), DarkGlass);
        mesh.Block(default, new(8.3f, Shaft, 2.4f), new(Sponsors.Venue.Paint));
        // The decks stand at 24 and 28 with radii of 7.5 and 9. The glass leans outwards by 0.8 on
        // its way up, and the profile's first point, 1 below the floor, forms a sloping underside.
        for (var floor = 0; floor < 2; floor++)
        {
            var (foot, radius) = (new Vector3(0, Shaft + floor * Deck, 0), 7.5f + floor * 1.5f);
            mesh.Lathe(foot, [new(3, -1), new(radius, 0), new(radius, 1.2f)], WhitePaint, sides: 16);
            mesh.Lathe(foot, [new(radius - 0.2f, 1.2f), new(radius + 0.6f, Deck)], DarkGlass, sides: 16);
        }
        var roof = new Vector3(0, Shaft + 2 * Deck, 0);
        mesh.Lathe(roof, [new(8, 0), new(11, 0), new(11, 0.7f), new(0, 2)], RedPaint, sides: 16);
        mesh.Tube(roof, roof + Vector3.UnitY * 12, 0.25f, WhitePaint, endRadius: 0.08f);
    })
    { UpTo = Detail.Far };

    /// <summary>Whether a panel of the track's wall is left out, to let cars into the lane or out of it.</summary>
    public static bool IsGateway(Vector3 middle) =>
        middle.X is < 0 and > Front && MathF.Abs(middle.Z) is > RowEnd and < North;

    public static void Lay(SceneryBatch scenery)
    {
        const float TrackEdge = -9.5f, ApronEnd = North + 10;
        Vector2[] apron =
        [
            new(TrackEdge, -ApronEnd), new(TrackEdge, ApronEnd),
            new(PaddockEdge, ApronEnd), new(PaddockEdge, -ApronEnd),
        ];
        // Lies 0.04 below zero, so that paint and road surfaces laid at zero or above stay on top.
        scenery.Pave(apron, height: -0.04f, Concrete with { Color = Color.Hex(0x8c8c8c) });

        // The garage props carry no solids, so this one wall is what gives the whole row a solid
        // front.
        scenery.Add(Solid.Wall(new(Front, 0, -RowEnd), new(Front, 0, RowEnd), GroundFloor, thickness: 0.5f));
        // Starting half a garage in from the end puts the centres at -162 to 162, which makes 28
        // garages. Integer division pairs them, so garages 0 and 1 belong to team 0, and the
        // remainder reuses teams when the list runs out.
        foreach (var (i, along) in Every(GarageWidth, GarageWidth / 2 - RowEnd, RowEnd).Index())
        {
            var team = i / GaragesPerTeam;
            // Garages are drawn with their doors facing z; the quarter turn points them at the
            // track.
            scenery.Place(Garages[team % Garages.Length], At(along, Front).Turned(90));
            scenery.Place(StreetFurniture.Flags[team % Bright.Length], At(along, Front - 1, up: GroundFloor + Lounge));
        }
        foreach (var end in (int[])[-1, 1])
        {
            // The corner lies 1 beyond the gateway's limit. One hedge continues the garage front
            // to it and the other crosses to the track's wall, closing the lane past the opening.
            var corner = new Vector3(Front, -0.1f, end * (North + 1));
            scenery.Wall(corner with { Z = end * RowEnd }, corner, HedgeHeight, thickness: 0.8f, Hedge);
            scenery.Wall(corner, corner with { X = -Speedway.WallOffset }, HedgeHeight, thickness: 0.8f, Hedge);
        }
        // Puts the centre at -48, so the shaft, 8 wide, clears the backs of the garages at -43 by
        // 1 metre.
        scenery.Place(Tower, At(60, Front - GarageDepth - 5));
        Paddock(scenery);
    }

    static void Paddock(SceneryBatch scenery)
    {
        // The fixed seed repeats the paddock. One generator serves both loops, so an extra draw in
        // the first also changes the palms.
        var random = new Random(4);
        foreach (var along in Every(7, South, North))
        {
            var standing = random.Chance(0.6f) ? ParkedCars.Goods : StreetFurniture.MarketStalls;
            scenery.Place(random.Pick(standing), At(along, PaddockEdge + 14).Turned(90));
        }
        foreach (var along in Every(20, South, North))
            scenery.Place(random.Pick(Palms.All), At(along, PaddockEdge + 2), 1.4f);
    }

    /// <summary>
    /// Draws the building with its front at z 0 and its depth towards negative z. The lounge is 3
    /// shallower than the ground floor and the roof 3 deeper, so upstairs is set back 1.5 and the
    /// roof overhangs by 1.5.
    /// </summary>
    static Prop Garage(Signboard team) => new(Layer.Buildings, (mesh, detail) =>
    {
        var (middle, colours) = (new Vector3(0, 0, -GarageDepth / 2), new Surface(team.Paint, Smooth: 0.3f));
        mesh.Block(middle with { Y = -0.2f }, new(GarageWidth, GroundFloor + 0.2f, GarageDepth), Trim, footShade: 0.8f);
        var glazing = new Surface(0xa8cce8, Metal: 0.2f, Smooth: 0.8f, Pattern: WindowBay.CurtainWall);
        mesh.Walls(
            middle with { Y = GroundFloor }, new(GarageWidth, Lounge, GarageDepth - 3), glazing, new(12, 4 * Lounge));
        mesh.Box(middle with { Y = GroundFloor + Lounge }, new(GarageWidth, 0.5f, GarageDepth + 3), WhitePaint);
        mesh.Ledge(new(0, GroundFloor - 0.3f, 0), new(GarageWidth, 1.5f, 1.2f), colours);
        team.Draw(mesh, new(0, GroundFloor - 0.2f, 1.2f), width: 10.4f);
        foreach (var door in Facade.Bays(GarageWidth, count: 2, floor: 0))
        {
            // The door on negative x is shut and the other is raised by 3. Its shutter is then
            // 0.95 high in place of 3.95, and the texture is cut to a quarter so that the slats
            // keep about the same size.
            var (inside, open) = (new Surface(0xffffff, Glow: 0.4f, Pattern: Workshop), door.X < 0 ? 0 : 3);
            var (shutter, slats) = (colours with { Pattern = Grains.Planks }, new Rect(0, 0, 0.4f, 1 - open / 4f));
            mesh.Panel(door with { Z = 0.05f }, 4.8f, 4, inside, BuildingShapes.WholePattern);
            mesh.Panel(door + new Vector3(0, open, 0.1f), 4.7f, 3.95f - open, shutter, slats);
        }
        if (detail == Detail.Far) return;

        mesh.Floor(new(0, -0.02f, 3.5f), GarageWidth - 2, 4, colours with { Smooth = 0 });
        mesh.Block(new(4.2f, 0, 0.5f), new(1.2f, 1.1f, 0.6f), RedPaint);
        // The profile stops at radius 0.15, not 0, which leaves a hole in the top.
        foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(-0.1f, 1.2f), (0.7f, 0.9f)])
            mesh.Lathe(
                new(x, 0, 0.5f), [new(0.36f, 0), new(0.36f, height), new(0.15f, height)], new(0x24262a), sides: 8);
    })
    { UpTo = Detail.Far };
}
