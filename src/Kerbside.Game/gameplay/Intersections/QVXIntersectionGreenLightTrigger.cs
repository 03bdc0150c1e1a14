namespace Kerbside.Game;

/// <summary>A zone that turns one road of an intersection green when the player drives in.</summary>
public sealed class QVXIntersectionGreenLightTrigger : Component
{
    public required string intersectionName;

    /// <summary>Counted from 0, as the traffic system does.</summary>
    public required int roadIndex;

    public bool doNotChangeAgain = true;

    protected override void OnTriggerEntered(Collider other)
    {
        if (QVXHelper.IsColliderPartOfActivePlayer(other))
            TrafficSystem.SetIntersectionRoadToGreen(intersectionName, roadIndex, doNotChangeAgain);
    }
}
