/*
 * Interpolates with a cubic between knots sorted by position, so points may be given in any order,
 * but at least one is needed.
 */
namespace Kerbside.Content;

/// <summary>A smooth line through points that never overshoots them and is level beyond its ends.</summary>
public sealed class CarCurve(params (double At, double Value)[] points)
{
    readonly Vector2[] knots = [.. points.Select(p => new Vector2((float)p.At, (float)p.Value)).OrderBy(p => p.X)];

    public float this[float at]
    {
        get
        {
            if (at <= knots[0].X) return knots[0].Y;
            if (at >= knots[^1].X) return knots[^1].Y;
            // The early returns guarantee that a knot i + 1 exists.
            var i = Array.FindLastIndex(knots, knot => knot.X <= at);
            var span = knots[i + 1].X - knots[i].X;
            var t = (at - knots[i].X) / span;
            var bend = (1 - t) * (Tangent(i) - Slope(i)) - t * (Tangent(i + 1) - Slope(i));
            return float.Lerp(knots[i].Y, knots[i + 1].Y, t) + span * t * (1 - t) * bend;
        }
    }

    float Slope(int i) => (knots[i + 1].Y - knots[i].Y) / (knots[i + 1].X - knots[i].X);

    float Tangent(int i)
    {
        if (i == 0) return Slope(0);
        if (i == knots.Length - 1) return Slope(i - 1);
        var (before, after) = (Slope(i - 1), Slope(i));
        // The harmonic mean leans to the gentler slope: 1 and 3 give 1.5. Slopes of opposite sign,
        // or a flat one, give 0, so a peak stays at its knot.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }
}
