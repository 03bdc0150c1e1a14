namespace Kerbside.Driving;

/// <summary>A piece of a street between two junctions.</summary>
public sealed class RoadSegment
{
    internal RoadSegment(Street street, Junction first, float from, Junction last, float to)
    {
        Street = street;
        Start = new JunctionArm(first, this, from, street.Centre.Slice(from, to), way: 1);
        End = new JunctionArm(last, this, to, Start.Line.Reversed(), way: -1);
    }

    public Street Street { get; }
    public JunctionArm Start { get; }
    public JunctionArm End { get; }

    /// <summary>Where it leaves one junction's mouth and reaches the other's, in metres along the street.</summary>
    public float From => Start.AlongStreet(Start.Mouth);

    public float To => End.AlongStreet(End.Mouth);

    /// <summary>The centre line from mouth to mouth.</summary>
    public RoadLine Centre => field ??= Street.Centre.Slice(From, To);

    public IEnumerable<Lane> Lanes => Start.Leaving.Concat(End.Leaving);
}
