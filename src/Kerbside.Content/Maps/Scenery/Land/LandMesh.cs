/*
 * Turns scattered points into a triangulated surface that can be drawn and asked for its height.
 * The constructor triangulates the points in plan, sums face normals into corner normals and files
 * each face under the grid squares it may touch. SurfaceAt then searches just one square's faces.
 * Faces, normals and buckets all derive from the points at construction, so moving a point later
 * leaves them out of date.
 */
namespace Kerbside.Content;

/// <summary>
/// Land as triangles between scattered points. Unlike a <see cref="Terrain"/> it can follow the edge of a road exactly
/// and be fine there, yet coarse on the skyline, all without a seam.
/// </summary>
public sealed class LandMesh
{
    const float BucketSize = 32;

    readonly Dictionary<(int X, int Z), List<Face>> buckets = [];

    /// <summary>Indices of points, clockwise from above.</summary>
    public readonly record struct Face(int A, int B, int C);

    /// <summary>
    /// The points must be distinct in plan, as the triangulation requires. The array is kept, not
    /// copied, and the faces index into it.
    /// </summary>
    public LandMesh(Vector3[] points)
    {
        Points = points;
        Normals = new Vector3[points.Length];
        var triangles = Delaunay.Triangles([.. points.Select(point => point.Plan())]);
        Faces = [.. triangles.Select(corners => new Face(corners[0], corners[1], corners[2]))];
        foreach (var face in Faces)
        {
            var normal = NormalOf(face);
            // Unit normals are summed, so a sliver counts as much as a large face.
            foreach (var corner in (ReadOnlySpan<int>)[face.A, face.B, face.C]) Normals[corner] += normal;
            File(face);
        }
        foreach (ref var normal in Normals.AsSpan()) normal = normal.Unit();
    }

    public Vector3[] Points { get; }
    public Vector3[] Normals { get; }
    public Face[] Faces { get; }

    public Vector3 CentreOf(Face face) => (Points[face.A] + Points[face.B] + Points[face.C]) / 3;

    public Vector3 NormalOf(Face face) =>
        Vector3.Cross(Points[face.B] - Points[face.A], Points[face.C] - Points[face.A]).Unit();

    public Vector3 PointAt(Vector2 plan) => SurfaceAt(plan).Point;

    /// <summary>On the triangles themselves, so that what is stood there neither floats nor sinks.</summary>
    public (Vector3 Point, Vector3 Normal) SurfaceAt(Vector2 plan)
    {
        // Faces run clockwise, so inside gives a positive cross product. The tolerance lets places
        // on a shared edge match despite rounding; along a 10 m edge it allows 1 mm outside.
        bool IsInside(int from, int to) =>
            Vector2.Cross(plan - Points[from].Plan(), Points[to].Plan() - Points[from].Plan()) >= -0.01f;

        foreach (var face in buckets[BucketOf(plan)])
        {
            if (!IsInside(face.A, face.B) || !IsInside(face.B, face.C) || !IsInside(face.C, face.A)) continue;
            var (corner, normal) = (Points[face.A], NormalOf(face));
            // Solves the face's plane for height. With normal (0.6, 0.8, 0), going 4 m along X
            // drops 4 * 0.6 / 0.8 = 3 m.
            return (plan.AtHeight(corner.Y - Vector2.Dot(plan - corner.Plan(), normal.Plan()) / normal.Y), normal);
        }
        throw new ArgumentOutOfRangeException(nameof(plan), $"There is no land at {plan}.");
    }

    static (int X, int Z) BucketOf(Vector2 plan) =>
        ((int)MathF.Floor(plan.X / BucketSize), (int)MathF.Floor(plan.Y / BucketSize));

    void File(Face face)
    {
        Vector2 a = Points[face.A].Plan(), b = Points[face.B].Plan(), c = Points[face.C].Plan();
        var first = BucketOf(Vector2.Min(a, Vector2.Min(b, c)));
        var last = BucketOf(Vector2.Max(a, Vector2.Max(b, c)));
        // Covers the bounding box, both ends included: a face from X 20 to 70 goes into columns 0,
        // 1 and 2.
        for (var x = first.X; x <= last.X; x++)
        {
            for (var z = first.Z; z <= last.Z; z++)
            {
                if (!buckets.TryGetValue((x, z), out var bucket)) buckets[(x, z)] = bucket = [];
                bucket.Add(face);
            }
        }
    }
}
