/*
 * Loads one rewarded video at a time and pays out through ShowRewarded's callback.
 * RequestRewardedAd runs the waterfall over RequestRewardedWithFloor, and KeepRewarded stores a
 * loaded ad and wires its events. Closing or failing to open requests a replacement, whether or
 * not the reward was earned.
 */
using static Kerbside.Game.QVXAdsSettingsSO;

namespace Kerbside.Game;

public sealed partial class AdsManager
{
    readonly AdWaterfall rewardedFloors = new();
    FullScreenAd? rewardedAd;
    bool isRewardedShowing;

    public bool CanShowRewardAd() => rewardedAd is { CanShow: true };

    public void RequestRewardedAd(Action<bool>? action = null) =>
        rewardedFloors.Run(adsSettings, RequestRewardedWithFloor, action);

    /// <summary>
    /// Answers true once the reward is earned and false at once if no video is ready. A video that is closed early,
    /// or fails to open, gives no answer.
    /// </summary>
    public void ShowRewarded(Action<bool> action)
    {
        if (rewardedAd is not { CanShow: true } ad)
        {
            action(false);
            return;
        }
        ad.Show(reward =>
        {
            Log.Info($"Rewarded ad rewarded the user. Type: {reward.Type}, amount: {reward.Amount}.");
            MainThreadDispatcher.RunOnMainThread(() =>
            {
                // Logged before the answer, so a Bronze player is already Silver, with the
                // interstitial cooldown restarted, when action runs.
                QVXSegmentation.LogAction(QVXSegmentation.UserAction.ViewRewardedAd, CareerProgress.Reached);
                action(true);
            });
        });
    }

    void RequestRewardedWithFloor(FloorType floor, Action<bool> loaded)
    {
        Log.Info("Request Reward AD with floor " + floor);
        // Cleared first, so CanShowRewardAd is false while loading and stays so if the load fails.
        rewardedAd?.Destroy();
        rewardedAd = null;
        AdService.LoadFullScreen(AdKind.Rewarded, adsSettings.GetRewardedAdUnitId(floor), (ad, error) =>
        {
            Log.Info("Reward AD Requested with floor " + floor);
            if (ad is null) Log.Error("Rewarded ad failed to load an ad with error : " + error);
            else KeepRewarded(ad);
            loaded(ad is not null);
        });
    }

    void KeepRewarded(FullScreenAd ad)
    {
        rewardedAd = ad;
        // Wired here, once for each loaded ad, so ShowRewarded adds only the reward callback.
        ad.Opened += () => isRewardedShowing = true;
        ad.Closed += () =>
        {
            Log.Info("Rewarded Ad closed");
            isRewardedShowing = false;
            RequestRewardedAd();
        };
        ad.FailedToOpen += error =>
        {
            Log.Error("Rewarded ad failed to open full screen content with error : " + error);
            // The showing flag needs no reset here, as FullScreenAd raises FailedToOpen only when
            // it has not raised Opened.
            RequestRewardedAd();
        };
    }
}
