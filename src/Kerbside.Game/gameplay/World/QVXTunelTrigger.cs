namespace Kerbside.Game;

/// <summary>Keeps the rain off the player's car while it is inside the trigger volume.</summary>
public sealed class QVXTunelTrigger : Component
{
    public Entity? weatherObject;

    protected override void OnTriggerEntered(Collider other) => ShowWeather(other, shown: false);

    protected override void OnTriggerLeft(Collider other) => ShowWeather(other, shown: true);

    void ShowWeather(Collider other, bool shown)
    {
        if (QVXHelper.IsColliderPartOfActivePlayer(other)) weatherObject?.Active = shown;
    }
}
