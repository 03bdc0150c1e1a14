/*
 * Makes faceted stones, either straight into a mesh or as ready boulder props. Rock first fixes
 * two rings of jittered corners, then joins them with a top and a bottom point into 24 triangles.
 * Shape and shading both come from the caller's random source, so an equal seed and equal radii
 * repeat the same stone.
 */
namespace Kerbside.Content;

/// <summary>Broken stone, lit facet by facet.</summary>
public static class Rocks
{
    static readonly uint[] Greys = [0x9c9890, 0xa89c88, 0x949290];

    public static readonly Prop[] Boulders = [.. Greys.Select(Boulder)];

    /// <summary>A lump round the origin: two uneven rings of corners between a top and a bottom.</summary>
    public static void Rock(this MeshBuilder mesh, Vector3 radii, Color colour, Random random)
    {
        const int Ring = 6;
        const float Grain = 9;
        // Every call draws afresh, so corners are stored in arrays before use; recomputing them
        // per facet would tear the stone open.
        Vector3 Corner(float turn, float rise) => radii * random.Range(0.82f, 1.1f)
            * (new Pose(default, 360 * turn / Ring).Forward + Vector3.UnitY * (rise + random.Range(-0.15f, 0.15f)));

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            var surface = new Surface(colour.Shaded(random.Range(0.9f, 1.08f)), Pattern: Grains.Strata);
            var normal = Vector3.Cross(b - a, c - a);
            // Vertices are not shared between facets, which keeps each one flat. Height alone sets
            // the second pattern coordinate, so layers stay level across facets.
            int Vertex(Vector3 at) =>
                mesh.AddVertex(at, normal, surface, new Vector2(at.X + at.Z * 0.7f, at.Y) / Grain);
            mesh.AddTriangle(Vertex(a), Vertex(b), Vertex(c));
        }

        Vector3[] upper = [.. Enumerable.Range(0, Ring).Select(i => Corner(i, 0.7f) * new Vector3(0.75f, 1, 0.75f))];
        // Half a step of turn puts each lower corner between two upper ones.
        Vector3[] lower = [.. Enumerable.Range(0, Ring).Select(i => Corner(i + 0.5f, -0.35f))];
        for (var i = 0; i < Ring; i++)
        {
            var next = (i + 1) % Ring;
            Facet(radii * Vector3.UnitY * 0.9f, upper[i], upper[next]);
            Facet(upper[i], lower[i], upper[next]);
            Facet(upper[next], lower[i], lower[next]);
            Facet(-radii * Vector3.UnitY, lower[next], lower[i]);
        }
    }

    static Prop Boulder(uint grey) =>
        new(Layer.Vegetation, (mesh, _) => mesh.Rock(new(1.2f, 0.85f, 1), Color.Hex(grey), new Random((int)grey)))
        {
            Solids = [Solid.Post(radius: 0.75f, height: 0.5f)],
        };
}
