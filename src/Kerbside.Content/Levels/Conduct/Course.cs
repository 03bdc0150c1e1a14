namespace Kerbside.Content;

/// <summary>The line that is really driven: a route with its detours spliced in.</summary>
public sealed class Course
{
    readonly Detour[] detours;

    public Course(RoadLine route, IEnumerable<Manoeuvre> conduct)
    {
        detours = [.. conduct.OfType<Detour>().OrderBy(detour => detour.From)];
        List<RoadLine> pieces = [];
        var rejoined = 0f;
        foreach (var detour in detours)
        {
            if (detour.From > rejoined) pieces.Add(route.Slice(rejoined, detour.From));
            pieces.Add(detour.Line);
            rejoined = detour.To;
        }
        if (route.Length > rejoined) pieces.Add(route.Slice(rejoined, route.Length));
        Line = RoadLine.Join(pieces);
    }

    public RoadLine Line { get; }

    /// <summary>The distance along this course that answers to one along the route.</summary>
    public float FromRoute(float along)
    {
        var gained = 0f;
        foreach (var (from, to, line) in detours)
            gained += (line.Length - (to - from)) * Maths.Fraction(from, to, along);
        return along + gained;
    }
}
