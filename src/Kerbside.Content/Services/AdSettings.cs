using static Kerbside.Game.QVXAdsSettingsSO;

namespace Kerbside.Content;

/// <summary>The price floors that the game asks for, and the ad units that the tip service serves.</summary>
public static class AdSettings
{
    // Nobody bids for a safety tip, so the high floor is never served and every request falls through to the next.
    static readonly FloorType[] Asked = [FloorType.high, FloorType.automatic];
    const FloorType Served = FloorType.automatic;

    public static Dictionary<string, AdKind> ServedUnits() =>
        Enum.GetValues<AdKind>().ToDictionary(kind => UnitId(kind, Served));

    public static QVXAdsSettingsSO Create() => new()
    {
        iOSAdSetting = Floors(),
        androidAdSetting = Floors(),
        useInterstitialsAds = true,
        useRewardedAds = true,
        useNativeAds = true,
        useAppOpenAds = true,
    };

    static PlatformOption Floors() => new() { floors = [.. Asked.Select(Floor)] };

    static PlatformOption.Floor Floor(FloorType type) => new()
    {
        floorType = type,
        adUnit = new QVXAdUnit
        {
            InterstitialID = UnitId(AdKind.Interstitial, type),
            BannerID = UnitId(AdKind.Banner, type),
            RewardedID = UnitId(AdKind.Rewarded, type),
            NativeID = UnitId(AdKind.Native, type),
            AppOpenID = UnitId(AdKind.AppOpen, type),
        },
    };

    static string UnitId(AdKind kind, FloorType floor) => $"tips/{kind}/{floor}";
}
