using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace Kerbside.Content;

/// <summary>
/// Ground that is laid by hand rather than as terrain, with its pattern fixed to the map so that pieces match.
/// </summary>
public static class FlatGround
{
    /// <summary>Level ground within an outline, drawn and solid.</summary>
    public static void Pave(
        this SceneryBatch scenery, IReadOnlyList<Vector2> outline, float height, Surface surface, float grip = 1)
    {
        var polygon = new Polygon(
            new LinearRing([.. outline.Append(outline[0]).Select(point => new Coordinate(point.X, point.Y))]));
        var mesh = new MeshBuilder();
        foreach (var triangle in new PolygonTriangulator(polygon).GetTriangles())
        {
            Vector3 Corner(int i) =>
                new((float)triangle.GetCoordinate(i).X, height, (float)triangle.GetCoordinate(i).Y);
            mesh.GroundTriangle(Corner(0), Corner(1), Corner(2), surface);
        }
        scenery.Lay(mesh.Build(), grip);
    }

    /// <summary>A finished piece of ground in the map's coordinates, drawn and solid.</summary>
    public static void Lay(this SceneryBatch scenery, Mesh ground, float grip = 1)
    {
        scenery.DrawNear(ground.Bounds.Centre, Layer.Road, mesh => mesh.Add(ground));
        scenery.AddGround(ground, grip);
    }

    /// <summary>Four corners in order, either way round.</summary>
    public static void GroundQuad(this MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, Vector3 d, in Surface surface)
    {
        mesh.GroundTriangle(a, b, c, surface);
        mesh.GroundTriangle(a, c, d, surface);
    }

    static void GroundTriangle(this MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, Surface surface)
    {
        var tile = surface.Pattern == Grains.Flagstones || surface.Pattern == Grains.Gravel ? 4 : 10;
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.Y < 0) (b, c, normal) = (c, b, -normal);
        int Corner(Vector3 point) => mesh.AddVertex(point, normal, surface, point.Plan() / tile);

        mesh.AddTriangle(Corner(a), Corner(b), Corner(c));
    }
}
