namespace Kerbside.Driving;

public enum SignalColour { Red, Amber, Green }

/// <summary>One road of an intersection. Its stop waypoints are the ids of the lanes that end at its light.</summary>
public sealed record IntersectionRoad(JunctionArm Arm, IReadOnlyList<int> StopWaypoints);

/// <summary>
/// The lights of one junction: each phase in turn has green, then amber, then a moment of red for all.
/// </summary>
public sealed class TrafficIntersection
{
    const float AllRedTime = 2;

    readonly int phaseCount;
    int phase;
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

    /// <summary>Whether any light changed.</summary>
    internal bool Advance(float seconds, float greenTime, float amberTime)
    {
        elapsed += seconds;
        var lasts = colour switch { SignalColour.Green => greenTime, SignalColour.Amber => amberTime, _ => AllRedTime };
        if (held || elapsed < lasts) return false;
        elapsed = 0;
        if (colour == SignalColour.Red) phase = (phase + 1) % phaseCount;
        colour = colour switch
        {
            SignalColour.Green => SignalColour.Amber,
            SignalColour.Amber => SignalColour.Red,
            _ => SignalColour.Green,
        };
        return true;
    }

    internal void TurnGreen(JunctionArm arm, bool hold) =>
        (phase, colour, elapsed, held) = (arm.Phase, SignalColour.Green, 0, hold);
}
