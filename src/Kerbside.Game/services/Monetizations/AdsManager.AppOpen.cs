/*
 * Loads an app-open ad, keeps it in appOpenAd and shows it on request unless another ad is up.
 * Showing waits one physics step before the checks are made. Once the ad closes or fails to open,
 * it is destroyed and the next one is requested, so each ad is used for one showing.
 */
using static Kerbside.Game.QVXAdsSettingsSO;

namespace Kerbside.Game;

public sealed partial class AdsManager
{
    FullScreenAd? appOpenAd;
    bool isShowingAppOpenAd;

    public void RequestAndLoadAppOpenAd(FloorType floor) =>
        AdService.LoadFullScreen(AdKind.AppOpen, adsSettings.GetAppOpenAdUnitId(floor), (ad, error) =>
        {
            if (ad is null)
            {
                Log.Error("app open ad failed to load an ad with error : " + error);
                // A failed load leaves appOpenAd as it was and isn't tried again here.
                return;
            }
            Log.Info("App Open ad loaded. Please background the app and return.");
            appOpenAd = ad;
        });

    public void ShowAppOpenAdIfAvailable() => After(Wait.PhysicsStep, ShowAppOpenAd);

    public void ShowAppOpenAdConditionally()
    {
        Log.Info("showingOpenAd");
        ShowAppOpenAdIfAvailable();
    }

    void ShowAppOpenAd()
    {
        Log.Info("Native ad Showing is " + isNativeShowing);
        if (isInterstialShowing || isBannerShowing || isNativeShowing || isRewardedShowing)
        {
            Log.Info("Not showing App Open."
                + $"{isInterstialShowing}{isBannerShowing}{isNativeShowing}{isRewardedShowing}");
            return;
        }
        // Covers an ad already on screen, none loaded, and a loaded one that can no longer be
        // shown.
        if (isShowingAppOpenAd || appOpenAd is not { CanShow: true } ad) return;
        ad.Closed += () => ReplaceAppOpenAd("App Open ad dismissed.");
        ad.FailedToOpen += error => ReplaceAppOpenAd("App Open ad failed to present with error: " + error.Message);
        ad.Opened += () =>
        {
            Log.Info("App Open ad opened.");
            // Set when the ad really opens, not when it is asked for; ReplaceAppOpenAd clears it.
            isShowingAppOpenAd = true;
        };
        ad.Show();
    }

    // The spent ad goes before the next is asked for: any later, and it could be the new one that is thrown away.
    void ReplaceAppOpenAd(string reason)
    {
        Log.Info(reason);
        isShowingAppOpenAd = false;
        appOpenAd?.Destroy();
        appOpenAd = null;
        RequestAndLoadAppOpenAd(FloorType.automatic);
    }
}
