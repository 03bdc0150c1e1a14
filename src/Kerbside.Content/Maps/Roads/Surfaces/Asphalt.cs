/*
 * Lays the road surface twice over: as drawings that the batch runs later, and as plain ground for
 * wheels to roll on. A segment becomes strips, rows of vertices across the road at each station,
 * and a junction becomes a fan around its position. Strip blends the wear away towards both ends
 * of a segment, so its colour meets the unshaded junction without a step.
 */
namespace Kerbside.Content;

/// <summary>The carriageway, worn pale under the wheels and stained between them.</summary>
static class Asphalt
{
    const float PieceLength = 48, WearFadesOver = 10, HalfTrack = 0.85f;
    const float Worn = 1.05f, Stained = 0.93f, ByTheKerb = 0.9f;

    public static void Lay(RoadSegment segment, SceneryBatch batch)
    {
        var (line, street) = (segment.Centre, segment.Street);
        (float Right, float Shade)[] plain = [(-street.HalfWidth, 1), (street.HalfWidth, 1)], worn = Wear(street);
        // Pieces are of equal length and at most 48 m: a line of 100 m gives three of 33.3 m.
        var pieces = (int)MathF.Ceiling(line.Length / PieceLength);
        for (var piece = 0; piece < pieces; piece++)
        {
            float from = line.Length * piece / pieces, to = line.Length * (piece + 1) / pieces;
            batch.DrawNear(line.PointAt((from + to) / 2), Layer.Road, (mesh, detail) =>
                Strip(mesh, line, line.Stations(from, to), detail == Detail.Far ? plain : worn));
        }
        // Wheels need only the shape, so two columns are enough and the ground is one strip over
        // the whole length.
        var ground = new MeshBuilder();
        Strip(ground, line, line.Stations(0, line.Length), plain);
        batch.AddGround(ground.Build());
    }

    public static void Lay(Junction junction, SceneryBatch batch)
    {
        var mesh = new MeshBuilder();
        var middle = mesh.AddGroundVertex(junction.Position, RoadFinishes.Asphalt);
        var rim = junction.Arms.SelectMany(arm => arm.Corner)
            .Select(point => mesh.AddGroundVertex(point.Foot, RoadFinishes.Asphalt)).ToList();
        // The remainder joins the last corner to the first. The corners must come in order round
        // the junction, or triangles would overlap.
        for (var i = 0; i < rim.Count; i++) mesh.AddTriangle(middle, rim[i], rim[(i + 1) % rim.Count]);
        var fan = mesh.Build();
        batch.DrawNear(junction.Position, Layer.Road, chunk => chunk.Add(fan));
        batch.AddGround(fan);
    }

    static (float Right, float Shade)[] Wear(Street street)
    {
        List<(float Right, float Shade)> columns = [(-street.HalfWidth, ByTheKerb), (street.HalfWidth, ByTheKerb)];
        for (var lane = 0; lane < street.Lanes; lane++)
        {
            var right = street.LaneOffset(lane);
            float[] middles = street.OneWay ? [right] : [right, -right];
            foreach (var middle in middles)
                columns.AddRange((middle - HalfTrack, Worn), (middle, Stained), (middle + HalfTrack, Worn));
        }
        // Sorts by distance to the right, since Strip joins neighbouring columns. A two-way lane
        // at 1.75 gives 0.9, 1.75 and 2.6, and the same mirrored to the left.
        return [.. columns.Order()];
    }

    static void Strip(MeshBuilder mesh, RoadLine line, List<float> stations, (float Right, float Shade)[] columns)
    {
        foreach (var (row, along) in stations.Index())
        {
            var wear = Maths.Fraction(0, WearFadesOver, Math.Min(along, line.Length - along));
            foreach (var (column, (right, shade)) in columns.Index())
            {
                var vertex =
                    mesh.AddGroundVertex(line.PointAt(along, right), RoadFinishes.Asphalt, float.Lerp(1, shade, wear));
                // The same column in the row before. This holds only while each row adds exactly
                // one vertex per column, with nothing added in between.
                var behind = vertex - columns.Length;
                if (row > 0 && column > 0) mesh.AddQuad(behind - 1, vertex - 1, vertex, behind);
            }
        }
    }
}
