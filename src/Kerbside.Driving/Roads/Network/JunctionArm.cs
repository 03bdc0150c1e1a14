namespace Kerbside.Driving;

/// <summary>One road of a junction. Distances run outwards from the junction's middle.</summary>
public sealed class JunctionArm
{
    public const float CrosswalkWidth = 3.2f;

    readonly float origin;

    internal JunctionArm(Junction junction, RoadSegment segment, float origin, RoadLine line, int way)
    {
        (Junction, Segment, this.origin, Line, Way) = (junction, segment, origin, line, way);
        junction.Arms.Add(this);
    }

    public Junction Junction { get; }
    public RoadSegment Segment { get; }
    public Street Street => Segment.Street;
    public int Index => Junction.Arms.IndexOf(this);

    /// <summary>The street's centre line, outwards as far as the middle of the next junction.</summary>
    public RoadLine Line { get; }

    /// <summary>1 if outwards is the street's own direction, otherwise -1.</summary>
    public int Way { get; }

    /// <summary>The same segment, as an arm of the junction at its other end.</summary>
    public JunctionArm FarEnd => Way > 0 ? Segment.End : Segment.Start;

    /// <summary>What a driver arriving here must do.</summary>
    public JunctionControl Control { get; internal set; }

    /// <summary>Arms with the same phase have green together.</summary>
    public int Phase { get; internal set; }

    /// <summary>Where the rounded kerbs end and the street proper begins.</summary>
    public float Mouth { get; internal set; }

    /// <summary>A zebra lies between the mouth and the stop line.</summary>
    public bool HasCrosswalk => Control == JunctionControl.Lights && Street.Side == Roadside.Pavement;

    /// <summary>Where the lanes end and begin.</summary>
    public float StopLine => Mouth + (HasCrosswalk ? CrosswalkWidth + 1.8f : 0);

    /// <summary>From the kerb inwards, as are the leaving lanes.</summary>
    public List<Lane> Arriving => FarEnd.Leaving;

    public List<Lane> Leaving { get; } = [];

    /// <summary>The kerb from this arm's right side round to the next arm's left.</summary>
    public List<KerbPoint> Corner { get; } = [];

    /// <summary>The next arm clockwise.</summary>
    public JunctionArm Next => Junction.Arms[(Index + 1) % Junction.Arms.Count];

    internal float Heading => Line.DirectionAt(Math.Min(6, Line.Length / 2)).Heading();

    public float AlongStreet(float outwards) => origin + Way * outwards;

    /// <summary>The inverse of <see cref="AlongStreet"/>; on a loop, the first time round.</summary>
    public float Outwards(float alongStreet)
    {
        var outwards = (alongStreet - origin) * Way;
        return Street.Loop ? Maths.Wrap(outwards, Street.Centre.Length) : outwards;
    }

    /// <summary>The features that a driver leaving by this arm meets, and where their middles are.</summary>
    public IEnumerable<(RoadFeature Feature, float At)> Features =>
        from feature in Street.Features
        let at = Outwards(feature.Middle)
        where at >= 0 && at < Line.Length && (!feature.IsOneSided || feature.Side == Way)
        orderby at
        select (feature, at);
}
