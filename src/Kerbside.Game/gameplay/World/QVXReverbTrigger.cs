namespace Kerbside.Game;

/// <summary>Switches the reverb zone on its entity on while the player's car is inside the trigger volume.</summary>
public sealed class QVXReverbTrigger : Component
{
    ZonePresence player;

    protected override void OnTriggerEntered(Collider other)
    {
        if (QVXHelper.IsColliderPartOfActivePlayer(other) && player.Enters()) Entity.Get<ReverbZone>()?.Enabled = true;
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (QVXHelper.IsColliderPartOfActivePlayer(other) && player.Leaves()) Entity.Get<ReverbZone>()?.Enabled = false;
    }
}
