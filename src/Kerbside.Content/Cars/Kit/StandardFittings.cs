/*
 * Draws the small parts that vehicles share straight into a car's mesh, placing each from the
 * body's design figures. Every part is a CarFitting, called with the mesh and the body, and
 * decides for itself what to draw at the body's level of detail. Plates show at any level, the
 * underside and mirrors from close up, the tailpipes and wipers only at full detail. Plates needs
 * a surface before it yields a fitting, so it stays out of the shared array.
 */
namespace Kerbside.Content;

/// <summary>What is bolted onto every vehicle.</summary>
static class StandardFittings
{
    public static readonly Vector2 PlateSize = new(0.44f, 0.105f);

    public static readonly CarFitting[] AllButPlates = [Underside, Mirrors, Tailpipes, Wipers];

    /// <summary>The face of each plate, looking into the car.</summary>
    public static Pose[] PlatePoses(CarBodywork body)
    {
        // Only the depth of PointOn is kept. Both plates are then moved outwards, +Z at the front
        // and -Z at the rear, so that curved bodywork does not swallow them.
        var proud = Vector3.UnitZ * 0.026f;
        var (front, rear) = body.Design.Plates;
        return
        [
            new Pose(body.PointOn(CarView.Front, 0, front) with { X = 0, Y = front } + proud, heading: 180),
            new Pose(body.PointOn(CarView.Rear, 0, rear) with { X = 0, Y = rear } - proud),
        ];
    }

    public static CarFitting Plates(Surface face) => (mesh, body) =>
    {
        foreach (var pose in PlatePoses(body))
        {
            using var placed = mesh.At(pose);
            var (across, up) = (Vector3.UnitX * PlateSize.X, Vector3.UnitY * PlateSize.Y);
            mesh.Quad((across - up) / 2, -across, up, face, CarFinish.LetteringBand(PlateSize));
            if (!body.Detail.IsFull) continue;
            // Local +Z points into the car, so the holder starts 0.002 behind the plate's face. It
            // ends 0.052 behind, which is 0.026 inside the bodywork and leaves no gap. Boxes stand
            // on their foot, hence the half height down.
            var holder = new Vector3(PlateSize + new Vector2(0.02f), 0.05f);
            mesh.Box(new Vector3(0, -holder.Y / 2, holder.Z / 2 + 0.002f), holder, CarFinish.Gloss);
        }
    };

    static void Underside(MeshBuilder mesh, CarBodywork body)
    {
        if (!body.Detail.IsCloseUp) return;
        var design = body.Design;
        // The width is what remains between the tyres, and the length stops 0.3 short of each end.
        var (width, length) = (design.Hub.X * 2 - design.Wheels.Width, design.Nose - design.Tail - 0.6f);
        var foot = new Vector3(0, design.Hull.Floor - 0.01f, (design.Nose + design.Tail) / 2);
        mesh.Box(foot, new Vector3(width, 0.05f, length), CarFinish.Cavity);
        if (!body.Detail.IsFull) return;
        // Fits between the wheel arches, so it is centred on the origin, midway between the axles,
        // and not on the body.
        var floorPan = new Vector3(design.Hull.Width - 0.24f, 0.05f, design.Wheels.Base - design.ArchRadius * 2);
        mesh.Box(foot with { Z = 0 }, floorPan, CarFinish.Cavity);
    }

    static void Mirrors(MeshBuilder mesh, CarBodywork body) => mesh.BothSides(() =>
    {
        if (!body.Detail.IsCloseUp || body.Design is not { Roof: { } roof, Hull: var hull }) return;
        var z = roof.Foot - 0.26f;
        var root = new Vector3(hull.EdgeAt(z), hull.Belt[z], z);
        var centre = new Vector3(hull.Width / 2 + 0.06f, root.Y + 0.07f, z - 0.03f);
        if (!body.Detail.IsFull)
        {
            // Reaches from 0.11 inside the hull's half width to 0.13 outside it, so this plain box
            // needs no stalk.
            mesh.Box(centre - new Vector3(0.05f, 0.07f, 0), new Vector3(0.24f, 0.1f, 0.08f), CarFinish.Paint);
            return;
        }
        mesh.Tube(root - Vector3.UnitY * 0.01f, centre - new Vector3(0.03f, 0.03f, 0), 0.02f, CarFinish.Gloss);
        mesh.Pebble(centre, new Vector3(0.1f, 0.055f, 0.048f), CarFinish.Paint, roundness: 0.6f);
        // Set back far enough to protrude from the rear of the housing, which would otherwise hide
        // it.
        mesh.Pebble(centre - Vector3.UnitZ * 0.04f, new Vector3(0.082f, 0.042f, 0.012f), CarFinish.Mirror, 0.5f);
    });

    static void Tailpipes(MeshBuilder mesh, CarBodywork body)
    {
        if (!body.Detail.IsFull) return;
        Vector2[] pipe = [new(0.044f, -0.15f), new(0.044f, -0.004f), new(0.04f, 0), new(0.034f, 0)];
        foreach (var (x, y) in body.Design.Exhausts)
        {
            // The body is sampled on its positive side, then the pipe's own sign is restored. The
            // pitch below turns the lathe's axis to the rear, so the pipe's negative heights run
            // into the car.
            var mouth = body.PointOn(CarView.Rear, MathF.Abs(x), y) with { X = x, Y = y } - Vector3.UnitZ * 0.028f;
            using var placed = mesh.At(new Pose(mouth, Rotations.FromAngles(pitch: -90, 0, 0)));
            mesh.Lathe(default, pipe, CarFinish.Chrome);
            mesh.Lathe(default, [new(0.034f, 0), new(0, -0.004f)], CarFinish.Cavity);
        }
    }

    static void Wipers(MeshBuilder mesh, CarBodywork body)
    {
        if (!body.Detail.IsFull || body.Design is not { Roof: { } roof, Hull: var hull }) return;
        Vector3 OnCowl(float x, float up)
        {
            // The foot of the screen bows forward by the full amount in the middle and by nothing
            // at the edges; halfway out, three quarters remain. Rising by up also moves the point
            // back, to follow the screen's slope.
            var z = roof.Foot + roof.Bow.Front * (1 - MathF.Pow(x / hull.EdgeAt(roof.Foot), 2)) - up;
            return new Vector3(x, hull.DeckAt(x, z) + up, z);
        }

        foreach (var pivot in new[] { -0.55f, 0 })
            mesh.Tube(OnCowl(pivot, 0.005f), OnCowl(pivot + 0.48f, 0.025f), 0.007f, CarFinish.Cavity, sides: 4);
    }
}
