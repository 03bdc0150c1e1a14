/*
 * Runs round a block along its kerb points and builds what lies between the road and the land. Lay
 * cuts the closed ring into pieces for the batch, and Draw later models each as verge or pavement
 * at the wanted detail. Both use Strip, which spans two edges, each a function from a kerb point
 * to a position. Lay also makes the simpler ground for wheels at once.
 */
namespace Kerbside.Content;

/// <summary>The channel, kerb and pavement, or the gravel verge, all the way round a block.</summary>
static class Pavements
{
    const float PieceLength = 40, ChannelWidth = 0.32f, Bevel = 0.05f, KerbWidth = 0.26f, BorderWidth = 0.95f;

    /// <summary>Hides any gap between the road and the land that it lies on.</summary>
    public const float Skirt = 1.2f;

    /// <summary>One edge of a strip that follows the kerb.</summary>
    delegate Vector3 Edge(KerbPoint cut);

    public static void Lay(StreetBlock block, SceneryBatch batch)
    {
        // Repeating the first point closes the ring. A block needs at least one kerb point.
        KerbPoint[] ring = [.. block.Kerb, block.Kerb[0]];
        var (first, length) = (0, 0f);
        for (var i = 1; i < ring.Length; i++)
        {
            length += Vector3.Distance(ring[i - 1].Foot, ring[i].Foot);
            // A piece ends after 40 m, at the end of the ring, or where pavement and verge meet.
            // It shares its last point with the next piece, so no gap opens, and Draw can judge
            // the whole piece by its first point.
            if (length < PieceLength && i < ring.Length - 1 && ring[i].Street.Side == ring[first].Street.Side) continue;
            var piece = ring[first..(i + 1)];
            batch.DrawNear(piece[piece.Length / 2].Foot, Layer.Road, (mesh, detail) => Draw(mesh, piece, detail));
            (first, length) = (i, 0);
        }

        // Wheels climb the kerb by a short ramp; a sheer step would jolt them.
        var ground = new MeshBuilder();
        Strip(ground, ring, Foot, cut => Top(cut, KerbWidth), default);
        Strip(ground, ring, cut => Top(cut, KerbWidth), Back, default);
        batch.AddGround(ground.Build());
    }

    static void Draw(MeshBuilder mesh, KerbPoint[] piece, Detail detail)
    {
        if (piece[0].Street.Side == Roadside.Verge)
        {
            Strip(mesh, piece, Foot, Back, RoadFinishes.Shoulder);
            // The verge's skirt goes as far inwards as down, a slope of 45 degrees, while the
            // pavement's drops straight.
            Strip(mesh, piece, Back, cut => cut.Back + (Inwards(cut) - Vector3.UnitY) * Skirt, RoadFinishes.Shoulder);
            return;
        }
        if (detail == Detail.Far)
        {
            Strip(mesh, piece, Foot, Back, RoadFinishes.Paving);
            return;
        }
        // The shade applies only to the near edge, so the kerb face is dark at the foot and
        // brightens upwards.
        Strip(mesh, piece, Foot, cut => Top(cut, Bevel), RoadFinishes.Kerb, shade: 0.72f);
        Strip(mesh, piece, Back, cut => cut.Back - Vector3.UnitY * Skirt, RoadFinishes.Kerb);
        // Raises the channel off the asphalt, which it overlaps by 0.32 m.
        var lift = Vector3.UnitY * RoadPaint.UnderPaint;
        Strip(mesh, piece, cut => cut.Foot - Inwards(cut) * ChannelWidth + lift, cut => cut.Foot + lift,
            RoadFinishes.Channel);
        Strip(mesh, piece, cut => Top(cut, Bevel), cut => Top(cut, KerbWidth), RoadFinishes.Kerb);
        Strip(mesh, piece, cut => Top(cut, KerbWidth), BorderEdge, RoadFinishes.Border);
        Strip(mesh, piece, BorderEdge, Back, RoadFinishes.Paving);
    }

    static Vector3 Foot(KerbPoint cut) => cut.Foot;

    static Vector3 Back(KerbPoint cut) => cut.Back;

    /// <summary>
    /// Level and of unit length, so insets are true metres on sloping streets too. Foot and Back
    /// must not lie straight above each other.
    /// </summary>
    static Vector3 Inwards(KerbPoint cut) => (cut.Back - cut.Foot).Flat().Unit();

    static Vector3 Top(KerbPoint cut, float inset) => cut.Foot + Inwards(cut) * inset + Vector3.UnitY * cut.KerbHeight;

    /// <summary>
    /// Takes its height from Back, so the border strip absorbs any difference from the kerb top and
    /// the paving behind it lies level across.
    /// </summary>
    static Vector3 BorderEdge(KerbPoint cut) => Top(cut, BorderWidth) with { Y = cut.Back.Y };

    static void Strip(MeshBuilder mesh, KerbPoint[] cuts, Edge near, Edge far, in Surface surface, float shade = 1)
    {
        var along = 0f;
        foreach (var (i, cut) in cuts.Index())
        {
            // Half the distance between the sums is the distance between the midpoints, so on a
            // curve the pattern follows the middle of the strip.
            if (i > 0) along += Vector3.Distance(near(cuts[i - 1]) + far(cuts[i - 1]), near(cut) + far(cut)) / 2;
            var across = far(cut) - near(cut);
            // The inner product runs along the kerb, so the normal is square to the strip: up for
            // a flat one, towards the road for a rising face, into the block for a falling skirt.
            var normal = Vector3.Cross(Vector3.Cross(Inwards(cut), Vector3.UnitY), across);
            mesh.AddVertex(near(cut), normal, surface, new Vector2(0, along) / RoadFinishes.Tile, shade);
            var last =
                mesh.AddVertex(far(cut), normal, surface, new Vector2(across.Length(), along) / RoadFinishes.Tile);
            // The last four vertices are near and far of the previous cut, then near and far of
            // this one.
            if (i > 0) mesh.AddQuad(last - 3, last - 1, last, last - 2);
        }
    }
}
