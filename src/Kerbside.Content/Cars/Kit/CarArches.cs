/*
 * Opens the car's side panels round the front and rear wheel and returns the faces that finish the
 * holes. CutRound builds one opening as an outline in the side view, cuts the panels with it and
 * walks the rim that is left. Each rim segment gets lip strips at full detail and, at every level,
 * a strip of well running inward. A flat inner wall closes the well.
 */
namespace Kerbside.Content;

/// <summary>Cuts the wheel arches, and gives each a flared lip and a dark well.</summary>
static class CarArches
{
    const float SteeringRoom = 0.12f;

    /// <returns>The faces that the arches add.</returns>
    public static List<CarFace> Cut(List<CarFace> panels, CarDesign design, CarDetail detail) =>
    [
        .. CutRound(design.Hub, panels, design, detail),
        .. CutRound(design.Hub with { Z = -design.Hub.Z }, panels, design, detail),
    ];

    /// <summary>
    /// An iterator, so the panels are cut only as the result is read; the spreads in Cut read it at
    /// once.
    /// </summary>
    static IEnumerable<CarFace> CutRound(Vector3 hub, List<CarFace> panels, CarDesign design, CarDetail detail)
    {
        // The well ends at this x, inboard of the tyre's inner face.
        var (radius, back) = (design.ArchRadius, hub.X - design.Wheels.Width / 2 - SteeringRoom);
        // Outline corners are (z, y). Only the arc above the hub is kept, and straight legs run
        // down to the ground.
        var arch = CarOutline.Disc(hub.Z, hub.Y, radius, detail.ArchSides).Corners.Where(corner => corner.Y > hub.Y);
        var outline = new CarOutline([.. arch, new(hub.Z - radius, 0), new(hub.Z + radius, 0)]);
        var stencil = new CarStencil(CarView.Side, outline, from: back);
        foreach (var (a, b, inward) in stencil.Rim(stencil.CutFrom(panels)))
        {
            // A one-corner lip skips the strip loop, so the well starts at the panel's edge.
            CarCorner[] lipA = detail.IsFull ? Lip(a, hub, design) : [a];
            CarCorner[] lipB = detail.IsFull ? Lip(b, hub, design) : [b];
            for (var i = 1; i < lipA.Length; i++)
                yield return new CarFace([lipA[i - 1], lipB[i - 1], lipB[i], lipA[i]], design.ArchLip.Finish);
            var (edgeA, edgeB) = (lipA[^1].Position, lipB[^1].Position);
            yield return Well(inward, [edgeA, edgeB, edgeB with { X = back }, edgeA with { X = back }]);
        }
        var wall = outline.LeftOf(new(0, design.Hull.Floor), new(1, design.Hull.Floor));
        yield return Well(Vector3.UnitX, wall.Corners.Select(corner => new Vector3(back, corner.Y, corner.X)));
    }

    static CarFace Well(Vector3 normal, IEnumerable<Vector3> corners) =>
        new([.. corners.Select(corner => new CarCorner(corner, normal))], CarFinish.Cavity);

    /// <summary>From the panel, out over the flare, to the edge of the opening.</summary>
    static CarCorner[] Lip(CarCorner rim, Vector3 hub, CarDesign design)
    {
        var (width, normal) = (design.ArchLip.Width, rim.Normal.Unit());
        // Below the hub the height is clamped to 0, so the lip points straight fore or aft along
        // the legs.
        var radial = new Vector3(0, MathF.Max(0, rim.Position.Y - hub.Y), rim.Position.Z - hub.Z).Unit();
        var alongPanel = (radial - normal * Vector3.Dot(radial, normal)).Unit();
        var flared = rim.Position + Vector3.UnitX * Math.Clamp(design.Hull.Width / 2 - rim.Position.X, 0.012f, 0.022f);
        return
        [
            new(rim.Position + alongPanel * width - normal * 0.002f, normal + radial * 0.35f),
            new(flared + radial * width * 0.4f, Vector3.UnitX + radial * 0.3f),
            new(flared, Vector3.UnitX - radial * 0.1f),
        ];
    }
}
