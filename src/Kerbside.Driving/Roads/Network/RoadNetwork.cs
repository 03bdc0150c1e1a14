namespace Kerbside.Driving;

/// <summary>
/// A map's roads, laid out from their declaration (see <see cref="RoadPlan"/>). Meshes, signs, colliders, traffic,
/// routes and the minimap all come from it. It never changes, so one may serve every scene on the map.
/// </summary>
public sealed class RoadNetwork
{
    readonly LineGrid streetGrid, laneGrid;
    readonly Junction[] deadEnds;

    public RoadNetwork(Street[] streets, JunctionRule[]? junctions = null, RoadFeature[]? features = null)
    {
        (Streets, Features) = (streets, features ?? []);
        foreach (var street in streets) street.Centre = CentreLines.Through(street);
        Junctions = JunctionFinder.Connect(streets);
        foreach (var feature in Features) feature.PlaceOn(streets);
        RightOfWay.Assign(Junctions, junctions ?? []);
        foreach (var junction in Junctions) KerbCorners.Shape(junction);

        Segments = [.. streets.SelectMany(street => street.Segments)];
        foreach (var segment in Segments) LaneLayer.AddLanes(segment);
        foreach (var junction in Junctions)
        {
            LaneLayer.AddLinks(junction);
            RightOfWay.FindConflicts(junction);
        }
        Lanes = [.. Segments.SelectMany(segment => segment.Lanes)];
        DrivingLines = [.. Lanes, .. Junctions.SelectMany(junction => junction.Links)];
        foreach (var (id, line) in DrivingLines.Index()) line.Id = id;

        Blocks = BlockTracer.Trace(Junctions);
        deadEnds = [.. Junctions.Where(junction => junction.IsDeadEnd)];
        streetGrid = new LineGrid(streets.Select(street => street.Centre));
        laneGrid = new LineGrid(Lanes.Select(lane => lane.Path));
    }

    public IReadOnlyList<Street> Streets { get; }
    public IReadOnlyList<RoadSegment> Segments { get; }
    public IReadOnlyList<Junction> Junctions { get; }
    public IReadOnlyList<RoadFeature> Features { get; }
    public IReadOnlyList<Lane> Lanes { get; }

    /// <summary>The lanes, then the links between them.</summary>
    public IReadOnlyList<DrivingLine> DrivingLines { get; }

    public IReadOnlyList<StreetBlock> Blocks { get; }

    public Street Street(string name) =>
        Streets.FirstOrDefault(street => street.Name == name) ?? throw new ArgumentException($"No street is {name}.");

    public Junction Junction(string street, string other) =>
        Junctions.FirstOrDefault(junction => junction.Joins(street) && junction.Joins(other))
        ?? throw new ArgumentException($"{street} does not meet {other}.");

    public RoadSpot? NearestStreet(Vector2 place, float within = 60) =>
        streetGrid.Nearest(place, within) is var (street, along, distance)
            ? new RoadSpot(Streets[street], along, distance)
            : null;

    /// <summary>With a direction, the nearest lane that runs roughly that way.</summary>
    public LaneSpot? NearestLane(Vector3 place, Vector3 direction = default, float within = 60) =>
        laneGrid.Nearest(place.Plan(), within, direction) is var (lane, along, _)
            ? new LaneSpot(Lanes[lane], along)
            : null;

    /// <summary>
    /// How far a place is behind the nearest pavement or verge: negative on it, and at most the limit.
    /// </summary>
    public float Clearance(Vector2 place, float limit = 40)
    {
        const float WidestReach = 20;
        var clearance = Math.Min(limit, NearestStreet(place, limit + WidestReach)?.Clearance ?? limit);
        foreach (var end in deadEnds)
        {
            var reach = Driving.Junction.TurningCircleRadius + end.Arms[0].Street.SideWidth;
            clearance = Math.Min(clearance, Vector2.Distance(place, end.Position.Plan()) - reach);
        }
        return clearance;
    }

    /// <summary>
    /// The lanes that cannot be driven to from the first lane, or not back from. A sound map has none.
    /// </summary>
    public IEnumerable<Lane> CutOffLanes()
    {
        var onward = Flood(lane => lane.Exits.Select(link => link.To));
        var back = Flood(lane => lane.Entries.Select(link => link.From));
        return Lanes.Where(lane => !onward.Contains(lane) || !back.Contains(lane));
    }

    HashSet<Lane> Flood(Func<Lane, IEnumerable<Lane>> neighbours)
    {
        HashSet<Lane> reached = [Lanes[0]];
        var open = new Stack<Lane>(reached);
        while (open.TryPop(out var lane))
        {
            foreach (var next in neighbours(lane).Where(reached.Add)) open.Push(next);
        }
        return reached;
    }
}
