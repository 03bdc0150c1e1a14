using System.Runtime.CompilerServices;

namespace Kerbside.Driving;

/// <summary>
/// A smooth line on the ground, measured in metres from its start. A closed one goes round and round.
/// </summary>
public sealed class RoadLine
{
    readonly Vector3[] points, directions;
    readonly float[] distances;

    /// <summary>A closed line repeats its first point as its last.</summary>
    public RoadLine(IEnumerable<Vector3> through, bool closed = false) : this([.. through], null, closed) { }

    RoadLine(Vector3[] points, Vector3[]? directions, bool closed)
    {
        (this.points, IsClosed) = (points, closed);
        this.directions = directions ?? [.. points.Select((_, i) => Chord(i))];
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>How far along the line each of its points is.</summary>
    public IReadOnlyList<float> Distances => distances;

    public bool IsClosed { get; }
    public float Length => distances[^1];
    public Vector3 Start => points[0];
    public Vector3 End => points[^1];

    /// <summary>The gentlest curve that leaves one place and reaches another in the given directions.</summary>
    public static RoadLine Curve(Vector3 from, Vector3 leaving, Vector3 to, Vector3 arriving, int steps = 12)
    {
        // Handles of this length make the curve a circular arc whenever one fits.
        var quarterTurn = MathF.Acos(Math.Clamp(Vector3.Dot(leaving, arriving), -1, 1)) / 4;
        var handle = Vector3.Distance(from, to) / (3 * MathF.Cos(quarterTurn) * MathF.Cos(quarterTurn));
        Vector3 b = from + leaving * handle, c = to - arriving * handle;
        var (points, directions) = (new Vector3[steps + 1], new Vector3[steps + 1]);
        for (var i = 0; i <= steps; i++)
        {
            float t = i / (float)steps, s = 1 - t;
            points[i] = s * s * s * from + 3 * s * s * t * b + 3 * s * t * t * c + t * t * t * to;
            directions[i] = (s * s * (b - from) + 2 * s * t * (c - b) + t * t * (to - c)).Unit();
        }
        return new RoadLine(points, directions, closed: false);
    }

    /// <summary>One line through several that follow one another.</summary>
    public static RoadLine Join(IEnumerable<RoadLine> pieces)
    {
        var joined = new List<Vector3>();
        foreach (var point in pieces.SelectMany(piece => piece.points))
        {
            if (joined.Count == 0 || Vector3.DistanceSquared(joined[^1], point) > 0.01f) joined.Add(point);
        }
        return new RoadLine(joined);
    }

    /// <summary>Beyond an end, an open line goes straight on.</summary>
    public Vector3 PointAt(float along, float right = 0)
    {
        var (i, amount) = Locate(along);
        var point = Vector3.Lerp(points[i], points[i + 1], amount);
        return right == 0 ? point : point + RightAt(along) * right;
    }

    public Vector3 DirectionAt(float along)
    {
        var (i, amount) = Locate(along);
        return Vector3.Lerp(directions[i], directions[i + 1], Maths.Saturate(amount)).Unit();
    }

    public Vector3 RightAt(float along) => RightOf(DirectionAt(along));

    public Pose PoseAt(float along, float right = 0) =>
        new(PointAt(along, right), Rotations.Facing(DirectionAt(along)));

    /// <summary>One over the radius of the bend there; positive to the right.</summary>
    public float CurvatureAt(float along, float over = 4) =>
        Maths.AngleBetween(DirectionAt(along - over / 2).Heading(), DirectionAt(along + over / 2).Heading())
        * Maths.ToRadians / over;

    /// <summary>How far along the line, within the given stretch, it comes nearest to a place.</summary>
    public float Nearest(Vector2 place, float from = 0, float to = float.MaxValue)
    {
        float best = 0, bestGap = float.MaxValue;
        for (var i = from > 0 ? Locate(from).Index : 0; i < points.Length - 1 && distances[i] <= to; i++)
        {
            var (along, gap) = NearestOnPiece(i, place);
            if (gap < bestGap) (best, bestGap) = (along, gap);
        }
        return best;
    }

    public float DistanceTo(Vector2 place) => Vector2.Distance(place, PointAt(Nearest(place)).Plan());

    /// <summary>How far to the right of the line a place is.</summary>
    public float OffsetOf(Vector2 place, float along) =>
        Vector2.Dot(place - PointAt(along).Plan(), RightAt(along).Plan());

    /// <summary>The two ends of a stretch and the distances of the line's own points between them.</summary>
    public List<float> Stations(float from, float to)
    {
        const float Crowded = 0.05f;
        List<float> stations = [from];
        for (var lap = IsClosed ? -1 : 0; lap <= (IsClosed ? 1 : 0); lap++)
        {
            foreach (var distance in distances)
            {
                var along = distance + lap * Length;
                if (along > stations[^1] + Crowded && along < to - Crowded) stations.Add(along);
            }
        }
        stations.Add(to);
        return stations;
    }

    public RoadLine Slice(float from, float to)
    {
        var stations = Stations(from, to);
        return new RoadLine([.. stations.Select(at => PointAt(at))], [.. stations.Select(DirectionAt)], closed: false);
    }

    public RoadLine Shifted(float right) =>
        new([.. points.Select((point, i) => point + RightOf(directions[i]) * right)], directions, IsClosed);

    public RoadLine Reversed() =>
        new([.. Enumerable.Reverse(points)], [.. Enumerable.Reverse(directions).Select(way => -way)], IsClosed);

    /// <summary>The distances along both lines at which they cross, seen from above.</summary>
    public IEnumerable<(float Here, float There)> Crossings(RoadLine other)
    {
        const float Slack = 1e-3f;
        for (var i = 0; i < points.Length - 1; i++)
        {
            Vector2 a = points[i].Plan(), u = points[i + 1].Plan() - a;
            for (var j = 0; j < other.points.Length - 1; j++)
            {
                Vector2 b = other.points[j].Plan(), v = other.points[j + 1].Plan() - b;
                var across = Vector2.Cross(u, v);
                if (MathF.Abs(across) < Slack) continue;
                float here = Vector2.Cross(b - a, v) / across, there = Vector2.Cross(b - a, u) / across;
                if (here is >= -Slack and <= 1 + Slack && there is >= -Slack and <= 1 + Slack)
                    yield return (AlongPiece(i, here), other.AlongPiece(j, there));
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal (float Along, float SquaredGap) NearestOnPiece(int i, Vector2 place)
    {
        Vector2 start = points[i].Plan(), span = points[i + 1].Plan() - start;
        var amount = Maths.Saturate(Vector2.Dot(place - start, span) / Math.Max(span.LengthSquared(), 1e-9f));
        return (AlongPiece(i, amount), Vector2.DistanceSquared(place, start + span * amount));
    }

    static Vector3 RightOf(Vector3 direction) => new Vector3(direction.Z, 0, -direction.X).Unit();

    float AlongPiece(int i, float amount) => float.Lerp(distances[i], distances[i + 1], amount);

    Vector3 Chord(int i)
    {
        var last = points.Length - 1;
        if (IsClosed && (i == 0 || i == last)) return (points[1] - points[last - 1]).Unit();
        return (points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)]).Unit();
    }

    (int Index, float Amount) Locate(float along)
    {
        if (IsClosed) along = Maths.Wrap(along, Length);
        var found = distances.AsSpan().BinarySearch(along);
        var i = Math.Clamp(found >= 0 ? found : ~found - 1, 0, points.Length - 2);
        return (i, (along - distances[i]) / Math.Max(distances[i + 1] - distances[i], 1e-6f));
    }
}
