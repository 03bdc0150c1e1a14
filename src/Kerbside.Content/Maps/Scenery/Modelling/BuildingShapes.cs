namespace Kerbside.Content;

/// <summary>Shapes for architecture, each without the faces that nobody can see.</summary>
public static class BuildingShapes
{
    public static readonly Rect WholePattern = new(0, 0, 1, 1);

    /// <summary>
    /// An upright face that looks along z, with the middle of its lower edge at <paramref name="foot"/>.
    /// </summary>
    public static void Panel(
        this MeshBuilder mesh, Vector3 foot, float width, float height, in Surface surface, Rect uv = default,
        float footShade = 1) =>
        mesh.Quad(foot - new Vector3(width / 2, 0, 0), new(width, 0, 0), new(0, height, 0), surface, uv, footShade);

    /// <summary>A <see cref="Panel"/> with a half circle on top.</summary>
    public static void Archway(this MeshBuilder mesh, Vector3 foot, float width, float height, in Surface surface)
    {
        const int Steps = 10;
        var head = Enumerable.Range(0, Steps + 1).Select(step => float.SinCosPi(step / (float)Steps))
            .Select(turn => foot + new Vector3(turn.CosPi * width / 2, height + turn.SinPi * width / 2, 0));
        mesh.Polygon(surface, [foot - Vector3.UnitX * width / 2, foot + Vector3.UnitX * width / 2, .. head]);
    }

    /// <summary>A face that shows from both sides.</summary>
    public static void Sheet(
        this MeshBuilder mesh, Vector3 origin, Vector3 u, Vector3 v, in Surface surface, Rect uv = default)
    {
        mesh.Quad(origin, u, v, surface, uv);
        mesh.Quad(origin + u, -u, v, surface, uv);
    }

    /// <summary>
    /// A level rectangle round its centre, with the pattern repeating every <paramref name="tile"/> metres.
    /// </summary>
    public static void Floor(
        this MeshBuilder mesh, Vector3 centre, float width, float depth, in Surface surface, float tile = 4) =>
        mesh.Quad(
            centre + new Vector3(-width / 2, 0, depth / 2), new(width, 0, 0), new(0, 0, -depth), surface,
            new Vector2(width, depth) / tile);

    /// <summary>A box that sticks out along z from a wall at <paramref name="foot"/>.</summary>
    public static void Ledge(this MeshBuilder mesh, Vector3 foot, Vector3 size, in Surface surface, Rect uv = default)
    {
        Vector3 x = size * Vector3.UnitX, y = size * Vector3.UnitY, z = size * Vector3.UnitZ;
        var corner = foot - x / 2;
        var endUv = uv with { Width = uv.Width * size.Z / size.X };
        mesh.Quad(corner + z, x, y, surface, uv);
        mesh.Quad(corner, z, y, surface, endUv);
        mesh.Quad(corner + x + z, -z, y, surface, endUv);
        mesh.Quad(corner, x, z, surface with { Pattern = null });
        mesh.Quad(corner + y + z, x, -z, surface with { Pattern = null });
    }

    /// <summary>Four walls whose pattern repeats in whole tiles of about the given size.</summary>
    public static void Walls(
        this MeshBuilder mesh, Vector3 foot, Vector3 size, in Surface surface, Vector2 tile = default,
        float footShade = 1)
    {
        Vector3 x = size * Vector3.UnitX, y = size * Vector3.UnitY, z = size * Vector3.UnitZ;
        var corner = foot - (x + z) / 2;
        Vector2 Tiles(float width) => tile == default ? default : new(BaysIn(width, tile.X), size.Y / tile.Y);

        mesh.Quad(corner + z, x, y, surface, Tiles(size.X), footShade);
        mesh.Quad(corner + x, -x, y, surface, Tiles(size.X), footShade);
        mesh.Quad(corner, z, y, surface, Tiles(size.Z), footShade);
        mesh.Quad(corner + x + z, -z, y, surface, Tiles(size.Z), footShade);
    }

    /// <summary>A box with no underside.</summary>
    public static void Block(
        this MeshBuilder mesh, Vector3 foot, Vector3 size, in Surface surface, Vector2 tile = default,
        float footShade = 1)
    {
        mesh.Walls(foot, size, surface, tile, footShade);
        mesh.Floor(foot + size * Vector3.UnitY, size.X, size.Z, surface, tile == default ? float.MaxValue : tile.X);
    }

    public static void Beam(this MeshBuilder mesh, Vector3 from, Vector3 to, float thickness, in Surface surface)
    {
        using (mesh.At(new Pose(from, Rotations.Facing(to - from) * Rotations.About(Vector3.UnitX, 90))))
            mesh.Walls(default, new(thickness, Vector3.Distance(from, to), thickness), surface);
    }

    /// <summary>
    /// Draws on one wall of a building that stands round the origin, as if that wall faced z through the origin.
    /// Side 0 is the front; the others follow clockwise as seen from above.
    /// </summary>
    public static MeshBuilder.Placement OnSide(this MeshBuilder mesh, Vector3 size, int side, out float width)
    {
        width = side % 2 == 0 ? size.X : size.Z;
        return mesh.At(new Pose(Vector3.Zero, side * 90).Shifted(forward: (side % 2 == 0 ? size.Z : size.X) / 2));
    }

    public static int BaysIn(float width, float bayWidth) => Math.Max(1, (int)MathF.Round(width / bayWidth));
}
