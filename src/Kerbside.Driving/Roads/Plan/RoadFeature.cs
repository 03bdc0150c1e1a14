namespace Kerbside.Driving;

public enum RoadFeatureKind { Crosswalk, BusStop, RoadWorks, LevelCrossing, Driveway, Bridge, Tunnel, SpeedLimit }

/// <summary>
/// Something along a street. It belongs to the street nearest its point, on the side where the point lies.
/// </summary>
public sealed class RoadFeature(RoadFeatureKind kind, RoadPoint near, float length = 0, RoadPoint? until = null)
{
    public RoadFeatureKind Kind => kind;

    /// <summary>In km/h, for a stretch with a limit of its own.</summary>
    public int Limit { get; init; }

    public Street Street { get; private set; } = null!;

    /// <summary>Where it begins and ends, in metres along the street.</summary>
    public float From { get; private set; }

    public float To { get; private set; }
    public float Middle => (From + To) / 2;
    public float Length => To - From;

    /// <summary>Whether people or trains cross the road here.</summary>
    public bool IsCrossing => kind is RoadFeatureKind.Crosswalk or RoadFeatureKind.LevelCrossing;

    /// <summary>How far before the middle of a crossing traffic waits.</summary>
    public float StopDistance => Length / 2 + 2.5f;

    /// <summary>1 on the right of the street's own direction, -1 on the left.</summary>
    public int Side { get; private set; }

    /// <summary>Whether only the traffic on its own side meets it.</summary>
    public bool IsOneSided => kind is RoadFeatureKind.BusStop or RoadFeatureKind.RoadWorks or RoadFeatureKind.Driveway;

    /// <summary>On the centre line at its middle, facing so that its side is on the right.</summary>
    public Pose Pose => Street.Centre.PoseAt(Middle).Turned(Side > 0 ? 0 : 180);

    public bool Covers(float along, float margin = 0) => along >= From - margin && along <= To + margin;

    internal void PlaceOn(IEnumerable<Street> streets)
    {
        Street = streets.MinBy(street => street.Centre.DistanceTo(near.Plan))!;
        var along = Street.Centre.Nearest(near.Plan);
        var other = until is { } end ? Street.Centre.Nearest(end.Plan) : along;
        From = Math.Min(along, other) - length / 2;
        To = Math.Max(along, other) + length / 2;
        Side = Street.Centre.OffsetOf(near.Plan, along) >= 0 ? 1 : -1;
        Street.Features.Add(this);
    }
}
