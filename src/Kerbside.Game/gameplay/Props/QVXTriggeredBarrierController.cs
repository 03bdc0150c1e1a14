/*
 * Passes the zone's enter and exit events on to the barrier's animator as rise and lower triggers.
 */
namespace Kerbside.Game;

/// <summary>A barrier that is up while the player's car is in its zone.</summary>
public sealed class QVXTriggeredBarrierController : Component
{
    /// <summary>
    /// QVXTriggeredTrainController sends these too, so a change must suit the animators of both.
    /// </summary>
    public const string RiseTrigger = "TrRise", LowerTrigger = "TrLower";

    public required QVXLevelRuleCollider trainTrigger;
    public required Animator barrier1;

    protected override void OnStarted()
    {
        trainTrigger.onLevelRuleEnter += OnEnteredTrigger;
        trainTrigger.onLevelRuleExit += OnExitTrigger;
    }

    protected override void OnDestroyed()
    {
        // Otherwise the zone could go on calling a destroyed component.
        trainTrigger.onLevelRuleEnter -= OnEnteredTrigger;
        trainTrigger.onLevelRuleExit -= OnExitTrigger;
    }

    void OnEnteredTrigger() => barrier1.Trigger(RiseTrigger);

    void OnExitTrigger() => barrier1.Trigger(LowerTrigger);
}
