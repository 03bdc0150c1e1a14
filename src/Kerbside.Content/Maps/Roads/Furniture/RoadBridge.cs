/*
 * Builds a bridge from two swept half-sections, solid parapet walls, and a row of piers with an
 * arch between each pair. Build shares the stretch out into equal spans, so piers and arches take
 * their places from the same division and meet. Nothing here looks at the terrain: the piers
 * simply run down 90 m.
 */
namespace Kerbside.Content;

/// <summary>A stone viaduct: parapets, a deck, and arches on piers that reach down to any valley floor.</summary>
static class RoadBridge
{
    const float Span = 26, ParapetHeight = 1.05f, ParapetWidth = 0.5f, DeckDepth = 1.6f, PierDepth = 90, PierLength = 3;

    public static void Build(RoadFeature bridge, SceneryBatch batch)
    {
        var line = bridge.Street.Centre;
        float inner = bridge.Street.Reach - 0.2f, outer = bridge.Street.Reach + Pavements.Skirt;
        // The run goes up the parapet's road side, over it, out and under to the centre. That
        // order makes the faces look outwards, and the mirrored half meets it at x = 0.
        Vector2[] side =
        [
            new(inner, 0), new(inner, ParapetHeight), new(inner + ParapetWidth, ParapetHeight),
            new(inner + ParapetWidth, 0.1f), new(outer, 0), new(outer, -DeckDepth), new(0, -DeckDepth),
        ];
        batch.Sweep(bridge, Finishes.Stone, side);
        batch.Sweep(bridge, Finishes.Stone, side.Mirrored());
        batch.WallIn(bridge, inner, ParapetHeight + 0.4f, ParapetWidth);

        // A 70 m bridge gives 70 / 26 = 2.7, so three spans of 23.3 m and four piers. The minimum
        // of one keeps short bridges from dividing by zero.
        var spans = Math.Max(1, (int)MathF.Round(bridge.Length / Span));
        for (var i = 0; i <= spans; i++)
        {
            var along = float.Lerp(bridge.From, bridge.To, i / (float)spans);
            var top = new Pose(line.PointAt(along), line.DirectionAt(along).Heading());
            batch.Draw(top, Layer.Buildings, mesh =>
            {
                mesh.Box(new(0, -PierDepth, 0), new(outer * 2 + 0.4f, PierDepth - 0.4f, PierLength), Finishes.Stone,
                    new(4, 4));
                foreach (var x in new[] { -1, 1 })
                    mesh.Box(
                        new(x * (inner + 0.45f), -0.4f, 0), new(1, ParapetHeight + 0.8f, 1), Finishes.Stone, new(4, 4));
            });
            if (i < spans)
                batch.DrawNear(top.Position, Layer.Buildings,
                    mesh => Arch(mesh, line, along, bridge.Length / spans, outer - 0.3f));
        }
    }

    static void Arch(MeshBuilder mesh, RoadLine line, float from, float span, float halfWidth)
    {
        const int Steps = 12;
        mesh.Loft(Steps, 5, (row, column) =>
        {
            var (rise, across) = float.SinCosPi(row / (float)Steps);
            // The outer columns stay level, tucked 0.1 m up into the deck, while the inner ones
            // follow the curve. With a 26 m span these hang 12.4 m down at the piers and 2 m at
            // the crown.
            var drop = column is 0 or 5 ? DeckDepth - 0.1f : DeckDepth + 0.4f + (1 - rise) * span * 0.4f;
            var right = column < 3 ? -halfWidth : halfWidth;
            return line.PointAt(from + (1 - across) / 2 * span, right) - Vector3.UnitY * drop;
        }, (_, _) => Finishes.Stone with { Pattern = null, Color = Finishes.Stone.Color.Shaded(0.88f) });
    }
}
