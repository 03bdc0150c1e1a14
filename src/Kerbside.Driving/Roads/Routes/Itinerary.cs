namespace Kerbside.Driving;

/// <summary>
/// A route told street by street, as one would give directions:
/// <c>new Itinerary(roads, "Harbour Road", at: 20).Left("Market Street").Right("Mill Lane").Finish(after: 80)</c>.
/// Between instructions it stays on the street it is on, straight through junctions and round roundabouts.
/// </summary>
public sealed class Itinerary
{
    readonly LaneSpot start;
    readonly List<JunctionArm> arms = [];

    public Itinerary(LaneSpot start) => this.start = start;

    /// <summary>
    /// Starts in the kerb lane, some metres from the street's first point, or backwards from its last.
    /// </summary>
    public Itinerary(RoadNetwork roads, string street, float at, bool backwards = false)
    {
        var line = roads.Street(street).Centre;
        var place = line.PointAt(backwards ? line.Length - at : at).Plan();
        var lane = roads.Street(street).Segments
            .SelectMany(segment => (backwards ? segment.End : segment.Start).Leaving.Take(1))
            .MinBy(lane => lane.Path.DistanceTo(place)) ?? throw new ArgumentException($"{street} is one-way.");
        start = new LaneSpot(lane, lane.Path.Nearest(place));
    }

    /// <summary>
    /// How many junctions have been passed: the last instruction's is the route's junction before this index.
    /// </summary>
    public int JunctionCount => arms.Count;

    JunctionArm Current => arms.Count > 0 ? arms[^1] : start.Lane.Origin;

    public Itinerary Left(string street) => Take(street, TurnKind.Left);

    public Itinerary Right(string street) => Take(street, TurnKind.Right);

    /// <summary>Stays on this street until it has crossed the named one.</summary>
    public Itinerary Past(string street)
    {
        DriveOnUntil(() => Current.FarEnd.Junction.Joins(street), $"meet {street}");
        arms.Add(Onwards() ?? throw new ArgumentException($"{Current.Street} ends at {street}."));
        return this;
    }

    /// <summary>Takes the shortest way onto a street: how a roundabout is left by one of its exits.</summary>
    public Itinerary Into(string street)
    {
        arms.AddRange(RouteFinder.Search(Current, arm => arm.Street.Name == street)
            ?? throw new ArgumentException($"No road leads from {Current.Street} to {street}."));
        return this;
    }

    /// <summary>Ends in the kerb lane, some metres after the last instruction's junction, or after the start.</summary>
    public RoadRoute Finish(float after)
    {
        var along = after + (arms.Count == 0 ? start.Along : 0);
        while (along > Current.Leaving[0].Length && Onwards() is { } next)
        {
            along -= Current.Leaving[0].Length + Current.FarEnd.StopLine + next.StopLine;
            arms.Add(next);
        }
        var lane = Current.Leaving[0];
        return RouteFinder.Along(start, arms, new LaneSpot(lane, Math.Clamp(along, 0, lane.Length)));
    }

    /// <summary>Ends at the point of the current street that is nearest to a place.</summary>
    public RoadRoute Finish(Vector2 near)
    {
        var line = Current.Street.Centre;
        var along = line.Nearest(near);
        DriveOnUntil(() => Current.Outwards(along) is var at && at >= 0 && at <= Current.Line.Length, $"pass {near}");
        var lane = Current.Leaving[0];
        return RouteFinder.Along(start, arms, new LaneSpot(lane, lane.Path.Nearest(line.PointAt(along).Plan())));
    }

    Itinerary Take(string street, TurnKind turn)
    {
        LaneLink? Wanted() =>
            RouteFinder.LinksAfter(Current).FirstOrDefault(link => link.Turn == turn && link.To.Street.Name == street);

        DriveOnUntil(() => Wanted() is not null, $"lead {turn} into {street}");
        arms.Add(Wanted()!.To.Origin);
        return this;
    }

    void DriveOnUntil(Func<bool> isThere, string aim)
    {
        var (street, passed) = (Current.Street, new HashSet<JunctionArm>());
        while (!isThere())
        {
            if (!passed.Add(Current) || Onwards() is not { } next)
                throw new ArgumentException($"Driven this way, {street} does not {aim}.");
            arms.Add(next);
        }
    }

    JunctionArm? Onwards()
    {
        var links = RouteFinder.LinksAfter(Current).Where(link => link.Turn != TurnKind.Back).ToList();
        var link = links.Find(link => link.To.Street == Current.Street && !link.To.Street.IsRoundabout);
        if (link is null && Current.Street.IsRoundabout)
            link = links.Find(exit => exit.To.Street == StreetBeforeRoundabout());
        link ??= links.Find(link => link.Turn == TurnKind.Straight) ?? links.Find(link => link.To.Street.IsRoundabout);
        return link?.To.Origin;
    }

    Street StreetBeforeRoundabout() => (arms.FindLast(arm => !arm.Street.IsRoundabout) ?? start.Lane.Origin).Street;
}
