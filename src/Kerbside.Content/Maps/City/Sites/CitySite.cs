namespace Kerbside.Content;

/// <summary>A plot that is designed by hand, in a frame at its centre with z pointing at its street.</summary>
/// <param name="Frontage">The point of the street's centre line in front of it.</param>
/// <param name="Facing">The compass angle at which it looks at the street.</param>
sealed record CitySite(string Name, RoadPoint Frontage, float Facing, float Width, float Depth, Action<SitePlan> Design)
{
    public const float GateWidth = 10;

    const float TurnRadius = 7;

    /// <summary>For a forecourt, how far behind the pavement cars drive across it.</summary>
    public float? LaneDepth { get; init; }

    /// <summary>How far behind the pavement its entrance is.</summary>
    public float DoorDepth { get; init; }

    /// <summary>Stands at each front corner of a forecourt.</summary>
    public Prop GateTree { get; init; } = Palms.All[0];

    /// <summary>Cars come in at minus this along x, and leave at plus.</summary>
    public float GateX => Width / 2 - GateWidth;

    public RoadFeature[] Driveways => LaneDepth is null ? [] : [DrivewayAt(-GateX), DrivewayAt(GateX)];

    Pose OnStreet => new(Frontage.Plan.AtHeight(0), Facing);

    /// <summary>Whether a point is on the pavement in front, where a tree would spoil the view.</summary>
    public bool IsBehind(Vector3 point) =>
        OnStreet.PointToLocal(point) is { Z: < 0 and > -15 } local && MathF.Abs(local.X) < Width / 2;

    /// <returns>The space that it takes up.</returns>
    public Solid Lay(RoadNetwork roads, SceneryBatch scenery)
    {
        var centre = Front(roads).Shifted(forward: -Depth / 2);
        Design(new SitePlan(scenery, centre, this));
        return new Solid(centre.Shifted(up: -1), new Vector3(Width, 2, Depth));
    }

    public Vector2[] OutlineOn(RoadNetwork roads)
    {
        Vector2 Corner(int side, float back) => Front(roads).Shifted(side * Width / 2, forward: -back).Position.Plan();

        return [Corner(-1, 0), Corner(1, 0), Corner(1, Depth), Corner(-1, Depth)];
    }

    public MapPlace PlaceOn(RoadNetwork roads)
    {
        var front = Front(roads);
        var door = front.Shifted(forward: -DoorDepth);
        var street = StreetOf(roads);
        var kerbLane = street.Reach - street.LaneOffset(0);
        if (LaneDepth is not { } depth)
            return new MapPlace(Name, front.Shifted(0, -CityLand.Level, kerbLane).Turned(90), door);

        Vector3 Point(float x, float z) => front.PointToWorld(new Vector3(x, z > 0 ? -CityLand.Level : 0, z));
        Vector3 along = front.Right, outwards = front.Forward;
        var path = RoadLine.Join(
        [
            RoadLine.Curve(
                Point(-GateX - TurnRadius, kerbLane), along, Point(-GateX, kerbLane - TurnRadius), -outwards),
            RoadLine.Curve(Point(-GateX, TurnRadius - depth), -outwards, Point(TurnRadius - GateX, -depth), along),
            RoadLine.Curve(Point(GateX - TurnRadius, -depth), along, Point(GateX, TurnRadius - depth), outwards),
            RoadLine.Curve(Point(GateX, kerbLane - TurnRadius), outwards, Point(GateX + TurnRadius, kerbLane), along),
        ]);
        return new MapPlace(Name, front.Shifted(forward: -depth).Turned(90), door) { DriveThrough = path };
    }

    RoadFeature DrivewayAt(float x) => RoadPlan.Driveway(OnStreet.Shifted(x, forward: -3).Position.Plan(), GateWidth);

    Street StreetOf(RoadNetwork roads) => roads.NearestStreet(Frontage.Plan)!.Value.Street;

    /// <summary>The middle of its edge along the pavement.</summary>
    Pose Front(RoadNetwork roads) => OnStreet.Shifted(up: CityLand.Level, forward: -StreetOf(roads).Reach);
}
