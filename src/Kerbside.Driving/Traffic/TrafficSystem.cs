namespace Kerbside.Driving;

/// <summary>Where new traffic appears.</summary>
public enum SpawnWaypointSelector { RandomNeighbour, Forward }

/// <summary>How traffic treats the player: as any other car, or by pulling aside as for a siren.</summary>
public enum PlayerInteraction { Default, GiveWay }

/// <summary>
/// The running scene's traffic. In a scene without a <see cref="TrafficSystemComponent"/> it does nothing.
/// </summary>
public static class TrafficSystem
{
    static TrafficSystem() =>
        GameLoop.ResetBetweenRuns(() => (onActiveIntersectionsChanged, onTrafficLightChanged) = (null, null));

    /// <summary>Raised once a scene has started, with every intersection that has lights.</summary>
    public static event Action<IReadOnlyList<TrafficIntersection>>? onActiveIntersectionsChanged;

    /// <summary>A stop waypoint (see <see cref="IntersectionRoad"/>), and whether its light now says stop.</summary>
    public static event Action<int, bool>? onTrafficLightChanged;

    public static TrafficSystemComponent? Current
    {
        get => field.IfAlive();
        internal set;
    }

    /// <summary>Fills the streets around the player. A negative light time stands for the usual one.</summary>
    public static void Initialize(
        Transform? player, int carCount, TrafficVehiclePool pool, float minDistanceToAdd = 100,
        float distanceToRemove = 150, float greenLightTime = -1, float yellowLightTime = -1)
    {
        if (Current is not { } traffic) return;
        traffic.Signals.GreenTime = greenLightTime < 0 ? TrafficSignals.UsualGreenTime : greenLightTime;
        traffic.Signals.AmberTime = yellowLightTime < 0 ? TrafficSignals.UsualAmberTime : yellowLightTime;
        traffic.View.Player = player;
        traffic.Populate(carCount, pool, minDistanceToAdd, distanceToRemove);
    }

    /// <summary>Cars come and go around this view from now on, rather than around the player.</summary>
    public static void SetCamera(Transform view) => Current?.View.Camera = view;

    public static void SetSpawnWaypointSelector(SpawnWaypointSelector selector) => Current?.View.Selector = selector;

    public static void SetPlayerInteraction(PlayerInteraction interaction) => Current?.Interaction = interaction;

    public static void ClearTrafficOnArea(Vector3 centre, float radius) => Current?.Clear(centre, radius);

    /// <summary>
    /// Keeps a place clear without anyone seeing a car vanish: those in plain view drive on and deal with it.
    /// </summary>
    public static void KeepTrafficOffArea(Vector3 centre, float radius) => Current?.Clear(centre, radius, true);

    /// <summary>Roads count from 0, in the order of the junction's arms.</summary>
    public static void SetIntersectionRoadToGreen(string intersectionName, int roadIndex, bool doNotChangeAgain) =>
        Current?.Signals.TurnGreen(intersectionName, roadIndex, doNotChangeAgain);

    internal static void RaiseActiveIntersections(IReadOnlyList<TrafficIntersection> active) =>
        onActiveIntersectionsChanged?.Invoke(active);

    internal static void RaiseLight(int stopWaypoint, bool stop) => onTrafficLightChanged?.Invoke(stopWaypoint, stop);
}
