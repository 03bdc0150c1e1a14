namespace Kerbside.Game;

/// <summary>
/// Follows the light that faces the player at one intersection, for the traffic-lights rule to judge by.
/// </summary>
public sealed class QVXIntersection : Component
{
    public required string intersecetionName;

    /// <summary>The road by which the player arrives, counted from 1.</summary>
    public required int playerRoadIndex;

    TrafficIntersection? intersection;
    IReadOnlyList<IntersectionRoad> stopWaypoints = [];

    public bool playerRoadIndexStopState;

    public void SetActiveIntersection(IReadOnlyList<TrafficIntersection> active)
    {
        intersection = active.FirstOrDefault(candidate => candidate.Name == intersecetionName);
        if (intersection is not null) stopWaypoints = intersection.Roads;
    }

    public void OnTrafficLightChanged(int index, bool stopState)
    {
        if (stopWaypoints.ElementAtOrDefault(playerRoadIndex - 1) is { } road && road.StopWaypoints.Contains(index))
            playerRoadIndexStopState = stopState;
    }

    protected override void OnStarted()
    {
        TrafficSystem.onActiveIntersectionsChanged += SetActiveIntersection;
        TrafficSystem.onTrafficLightChanged += OnTrafficLightChanged;
    }

    protected override void OnDestroyed()
    {
        TrafficSystem.onActiveIntersectionsChanged -= SetActiveIntersection;
        TrafficSystem.onTrafficLightChanged -= OnTrafficLightChanged;
    }
}
