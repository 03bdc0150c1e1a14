namespace Kerbside.Content;

/// <summary>The mountain as it is now: its relief with the river, the railway and the roads dug into it.</summary>
sealed class MountainLand
{
    /// <summary>The level strip between a verge and the foot of a cutting.</summary>
    public const float Shoulder = 1.4f;

    /// <summary>How far into a tunnel the land above it begins, hidden within the portal.</summary>
    public const float PortalInset = 0.6f;

    const float Wilderness = 70;

    readonly MountainRelief relief;
    readonly Earthwork[] roadBeds;

    public MountainLand(RoadNetwork roads)
    {
        (Roads, relief) = (roads, new MountainRelief(roads));
        Works = [MountainRiver.Bed, MountainRailway.Bed, .. MountainLayBys.Beds(roads)];
        roadBeds = [.. roads.Streets.SelectMany(OpenStretches), .. roads.Junctions.SelectMany(TurningCircle)];
        Mesh = new LandMesh(new LandSurvey(this).Points());
    }

    public RoadNetwork Roads { get; }

    /// <summary>The beds of everything but the roads.</summary>
    public Earthwork[] Works { get; }

    public LandMesh Mesh { get; }

    /// <summary>How far a place is from the nearest verge, track, lay-by or river.</summary>
    public float Clearance(Vector2 plan)
    {
        var clearance = Roads.Clearance(plan);
        foreach (var bed in Works) clearance = Math.Min(clearance, bed.Clearance(plan));
        return clearance;
    }

    /// <summary>Whether the road itself is the ground there, as it is not over a tunnel or under a bridge.</summary>
    public bool IsRoadway(Vector2 plan)
    {
        if (Roads.NearestStreet(plan, Junction.TurningCircleRadius) is not var (street, along, _)) return false;

        // Land may run on under a verge, but in a tunnel's mouth it would stand in the way.
        var verge = street.Has(RoadFeatureKind.Tunnel, along, margin: 1) ? 0 : street.SideWidth;
        return Roads.Clearance(plan, limit: 1) < -verge && !IsCarried(plan, PortalInset);
    }

    /// <summary>Whether the nearest road is in a tunnel or on a bridge, at least this far from its ends.</summary>
    public bool IsCarried(Vector2 plan, float inset = 0) => Roads.NearestStreet(plan) is var (street, along, _)
        && (street.Has(RoadFeatureKind.Tunnel, along, -inset) || street.Has(RoadFeatureKind.Bridge, along, -inset));

    /// <summary>What the mesh is made from. Things are stood on the mesh, not on this.</summary>
    public float HeightAt(Vector2 plan)
    {
        var spot = Roads.NearestStreet(plan, Wilderness);
        var height = relief.HeightAt(plan, Maths.Ease(0, Wilderness, spot?.Distance ?? Wilderness));
        foreach (var bed in Works) height = bed.Shape(plan, height);
        height = MountainRailway.CoverTunnels(plan, height);
        foreach (var bed in roadBeds) height = bed.Shape(plan, height);
        if (spot is not { } road) return height;

        if (road.Street.Has(RoadFeatureKind.Tunnel, road.Along))
        {
            var beyond = Math.Max(0, road.Clearance - RoadTunnel.PortalWing);
            return Math.Max(height, road.Position.Y + RoadTunnel.RoofHeight + 0.3f - beyond);
        }
        var isUnderDeck = road.Clearance < Shoulder && road.Street.Has(RoadFeatureKind.Bridge, road.Along);
        return isUnderDeck ? Math.Min(height, road.Position.Y - 0.5f) : height;
    }

    static IEnumerable<Earthwork> OpenStretches(Street street)
    {
        var lift = Vector3.UnitY * (street.Side == Roadside.Pavement ? Street.KerbHeight : -0.05f);
        float[] ends =
        [
            0,
            .. street.Features.Where(feature => feature.Kind is RoadFeatureKind.Bridge or RoadFeatureKind.Tunnel)
                .SelectMany(feature => new[] { feature.From, feature.To }).Order(),
            street.Centre.Length,
        ];
        return ends.Chunk(2).Select(stretch => street.Centre.Slice(stretch[0], stretch[1]).Points)
            .Select(points => new Earthwork(new(points.Select(point => point + lift)), street.Reach + Shoulder));
    }

    static IEnumerable<Earthwork> TurningCircle(Junction junction)
    {
        if (junction.IsDeadEnd)
            yield return new Earthwork(junction.Arms[0].Line.Slice(0, 1), junction.Arms[0].Mouth + Shoulder);
    }
}
