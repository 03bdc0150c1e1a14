using System.Runtime.CompilerServices;

namespace Kerbside.Content;

/// <summary>
/// Joins distinct points into the fattest triangles possible, by adding one at a time and flipping edges. It is quick
/// when each point lies near the one before. Edge e of triangle e / 3 runs from corner e to the next corner.
/// </summary>
sealed class Delaunay
{
    const int Outside = -1;
    const float Horizon = 1e5f;

    readonly Vector2[] points;
    readonly int[] corners, twins;
    readonly Stack<int> doubtful = [];
    int edgeCount = 3;

    Delaunay(Vector2[] sites)
    {
        points = [.. sites, new(-Horizon, -Horizon), new(0, Horizon), new(Horizon, -Horizon)];
        (corners, twins) = (new int[6 * points.Length], new int[6 * points.Length]);
        Set(0, (sites.Length, Outside), (sites.Length + 1, Outside), (sites.Length + 2, Outside));
        for (var site = 0; site < sites.Length; site++) Insert(site);
    }

    /// <summary>Three indices for each triangle, clockwise.</summary>
    public static IEnumerable<int[]> Triangles(Vector2[] sites)
    {
        var joined = new Delaunay(sites);
        return joined.corners[..joined.edgeCount].Chunk(3).Where(triangle => triangle.Max() < sites.Length);
    }

    static int Next(int edge) => edge % 3 == 2 ? edge - 2 : edge + 1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Insert(int site)
    {
        int first = TriangleRound(points[site]), second = edgeCount, third = edgeCount + 3;
        var (a, b, c) = (Edge(first), Edge(first + 1), Edge(first + 2));
        edgeCount += 6;
        Set(first, a, (b.Corner, second + 2), (site, third + 1));
        Set(second, b, (c.Corner, third + 2), (site, first + 1));
        Set(third, c, (a.Corner, first + 2), (site, second + 1));
        foreach (var triangle in (ReadOnlySpan<int>)[first, second, third]) doubtful.Push(triangle);
        while (doubtful.TryPop(out var triangle)) FlipIfThin(triangle);
    }

    /// <summary>Walks there from the newest triangle, always over an edge that has the place beyond it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int TriangleRound(Vector2 place)
    {
        var edge = edgeCount - 3;
        for (var passed = 0; passed < 3; edge = Next(edge))
        {
            if (Cross(points[corners[edge]], points[corners[Next(edge)]], place) <= 0) passed++;
            else (edge, passed) = (twins[edge], 1);
        }
        return edge - edge % 3;
    }

    /// <summary>The new point is the triangle's last corner, so its first edge is the one in doubt.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void FlipIfThin(int triangle)
    {
        var twin = twins[triangle];
        if (twin == Outside) return;
        var (fromEnd, fromSite) = (Edge(triangle + 1), Edge(triangle + 2));
        var (fromStart, fromFar) = (Edge(Next(twin)), Edge(Next(Next(twin))));
        if (!IsInCircle(fromStart.Corner, fromEnd.Corner, fromSite.Corner, points[fromFar.Corner])) return;

        var other = twin - twin % 3;
        Set(triangle, fromStart, (fromFar.Corner, other + 2), fromSite);
        Set(other, fromFar, fromEnd, (fromSite.Corner, triangle + 1));
        doubtful.Push(triangle);
        doubtful.Push(other);
    }

    (int Corner, int Twin) Edge(int edge) => (corners[edge], twins[edge]);

    void Set(int triangle, params ReadOnlySpan<(int Corner, int Twin)> edges)
    {
        for (var i = 0; i < edges.Length; i++)
        {
            (corners[triangle + i], twins[triangle + i]) = edges[i];
            if (edges[i].Twin != Outside) twins[edges[i].Twin] = triangle + i;
        }
    }

    bool IsInCircle(int first, int second, int third, Vector2 place)
    {
        Vector2 a = points[first], b = points[second], c = points[third];
        double Lift(Vector2 point) => Square((double)point.X - place.X) + Square((double)point.Y - place.Y);

        return Lift(a) * Cross(place, b, c) + Lift(b) * Cross(place, c, a) + Lift(c) * Cross(place, a, b) < 0;
    }

    static double Square(double value) => value * value;

    /// <summary>Negative when the three run clockwise. Floats would get it wrong for points nearly in a row.</summary>
    static double Cross(Vector2 a, Vector2 b, Vector2 c) =>
        ((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X);
}
