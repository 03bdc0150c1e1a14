namespace Kerbside.Content;

/// <summary>Somewhere that a level can refer to by name.</summary>
/// <param name="Stop">Where a car stands when it is there: on the forecourt, or in the lane in front.</param>
/// <param name="Door">The entrance or the sight itself, facing out: what a camera looks at.</param>
public sealed record MapPlace(string Name, Pose Stop, Pose Door)
{
    /// <summary>
    /// For a forecourt: from the kerb lane in over the dropped kerb, through the stop and out to the lane again.
    /// </summary>
    public RoadLine? DriveThrough { get; init; }
}
