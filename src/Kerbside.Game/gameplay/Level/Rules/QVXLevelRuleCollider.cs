/*
 * Passes the zone's player events on to two delegate fields that other components subscribe to;
 * with no subscriber, an entry or exit does nothing.
 */
namespace Kerbside.Game;

/// <summary>A trigger volume that only the player's car sets off.</summary>
public sealed class QVXLevelRuleCollider : PlayerZone
{
    public delegate void OnLevelRuleEnter();

    public delegate void OnLevelRuleExit();

    public OnLevelRuleEnter? onLevelRuleEnter;
    public OnLevelRuleExit? onLevelRuleExit;

    protected override void OnPlayerEntered() => onLevelRuleEnter?.Invoke();

    protected override void OnPlayerLeft() => onLevelRuleExit?.Invoke();

    /// <summary>
    /// Runs when the collider is disabled, so a player inside at that moment is not remembered.
    /// </summary>
    protected override void OnDisabled() => ForgetPlayer();
}
