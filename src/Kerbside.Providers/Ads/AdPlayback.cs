namespace Kerbside.Providers;

/// <summary>A full-screen ad while it plays, on real time. The game behind it is quiet and takes no input.</summary>
public sealed class AdPlayback(AdKind kind, SafetyTip tip, Action<bool> ended) : Component
{
    public const float RewardedSeconds = 5;

    bool closing;

    /// <summary>The ad on the screen, if any.</summary>
    public static AdPlayback? Current { get; private set; }

    public SafetyTip Tip => tip;
    public bool IsRewarded => kind == AdKind.Rewarded;
    public float Elapsed { get; private set; }
    public float SecondsLeft => MathF.Max(0, RewardedSeconds - Elapsed);

    /// <summary>Closing a rewarded video before its end gives up the reward.</summary>
    public void Close()
    {
        if (closing) return;
        closing = true;

        // At the frame's end, so that the key that closed the ad does not reach the game as well.
        After(Wait.EndOfFrame, End);
    }

    protected override void OnEnabled() => (Current, Input.IsBlocked, Listener.IsDucked) = (this, true, true);

    protected override void OnDisabled() => (Current, Input.IsBlocked, Listener.IsDucked) = (null, false, false);

    protected override void OnFrame()
    {
        Elapsed += Clock.RealDelta;
        if (IsRewarded && SecondsLeft == 0) Close();
    }

    void End()
    {
        Entity.DestroyNow();
        ended(IsRewarded && SecondsLeft == 0);
    }
}
