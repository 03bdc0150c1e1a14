/*
 * Holds the ad units of each platform by price floor and looks up unit ids in them. Floors picks
 * the list for the current device, and both the ordered list and the id getters read from it. A
 * platform without a list gets no floors, so its lookups find nothing.
 */
namespace Kerbside.Game;

/// <summary>Which kinds of ad are kept ready, and the price floors through which each platform asks for them.</summary>
public sealed class QVXAdsSettingsSO : Definition
{
    public const string AssetName = "Ads/QVXAdsSettings";

    /// <summary>In the order in which a waterfall tries them.</summary>
    public enum FloorType { high, medium, low, automatic }

    public sealed class PlatformOption
    {
        public Floor[] floors = [];

        public sealed class Floor
        {
            public FloorType floorType = FloorType.automatic;
            public required QVXAdUnit adUnit;
        }
    }

    /// <summary>Desktops use these floors too.</summary>
    public PlatformOption iOSAdSetting = new();

    public PlatformOption androidAdSetting = new();
    public bool useInterstitialsAds;
    public bool useBannerAds;
    public bool useRewardedAds;
    public bool useNativeAds;
    public bool useAppOpenAds;

    PlatformOption.Floor[] Floors => Device.Current.Platform switch
    {
        Platform.IPhone or Platform.Desktop => iOSAdSetting.floors,
        Platform.Android => androidAdSetting.floors,
        _ => [],
    };

    /// <summary>
    /// Sorts by enum value, high being 0, so floors entered as automatic, low, high come out as
    /// high, low, automatic.
    /// </summary>
    public List<PlatformOption.Floor> GetAvailableFloors() => [.. Floors.OrderBy(floor => floor.floorType)];

    public string GetInterstitialAdUnitId(FloorType type) => UnitOf(type)?.InterstitialID ?? "";

    public string GetBannerAdUnitId(FloorType type) => UnitOf(type)?.BannerID ?? "";

    public string GetRewardedAdUnitId(FloorType type) => UnitOf(type)?.RewardedID ?? "";

    public string GetNativeAdUnitId(FloorType type) => UnitOf(type)?.NativeID ?? "";

    public string GetAppOpenAdUnitId(FloorType type) => UnitOf(type)?.AppOpenID ?? "";

    /// <summary>
    /// If two entries share a floor type, the first one entered wins; without a match the result is
    /// null.
    /// </summary>
    QVXAdUnit? UnitOf(FloorType type) => Floors.FirstOrDefault(floor => floor.floorType == type)?.adUnit;
}
