using System.Runtime.CompilerServices;

namespace Kerbside.Content;

/// <summary>The smooth land that passes through some surveyed points.</summary>
public sealed class SpotHeights
{
    /// <summary>Summits and hollows are rounded over about this distance.</summary>
    const float Rounding = 30;

    readonly Vector2[] places;
    readonly double[] weights;

    public SpotHeights(IReadOnlyList<Vector3> spots)
    {
        places = [.. spots.Select(spot => spot.Plan())];
        weights = Solve([.. spots.Select(spot => places.Select(at => Pull(at, spot.Plan())).Append(spot.Y).ToArray())]);
    }

    // Its work is done before the runtime would get round to optimising it, as is that of the other land formulas.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float At(Vector2 plan)
    {
        var height = 0.0;
        for (var i = 0; i < places.Length; i++) height += weights[i] * Pull(places[i], plan);
        return (float)height;
    }

    // A sum of blunt cones, which unlike a spline never overshoots between a summit and a valley.
    static double Pull(Vector2 spot, Vector2 plan) =>
        Math.Sqrt(Vector2.DistanceSquared(spot, plan) + Rounding * Rounding);

    /// <summary>Gauss-Jordan elimination; each row ends with its right-hand side.</summary>
    static double[] Solve(double[][] rows)
    {
        for (var i = 0; i < rows.Length; i++)
        {
            var pivot = Enumerable.Range(i, rows.Length - i).MaxBy(row => Math.Abs(rows[row][i]));
            (rows[i], rows[pivot]) = (rows[pivot], rows[i]);
            foreach (var row in rows)
            {
                if (row == rows[i]) continue;
                var factor = row[i] / rows[i][i];
                for (var column = i; column < row.Length; column++) row[column] -= factor * rows[i][column];
            }
        }
        return [.. rows.Select((row, i) => row[^1] / row[i])];
    }
}
