namespace Kerbside.Content;

/// <summary>Clumps of leaves: lumpy twenty-sided balls, lit as one soft mass and darker underneath.</summary>
public static class Foliage
{
    const int Ring = 5;

    /// <param name="heart">The middle of the whole crown, which normals lean away from.</param>
    public static void Clump(this MeshBuilder mesh, Vector3 centre, Vector3 radii, Vector3 heart, Surface leaves, Random random)
    {
        var twist = random.Range(0f, 2f);
        int Corner(float turn, float rise)
        {
            var (sin, cos) = float.SinCosPi(turn + twist);
            var level = MathF.Sqrt(1 - rise * rise);
            var outwards = new Vector3(sin * level, rise, cos * level);
            var point = centre + outwards * radii * random.Range(0.88f, 1.12f);
            var normal = (outwards + (point - heart).Unit() + Vector3.UnitY * 0.4f).Unit();
            var uv = new Vector2(point.X + point.Z * 0.6f, point.Y + point.Z * 0.7f) / 2.6f;
            return mesh.AddVertex(point, normal, leaves, uv, shade: 0.86f + 0.2f * normal.Y);
        }

        int top = Corner(0, 1), bottom = Corner(0, -1);
        Span<int> upper = stackalloc int[Ring], lower = stackalloc int[Ring];
        for (var i = 0; i < Ring; i++)
            (upper[i], lower[i]) = (Corner(2f * i / Ring, 0.45f), Corner((2f * i + 1) / Ring, -0.45f));
        for (var i = 0; i < Ring; i++)
        {
            var next = (i + 1) % Ring;
            mesh.AddTriangle(top, upper[i], upper[next]);
            mesh.AddTriangle(upper[i], lower[i], upper[next]);
            mesh.AddTriangle(upper[next], lower[i], lower[next]);
            mesh.AddTriangle(bottom, lower[next], lower[i]);
        }
    }

    /// <summary>A thin leaf that shows from both sides, lit from above so that it seems to let light through.</summary>
    public static void Leaf(this MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 tip, Vector3 normal, in Surface surface)
    {
        int first = mesh.AddVertex(a, normal, surface, shade: 0.82f), second = mesh.AddVertex(b, normal, surface, shade: 0.82f);
        var third = mesh.AddVertex(tip, normal, surface, shade: 1.12f);
        mesh.AddTriangle(first, second, third);
        mesh.AddTriangle(first, third, second);
    }

    /// <summary>The nth of some directions spread evenly over a ball, from the top down.</summary>
    public static Vector3 Spread(int index, int count)
    {
        const float goldenAngle = 2.39996f;
        var rise = 1 - 2 * (index + 0.5f) / count;
        var (sin, cos) = MathF.SinCos(index * goldenAngle);
        var level = MathF.Sqrt(1 - rise * rise);
        return new Vector3(sin * level, rise, cos * level);
    }
}
