/*
 * Builds a street's centre line from its sparse corner points, first flat and then with heights.
 * Through alternates RunStraight and BendAt to lay the plan, notes the plan index at which each
 * given height belongs, and hands both to Raise, so no point may be inserted or removed in
 * between. Thinned is a separate step for a line whose heights are settled.
 */
namespace Kerbside.Driving;

/// <summary>Turns a street's points into straights and bends with smooth gradients.</summary>
static class CentreLines
{
    const float Step = 4, DegreesPerStep = 5, LongestPiece = 24;
    const int SmoothingPasses = 12;

    public static RoadLine Through(Street street)
    {
        var (points, plan) = (street.Points, new List<Vector2>());
        var heights = new List<(int Index, float Height)>();
        for (var i = 0; i < points.Count; i++)
        {
            var bend = BendAt(street, i);
            RunStraight(plan, bend[0]);
            // RunStraight has just left the bend's first point at the end of the plan, so half the
            // bend's length further on is its middle: a bend of 5 points starting at index 10
            // takes its height at 12.
            if (points[i].Height is { } height) heights.Add((plan.Count - 1 + bend.Length / 2, height));
            plan.AddRange(bend.Skip(1));
        }
        if (street.Loop) RunStraight(plan, plan[0]);
        return new RoadLine(Raise(plan, heights), street.Loop);
    }

    /// <summary>Drops the points that lie on a straight, to keep meshes and searches small.</summary>
    public static RoadLine Thinned(IReadOnlyList<Vector3> points, bool closed)
    {
        List<Vector3> kept = [points[0]];
        for (var i = 1; i < points.Count - 1; i++)
        {
            Vector3 behind = points[i] - kept[^1], ahead = points[i + 1] - points[i];
            if (behind.Length() > LongestPiece || Vector3.Distance(behind.Unit(), ahead.Unit()) > 1e-3f)
                kept.Add(points[i]);
        }
        return new RoadLine([.. kept, points[^1]], closed);
    }

    static Vector2[] BendAt(Street street, int i)
    {
        var (points, count) = (street.Points, street.Points.Count);
        var corner = points[i].Plan;
        bool IsEnd(int index) => !street.Loop && (index == 0 || index == count - 1);
        if (IsEnd(i)) return [corner];

        Vector2 before = corner - points[(i + count - 1) % count].Plan, after = points[(i + 1) % count].Plan - corner;
        var turn = MathF.Atan2(Vector2.Cross(before, after), Vector2.Dot(before, after));
        if (MathF.Abs(turn) < 1e-3f) return [corner];

        // A bend may use half of a straight that it shares with another.
        var room =
            Math.Min(before.Length() * (IsEnd(i - 1) ? 0.9f : 0.5f), after.Length() * (IsEnd(i + 1) ? 0.9f : 0.5f));
        // A circle touches both straights at radius * tan(turn / 2) from the corner. For a right
        // angle the tangent is 1, so with 15 of room a wanted radius of 20 shrinks to 15.
        var slope = MathF.Tan(MathF.Abs(turn) / 2);
        var radius = Math.Min(points[i].Bend ?? street.Bend, room / slope);
        var start = corner - before.Unit() * radius * slope;
        var centre = start + new Vector2(-before.Y, before.X).Unit() * MathF.CopySign(radius, turn);
        // The finer of two divisions wins, by length or by angle: a 60 degree turn of radius 80
        // gets 21 steps by length, against 12 by angle.
        var steps = (int)MathF.Ceiling(MathF.Abs(turn) * Math.Max(radius / Step, Maths.ToDegrees / DegreesPerStep));
        return [.. Enumerable.Range(0, steps + 1)
            .Select(step => Vector2.Transform(start, Matrix3x2.CreateRotation(turn * step / steps, centre)))];
    }

    static void RunStraight(List<Vector2> plan, Vector2 to)
    {
        if (plan.Count == 0) plan.Add(to);
        var from = plan[^1];
        // The 0.2 avoids a needless extra piece: a distance of 8.1 gives two steps of 4.05, not
        // three. At 0.2 or less nothing is added, and the last point moves onto the target
        // instead.
        var steps = (int)MathF.Ceiling((Vector2.Distance(from, to) - 0.2f) / Step);
        for (var step = 1; step <= steps; step++) plan.Add(Vector2.Lerp(from, to, step / (float)steps));
        plan[^1] = to;
    }

    static IEnumerable<Vector3> Raise(List<Vector2> plan, List<(int Index, float Height)> given)
    {
        var along = new RoadLine(plan.Select(point => point.AtHeight(0))).Distances;
        var heights = new float[plan.Count];
        for (int i = 0, next = 0; i < plan.Count && given.Count > 0; i++)
        {
            while (next < given.Count - 1 && given[next].Index < i) next++;
            var (low, high) = (given[Math.Max(next - 1, 0)], given[next]);
            heights[i] =
                float.Lerp(low.Height, high.Height, Maths.Fraction(along[low.Index], along[high.Index], along[i]));
        }
        for (var pass = 0; pass < SmoothingPasses; pass++)
        {
            // Works in place, so each point already sees its smoothed predecessor. The two ends
            // stay fixed, but given heights in between are smoothed like the rest.
            for (var i = 1; i < plan.Count - 1; i++)
                heights[i] =
                    float.Lerp(heights[i - 1], heights[i + 1], Maths.Fraction(along[i - 1], along[i + 1], along[i]));
        }
        return plan.Select((point, i) => point.AtHeight(heights[i]));
    }
}
