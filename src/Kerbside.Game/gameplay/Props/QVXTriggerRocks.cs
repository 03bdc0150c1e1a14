namespace Kerbside.Game;

/// <summary>A trigger volume that takes away what holds some rocks up, and at the next entry puts it back.</summary>
public sealed class QVXTriggerRocks : PlayerZone
{
    public required Entity rocksSupportColliders;

    protected override void OnPlayerEntered() => rocksSupportColliders.Active = !rocksSupportColliders.Active;
}
