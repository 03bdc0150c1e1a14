namespace Kerbside.Content;

/// <summary>Draws out a cross-section along a bridge or a tunnel.</summary>
static class RoadSweep
{
    const float PieceLength = 40;

    /// <summary>
    /// The section is (right, up) points; each face looks to the left of the way they run, as x and y.
    /// </summary>
    public static void Sweep(this SceneryBatch batch, RoadFeature stretch, Surface surface, params Vector2[] section)
    {
        var line = stretch.Street.Centre;
        for (var start = stretch.From; start < stretch.To; start += PieceLength)
        {
            var stations = line.Stations(start, Math.Min(stretch.To, start + PieceLength));
            batch.DrawNear(line.PointAt(start), Layer.Buildings, mesh =>
            {
                for (var face = 1; face < section.Length; face++)
                    Face(mesh, line, stations, section[face - 1], section[face], surface);
            });
        }
    }

    /// <summary>Solid walls along both sides of the stretch.</summary>
    public static void WallIn(
        this SceneryBatch batch, RoadFeature stretch, float halfWidth, float height, float thickness)
    {
        var line = stretch.Street.Centre;
        var stations = line.Stations(stretch.From, stretch.To);
        foreach (var (from, to) in stations.Zip(stations.Skip(1)))
        {
            foreach (var right in new[] { -halfWidth - thickness / 2, halfWidth + thickness / 2 })
                batch.Add(Solid.Wall(line.PointAt(from, right), line.PointAt(to, right), height, thickness));
        }
    }

    /// <summary>The same section on the other side of the road.</summary>
    public static Vector2[] Mirrored(this Vector2[] section) =>
        [.. Enumerable.Reverse(section).Select(point => point with { X = -point.X })];

    static void Face(MeshBuilder mesh, RoadLine line, List<float> stations, Vector2 a, Vector2 b, Surface surface)
    {
        foreach (var (i, along) in stations.Index())
        {
            Vector3 At(Vector2 point) => line.PointAt(along, point.X) + Vector3.UnitY * point.Y;
            var normal = Vector3.Cross(line.DirectionAt(along), At(b) - At(a));
            mesh.AddVertex(At(a), normal, surface, new Vector2(along, 0) / RoadFinishes.Tile);
            var last =
                mesh.AddVertex(At(b), normal, surface, new Vector2(along, Vector2.Distance(a, b)) / RoadFinishes.Tile);
            if (i > 0) mesh.AddQuad(last - 3, last - 1, last, last - 2);
        }
    }
}
