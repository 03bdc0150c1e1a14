namespace Kerbside.Game;

/// <summary>
/// Decides when interstitials and the coin bonus apply. Every player starts as Bronze, and is Silver for good after
/// earning one rewarded video.
/// </summary>
public static class QVXSegmentation
{
    public enum Status { Bronze, Silver }

    public enum UserAction { ViewRewardedAd }

    public enum SgmAction { InterstitialAd, NativeAd, Offer, CoinMultiplier }

    const int DEADLINE_LEVEL = 5;

    static readonly int[] levelsNoToLog = [5, 10, 15, 20, 25, 30];

    static Status _status;
    static DateTime lastInterstialShowedTime;

    static QVXSegmentation() => GameLoop.ResetBetweenRuns(() =>
        (_status, lastInterstialShowedTime) = (Status.Bronze, DateTime.MinValue));

    public static Status status
    {
        get => _status;
        set => QVXPlayerPref.segmentationStatus = _status = value;
    }

    static bool IsBronzePastDeadline => status == Status.Bronze && CareerProgress.Reached > DEADLINE_LEVEL;

    // Compared as a span, since adding an outlandish remote cooldown to a date would throw.
    static bool HasCooledDown => (Clock.UtcNow - lastInterstialShowedTime).TotalSeconds
        > AnalyticsDispatch.Instance.GetInterstitialCooldownInSec();

    public static void Init()
    {
        var saved = QVXPlayerPref.segmentationStatus;
        status = saved ?? Status.Bronze;
        if (saved is null) AnalyticsDispatch.Instance.LogSegmentationStatusChanged(status, level: 0);
        Log.Info("Current Segmentation sgm is: " + status.Key());
    }

    /// <summary>Answers whether the action applies now: at once, or for an interstitial after it has played.</summary>
    public static void ApplyIfNeeded(SgmAction action, Action<bool>? onComplete)
    {
        switch (action)
        {
            case SgmAction.InterstitialAd when (status == Status.Silver || IsBronzePastDeadline) && HasCooledDown:
                ShowInterstitial(onComplete);
                break;
            case SgmAction.InterstitialAd or SgmAction.NativeAd:
                onComplete?.Invoke(false);
                break;
            case SgmAction.Offer or SgmAction.CoinMultiplier:
                onComplete?.Invoke(IsBronzePastDeadline);
                break;
        }
    }

    public static void LogAction(UserAction action, int level)
    {
        if (action != UserAction.ViewRewardedAd || status != Status.Bronze) return;
        status = Status.Silver;
        lastInterstialShowedTime = Clock.UtcNow;
        AnalyticsDispatch.Instance.LogSegmentationStatusChanged(status, level);
    }

    /// <summary>Reports the segment once at each milestone level.</summary>
    public static void LogStatusAtLevel(int level)
    {
        if (!levelsNoToLog.Contains(level) || QVXPlayerPref.GetSegmentationStatusAtLevelLogged(level)) return;
        AnalyticsDispatch.Instance.LogSegmentationStatusAtLevel(status, level);
        QVXPlayerPref.SetSegmentationStatusAtLevelLogged(level, true);
    }

    static void ShowInterstitial(Action<bool>? onComplete) => AdsManager.Instance.ShowInterstitial(shown =>
    {
        if (shown) lastInterstialShowedTime = Clock.UtcNow;
        onComplete?.Invoke(shown);
    });
}
