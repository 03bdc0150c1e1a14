namespace Kerbside.Driving;

/// <summary>A junction on a route, entered at its stop line and left where the next lane begins.</summary>
public readonly record struct RouteJunction(LaneLink Link, float From, float To);

/// <summary>The stretch of a route between two junctions, named by the arm that it leaves the first one by.</summary>
public readonly record struct RouteLeg(JunctionArm Origin, float From, float To);

public readonly record struct RouteFeature(RoadFeature Feature, float From, float To);

/// <summary>A limit in km/h that holds over a stretch of a route.</summary>
public readonly record struct RouteLimit(int Limit, float From, float To);

/// <summary>
/// A drive along the middle of the right lanes, with what it meets. Distances are metres along the path.
/// </summary>
public sealed class RoadRoute
{
    const float LaneChangeLength = 35, LimitStep = 4;

    readonly List<RouteJunction> junctions = [];
    readonly List<RouteLeg> legs = [];
    readonly List<RouteFeature> features = [];
    readonly List<RouteLimit> limits = [];

    /// <summary>Changes lane wherever a link, or the finish, is not on the lane that the car is in.</summary>
    internal RoadRoute(LaneSpot start, IReadOnlyList<LaneLink> links, LaneSpot finish)
    {
        var (pieces, driven) = (new List<RoadLine>(), 0f);
        for (var i = 0; i <= links.Count; i++)
        {
            var entry = i == 0 ? start : new LaneSpot(links[i - 1].To, 0);
            var exit = i == links.Count ? finish : new LaneSpot(links[i].From, links[i].From.Length);
            var leg = Leg(entry, exit);
            Note(entry, leg, driven);
            pieces.Add(leg);
            driven += leg.Length;
            if (i == links.Count) break;
            junctions.Add(new RouteJunction(links[i], driven, driven + links[i].Length));
            pieces.Add(links[i].Path);
            driven += links[i].Length;
        }
        Path = RoadLine.Join(pieces);
        limits[^1] = limits[^1] with { To = Length };
    }

    public RoadLine Path { get; }
    public float Length => Path.Length;
    public IReadOnlyList<RouteLeg> Legs => legs;
    public IReadOnlyList<RouteJunction> Junctions => junctions;
    public IReadOnlyList<RouteFeature> Features => features;
    public IReadOnlyList<RouteLimit> Limits => limits;

    public int LimitAt(float along)
    {
        foreach (var stretch in limits)
        {
            if (along < stretch.To) return stretch.Limit;
        }
        return limits[^1].Limit;
    }

    static RoadLine Leg(LaneSpot entry, LaneSpot exit)
    {
        const float Shortest = 0.2f;
        RoadLine from = entry.Lane.Path, to = exit.Lane.Path;
        if (from == to) return from.Slice(entry.Along, Math.Max(exit.Along, entry.Along + Shortest));

        var room = Math.Max(exit.Along - entry.Along, 1);
        var change = Math.Min(LaneChangeLength, room * 0.8f);
        var begin = entry.Along + Math.Min((room - change) / 2, LaneChangeLength);
        var end = to.Nearest(from.PointAt(begin + change).Plan());
        return RoadLine.Join(
        [
            from.Slice(entry.Along, begin),
            RoadLine.Curve(from.PointAt(begin), from.DirectionAt(begin), to.PointAt(end), to.DirectionAt(end)),
            to.Slice(end, Math.Max(exit.Along, end + Shortest)),
        ]);
    }

    void Note(LaneSpot entry, RoadLine leg, float driven)
    {
        var origin = entry.Lane.Origin;
        legs.Add(new RouteLeg(origin, driven, driven + leg.Length));
        foreach (var (feature, _) in origin.Features)
        {
            Vector2 Place(float onStreet) => origin.Street.Centre.PointAt(onStreet).Plan();
            float one = leg.Nearest(Place(feature.From)), other = leg.Nearest(Place(feature.To));

            // On a road that doubles back, what lies beyond the leg's end may still be abreast of it.
            var isMet = feature.Covers(origin.Street.Centre.Nearest(leg.PointAt((one + other) / 2).Plan()));
            if (one != other && isMet)
                features.Add(new RouteFeature(feature, driven + Math.Min(one, other), driven + Math.Max(one, other)));
        }
        for (var along = 0f; along < leg.Length; along += LimitStep)
        {
            var limit = entry.Lane.LimitAt(entry.Along + along);
            if (limits.Count > 0 && limits[^1].Limit == limit) continue;
            if (limits.Count > 0) limits[^1] = limits[^1] with { To = driven + along };
            limits.Add(new RouteLimit(limit, driven + along, driven + along));
        }
    }
}
