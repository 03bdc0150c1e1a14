namespace Kerbside.Content;

/// <summary>Clumps of leaves: lumpy twenty-sided balls, lit as one soft mass and darker underneath.</summary>
public static class Foliage
{
    const int Ring = 5;

    /// <param name="heart">The middle of the whole crown, which normals lean away from.</param>
    public static void Clump(
        this MeshBuilder mesh, Vector3 centre, Vector3 radii, Vector3 heart, Surface leaves, Random random)
    {
        const float Waist = 0.45f, LeafSize = 2.4f;
        var twist = random.Range(0f, 2f);
        Span<float> lumps = stackalloc float[2 * Ring];
        foreach (ref var lump in lumps) lump = random.Range(0.9f, 1.1f);

        // The ball is cut open like a paper model, so that its leaves are the same size on every face.
        var edge = radii.X * 1.05f / LeafSize;
        int Corner(int step, int row, float lump)
        {
            var rise = row switch { 0 => 1, 1 => Waist, 2 => -Waist, _ => -1 };
            var (sin, cos) = float.SinCosPi(step / (float)Ring + twist);
            var level = MathF.Sqrt(1 - rise * rise);
            var outwards = new Vector3(sin * level, rise, cos * level);
            var point = centre + outwards * radii * lump;
            var normal = (outwards + (point - heart).Unit() + Vector3.UnitY * 0.6f).Unit();
            return mesh.AddVertex(
                point, normal, leaves, new Vector2(step / 2f + twist, row * 0.87f) * edge, 0.9f + 0.16f * normal.Y);
        }

        Span<int> belt = stackalloc int[2 * Ring + 2];
        for (var step = 0; step < belt.Length; step++)
            belt[step] = Corner(step, 1 + step % 2, lumps[step % lumps.Length]);
        for (var step = 0; step < 2 * Ring; step += 2)
        {
            mesh.AddTriangle(Corner(step + 1, row: 0, 1), belt[step], belt[step + 2]);
            mesh.AddTriangle(belt[step], belt[step + 1], belt[step + 2]);
            mesh.AddTriangle(belt[step + 2], belt[step + 1], belt[step + 3]);
            mesh.AddTriangle(Corner(step + 2, row: 3, 1), belt[step + 3], belt[step + 1]);
        }
    }

    /// <summary>A whole crown in ten triangles.</summary>
    public static void Tuft(this MeshBuilder mesh, Vector3 centre, Vector3 radii, Surface leaves)
    {
        int Corner(Vector3 outwards) =>
            mesh.AddVertex(
                centre + outwards * radii, outwards + Vector3.UnitY * 0.3f, leaves, shade: 1 + outwards.Y * 0.15f);

        int top = Corner(Vector3.UnitY * 0.85f), bottom = Corner(Vector3.UnitY * -0.85f);
        for (var i = 0; i < Ring; i++)
            Corner(new Pose(default, 360f * i / Ring).Forward + Vector3.UnitY * (i % 2 * 0.5f - 0.25f));
        for (var i = 0; i < Ring; i++)
        {
            int here = bottom + 1 + i, next = bottom + 1 + (i + 1) % Ring;
            mesh.AddTriangle(top, here, next);
            mesh.AddTriangle(bottom, next, here);
        }
    }

    /// <summary>A branch or a distant trunk in three triangles.</summary>
    public static void Spike(this MeshBuilder mesh, Vector3 foot, Vector3 tip, float radius, Surface bark)
    {
        const int Sides = 3;
        var apex = mesh.AddVertex(tip, Vector3.UnitY, bark);
        for (var side = 0; side < Sides; side++)
        {
            var outwards = new Pose(default, 360f * side / Sides).Forward;
            mesh.AddVertex(foot + outwards * radius, outwards, bark);
            mesh.AddTriangle(apex, apex + 1 + side, apex + 1 + (side + 1) % Sides);
        }
    }

    /// <summary>A thin leaf that shows from both sides, lit from above so that it seems to let light through.</summary>
    public static void Leaf(
        this MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 tip, Vector3 normal, in Surface surface)
    {
        var first = mesh.AddVertex(a, normal, surface, shade: 0.82f);
        var second = mesh.AddVertex(b, normal, surface, shade: 0.82f);
        var third = mesh.AddVertex(tip, normal, surface, shade: 1.12f);
        mesh.AddTriangle(first, second, third);
        mesh.AddTriangle(first, third, second);
    }

    /// <summary>The nth of some directions spread evenly over a ball, from the top down.</summary>
    public static Vector3 Spread(int index, int count)
    {
        const float GoldenAngle = 2.39996f;
        var rise = 1 - 2 * (index + 0.5f) / count;
        var (sin, cos) = MathF.SinCos(index * GoldenAngle);
        var level = MathF.Sqrt(1 - rise * rise);
        return new Vector3(sin * level, rise, cos * level);
    }
}
