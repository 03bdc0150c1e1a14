namespace Kerbside.Game;

/// <summary>A policeman who waves a car over: his right hand follows a moving point.</summary>
public sealed class QVXPoliceManController : Component
{
    /// <summary>Carries the animator that moves it.</summary>
    public Transform? rightHandFollowPoint;

    public Animator? animator;
    public bool isAnimating;

    public void PlayStopCarAnimation() => SetAnimating(true);

    public void DismissStopCarAnimation() => SetAnimating(false);

    protected override void OnStarted()
    {
        animator = Entity.Get<Animator>();
        animator?.ReachingLimbs += () => FollowPoint(animator);
    }

    void SetAnimating(bool value)
    {
        isAnimating = value;
        rightHandFollowPoint?.Entity.Get<Animator>()?.Enabled = value;
    }

    void FollowPoint(Animator limbs)
    {
        if (isAnimating && rightHandFollowPoint is not null) limbs.Reach(Limb.RightHand, rightHandFollowPoint.Pose);
        else limbs.Relax(Limb.RightHand);
    }
}
