/*
 * Loads one interstitial at a time and shows it on request. RequestInterstitialAd gives the
 * waterfall a step that loads one price floor, and a loaded ad lands in interstitialAd, where
 * ShowInterstitial looks for it. A close or a failed open answers the caller and then requests the
 * next ad.
 */
using static Kerbside.Game.QVXAdsSettingsSO;

namespace Kerbside.Game;

public sealed partial class AdsManager
{
    readonly AdWaterfall interstitialFloors = new();
    FullScreenAd? interstitialAd;
    bool isInterstialShowing;

    public bool CanShowInterstitialAd() => interstitialAd is { CanShow: true };

    public void RequestInterstitialAd(Action<bool>? action = null) =>
        interstitialFloors.Run(adsSettings, RequestInterstialWithFloor, action);

    /// <summary>Answers true once the ad has closed, and false if there is none or it fails to open.</summary>
    public void ShowInterstitial(Action<bool>? onComplete)
    {
        if (interstitialAd is not { CanShow: true } ad)
        {
            onComplete?.Invoke(false);
            return;
        }
        // Subscribed before Show, which raises Opened before it returns.
        ad.Opened += () => isInterstialShowing = true;
        ad.Closed += () => Finish(shown: true);
        ad.FailedToOpen += error =>
        {
            Log.Error("Interstitial ad failed to open full screen content with error : " + error);
            Finish(shown: false);
        };
        ad.Show();

        void Finish(bool shown)
        {
            onComplete?.Invoke(shown);
            RequestInterstitialAd();
            isInterstialShowing = false;
        }
    }

    void RequestInterstialWithFloor(FloorType floor, Action<bool> loaded)
    {
        Log.Info("Request Interstitial AD with floor " + floor);
        // The old ad is dropped before the load, so a failed load leaves null and
        // CanShowInterstitialAd stays false until a later load succeeds.
        interstitialAd?.Destroy();
        interstitialAd = null;
        AdService.LoadFullScreen(AdKind.Interstitial, adsSettings.GetInterstitialAdUnitId(floor), (ad, error) =>
        {
            if (ad is null) Log.Error("interstitial ad failed to load an ad with error : " + error);
            else interstitialAd = ad;
            loaded(ad is not null);
        });
    }
}
