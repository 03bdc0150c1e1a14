namespace Kerbside.Content;

/// <summary>Shapes for interiors. Lamps are too dear to light a room with, so its light is painted on.</summary>
static class RoomShapes
{
    const int RingSides = 96;

    public static BoxCollider Ground(float side) => new() { Size = new(side, 1, side), Centre = new(0, -0.5f, 0) };

    /// <summary>A face that looks along u × v, as bright at each point as the function says.</summary>
    /// <param name="tile">The metres after which the pattern repeats.</param>
    public static void LitSheet(
        this MeshBuilder mesh, Vector3 origin, Vector3 u, Vector3 v, Surface surface, float tile, float step,
        Func<Vector3, float> brightness)
    {
        var (columns, rows) = ((int)MathF.Ceiling(u.Length() / step), (int)MathF.Ceiling(v.Length() / step));
        var corners = new int[columns + 1, rows + 1];
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (across, up) = (u * column / columns, v * row / rows);
                var (point, uv) = (origin + across + up, new Vector2(across.Length(), up.Length()) / tile);
                corners[column, row] = mesh.AddVertex(point, Vector3.Cross(u, v), surface, uv, brightness(point));
                if (row == 0 || column == 0) continue;
                var (before, below) = (column - 1, row - 1);
                mesh.AddQuad(
                    corners[before, below], corners[column, below], corners[column, row], corners[before, row]);
            }
        }
    }

    /// <summary>A line of light let into the floor round the car.</summary>
    public static void LightRing(this MeshBuilder mesh, float radius, Color light)
    {
        const float Height = 0.004f;
        mesh.Lathe(Vector3.UnitY * Height, [new(radius + 0.05f, 0), new(radius - 0.05f, 0)],
            new Surface(light.Shaded(0.8f), Glow: 1), RingSides);
    }

    /// <summary>A bright picture that hangs on a wall which faces along z.</summary>
    public static Model Sign(Sprite picture, float width)
    {
        var size = picture.Size * (width / picture.Size.X);
        var mesh = new MeshBuilder();
        var glowing = new Surface(Color.White, Glow: 1);
        mesh.Panel(new(0, -size.Y / 2, 0), size.X, size.Y, glowing, BuildingShapes.WholePattern);
        var material = new Material { Texture = picture.Texture, Blending = Blending.Transparent, Unlit = true };
        return new Model(mesh.Build(), material) { CastsShadows = false };
    }
}
