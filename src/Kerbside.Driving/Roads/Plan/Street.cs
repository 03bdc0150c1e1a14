namespace Kerbside.Driving;

public enum Roadside { Pavement, Verge }

/// <summary>
/// A named road. It runs straight from point to point and rounds each corner with as wide a bend as fits, up to
/// <see cref="Bend"/>; a hairpin is two corners side by side. Heights are spread evenly between the points that have
/// one. Streets make a junction wherever they cross, and wherever one ends within a few metres of another.
/// </summary>
public sealed class Street(string name, params RoadPoint[] points)
{
    public const float KerbHeight = 0.14f, BikeLaneWidth = 1.8f;

    /// <summary>The limit of a road that has none, and so no signs for one.</summary>
    public const int NoLimit = 999;

    const float Gutter = 0.45f, CentreStrip = 0.5f;

    public string Name => name;
    public IReadOnlyList<RoadPoint> Points => points;

    /// <summary>In each direction, or in all on a one-way street.</summary>
    public int Lanes { get; init; } = 1;

    public float LaneWidth { get; init; } = 3.6f;

    /// <summary>Driven only from its first point towards its last.</summary>
    public bool OneWay { get; init; }

    /// <summary>Its last point leads back to its first.</summary>
    public bool Loop { get; init; }

    /// <summary>In km/h.</summary>
    public int Limit { get; init; } = 50;

    /// <summary>Along both kerbs.</summary>
    public bool BikeLane { get; init; }

    public Roadside Side { get; init; } = Roadside.Pavement;

    /// <summary>Of each pavement or verge.</summary>
    public float SideWidth { get; init; } = 4;

    public float Bend { get; init; } = 80;
    public bool IsRoundabout { get; init; }

    /// <summary>From the centre line to a kerb.</summary>
    public float HalfWidth => LanesHalfWidth + Gutter + (BikeLane ? BikeLaneWidth : 0);

    /// <summary>From the centre line to the outer edge of the kerb lane.</summary>
    public float LanesHalfWidth => OneWay ? Lanes * LaneWidth / 2 : Lanes * LaneWidth + CentreStrip / 2;

    /// <summary>From the centre line to the back of a pavement or verge.</summary>
    public float Reach => HalfWidth + SideWidth;

    /// <summary>The centre line as it was laid, once the street is part of a network.</summary>
    public RoadLine Centre { get; internal set; } = null!;

    /// <summary>The pieces between its junctions, from its first point on.</summary>
    public List<RoadSegment> Segments { get; } = [];

    public List<RoadFeature> Features { get; } = [];

    /// <summary>How far right of the centre line a lane's middle is, for its drivers. Lane 0 is by the kerb.</summary>
    public float LaneOffset(int lane) => LanesHalfWidth - (lane + 0.5f) * LaneWidth;

    public int LimitAt(float along)
    {
        foreach (var feature in Features)
        {
            if (feature.Kind == RoadFeatureKind.SpeedLimit && feature.Covers(along)) return feature.Limit;
        }
        return Limit;
    }

    public bool Has(RoadFeatureKind kind, float along, float margin = 0)
    {
        foreach (var feature in Features)
        {
            if (feature.Kind == kind && feature.Covers(along, margin)) return true;
        }
        return false;
    }

    public override string ToString() => name;
}
