/*
 * Rounds a triangle's corners by slicing it with straight lines, each touching the circle in one
 * corner of the box. AddClipped passes the triangle through Cut for each line that it may cross,
 * and hands what remains to the draw list as a fan. Colours and uvs are interpolated at each new
 * corner, so the picture does not shift.
 */
namespace Kerbside.Engine;

/// <summary>Cuts triangles to a box's rounded corners, in pixels. The scissor does the straight sides.</summary>
readonly record struct RoundedClip(Rect Box, float Radius)
{
    const int CutsPerCorner = 8;
    /// <summary>
    /// Each cut adds at most one corner to a convex polygon, so 32 cuts of a triangle give at most
    /// 35.
    /// </summary>
    const int MostCorners = 3 + 4 * CutsPerCorner;

    /// <summary>
    /// Angles start half a step in, at 5.625 degrees, so none lies along an axis and the signs pick
    /// one corner.
    /// </summary>
    static readonly Vector2[] Outwards =
    [
        .. Enumerable.Range(0, 4 * CutsPerCorner)
            .Select(cut => (cut + 0.5f) * MathF.PI / 2 / CutsPerCorner)
            .Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle))),
    ];

    public void AddClipped(UiDrawList list, Texture texture, Rect scissor, UiVertex a, UiVertex b, UiVertex c)
    {
        var min = Vector2.Min(a.Position, Vector2.Min(b.Position, c.Position));
        var max = Vector2.Max(a.Position, Vector2.Max(b.Position, c.Position));
        if (new Rect(min, max - min).Intersect(Box).IsEmpty) return;

        var radius = Math.Min(Radius, Math.Min(Box.Width, Box.Height) / 2);
        var core = ((Edges)radius).Inside(Box);
        Span<UiVertex> polygon = stackalloc UiVertex[MostCorners];
        (polygon[0], polygon[1], polygon[2]) = (a, b, c);
        var count = 3;
        foreach (var outward in Outwards)
        {
            var isRight = outward.X > 0;
            var isDown = outward.Y > 0;
            var centre = new Vector2(isRight ? core.Right : core.X, isDown ? core.Bottom : core.Y);
            var limit = Vector2.Dot(centre, outward) + radius;
            // How far the triangle's bounds reach this way; within the limit, the cut would change
            // nothing.
            var reach = Vector2.Dot(new(isRight ? max.X : min.X, isDown ? max.Y : min.Y), outward);
            if (reach > limit) count = Cut(polygon, count, outward, limit);
        }
        for (var i = 2; i < count; i++) list.AddTriangles(texture, scissor, polygon[0], polygon[i - 1], polygon[i]);
    }

    static int Cut(Span<UiVertex> polygon, int count, Vector2 outward, float limit)
    {
        // A copy, because one corner read can put two back and overwrite those still to come.
        Span<UiVertex> before = stackalloc UiVertex[count];
        polygon[..count].CopyTo(before);
        var kept = 0;
        for (var i = 0; i < count && kept < MostCorners - 1; i++)
        {
            var (from, to) = (before[i], before[(i + 1) % count]);
            var fromBeyond = Vector2.Dot(from.Position, outward) - limit;
            var toBeyond = Vector2.Dot(to.Position, outward) - limit;
            if (fromBeyond <= 0) polygon[kept++] = from;
            // Ends 3 beyond and 1 within give 3 / 4 of the way.
            if (fromBeyond <= 0 != toBeyond <= 0)
                polygon[kept++] = Between(from, to, fromBeyond / (fromBeyond - toBeyond));
        }
        return kept;
    }

    static UiVertex Between(UiVertex from, UiVertex to, float amount)
    {
        uint color = 0;
        for (var shift = 0; shift < 32; shift += 8)
            color |= (uint)(float.Lerp(from.Color >> shift & 255, to.Color >> shift & 255, amount) + 0.5f) << shift;
        var position = Vector2.Lerp(from.Position, to.Position, amount);
        return new UiVertex(position, Vector2.Lerp(from.Uv, to.Uv, amount), color);
    }
}
