namespace Kerbside.Game;

/// <summary>A trigger volume that reports when the player's car enters it.</summary>
public sealed class QVXColliderHit : Component
{
    public delegate void OnHitBPylayer();

    public event OnHitBPylayer? onHitByPlayer;

    protected override void OnTriggerEntered(Collider other)
    {
        if (QVXHelper.IsColliderPartOfActivePlayer(other)) onHitByPlayer?.Invoke();
    }
}
