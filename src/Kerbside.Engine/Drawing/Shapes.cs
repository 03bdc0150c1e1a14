namespace Kerbside.Engine;

/// <summary>The few shapes that everything is modelled from.</summary>
public static class Shapes
{
    /// <summary>
    /// A flat face that looks along u × v. Seen from the front, with v up, u runs to the left; the pattern stands
    /// upright, repeated <paramref name="tiles"/> times. <paramref name="footShade"/> darkens the first edge, which
    /// is a cheap contact shadow.
    /// </summary>
    public static void Quad(
        this MeshBuilder mesh, Vector3 origin, Vector3 u, Vector3 v, in Surface surface, Vector2 tiles = default,
        float footShade = 1) =>
        mesh.Quad(origin, u, v, surface, new Rect(Vector2.Zero, tiles), footShade);

    /// <summary>The same face, showing one region of its pattern.</summary>
    public static void Quad(
        this MeshBuilder mesh, Vector3 origin, Vector3 u, Vector3 v, in Surface surface, Rect uv, float footShade = 1)
    {
        var normal = Vector3.Cross(u, v);
        mesh.AddQuad(
            mesh.AddVertex(origin, normal, surface, uv.Max, footShade),
            mesh.AddVertex(origin + u, normal, surface, new Vector2(uv.X, uv.Bottom), footShade),
            mesh.AddVertex(origin + u + v, normal, surface, uv.Min),
            mesh.AddVertex(origin + v, normal, surface, new Vector2(uv.Right, uv.Y)),
            surface.Slot);
    }

    /// <summary>A flat convex face whose corners run clockwise as seen from the front.</summary>
    public static void Polygon(this MeshBuilder mesh, in Surface surface, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        var first = mesh.AddVertex(corners[0], normal, surface);
        for (var i = 1; i < corners.Length; i++) mesh.AddVertex(corners[i], normal, surface);
        for (var i = 2; i < corners.Length; i++) mesh.AddTriangle(first, first + i - 1, first + i, surface.Slot);
    }

    /// <summary>A box standing on <paramref name="foot"/>. Its sides wear the pattern in whole tiles.</summary>
    public static void Box(
        this MeshBuilder mesh, Vector3 foot, Vector3 size, in Surface surface, Vector2 tile = default,
        float footShade = 1)
    {
        Vector3 x = size * Vector3.UnitX, y = size * Vector3.UnitY, z = size * Vector3.UnitZ;
        var corner = foot - (x + z) / 2;
        Vector2 Tiles(float width) =>
            tile == default ? default : Vector2.Max(Vector2.One, Vector2.Round(new Vector2(width, size.Y) / tile));

        mesh.Quad(corner + z, x, y, surface, Tiles(size.X), footShade);
        mesh.Quad(corner + x, -x, y, surface, Tiles(size.X), footShade);
        mesh.Quad(corner, z, y, surface, Tiles(size.Z), footShade);
        mesh.Quad(corner + x + z, -z, y, surface, Tiles(size.Z), footShade);
        mesh.Quad(corner + y + z, x, -z, surface with { Pattern = null });
        mesh.Quad(corner, x, z, surface with { Pattern = null });
    }

    /// <summary>
    /// A smooth sheet through a grid of points, facing along (next column) × (next row). Cells of the same surface
    /// share their corners.
    /// </summary>
    public static void Loft(
        this MeshBuilder mesh, int rows, int columns, Func<int, int, Vector3> point, Func<int, int, Surface> surface) =>
        new LoftGrid(rows, columns, point).AddTo(mesh, surface);

    /// <summary>A superellipsoid: roundness 1 is a ball, 0.3 a box with soft edges.</summary>
    public static void Pebble(
        this MeshBuilder mesh, Vector3 centre, Vector3 radii, Surface surface, float roundness = 0.4f, int steps = 6)
    {
        float Soft(float v) => MathF.Abs(v) < 1e-5f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(v), roundness), v);

        mesh.Loft(steps, steps * 2, (row, column) =>
        {
            var (up, outwards) = float.SinCosPi(row / (float)steps - 0.5f);
            var (sin, cos) = float.SinCosPi(column / (float)steps);
            return centre + radii * new Vector3(Soft(outwards) * Soft(sin), Soft(up), Soft(outwards) * Soft(cos));
        }, (_, _) => surface);
    }

    /// <summary>Spins a profile of (radius, height) points, listed from the bottom up, about the y axis.</summary>
    public static void Lathe(this MeshBuilder mesh, Vector3 foot, Vector2[] profile, Surface surface, int sides = 12) =>
        mesh.Loft(profile.Length - 1, sides, (row, column) =>
        {
            var (sin, cos) = float.SinCosPi(2f * column / sides);
            return foot + new Vector3(sin * profile[row].X, profile[row].Y, cos * profile[row].X);
        }, (_, _) => surface);

    /// <summary>A rod or cone between two points, open at both ends.</summary>
    public static void Tube(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Surface surface, int sides = 6,
        float? endRadius = null)
    {
        var along = Rotations.Facing(to - from) * Rotations.About(Vector3.UnitX, 90);
        using (mesh.At(new Pose(from, along)))
            mesh.Lathe(default, [new(radius, 0), new(endRadius ?? radius, Vector3.Distance(from, to))], surface, sides);
    }
}
