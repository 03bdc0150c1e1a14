namespace Kerbside.Game;

/// <summary>Keeps the rain off the player's car while it is inside the trigger volume.</summary>
public sealed class QVXTunelTrigger : PlayerZone
{
    public Entity? weatherObject;

    protected override void OnPlayerEntered() => weatherObject?.Active = false;

    protected override void OnPlayerLeft() => weatherObject?.Active = true;
}
