namespace Kerbside.Driving;

/// <summary>The running scene's traffic.</summary>
public static class TrafficSystem
{
    static TrafficSystem() => GameLoop.ResetBetweenRuns(() => (onActiveIntersectionsChanged, onTrafficLightChanged) = (null, null));

    public static event Action<IReadOnlyList<TrafficIntersection>>? onActiveIntersectionsChanged;

    public static event Action<int, bool>? onTrafficLightChanged;

    internal static void RaiseActiveIntersections(IReadOnlyList<TrafficIntersection> active) =>
        onActiveIntersectionsChanged?.Invoke(active);

    internal static void RaiseLight(int stopWaypoint, bool stop) => onTrafficLightChanged?.Invoke(stopWaypoint, stop);
}
