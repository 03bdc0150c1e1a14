/*
 * Starts the ad service and keeps its stock of ads filled. InitAds starts the service, whose
 * completion callback logs the adapters and then starts a routine on the next update. That routine
 * runs PreloadAdRequests at once and again every 60 seconds, for the kinds enabled in the
 * settings. The live manager is held in instance, and a second one destroys itself when created.
 */
using static Kerbside.Game.QVXAdsSettingsSO;

namespace Kerbside.Game;

/// <summary>The one owner of advertising: it keeps an ad of each kind ready, and outlives every scene.</summary>
public sealed partial class AdsManager : Component
{
    const float PreloadEverySeconds = 60;
    const string ConsentKey = "userConsent";

    static AdsManager? instance;

    readonly QVXAdsSettingsSO adsSettings = Assets.Load<QVXAdsSettingsSO>(AssetName) ?? new QVXAdsSettingsSO();

    /// <summary>
    /// Takes the cached manager if it is alive, else one found in the scenes, else adds a new one
    /// to the lasting scene.
    /// </summary>
    public static AdsManager Instance =>
        instance = instance.IfAlive() ?? Scenes.Find<AdsManager>() ?? Scenes.Lasting.Add(new AdsManager());

    public void InitAds()
    {
        Log.Info("Starting the ads service.");
        AdService.Start(HandleInitCompleteAction);
    }

    public void SetUserConsent(bool consent) => Preferences.SetInt(ConsentKey, consent ? 1 : 0);

    public bool UserConsentWasSet() => Preferences.GetInt(ConsentKey) == 1;

    public void OpenAdInspector() => AdService.OpenInspector(error =>
    {
        if (error is not null) Log.Error("Error opening ad inspector");
    });

    protected override void OnCreated()
    {
        if (instance.IsAlive() && instance != this)
        {
            Destroy();
            return;
        }
        instance = this;
        if (Entity.Scene != Scenes.Lasting) Entity.SurviveSceneChanges();
    }

    void HandleInitCompleteAction(IReadOnlyDictionary<string, AdapterState> adapters)
    {
        Log.Info("The ads service has finished initialising.");
        foreach (var (name, state) in adapters)
            Log.Info("Adapter: " + name + (state == AdapterState.Ready ? " is initialized." : " not ready."));
        AdService.RunNextUpdate(() => StartRoutine(KeepPreloading()));
    }

    IEnumerable<Wait> KeepPreloading()
    {
        while (true)
        {
            PreloadAdRequests();
            yield return Wait.Seconds(PreloadEverySeconds);
        }
    }

    void PreloadAdRequests()
    {
        // Interstitials and rewarded videos are requested only when none can be shown, so a pass
        // refills the slot after a failed load without discarding a ready ad.
        if (adsSettings.useInterstitialsAds && !CanShowInterstitialAd()) RequestInterstitialAd();
        if (adsSettings.useRewardedAds && !CanShowRewardAd()) RequestRewardedAd();
        if (adsSettings.useNativeAds) RequestNativeAd();
        if (adsSettings.useAppOpenAds) RequestAndLoadAppOpenAd(FloorType.automatic);
    }
}
