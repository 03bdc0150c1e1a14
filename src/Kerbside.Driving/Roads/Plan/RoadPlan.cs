namespace Kerbside.Driving;

public enum JunctionControl { Priority, Yield, Stop, Lights }

/// <summary>How traffic on the minor street is held wherever it meets the major one.</summary>
public sealed record JunctionRule(JunctionControl Control, string Minor, string Major);

/// <summary>The words that a map's roads are declared in; import them with <c>using static</c>.</summary>
public static class RoadPlan
{
    /// <summary>A point of a street with a bend of its own radius.</summary>
    public static RoadPoint Corner(RoadPoint at, float radius) => at with { Bend = radius };

    /// <summary>A one-way ring. Streets that end at its centre, or run through it, give way at its edge.</summary>
    public static Street Roundabout(string name, RoadPoint centre, float radius = 22)
    {
        RoadPoint At(int x, int z) => centre with { X = centre.X + x * radius, Z = centre.Z + z * radius };

        return new Street(name, At(1, -1), At(1, 1), At(-1, 1), At(-1, -1))
        {
            IsRoundabout = true,
            OneWay = true,
            Loop = true,
            LaneWidth = 6,
            Limit = 30,
            Bend = radius,
        };
    }

    public static JunctionRule Lights(string one, string other) => new(JunctionControl.Lights, one, other);

    /// <summary>Without a rule, the street that ends, or else the smaller one, yields.</summary>
    public static JunctionRule Stop(string minor, string at) => new(JunctionControl.Stop, minor, at);

    /// <summary>A zebra between junctions. Junctions with lights have theirs anyway.</summary>
    public static RoadFeature Crosswalk(RoadPoint near) => new(RoadFeatureKind.Crosswalk, near, length: 4);

    public static RoadFeature BusStop(RoadPoint near) => new(RoadFeatureKind.BusStop, near, length: 20);

    /// <summary>
    /// Closes the kerb lane of two from junction to junction; beside a single lane it digs up the kerb.
    /// </summary>
    public static RoadFeature RoadWorks(RoadPoint near, float length = 30) =>
        new(RoadFeatureKind.RoadWorks, near, length);

    public static RoadFeature LevelCrossing(RoadPoint near) => new(RoadFeatureKind.LevelCrossing, near, length: 12);

    /// <summary>A dropped kerb, into a forecourt or a car park.</summary>
    public static RoadFeature Driveway(RoadPoint near, float width = 8) => new(RoadFeatureKind.Driveway, near, width);

    public static RoadFeature Bridge(RoadPoint from, RoadPoint to) => new(RoadFeatureKind.Bridge, from, until: to);

    public static RoadFeature Tunnel(RoadPoint from, RoadPoint to) => new(RoadFeatureKind.Tunnel, from, until: to);

    public static RoadFeature SpeedLimit(int limit, RoadPoint from, RoadPoint to) =>
        new(RoadFeatureKind.SpeedLimit, from, until: to) { Limit = limit };
}
