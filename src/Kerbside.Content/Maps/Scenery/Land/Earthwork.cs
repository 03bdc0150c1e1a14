using System.Runtime.CompilerServices;

namespace Kerbside.Content;

/// <summary>A level bed along a line, to which the land on both sides is cut down or banked up.</summary>
public sealed class Earthwork
{
    const float Step = 6, Influence = 90;

    /// <summary>The size of the buttresses and gullies in a cutting.</summary>
    const float Raggedness = 7;

    /// <summary>A cutting no deeper than this stays in the soil, which lies no steeper than an embankment.</summary>
    const float SoilDepth = 3.5f;

    readonly Vector3[] points;
    readonly Vector2 min, max;

    public Earthwork(RoadLine line, float halfWidth)
    {
        (Line, HalfWidth) = (line, halfWidth);
        var steps = (int)MathF.Ceiling(line.Length / Step);
        points = [.. Enumerable.Range(0, steps + 1).Select(step => line.PointAt(line.Length * step / steps))];
        min = points.Select(point => point.Plan()).Aggregate(Vector2.Min) - new Vector2(Influence);
        max = points.Select(point => point.Plan()).Aggregate(Vector2.Max) + new Vector2(Influence);
    }

    public RoadLine Line { get; }
    public float HalfWidth { get; }

    /// <summary>How steep a cutting and an embankment are, as rise over run.</summary>
    public float Cut { get; init; } = 2.3f;

    public float Fill { get; init; } = 0.75f;

    /// <summary>The height that land of a natural height has after the digging.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Shape(Vector2 plan, float height)
    {
        if (Vector2.Clamp(plan, min, max) != plan) return height;

        // Each leg of a hairpin has its say: wherever the line stops coming nearer and turns away.
        var (last, wasNearing) = (Nearest(0, plan), true);
        for (var i = 1; i < points.Length; i++)
        {
            var next = i < points.Length - 1 ? Nearest(i, plan) : (Distance: float.MaxValue, Level: 0);
            var isNearing = next.Distance <= last.Distance;
            if (wasNearing && !isNearing)
            {
                var beyond = Math.Max(0, last.Distance - HalfWidth);
                var cut = float.Lerp(Fill, Cut, Maths.Ease(SoilDepth, SoilDepth * 1.6f, height - last.Level))
                    * (0.5f + LandNoise.At(plan, Raggedness, octaves: 2));
                height = Math.Clamp(height, last.Level - beyond * Fill, last.Level + beyond * cut);
            }
            (last, wasNearing) = (next, isNearing);
        }
        return height;
    }

    /// <summary>How far beyond the edge of the bed a place is, or at least is; negative on it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Clearance(Vector2 plan)
    {
        if (Vector2.Clamp(plan, min, max) != plan) return Influence - HalfWidth;
        var nearest = float.MaxValue;
        for (var i = 0; i < points.Length - 1; i++) nearest = Math.Min(nearest, Nearest(i, plan).Distance);
        return nearest - HalfWidth;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    (float Distance, float Level) Nearest(int piece, Vector2 plan)
    {
        Vector3 start = points[piece], span = points[piece + 1] - start;
        var amount = Maths.Saturate(Vector2.Dot(plan - start.Plan(), span.Plan()) / span.Plan().LengthSquared());
        var nearest = start + span * amount;
        return (Vector2.Distance(plan, nearest.Plan()), nearest.Y);
    }
}
