namespace Kerbside.Content;

/// <summary>The things that are bolted onto bodies.</summary>
public static class CarFittings
{
    public static readonly Vector2 PlateSize = new(0.44f, 0.105f);

    /// <summary>What every vehicle has.</summary>
    public static readonly CarFitting[] Standard = [Underside, Mirrors, Tailpipes, Wipers];

    /// <summary>The face of each plate, looking into the car.</summary>
    public static Pose[] PlatePoses(CarBodywork body)
    {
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
            mesh.Quad((across - up) / 2, -across, up, face, Vector2.One);
            if (!body.Detail.IsFull) continue;
            var holder = new Vector3(PlateSize + new Vector2(0.02f), 0.05f);
            mesh.Box(new Vector3(0, -holder.Y / 2, holder.Z / 2 + 0.002f), holder, CarFinish.Gloss);
        }
    };

    public static CarFitting RoofRails(float from, float to) => (mesh, body) => mesh.BothSides(() =>
    {
        if (!body.Detail.IsCloseUp) return;
        Vector3 Rail(float share, float up)
        {
            var z = float.Lerp(from, to, share);
            return body.TopAt(z) + new Vector3(body.TopEdgeAt(z) - 0.07f, up, 0);
        }

        Vector3[] line = [Rail(0, -0.05f), Rail(0.08f, 0.015f), Rail(0.5f, 0.015f), Rail(0.93f, 0.015f), Rail(1, -0.05f)];
        foreach (var (a, b) in line.Zip(line.Skip(1))) mesh.Tube(a, b, 0.019f, CarFinish.Alloy, sides: 5);
    });

    /// <summary>A wedge on the roof that is read from ahead and from behind.</summary>
    public static CarFitting RoofSign(float z, Vector2 size, Surface lettering) => (mesh, body) =>
    {
        const float Depth = 0.11f, Ridge = 0.03f;
        var (across, foot) = (Vector3.UnitX * size.X, body.TopAt(z) - Vector3.UnitY * 0.005f);
        foreach (var heading in new[] { 0, 180 })
        {
            using var placed = mesh.At(foot, heading);
            var (corner, slope) = (new Vector3(-size.X / 2, 0, Depth), new Vector3(0, size.Y, Ridge - Depth));
            mesh.Quad(corner, across, slope, lettering with { Glow = 0.15f }, Vector2.One);
            mesh.Quad(corner + slope, across, -Vector3.UnitZ * Ridge, CarFinish.White);
            var back = new Vector3(1, 1, -1);
            mesh.Polygon(CarFinish.White, corner, corner + slope, (corner + slope) * back, corner * back);
        }
        mesh.Box(foot - Vector3.UnitY * 0.03f, new Vector3(size.X * 0.9f, 0.03f, Depth * 1.8f), CarFinish.Plastic);
    };

    public static CarFitting Aerial(float z) => (mesh, body) =>
    {
        if (body.Detail.IsFull) mesh.Pebble(body.TopAt(z), new Vector3(0.014f, 0.04f, 0.09f), CarFinish.Paint, 1);
    };

    /// <summary>A supercharger's intake, standing through the bonnet.</summary>
    public static CarFitting BonnetScoop(float z) => (mesh, body) =>
    {
        var centre = body.TopAt(z) + Vector3.UnitY * 0.012f;
        mesh.SoftBlock(centre, new Vector3(0.46f, 0.11f, 0.56f), CarFinish.Gloss, body.Detail);
        if (!body.Detail.IsFull) return;
        foreach (var x in new[] { -0.12f, 0, 0.12f })
            mesh.Pebble(centre + new Vector3(x, 0.014f, 0.266f), new(0.046f, 0.024f, 0.016f), CarFinish.Alloy, 1, 4);
    };

    public static CarFitting PushBar(float height) => (mesh, body) => mesh.BothSides(() =>
    {
        var foot = new Vector3(0.3f, body.Design.Hull.Floor + 0.12f, body.Design.Nose + 0.07f);
        var top = foot with { Y = height };
        mesh.Box(foot - Vector3.UnitZ * 0.04f, new Vector3(0.035f, height - foot.Y + 0.04f, 0.13f), CarFinish.Gloss);
        foreach (var bar in new[] { top, Vector3.Lerp(foot, top, 0.55f) })
            mesh.Tube(bar with { X = 0 }, bar, 0.02f, CarFinish.Gloss);
    });

    /// <summary>The hoop behind a pickup's cab.</summary>
    public static CarFitting RollHoop(float z, float height) => (mesh, body) => mesh.BothSides(() =>
    {
        if (!body.Detail.IsCloseUp) return;
        var foot = new Vector3(body.Design.Hull.EdgeAt(z) - 0.05f, body.Design.Hull.Belt[z], z);
        var top = new Vector3(foot.X - 0.16f, height, z - 0.04f);
        foreach (var end in new[] { foot, foot - Vector3.UnitZ * 0.75f, top with { X = 0 } })
            mesh.Tube(end, top, 0.035f, CarFinish.Gloss, sides: 8);
        mesh.Pebble(top, new Vector3(0.036f), CarFinish.Gloss, roundness: 1, steps: 4);
    });

    static void Underside(MeshBuilder mesh, CarBodywork body)
    {
        if (!body.Detail.IsCloseUp) return;
        var design = body.Design;
        var (width, length) = (design.Hub.X * 2 - design.Wheels.Width, design.Nose - design.Tail - 0.6f);
        var foot = new Vector3(0, design.Hull.Floor - 0.01f, (design.Nose + design.Tail) / 2);
        mesh.Box(foot, new Vector3(width, 0.05f, length), CarFinish.Cavity);
        if (!body.Detail.IsFull) return;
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
            mesh.SoftBlock(centre - new Vector3(0.05f, 0.02f, 0), new(0.24f, 0.1f, 0.08f), CarFinish.Paint, body.Detail);
            return;
        }
        mesh.Tube(root - Vector3.UnitY * 0.01f, centre - new Vector3(0.03f, 0.03f, 0), 0.02f, CarFinish.Gloss);
        mesh.Pebble(centre, new Vector3(0.1f, 0.055f, 0.048f), CarFinish.Paint, roundness: 0.6f);
        mesh.Pebble(centre - Vector3.UnitZ * 0.04f, new Vector3(0.082f, 0.042f, 0.012f), CarFinish.Mirror, 0.5f);
    });

    static void Tailpipes(MeshBuilder mesh, CarBodywork body)
    {
        if (!body.Detail.IsFull) return;
        foreach (var (x, y) in body.Design.Exhausts)
        {
            var mouth = body.PointOn(CarView.Rear, MathF.Abs(x), y) with { X = x, Y = y } - Vector3.UnitZ * 0.028f;
            using var placed = mesh.At(new Pose(mouth, Rotations.FromAngles(pitch: -90, 0, 0)));
            mesh.Lathe(default, [new(0.044f, -0.15f), new(0.044f, -0.004f), new(0.04f, 0), new(0.034f, 0)], CarFinish.Chrome);
            mesh.Lathe(default, [new(0.034f, 0), new(0, -0.004f)], CarFinish.Cavity);
        }
    }

    static void Wipers(MeshBuilder mesh, CarBodywork body)
    {
        if (!body.Detail.IsFull || body.Design is not { Roof: { } roof, Hull: var hull }) return;
        Vector3 OnCowl(float x, float up)
        {
            var z = roof.Foot + roof.Bow.Front * (1 - MathF.Pow(x / hull.EdgeAt(roof.Foot), 2)) - up;
            return new Vector3(x, hull.DeckAt(x, z) + up, z);
        }

        foreach (var pivot in new[] { -0.55f, 0 })
            mesh.Tube(OnCowl(pivot, 0.005f), OnCowl(pivot + 0.48f, 0.025f), 0.007f, CarFinish.Cavity, sides: 4);
    }
}
