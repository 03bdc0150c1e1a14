namespace Kerbside.Driving;

/// <summary>Runs a map's traffic lights and level crossings, whether or not there is any traffic.</summary>
public sealed class TrafficSignals : Component
{
    public const float UsualGreenTime = 12, UsualAmberTime = 3;

    readonly Dictionary<Junction, TrafficIntersection> byJunction = [];
    readonly List<TrafficIntersection> intersections = [];
    readonly HashSet<RoadFeature> closedCrossings = [];
    bool announced;

    public TrafficSignals(RoadNetwork roads)
    {
        // Neighbouring lights start out of step, and the same way in every run.
        const float Stagger = 4.7f;
        foreach (var junction in roads.Junctions.Where(junction => junction.Control == JunctionControl.Lights))
        {
            byJunction[junction] = new TrafficIntersection(junction, intersections.Count * Stagger % UsualGreenTime);
            intersections.Add(byJunction[junction]);
        }
    }

    public float GreenTime { get; set; } = UsualGreenTime;
    public float AmberTime { get; set; } = UsualAmberTime;

    /// <summary>Green on an arm that has no lights.</summary>
    public SignalColour ColourFor(JunctionArm arm) =>
        byJunction.TryGetValue(arm.Junction, out var lights) ? lights.ColourFor(arm) : SignalColour.Green;

    /// <summary>How much longer an arm shows amber; nothing if it shows another colour.</summary>
    public float AmberLeft(JunctionArm arm) =>
        byJunction.TryGetValue(arm.Junction, out var lights) && lights.ColourFor(arm) == SignalColour.Amber
            ? Math.Max(0, AmberTime - lights.Shown)
            : 0;

    /// <summary>An unknown intersection or road is ignored.</summary>
    public void TurnGreen(string intersectionName, int roadIndex, bool hold)
    {
        var lights = intersections.Find(intersection => intersection.Name == intersectionName);
        if (lights?.Roads.ElementAtOrDefault(roadIndex) is not { } road) return;
        if (lights.TurnGreen(road.Arm, hold)) Report(lights);
    }

    /// <summary>Traffic waits before a level crossing while it is closed.</summary>
    public void SetCrossingClosed(RoadFeature crossing, bool closed)
    {
        if (closed) closedCrossings.Add(crossing);
        else closedCrossings.Remove(crossing);
    }

    public bool IsClosed(RoadFeature crossing) => closedCrossings.Contains(crossing);

    protected override void OnPhysicsStep()
    {
        // Not in OnStarted, which is when listeners subscribe.
        if (!announced) TrafficSystem.RaiseActiveIntersections(intersections);
        foreach (var lights in intersections)
        {
            if (lights.Advance(Clock.Delta, GreenTime, AmberTime) || !announced) Report(lights);
        }
        announced = true;
    }

    /// <summary>Only red says stop: a driver who is too close to stop at amber may go on.</summary>
    static void Report(TrafficIntersection lights)
    {
        foreach (var arm in lights.Junction.Arms)
        {
            foreach (var lane in arm.Arriving)
                TrafficSystem.RaiseLight(lane.Id, lights.ColourFor(arm) == SignalColour.Red);
        }
    }
}
