namespace Kerbside.Game;

/// <summary>Fails a traffic rule when the player's car hits a pedestrian.</summary>
public sealed class QVXPedestrianHitCheck : Component
{
    public required QVXColliderHit colliderHit;
    public required QVXLevelRule rule;

    protected override void OnStarted() => colliderHit.onHitByPlayer += OnHitByPlayer;

    protected override void OnDestroyed() => colliderHit.onHitByPlayer -= OnHitByPlayer;

    void OnHitByPlayer() => rule.RegisterPlayerHit();
}
