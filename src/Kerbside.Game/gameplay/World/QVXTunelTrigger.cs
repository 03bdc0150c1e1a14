namespace Kerbside.Game;

/// <summary>Keeps the rain off the player's car while it is inside the trigger volume.</summary>
public sealed class QVXTunelTrigger : Component
{
    public Entity? weatherObject;

    ZonePresence player;

    protected override void OnTriggerEntered(Collider other)
    {
        if (QVXHelper.IsColliderPartOfActivePlayer(other) && player.Enters()) weatherObject?.Active = false;
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (QVXHelper.IsColliderPartOfActivePlayer(other) && player.Leaves()) weatherObject?.Active = true;
    }
}
