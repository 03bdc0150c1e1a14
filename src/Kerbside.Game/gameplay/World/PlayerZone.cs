namespace Kerbside.Game;

/// <summary>A trigger that only the player's car sets off, once each way however many volumes it is made of.</summary>
public abstract class PlayerZone : Component
{
    ZonePresence player;

    protected abstract void OnPlayerEntered();

    protected virtual void OnPlayerLeft() { }

    protected void ForgetPlayer() => player = default;

    protected override void OnTriggerEntered(Collider other)
    {
        if (QVXHelper.IsColliderPartOfActivePlayer(other) && player.Enters()) OnPlayerEntered();
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (QVXHelper.IsColliderPartOfActivePlayer(other) && player.Leaves()) OnPlayerLeft();
    }
}
