/*
 * Holds a convex polygon and the operations that cut and shape it. The constructor sorts the
 * points and joins a lower and an upper half hull, so callers may pass corners in any order, and
 * inner points vanish. Cutting rests on LeftOf, which Inset repeats for each edge; both return new
 * outlines. Rounding is only a number carried along until Rounded turns it into corners.
 */
namespace Kerbside.Content;

/// <summary>A convex shape drawn on a view of a car, in metres. Its corners run anticlockwise.</summary>
public sealed record CarOutline
{
    const float Tiny = 1e-4f;

    public CarOutline(IEnumerable<Vector2> points)
    {
        var sorted = points.OrderBy(p => p.X).ThenBy(p => p.Y).ToList();
        Corners = [.. HalfHull(sorted), .. HalfHull(Enumerable.Reverse(sorted))];
    }

    public Vector2[] Corners { get; }

    /// <summary>How far back its corners are rounded off, on models fine enough to show it.</summary>
    public float Rounding { get; init; }

    /// <summary>
    /// Needs at least one corner: Aggregate has no seed here and throws on an empty outline, which
    /// LeftOf can return.
    /// </summary>
    public Vector2 Min => Corners.Aggregate(Vector2.Min);
    public Vector2 Max => Corners.Aggregate(Vector2.Max);
    public float Area => Edges.Sum(edge => Vector2.Cross(edge.From, edge.To)) / 2;

    public IEnumerable<(Vector2 From, Vector2 To)> Edges =>
        Corners.Select((corner, i) => (corner, Corners[(i + 1) % Corners.Length]));

    public static CarOutline Shape(params (double X, double Y)[] points) =>
        new(points.Select(p => new Vector2((float)p.X, (float)p.Y)));

    public static CarOutline Box((double From, double To) x, (double From, double To) y) =>
        Shape((x.From, y.From), (x.To, y.From), (x.To, y.To), (x.From, y.To));

    /// <summary>A shape that spans the car's centre line, given by its right-hand corners.</summary>
    public static CarOutline Across(params (double X, double Y)[] points) =>
        Shape([.. points, .. points.Select(p => (-p.X, p.Y))]);

    /// <summary>
    /// The half step in the angle puts flat edges rather than corners at the top and, for an even
    /// count, at the bottom; 4 sides give an upright square.
    /// </summary>
    public static CarOutline Disc(double x, double y, double radius, int sides = 14) => Shape([
        .. Enumerable.Range(0, sides).Select(i => double.SinCosPi((2.0 * i + 1) / sides))
            .Select(turn => (x + turn.SinPi * radius, y + turn.CosPi * radius)),
    ]);

    public static CarOutline Stroke(Vector2 from, Vector2 to, float width)
    {
        var side = Inward(from, to) * width / 2;
        return new CarOutline([from - side, to - side, to + side, from + side]);
    }

    /// <summary>
    /// Points to the left of the direction of travel, which is the inside when corners run
    /// anticlockwise: (0, 0) to (1, 0) gives (0, 1). Swapping the ends turns it round.
    /// </summary>
    public static Vector2 Inward(Vector2 from, Vector2 to) => new Vector2(from.Y - to.Y, to.X - from.X).Unit();

    public CarOutline Round(double by) => this with { Rounding = (float)by };

    /// <summary>What lies to the left of the line.</summary>
    public CarOutline LeftOf(Vector2 from, Vector2 to)
    {
        var inward = Inward(from, to);
        var kept = new List<Vector2>();
        foreach (var (a, b) in Edges)
        {
            var (depthA, depthB) = (Vector2.Dot(a - from, inward), Vector2.Dot(b - from, inward));
            if (depthA >= 0) kept.Add(a);
            // Adds the crossing point where an edge changes sides: depths of 3 and -1 cross at
            // 0.75 of the way. A corner exactly on the line has depth 0 and is kept once, by the
            // test above.
            if (depthA * depthB < 0) kept.Add(Vector2.Lerp(a, b, depthA / (depthA - depthB)));
        }
        return new CarOutline(kept) { Rounding = Rounding };
    }

    /// <summary>
    /// Clips the shrinking outline by each of its first edges, moved inwards. A box 0.1 wide inset
    /// by 0.06 comes out empty, and a negative distance leaves the shape as it is, because clipping
    /// cannot add to it.
    /// </summary>
    public CarOutline Inset(double by) => Edges.Aggregate(this, (outline, edge) =>
    {
        var shift = Inward(edge.From, edge.To) * (float)by;
        return outline.LeftOf(edge.From + shift, edge.To + shift);
    });

    /// <summary>With the rounding turned into corners.</summary>
    public CarOutline Rounded() => Rounding == 0 ? this : new(Corners.SelectMany(RoundCorner));

    /// <summary>With no more than this many of its corners.</summary>
    public CarOutline Thinned(int corners) => Corners.Length <= corners
        ? this
        : new(Enumerable.Range(0, corners).Select(i => Corners[i * Corners.Length / corners]));

    Vector2[] RoundCorner(Vector2 corner, int i)
    {
        const float NearlyStraight = -0.9f;
        Vector2 Towards(int step)
        {
            var edge = Corners[(i + step + Corners.Length) % Corners.Length] - corner;
            return edge.Unit() * MathF.Min(Rounding, edge.Length() * 0.45f);
        }

        var (back, on) = (Towards(-1), Towards(1));
        if (Vector2.Dot(back.Unit(), on.Unit()) < NearlyStraight) return [corner];
        // Swaps the corner for three points that stay convex, the middle one nearer the corner
        // than the chord is. Towards stops at 0.45 of an edge, so the cuts at its two ends cannot
        // meet.
        return [corner + back, corner + (back + on) * 0.27f, corner + on];
    }

    /// <summary>
    /// Walks the sorted points and drops the previous one while the turn is clockwise, straight or
    /// too slight, which also removes duplicates. The last point is left out because the other half
    /// starts with it.
    /// </summary>
    static List<Vector2> HalfHull(IEnumerable<Vector2> sorted)
    {
        var hull = new List<Vector2>();
        foreach (var point in sorted)
        {
            while (hull.Count > 1 && Vector2.Cross(hull[^1] - hull[^2], point - hull[^2]) < Tiny * Tiny * 100)
                hull.RemoveAt(hull.Count - 1);
            hull.Add(point);
        }
        return [.. hull.SkipLast(1)];
    }
}
