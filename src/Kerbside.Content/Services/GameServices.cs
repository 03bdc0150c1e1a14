/*
 * Registers content with the asset store, the advert service and the store review through one call
 * to Register, which has to run before those services are used.
 */
namespace Kerbside.Content;

/// <summary>Gives the local providers their content.</summary>
public static class GameServices
{
    const int LevelsBeforeReview = 5;

    public static void Register()
    {
        CrashReporter.WatchFaults();
        Assets.Register(QVXAdsSettingsSO.AssetName, AdSettings.Create);
        AdService.Inventory = new AdInventory
        {
            Units = AdSettings.ServedUnits(),
            Tips = SafetyTips.All,
            AdMark = Icon.InformationOutline,
            FullScreenView = AdScreens.FullScreen,
            BannerView = AdScreens.Banner,
            InspectorView = AdScreens.Inspector,
        };
        // Passed is read whenever HasPlayedEnough is called, not at registration, so progress made
        // later in the session counts.
        StoreReview.Listing = new StoreListing(
            HasPlayedEnough: () => CareerProgress.Passed >= LevelsBeforeReview,
            Card: new Template(ReviewCard.Build));
    }
}
