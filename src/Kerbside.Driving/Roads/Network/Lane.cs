namespace Kerbside.Driving;

/// <summary>The middle of one lane, from a junction to the stop line of the next.</summary>
public sealed class Lane(JunctionArm origin, int index, RoadLine path) : DrivingLine(path)
{
    /// <summary>The arm by which it leaves a junction.</summary>
    public JunctionArm Origin => origin;

    /// <summary>The arm by which it reaches the next.</summary>
    public JunctionArm Destination => origin.FarEnd;

    public Street Street => origin.Street;

    /// <summary>0 by the kerb.</summary>
    public int Index => index;

    public List<LaneLink> Exits { get; } = [];
    public List<LaneLink> Entries { get; } = [];

    public override int LimitAt(float along)
    {
        var outwards = float.Lerp(origin.StopLine, origin.Line.Length - Destination.StopLine, along / Length);
        return Street.LimitAt(Maths.Wrap(origin.AlongStreet(outwards), Street.Centre.Length));
    }

    public override string ToString() => $"lane {index} of {Street} towards {Destination.Junction}";
}
