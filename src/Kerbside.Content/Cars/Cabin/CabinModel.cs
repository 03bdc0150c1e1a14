/*
 * Builds a car's seats, dashboard, trim and steering wheel as shapes in a caller's MeshBuilder.
 * AddFurniture and AddDetails each work out a CabinLayout from the design, so both agree on where
 * the eye, floor and dash lie, and a design without a roof throws before they add a shape.
 * AddSteeringWheel takes no design and has fixed sizes. The private helpers pose the mesh with At
 * and rely on using to end that pose.
 */
namespace Kerbside.Content;

/// <summary>The furniture inside a car.</summary>
static class CabinModel
{
    public static void AddFurniture(MeshBuilder mesh, CarDesign design)
    {
        var cabin = new CabinLayout(design);
        var cloth = new Surface(design.Upholstery, Smooth: 0.2f, Glow: 0.15f);
        var floor = new Vector3(0, cabin.Floor, (cabin.Back + cabin.DashFace) / 2);
        // The length is 0.2 more than the gap from Back to DashFace, so the carpet runs 0.1 past
        // each end.
        var carpet = new Vector3(cabin.HalfWidth * 2, 0.01f, cabin.DashFace - cabin.Back + 0.2f);
        mesh.Box(floor, carpet, CabinFinish.Carpet);
        mesh.BothSides(() =>
        {
            // The driver's eye has a negative x, so negating it builds the seat on the positive
            // side.
            AddSeat(mesh, cabin.Eye with { X = -cabin.Eye.X }, cloth);
            var rear = new Vector3(-cabin.Eye.X, cabin.Eye.Y - 0.07f, cabin.Back + 0.08f);
            if (cabin.HasRearSeats) AddSeat(mesh, rear, cloth);
        });
        AddDashboard(mesh, design.Hull, cabin, cloth);
    }

    /// <summary>What is worth drawing only for the driver's own eyes.</summary>
    public static void AddDetails(MeshBuilder mesh, CarDesign design)
    {
        var cabin = new CabinLayout(design);
        var top = design.Hull.DeckAt(cabin.HalfWidth, cabin.DashFace);
        var face = cabin.DashFace - 0.024f;
        var vent = new Vector2(0.13f, 0.05f);
        foreach (var x in new[] { 0.12f - cabin.HalfWidth, cabin.HalfWidth - 0.12f, 0.28f })
            AddPanel(mesh, new Pose(new Vector3(x, top - 0.045f, face)), vent, CabinFinish.Vent, tiles: 0.8f);
        // AddPanel keeps its casing on the positive z side of the face, so the half turn sends the
        // casing away from the driver.
        var screen = Pose.Looking(new Vector3(0.01f, top + 0.035f, face - 0.045f), cabin.Eye with { X = -0.2f });
        AddPanel(mesh, screen.Turned(180), new Vector2(0.23f, 0.125f), CabinFinish.Screen, tiles: 1);

        CabinCanopy.Add(mesh, design, cabin);
        mesh.BothSides(() =>
        {
            var armrest = new Vector3(cabin.HalfWidth, top - 0.22f, cabin.Eye.Z + 0.25f);
            mesh.Pebble(armrest, new Vector3(0.06f, 0.03f, 0.3f), new Surface(design.Upholstery, Glow: 0.15f));
            var handle = armrest + new Vector3(0, 0.14f, 0.25f);
            mesh.Pebble(handle, new(0.014f, 0.012f, 0.06f), CabinFinish.Inlay, steps: 4);
        });
    }

    /// <summary>About the origin, turning about z.</summary>
    public static void AddSteeringWheel(MeshBuilder mesh)
    {
        const float Radius = 0.182f, Grip = 0.014f;
        const int Segments = 36, Sides = 6;
        // Sweeps a six-sided grip round the rim. Segment 0, side 0 lies at x = 0.182 + 0.014 =
        // 0.196 and side 3 at 0.168. Both angles make a whole turn, so segment 36 lands on segment
        // 0 and the ring closes.
        mesh.Loft(Sides, Segments, (side, segment) =>
        {
            var (sin, cos) = float.SinCosPi(2f * segment / Segments);
            var (along, outwards) = float.SinCosPi(2f * side / Sides);
            return new Vector3(new Vector2(cos, sin) * (Radius + outwards * Grip), along * Grip);
        }, (_, _) => CabinFinish.Leather);
        mesh.Pebble(new Vector3(0, -0.022f, 0.01f), new(0.062f, 0.046f, 0.03f), CabinFinish.DoorCard, roundness: 0.6f);
        mesh.Pebble(new Vector3(0, -0.014f, -0.02f), new(0.018f, 0.018f, 0.004f), CabinFinish.Inlay, roundness: 1);
        mesh.Box(new Vector3(0, -0.034f, 0.012f), new Vector3(Radius * 2, 0.036f, 0.014f), CabinFinish.Leather);
        mesh.Box(new Vector3(0, -0.04f, 0.01f), new Vector3(Radius * 1.9f, 0.008f, 0.014f), CabinFinish.Inlay);
        mesh.Box(new Vector3(0, -Radius, 0.012f), new Vector3(0.036f, Radius - 0.04f, 0.012f), CabinFinish.Inlay);
    }

    static void AddSeat(MeshBuilder mesh, Vector3 eye, Surface cloth)
    {
        var hip = eye + new Vector3(0, -0.7f, -0.04f);
        mesh.Pebble(hip + Vector3.UnitZ * 0.22f, new Vector3(0.25f, 0.07f, 0.26f), cloth, roundness: 0.5f, steps: 4);
        // From here to the end of the method shapes lean back about the hip, so the level cushion
        // has to be added before this.
        using var reclined = mesh.At(new Pose(hip, Rotations.FromAngles(pitch: -15, 0, 0)));
        mesh.Pebble(Vector3.UnitY * 0.27f, new Vector3(0.24f, 0.3f, 0.065f), cloth, roundness: 0.5f);
        mesh.Pebble(Vector3.UnitY * 0.63f, new Vector3(0.11f, 0.08f, 0.05f), cloth, roundness: 0.6f, steps: 4);
    }

    static void AddDashboard(MeshBuilder mesh, CarHull hull, CabinLayout cabin, Surface cloth)
    {
        // From the footwell up over the fascia to the deck: (towards the nose, below the deck).
        Vector2[] profile =
        [
            new(0.1f, 0.32f), new(0, 0.2f), new(-0.02f, 0.092f), new(-0.022f, 0.084f), new(-0.02f, 0.025f),
            new(0.01f, 0), new(0.12f, -0.003f),
        ];
        const int Columns = 8, InlayRow = 2;
        mesh.Loft(profile.Length - 1, Columns, (row, across) =>
        {
            var (x, z) = (cabin.HalfWidth * (1 - 2f * across / Columns), cabin.DashFace + profile[row].X);
            // Profile points 0 to 3 take the deck's height at the cabin's edge, which keeps the
            // lower fascia and the inlay level from side to side. Points 4 and up take it at their
            // own x, so the top of the dash meets the deck's crown.
            var deck = hull.DeckAt(row > InlayRow + 1 ? x : cabin.HalfWidth, z);
            return new Vector3(x, deck - profile[row].Y, z);
        }, (row, _) => row < InlayRow ? cloth : row == InlayRow ? CabinFinish.Inlay : CabinFinish.Dashboard);

        var console = new Vector3(0, cabin.Floor, cabin.Eye.Z + 0.4f);
        // Box takes y as the underside, so this height puts the console's top 0.58 below the eye.
        mesh.Box(console, new Vector3(0.2f, cabin.Eye.Y - 0.58f - cabin.Floor, 0.8f), CabinFinish.Dashboard);
        var column = cabin.SteeringWheel.Shifted(up: -0.02f);
        mesh.Tube(column.Position, column.Shifted(forward: 0.3f).Position, 0.03f, CabinFinish.Leather);
        using var binnacle = mesh.At(cabin.Cluster);
        mesh.Pebble(Vector3.UnitZ * 0.07f, new Vector3(0.168f, 0.08f, 0.078f), CabinFinish.Leather, 0.4f, steps: 8);
    }

    static void AddPanel(MeshBuilder mesh, Pose pose, Vector2 size, Surface face, float tiles)
    {
        using var placed = mesh.At(pose);
        var (across, up) = (Vector3.UnitX * size.X, Vector3.UnitY * size.Y);
        var frame = new Vector3(size + new Vector2(0.012f), 0.03f);
        // The face looks towards negative z, and the casing starts 0.001 behind it so the two do
        // not share a plane. A 0.13 by 0.05 vent gets a 0.142 by 0.062 casing, which is a rim of
        // 0.006 all round.
        mesh.Quad((across - up) / 2, -across, up, face, new Vector2(tiles));
        mesh.Box(new Vector3(0, -frame.Y / 2, frame.Z / 2 + 0.001f), frame, CarFinish.Gloss);
    }
}
