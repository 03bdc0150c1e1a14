namespace Kerbside.Game;

/// <summary>A trigger volume that only the player's car sets off.</summary>
public sealed class QVXLevelRuleCollider : Component
{
    public delegate void OnLevelRuleEnter();

    public delegate void OnLevelRuleExit();

    public OnLevelRuleEnter? onLevelRuleEnter;
    public OnLevelRuleExit? onLevelRuleExit;

    ZonePresence player;

    protected override void OnTriggerEntered(Collider other)
    {
        if (QVXHelper.IsColliderPartOfActivePlayer(other) && player.Enters()) onLevelRuleEnter?.Invoke();
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (QVXHelper.IsColliderPartOfActivePlayer(other) && player.Leaves()) onLevelRuleExit?.Invoke();
    }

    protected override void OnDisabled() => player = default;
}
