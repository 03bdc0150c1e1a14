/*
 * Paints the zebra at an arm's mouth, then the stop bar or teeth, words and arrows at the far end
 * of the same line. Paint measures from the arm's own junction and converts the far stop line to
 * that scale. StopBar and Teeth also serve FeatureMarkings, and both take their width from Span.
 */
using static Kerbside.Content.RoadFinishes;

namespace Kerbside.Content;

/// <summary>What is painted where the lanes leaving by an arm reach the next junction.</summary>
static class ApproachMarkings
{
    const float BarWidth = 0.7f, ToothSpacing = 0.85f;
    static readonly float[] ArrowsBefore = [12, 38];

    public static void Paint(JunctionArm origin, SceneryBatch batch)
    {
        var (paint, street, approach) = (new RoadPaint(origin.Line, batch), origin.Street, origin.FarEnd);
        if (origin.HasCrosswalk)
            paint.Zebra(origin.Mouth + 0.3f, origin.Mouth + 0.3f + JunctionArm.CrosswalkWidth, street.HalfWidth);
        // The zebra comes before this check because it does not depend on any traffic leaving
        // here.
        if (origin.Leaving.Count == 0) return;
        if (street.IsRoundabout)
        {
            paint.Symbol(origin.Line.Length / 2, right: 0, RoadSymbol.Ahead, White);
            return;
        }

        // The far arm measures its stop line from its own end. With a 100 m line and a stop line
        // at 12, the bar ends at 88 and the arrows go at 76 and 50.
        var line = origin.Line.Length - approach.StopLine;
        if (approach.Control is JunctionControl.Stop or JunctionControl.Lights) StopBar(paint, street, line);
        if (approach.Control == JunctionControl.Yield) Teeth(paint, street, line);
        foreach (var lane in origin.Leaving)
        {
            var right = street.LaneOffset(lane.Index);
            if (approach.Control == JunctionControl.Stop) paint.Symbol(line - 3.5f, right, RoadSymbol.Stop, White);
            if (approach.Control == JunctionControl.Yield) paint.Symbol(line - 5, right, RoadSymbol.GiveWay, White);

            var hasArrows = street.Lanes > 1 || street.OneWay || approach.Control == JunctionControl.Lights;
            if (!hasArrows || !approach.Junction.IsFork) continue;
            // A lane must be over 4 m longer than the arrow's distance: one of 40 m gets the arrow
            // at 12 but not at 38.
            foreach (var before in ArrowsBefore.Where(before => before + 4 < lane.Length))
            {
                if (origin.Features.Any(met => MathF.Abs(met.At - (line - before)) < 10)) continue;
                // Different turns are painted on the same spot, where their shafts overlap to form
                // one branched arrow. Distinct keeps two exits with the same turn from painting it
                // twice.
                foreach (var turn in lane.Exits.Select(link => link.Turn).Distinct())
                    paint.Symbol(line - before, right, Arrow(turn), White);
            }
        }
    }

    /// <summary>A bar across the driver's half of the road, ending at the given distance.</summary>
    public static void StopBar(RoadPaint paint, Street street, float at)
    {
        var (left, right) = Span(street);
        paint.Band(at - BarWidth, at, (left + right) / 2, right - left, White);
    }

    public static void Teeth(RoadPaint paint, Street street, float at)
    {
        var (left, right) = Span(street);
        for (var across = left + ToothSpacing / 2; across < right - 0.2f; across += ToothSpacing)
            paint.Symbol(at, across, RoadSymbol.Tooth, White);
    }

    /// <summary>
    /// Counting back from the right edge by the width of the lanes covers both cases: two 3 m lanes
    /// ending at 6 span 0 to 6, and ending at 3 they span -3 to 3.
    /// </summary>
    static (float Left, float Right) Span(Street street) =>
        (street.LanesHalfWidth - street.Lanes * street.LaneWidth, street.LanesHalfWidth);

    static RoadSymbol Arrow(TurnKind turn) => turn switch
    {
        TurnKind.Left => RoadSymbol.TurnLeft,
        TurnKind.Right => RoadSymbol.TurnRight,
        _ => RoadSymbol.Ahead,
    };
}
