namespace Kerbside.Game;

/// <summary>A trigger volume that sets pedestrians walking when the player's car arrives.</summary>
public sealed class QVXPedestrianTrigger : Component
{
    public PathMover[] pedestrians = [];

    protected override void OnTriggerEntered(Collider other)
    {
        if (!QVXHelper.IsColliderPartOfActivePlayer(other)) return;
        foreach (var pedestrian in pedestrians) pedestrian.StartMove();
    }
}
