/*
 * Describes sign plates as an outline plus a drawing, and turns them into meshes for the road and
 * sprites for the interface. The ready-made signs and the factories all go through Bordered, which
 * paints border, ground and picture in that order. The drawing becomes the pattern of the front
 * surface, and DrawFront maps the outline onto it through InPicture, the same mapping that Picture
 * clips with. Limit plates are made on demand and kept for each pair of limit and unit.
 */
using System.Collections.Concurrent;

namespace Kerbside.Content;

/// <summary>The plate of a road sign: its outline, clockwise in a square from -1 to 1, and its picture.</summary>
public sealed class SignFace(Vector2[] outline, float radius, Action<Sketch> draw)
{
    const uint Red = 0xd8242c, Blue = 0x1660c0, Amber = 0xffc828, Orange = 0xff8a24, Ink = 0x16181c, White = 0xffffff;
    /// <summary>
    /// The literal rectangles below are centred on 128 and do not follow Sketch.Size, whereas
    /// pictograms are placed by this value.
    /// </summary>
    const float Middle = Sketch.Size / 2f;

    /// <summary>
    /// Static fields are set in the order they are written, so the outlines and colours must stay
    /// above the signs that use them. A sign declared higher up would be given a null outline.
    /// </summary>
    static readonly Vector2[] Disc = Regular(sides: 24), Octagon = Regular(sides: 8, turned: 0.5f);
    static readonly Vector2[] Diamond = Regular(sides: 4);
    static readonly Vector2[] Square = [new(-1, 1), new(1, 1), new(1, -1), new(-1, -1)];
    static readonly Vector2[] Funnel = [new(-1, 0.577f), new(1, 0.577f), new(0, -1)];
    /// <summary>
    /// Two threads that ask for the same new limit may both build a plate, but both get back the
    /// one that was stored.
    /// </summary>
    static readonly ConcurrentDictionary<(int, bool), SignFace> Limits = [];

    public static readonly SignFace Stop = Bordered(Octagon, 0.68f, White, Red, 0.92f, sketch =>
        sketch.Text("STOP", new Rect(34, 88, 188, 80), White));

    public static readonly SignFace Yield = Bordered(Funnel, 0.7f, Red, White, 0.6f, _ => { });
    public static readonly SignFace NoEntry =
        Bordered(Disc, 0.52f, White, Red, 0.94f, sketch => sketch.Box(38, 106, 180, 44, White));

    public static readonly SignFace OneWay = Notice(Square, Icon.ArrowUpBold);
    public static readonly SignFace Crosswalk = Notice(Square, Icon.Walk);
    public static readonly SignFace BusStop = Notice(Square, Icon.Bus);
    public static readonly SignFace Parking = Notice(Square, Icon.Parking);
    public static readonly SignFace BikeLane = Notice(Disc, Icon.Bicycle);
    public static readonly SignFace Roundabout = Notice(Disc, Icon.Sync);
    public static readonly SignFace KeepLeft = Notice(Disc, Icon.ArrowBottomLeftThick);

    public static readonly SignFace RoadWorks = Warning(Icon.AccountHardHat, Orange);
    public static readonly SignFace Train = Warning(Icon.Train);
    public static readonly SignFace Tunnel = Warning(Icon.TunnelOutline);
    public static readonly SignFace BendLeft = Chevron(Icon.ChevronLeft), BendRight = Chevron(Icon.ChevronRight);

    // A sign gives back a little light of its own, so that it can be read in shade and against the sun.
    readonly Surface front = new(0xe8e8e8, Glow: 0.3f, Pattern: Sketch.Of(draw));

    /// <summary>Half the plate's width, in metres. Signs are larger than life, to be read on a small screen.</summary>
    public float Radius => radius;

    /// <summary>The same plate, for the interface.</summary>
    public Sprite Picture => field ??= new Sprite(Sketch.Size, Sketch.Size, canvas =>
    {
        using var plate = Sketch.Outline(outline.Select(corner => InPicture(corner * 0.99f)));
        canvas.ClipPath(plate, antialias: true);
        Sketch.On(canvas, draw);
    });

    /// <summary>The sign for a limit in km/h, which in miles shows the nearest round figure.</summary>
    public static SignFace Limit(int limit, bool imperial) => Limits.GetOrAdd((limit, imperial), _ =>
        Bordered(Disc, 0.58f, Red, White, 0.78f, sketch =>
        {
            const float MilesPerKilometre = 0.6214f;
            // Rounds to steps of 5 mph: 50 km/h is 31.07, or 6.2 steps, and shows 30, while 80
            // km/h is 49.7 and shows 50.
            var figure = imperial ? (int)MathF.Round(limit * MilesPerKilometre / 5) * 5 : limit;
            // In miles the figure sits 12 higher and is 10 less tall, to leave room for the unit
            // below it.
            sketch.Text($"{figure}", new Rect(50, imperial ? 50 : 62, 156, imperial ? 122 : 132), Ink);
            if (imperial) sketch.Text("mph", new Rect(84, 164, 88, 44), Ink);
        }));

    public static SignFace Warning(Icon icon, uint ground = Amber) =>
        Bordered(Diamond, 0.72f, Ink, ground, 0.93f, sketch => sketch.Pictogram(icon, new Vector2(Middle), 128, Ink));

    /// <summary>A blue disc: something that must be done.</summary>
    public static SignFace Order(Icon icon) =>
        Bordered(Disc, 0.52f, White, Blue, 0.92f, sketch => sketch.Pictogram(icon, new Vector2(Middle), 160, White));

    static SignFace Notice(Vector2[] outline, Icon icon) =>
        Bordered(outline, 0.46f, White, Blue, 0.92f, sketch => sketch.Pictogram(icon, new Vector2(Middle), 190, White));

    /// <summary>Draws the picture, to be read by someone who looks along z.</summary>
    public void DrawFront(MeshBuilder mesh, Vector3 centre)
    {
        // A fan from the first corner, so an outline must be convex; eight corners give six
        // triangles. It relies on AddVertex numbering vertices one after another.
        var first = 0;
        foreach (var (i, corner) in outline.Index())
        {
            // Shrinking by 0.99 keeps the coordinates between 0.005 and 0.995, just inside the
            // picture's rim.
            var vertex = mesh.AddVertex(centre + new Vector3(corner * radius, 0), -Vector3.UnitZ, front,
                InPicture(corner * 0.99f) / Sketch.Size);
            if (i == 0) first = vertex;
            if (i > 1) mesh.AddTriangle(first, vertex - 1, vertex);
        }
    }

    /// <summary>
    /// Going round the same corners the other way turns the polygon to face along z, away from the
    /// driver.
    /// </summary>
    public void DrawBack(MeshBuilder mesh, Vector3 centre) =>
        mesh.Polygon(Finishes.Steel,
            [.. Enumerable.Reverse(outline).Select(corner => centre + new Vector3(corner * radius, 0))]);

    static SignFace Chevron(Icon icon) =>
        Bordered(Square, 0.52f, Ink, Amber, 0.94f, sketch => sketch.Pictogram(icon, new Vector2(Middle), 380, Ink));

    /// <summary>
    /// The border colour floods the whole canvas, then the outline scaled by inner covers all but a
    /// rim. An inner of 0.92 on a radius of 0.68 m leaves about 5 cm at the corners. The picture
    /// comes last, or the ground would hide it.
    /// </summary>
    static SignFace Bordered(
        Vector2[] outline, float radius, uint border, uint ground, float inner, Action<Sketch> draw) =>
        new(outline, radius, sketch =>
        {
            sketch.Fill(border);
            sketch.Polygon(outline.Select(corner => InPicture(corner * inner)), ground);
            draw(sketch);
        });

    /// <summary>
    /// Turns y over, as pictures count downwards: (-1, 1) becomes the top left pixel (0, 0) and (1,
    /// -1) the bottom right.
    /// </summary>
    static Vector2 InPicture(Vector2 corner) => new Vector2(1 + corner.X, 1 - corner.Y) * Middle;

    /// <summary>
    /// Goes clockwise from the top, with angles in half turns. Unturned, four sides have a corner
    /// at the top, a diamond; half a step on, eight sides start at 22.5 degrees and have a flat
    /// top.
    /// </summary>
    static Vector2[] Regular(int sides, float turned = 0) =>
    [
        .. Enumerable.Range(0, sides).Select(i => 2 * (i + turned) / sides)
            .Select(halfTurns => new Vector2(float.SinPi(halfTurns), float.CosPi(halfTurns))),
    ];
}
