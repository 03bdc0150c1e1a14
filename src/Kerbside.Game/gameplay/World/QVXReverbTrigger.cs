namespace Kerbside.Game;

/// <summary>Switches the reverb zone on its entity on while the player's car is inside the trigger volume.</summary>
public sealed class QVXReverbTrigger : Component
{
    protected override void OnTriggerEntered(Collider other) => Switch(other, on: true);

    protected override void OnTriggerLeft(Collider other) => Switch(other, on: false);

    void Switch(Collider other, bool on)
    {
        if (QVXHelper.IsColliderPartOfActivePlayer(other)) Entity.Get<ReverbZone>()?.Enabled = on;
    }
}
