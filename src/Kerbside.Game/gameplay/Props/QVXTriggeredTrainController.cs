/*
 * Runs the crossing once, on the first entry into the trigger zone. That entry starts the train
 * and its sound, lowers both barriers with the bell, and begins a routine that raises them and
 * silences the train after ClosedSeconds.
 */
using static Kerbside.Game.QVXTriggeredBarrierController;

namespace Kerbside.Game;

/// <summary>A level crossing whose train runs once, when the player first comes near.</summary>
public sealed class QVXTriggeredTrainController : Component
{
    /// <summary>
    /// A fixed time, not tied to where the train is, so it has to cover the whole passage.
    /// </summary>
    public const float ClosedSeconds = 12;

    public required QVXLevelRuleCollider trainTrigger;
    public required Entity train;

    /// <summary>The first also carries the bell.</summary>
    public required Animator barrier1, barrier2;

    public void LowerBarriers()
    {
        barrier1.Trigger(LowerTrigger);
        barrier2.Trigger(LowerTrigger);
        barrier1.Entity.Get<SoundSource>()?.Play();
    }

    public void RaiseBarriers()
    {
        barrier1.Trigger(RiseTrigger);
        barrier2.Trigger(RiseTrigger);
        barrier1.Entity.Get<SoundSource>()?.Stop();
    }

    protected override void OnStarted() => trainTrigger.onLevelRuleEnter += OnEnteredTrigger;

    protected override void OnDestroyed() => trainTrigger.onLevelRuleEnter -= OnEnteredTrigger;

    void OnEnteredTrigger()
    {
        train.Get<PathMover>()?.StartMove();
        train.Get<SoundSource>()?.Play();
        LowerBarriers();
        StartRoutine(RiseBarrierAfter(ClosedSeconds));
        // Makes this a single run; the removal in OnDestroyed then finds no handler and does
        // nothing.
        trainTrigger.onLevelRuleEnter -= OnEnteredTrigger;
    }

    IEnumerable<Wait> RiseBarrierAfter(float time)
    {
        yield return Wait.Seconds(time);
        RaiseBarriers();
        train.Get<SoundSource>()?.Stop();
    }
}
