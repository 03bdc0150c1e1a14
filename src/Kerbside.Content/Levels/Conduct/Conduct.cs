namespace Kerbside.Content;

/// <summary>Something that a driver does along a route. Distances are metres along it.</summary>
public abstract record Manoeuvre;

/// <summary>Keeps the nose short of a place until the way is free.</summary>
public sealed record Halt(float At, Func<bool> Until) : Manoeuvre
{
    /// <summary>Comes to rest there even if the way is free already.</summary>
    public bool IsFullStop { get; init; }
}

/// <summary>Having stopped at a place, reverses towards a point.</summary>
public sealed record BackUp(float At, Vector3 Towards, Func<bool> Until) : Manoeuvre;

/// <summary>Drives a stretch at this speed, whatever its limit.</summary>
public sealed record Pace(float From, float To, float Kmh) : Manoeuvre;

/// <summary>Taps a key whenever it is called for.</summary>
public sealed record KeyPress(Key Key, Func<bool> When) : Manoeuvre;

/// <summary>Does not brake for this thing: it is there to be driven up to, or into.</summary>
public sealed record Disregard(Entity Thing) : Manoeuvre;

/// <summary>Leaves the route and joins it again by a line of its own, such as over a forecourt.</summary>
public sealed record Detour(float From, float To, RoadLine Line) : Manoeuvre
{
    /// <summary>
    /// For a line that begins and ends on the route, the first time that this passes after a distance.
    /// </summary>
    public static Detour By(RoadLine line, RoadLine route, float after = 0)
    {
        var from = route.Nearest(line.Start.Plan(), after);
        return new Detour(from, route.Nearest(line.End.Plan(), from, from + line.Length * 2), line);
    }

    /// <summary>
    /// Eases this far to the right over a ramp, holds that between the two distances, and eases back.
    /// </summary>
    public static Detour Aside(RoadLine route, float from, float to, float right, float ramp = 14)
    {
        float first = from - ramp, last = to + ramp;
        var steps = (int)(last - first);
        var points = Enumerable.Range(0, steps + 1).Select(step => float.Lerp(first, last, (float)step / steps)).Select(
            along => route.PointAt(along, right * Maths.Ease(first, from, along) * (1 - Maths.Ease(to, last, along))));
        return new Detour(first, last, new RoadLine(points));
    }
}

/// <summary>One way of driving a level, as its steps describe it.</summary>
public sealed class Conduct : List<Manoeuvre>;
