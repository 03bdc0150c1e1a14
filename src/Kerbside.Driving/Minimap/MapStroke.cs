namespace Kerbside.Driving;

/// <summary>A line on the minimap, thinned to the few points that show at its scale.</summary>
sealed class MapStroke
{
    const float Tolerance = 0.4f;
    const int LongestRun = 256;

    readonly Vector2[] points;
    readonly float[] distances;

    public MapStroke(RoadLine line)
    {
        Line = line;
        List<int> kept = [0];
        Thin(line.Points, 0, line.Points.Count - 1, kept);
        points = [.. kept.Select(i => line.Points[i].Plan())];
        distances = [.. kept.Select(i => line.Distances[i])];
    }

    public RoadLine Line { get; }

    /// <summary>Draws what is in view, from some metres along the line on.</summary>
    public void Draw(UiPainter painter, in MapView view, float width, Color color, float from = 0)
    {
        Span<Vector2> run = stackalloc Vector2[LongestRun];
        var count = 0;
        var previous = view.ToMap(Line.PointAt(from).Plan());
        for (var i = 1; i < points.Length; i++)
        {
            if (distances[i] <= from) continue;
            var point = view.ToMap(points[i]);
            var shows = view.Touches(previous, point, width);
            if (!shows || count == LongestRun)
            {
                painter.Polyline(run[..count], width, color);
                count = 0;
            }
            if (shows && count == 0) run[count++] = previous;
            if (shows) run[count++] = point;
            previous = point;
        }
        painter.Polyline(run[..count], width, color);
    }

    // Keeps the point that strays furthest from the chord, and looks again on both sides of it.
    static void Thin(IReadOnlyList<Vector3> line, int first, int last, List<int> kept)
    {
        var (start, along) = (line[first].Plan(), (line[last] - line[first]).Plan().Unit());
        var (furthest, stray) = (first, Tolerance);
        for (var i = first + 1; i < last; i++)
        {
            var offset = line[i].Plan() - start;
            var aside = (offset - along * Vector2.Dot(offset, along)).Length();
            if (aside > stray) (furthest, stray) = (i, aside);
        }
        if (furthest == first)
        {
            kept.Add(last);
            return;
        }
        Thin(line, first, furthest, kept);
        Thin(line, furthest, last, kept);
    }
}
