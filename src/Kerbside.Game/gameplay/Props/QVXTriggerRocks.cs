namespace Kerbside.Game;

/// <summary>A trigger volume that takes away what holds some rocks up, and at the next entry puts it back.</summary>
public sealed class QVXTriggerRocks : Component
{
    public required Entity rocksSupportColliders;

    ZonePresence player;

    protected override void OnTriggerEntered(Collider other)
    {
        if (QVXHelper.IsColliderPartOfActivePlayer(other) && player.Enters())
            rocksSupportColliders.Active = !rocksSupportColliders.Active;
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (QVXHelper.IsColliderPartOfActivePlayer(other)) player.Leaves();
    }
}
