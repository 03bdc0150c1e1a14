/*
 * Builds cheap wheels, either straight into a body's mesh or as separate meshes that can turn. Add
 * chooses the number of sides from the detail and places a wheel at each end, while BothSides
 * mirrors the work to the other flank. Single and Axle reuse AddWheel at the close-up detail. The
 * number of sides also decides whether a wheel gets a tread at all.
 */
using SkiaSharp;

namespace Kerbside.Content;

/// <summary>Wheels that are part of their vehicle's mesh: a drum with a picture of a wheel on it.</summary>
static class TrafficWheels
{
    /// <summary>
    /// DistantSides doubles as a signal: AddWheel leaves out the tread when it is given this
    /// number.
    /// </summary>
    const int CloseSides = 14, DistantSides = 6;

    static readonly Surface Tread = new(0x1A1B1D), Face = new(0xFFFFFF, Smooth: 0.4f, Pattern: new Pattern(DrawFace));

    public static void Add(MeshBuilder mesh, CarDesign design, CarDetail detail) => mesh.BothSides(() =>
    {
        // Without arches to stand in, a wheel must stand proud of the body.
        var proud = detail.IsCloseUp ? 0 : detail.Lift * 2 + 0.01f;
        var sides = detail.IsCloseUp ? CloseSides : detail == CarDetail.Far ? 8 : DistantSides;
        // The hub is given for one end of the car, and the other axle lies at the same distance
        // behind the origin.
        foreach (var z in new[] { design.Hub.Z, -design.Hub.Z })
        {
            var hub = new Vector3(design.Hub.X + proud, design.Hub.Y, z);
            AddWheel(mesh, hub, design.Wheels.Radius, design.Wheels.Width, sides);
        }
        // Distant wheels are bare discs, which vanish when seen end on, so flat tyres are added
        // for views from the front and back.
        if (detail == CarDetail.Distant) AddTyresFromBehind(mesh, design);
    });

    /// <summary>
    /// The hub sits at the origin so that the wheel spins about its own middle.
    /// </summary>
    public static Mesh Single(CarDesign design) =>
        Mesh.Of(mesh => AddWheel(mesh, hub: default, design.Wheels.Radius, design.Wheels.Width, CloseSides));

    /// <summary>
    /// Only X is kept from the hub, which leaves the axle's line through the origin, where it must
    /// be for the pair to turn together.
    /// </summary>
    public static Mesh Axle(CarDesign design) => Mesh.Of(mesh => mesh.BothSides(() =>
        AddWheel(mesh, Vector3.UnitX * design.Hub.X, design.Wheels.Radius, design.Wheels.Width, CloseSides)));

    /// <summary>With its face to the right.</summary>
    public static void AddWheel(MeshBuilder mesh, Vector3 hub, float radius, float width, int sides)
    {
        var half = Vector3.UnitX * width / 2;
        // Side 0 points straight up, and with 8 sides, side 2 points along Z.
        Vector3 Spoke(int side) => new(0, float.CosPi(2f * side / sides), float.SinPi(2f * side / sides));

        mesh.PictureDisc(new Pose(hub + half, heading: -90), radius, Face, sides);
        if (sides == DistantSides) return;
        // Row 0 lies on the inner edge (-1) and row 1 on the outer edge (+1), where it meets the
        // disc.
        mesh.Loft(1, sides, (row, side) => hub + half * (row * 2 - 1) + Spoke(side) * radius, (_, _) => Tread);
    }

    static void AddTyresFromBehind(MeshBuilder mesh, CarDesign design)
    {
        // Each quad starts on the ground and rises by one radius, so it covers the tyre up to the
        // hub.
        var (across, up) = (Vector3.UnitX * design.Wheels.Width, Vector3.UnitY * design.Wheels.Radius);
        mesh.Quad(design.Hub.Flat() - across / 2, across, up, Tread);
        // The edge across is reversed so that this quad faces the opposite way from the one at the
        // other end.
        mesh.Quad(design.Hub.Flat() * new Vector3(1, 1, -1) + across / 2, -across, up, Tread);
    }

    static void DrawFace(SKCanvas canvas)
    {
        const float Edge = Pattern.Size / 2f, Rim = Edge * 0.68f;
        const int Spokes = 10;
        // The same colour as Tread, so that the tyre's wall and tread look like one piece.
        canvas.Clear(new SKColor(0xFF1A1B1D));
        canvas.Translate(Edge, Edge);
        using var paint = Brushes.Stroke(Color.Hex(0xC4C9D0), width: 10);
        canvas.DrawCircle(0, 0, Rim, paint);
        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            canvas.DrawLine(0, 0, Rim, 0, paint);
            // The turns add up, so the same line is drawn every 36 degrees and ten of them close
            // the circle.
            canvas.RotateDegrees(360f / Spokes);
        }
    }
}
