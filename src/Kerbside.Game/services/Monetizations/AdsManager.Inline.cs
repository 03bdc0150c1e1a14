/*
 * Loads native ads and banners, trying the price floors in turn through an AdWaterfall for each
 * kind. Each loader reports success or failure to the waterfall, which then stops or asks for the
 * next floor. RequestBannerTop skips the waterfall and tries the automatic floor once.
 */
using static Kerbside.Game.QVXAdsSettingsSO;

namespace Kerbside.Game;

// The ads that share the screen with the game: native ads and banners.
public sealed partial class AdsManager
{
    // A native ad is part of a screen of the game, so it never keeps an app-open ad away.
    const bool isNativeShowing = false;

    /// <summary>
    /// Each waterfall keeps its own list of untried floors, so a banner request doesn't restart a
    /// native one.
    /// </summary>
    readonly AdWaterfall nativeFloors = new();
    readonly AdWaterfall bannerFloors = new();
    BannerAd? bannerView;
    bool isBannerShowing;

    public NativeAd? nativeAd { get; private set; }

    public bool CanShowNativeAd() => nativeAd is not null;

    public void RequestNativeAd(Action<NativeAd?>? action = null) =>
        nativeFloors.Run(adsSettings, RequestNativeWithFloor, found => action?.Invoke(found ? nativeAd : null));

    public void RequestBannerAd(Action<bool>? action = null) =>
        bannerFloors.Run(adsSettings, RequestBannerWithFloor, action);

    public void RequestBannerTop() => RequestBannerWithFloor(FloorType.automatic, loaded: null);

    public void DestroyBannerTop()
    {
        isBannerShowing = false;
        bannerView?.Destroy();
    }

    void RequestNativeWithFloor(FloorType floor, Action<bool> loaded)
    {
        AdService.LoadNative(adsSettings.GetNativeAdUnitId(floor), (ad, error) =>
        {
            Log.Info(ad is null ? "Native ad failed to load: " + error : "Native ad loaded.");
            // A failed load stores null, so an earlier native ad is no longer offered either.
            nativeAd = ad;
            loaded(ad is not null);
        });
        Log.Info("Requesting native ad");
    }

    void RequestBannerWithFloor(FloorType floor, Action<bool>? loaded)
    {
        // Runs for each floor tried, so the previous banner goes before the next is made.
        DestroyBannerTop();
        bannerView = new BannerAd(adsSettings.GetBannerAdUnitId(floor));
        bannerView.Load(error =>
        {
            // While this is true, ShowAppOpenAd holds its ad back.
            isBannerShowing = error is null;
            loaded?.Invoke(isBannerShowing);
        });
    }
}
