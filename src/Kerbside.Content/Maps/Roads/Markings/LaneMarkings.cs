/*
 * Paints the lines along a segment, working from each of its two arms in turn. Stretches cuts an
 * arm's line into the parts between stop lines and crossings, and the other methods each paint one
 * such part. What both directions share is painted from the arm with positive Way, and the rest
 * from each arm on its own right-hand side. A stretch whose end does not lie beyond its start
 * paints nothing.
 */
using static Kerbside.Content.RoadFinishes;

namespace Kerbside.Content;

/// <summary>The lines that run along a street, its bike lanes, and the drains and repairs between them.</summary>
static class LaneMarkings
{
    const float SolidBeforeJunction = 16, BlindBendRadius = 70, SymbolSpacing = 45, DrainSpacing = 32;
    const float IslandLine = 0.7f;

    public static void Paint(RoadSegment segment, SceneryBatch batch)
    {
        var street = segment.Street;
        foreach (var arm in new[] { segment.Start, segment.End })
        {
            var paint = new RoadPaint(arm.Line, batch);
            // This line is 0.7 m in from the left edge and runs the full length, without breaking
            // at stop lines.
            if (street.IsRoundabout && arm.Way > 0)
                paint.Line(0, arm.Line.Length, IslandLine - street.HalfWidth, White);
            foreach (var (from, to) in Stretches(arm))
            {
                if (arm.Way > 0 && !street.OneWay) CentreLine(paint, arm, from, to);
                if (arm.Leaving.Count > 0) LaneLines(paint, arm, from, to);
                Edge(paint, street, from, to);
                if (street.Side == Roadside.Pavement) Weather(paint, arm, from, to);
            }
        }
    }

    /// <summary>From stop line to stop line, less the crossings, where all lines break off.</summary>
    static IEnumerable<(float From, float To)> Stretches(JunctionArm arm)
    {
        // The features must come in order of distance, as each crossing starts the next stretch.
        // On a 100 m line with stop lines at 10 and 12 and a crossing at 50 that stops traffic 4 m
        // away, the stretches are 10 to 46 and 54 to 88.
        var from = arm.StopLine;
        foreach (var (feature, at) in arm.Features.Where(met => met.Feature.IsCrossing))
        {
            yield return (from, at - feature.StopDistance);
            from = at + feature.StopDistance;
        }
        yield return (from, arm.Line.Length - arm.FarEnd.StopLine);
    }

    static void CentreLine(RoadPaint paint, JunctionArm arm, float from, float to)
    {
        const float Step = 8;
        // Solid means no overtaking: beside several lanes, near either end of the stretch, or in a
        // bend tighter than 70 m.
        bool IsSolid(float along) =>
            arm.Street.Lanes > 1 || Math.Min(along - from, to - along) < SolidBeforeJunction
            || MathF.Abs(arm.Line.CurvatureAt(along, over: 40)) > 1 / BlindBendRadius;

        for (var start = from; start < to;)
        {
            // Equal neighbours are joined in 8 m steps, and the first step is always taken, so the
            // loop moves on. A straight, single-lane stretch from 0 to 100 is solid to 16, dashed
            // to 88 and solid again to the end.
            var (solid, end) = (IsSolid(start), start);
            while (end < to && IsSolid(end) == solid) end = Math.Min(to, end + Step);
            if (solid)
            {
                paint.Line(start, end, -RoadPaint.LineWidth, Yellow);
                paint.Line(start, end, RoadPaint.LineWidth, Yellow);
            }
            else
            {
                paint.Dashes(start, end, 0, Yellow, dash: 4);
            }
            start = end;
        }
    }

    static void LaneLines(RoadPaint paint, JunctionArm arm, float from, float to)
    {
        var street = arm.Street;
        // With priority ahead, the dashes run right to the end and the solid line has no length.
        // Otherwise the last 16 m are solid.
        var solidFrom = arm.FarEnd.Control == JunctionControl.Priority ? to : Math.Max(from, to - SolidBeforeJunction);
        for (var lane = 1; lane < street.Lanes; lane++)
        {
            // Lanes count from the kerb inwards, so the right edge of each lane after the first is
            // a boundary. A single lane has none.
            var right = street.LaneOffset(lane) + street.LaneWidth / 2;
            paint.Dashes(from, solidFrom, right, White, every: street.Limit > 50 ? 12 : 8);
            paint.Line(solidFrom, to, right, White);
        }
    }

    static void Edge(RoadPaint paint, Street street, float from, float to)
    {
        var edge = street.LanesHalfWidth;
        if (street.BikeLane || street.Side == Roadside.Verge || street.Limit > 50) paint.Line(from, to, edge, White);
        if (!street.BikeLane) return;

        // The extra 0.06 m makes the coloured band begin exactly at the edge line, which is
        // painted higher and covers the join.
        var middle = edge + Street.BikeLaneWidth / 2 + 0.06f;
        paint.Band(from, to, middle, Street.BikeLaneWidth + 0.12f, BikeLane, RoadPaint.UnderPaint);
        for (var along = from + 5; along < to - 3; along += SymbolSpacing)
            paint.Symbol(along, middle, RoadSymbol.Bicycle, White);
    }

    static void Weather(RoadPaint paint, JunctionArm arm, float from, float to)
    {
        var street = arm.Street;
        // The seed comes from the stretch's position, so the drains and repairs do not change each
        // time the map is built.
        var chance = new Random((int)(arm.Line.Start.X * 31 + arm.Line.End.Z * 17 + from));
        // Stopping 10 m short leaves room for the longest repair, 7 m.
        for (var along = from + DrainSpacing / 3; along < to - 10; along += DrainSpacing)
        {
            paint.Band(along, along + 0.7f, street.HalfWidth - 0.22f, 0.4f, Ironwork);
            if (arm.Leaving.Count == 0) continue;
            var right = street.LaneOffset(chance.Next(street.Lanes)) + chance.Range(-0.7f, 0.7f);
            // The second chance is drawn only when the first fails: 30% manhole, 17.5% repair,
            // otherwise bare road. Both lie under the paint, so markings cross them unbroken.
            if (chance.Chance(0.3f)) paint.Symbol(along + 2, right, RoadSymbol.Manhole, Ironwork, RoadPaint.UnderPaint);
            else if (chance.Chance(0.25f))
                paint.Band(along, along + chance.Range(2f, 7f), right, 1, Repair, RoadPaint.UnderPaint);
        }
    }
}
