namespace Kerbside.Driving;

public enum SignalColour { Red, Amber, Green }

/// <summary>One road of an intersection. Its stop waypoints are the ids of the lanes that end at its light.</summary>
public sealed record IntersectionRoad(JunctionArm Arm, IReadOnlyList<int> StopWaypoints);

/// <summary>
/// The lights of one junction: each phase in turn has green, then amber, then a moment of red for all. A road that is
/// asked to turn green waits for the same amber and red of the others, and then comes next.
/// </summary>
public sealed class TrafficIntersection
{
    const float AllRedTime = 2;

    readonly int phaseCount;
    int phase;
    int? asked;
    SignalColour colour = SignalColour.Green;
    float elapsed;
    bool held;

    internal TrafficIntersection(Junction junction, float headStart)
    {
        (Junction, elapsed) = (junction, headStart);
        Roads = [.. junction.Arms.Select(arm => new IntersectionRoad(arm, [.. arm.Arriving.Select(lane => lane.Id)]))];
        phaseCount = junction.Arms.Max(arm => arm.Phase) + 1;
    }

    public Junction Junction { get; }
    public string Name => Junction.Name;

    /// <summary>In the order of the junction's arms.</summary>
    public IReadOnlyList<IntersectionRoad> Roads { get; }

    public SignalColour ColourFor(JunctionArm arm) => arm.Phase == phase ? colour : SignalColour.Red;

    /// <summary>How long the present colours have shown.</summary>
    internal float Shown => elapsed;

    /// <summary>Whether any light changed.</summary>
    internal bool Advance(float seconds, float greenTime, float amberTime)
    {
        elapsed += seconds;
        var lasts = colour switch { SignalColour.Green => greenTime, SignalColour.Amber => amberTime, _ => AllRedTime };
        if (elapsed < lasts || (held && colour == SignalColour.Green && asked is null)) return false;
        elapsed = 0;
        if (colour == SignalColour.Red) (phase, asked) = (asked ?? (phase + 1) % phaseCount, null);
        colour = colour switch
        {
            SignalColour.Green => SignalColour.Amber,
            SignalColour.Amber => SignalColour.Red,
            _ => SignalColour.Green,
        };
        return true;
    }

    /// <summary>Whether any light changed at once.</summary>
    internal bool TurnGreen(JunctionArm arm, bool hold)
    {
        held = hold;
        if (arm.Phase == phase && colour == SignalColour.Green)
        {
            (asked, elapsed) = (null, 0);
            return false;
        }
        asked = arm.Phase;
        if (colour != SignalColour.Green) return false;
        (colour, elapsed) = (SignalColour.Amber, 0);
        return true;
    }
}
