namespace Kerbside.Game;

/// <summary>Switches the reverb zone on its entity on while the player's car is inside the trigger volume.</summary>
public sealed class QVXReverbTrigger : PlayerZone
{
    protected override void OnPlayerEntered() => Entity.Get<ReverbZone>()?.Enabled = true;

    protected override void OnPlayerLeft() => Entity.Get<ReverbZone>()?.Enabled = false;
}
