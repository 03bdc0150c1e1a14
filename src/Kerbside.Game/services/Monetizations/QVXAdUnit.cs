namespace Kerbside.Game;

/// <summary>The unit ids of one price floor, for each kind of ad.</summary>
public sealed class QVXAdUnit : Definition
{
    public string InterstitialID = "";
    public string BannerID = "";
    public string RewardedID = "";
    public string NativeID = "";
    public string AppOpenID = "";
}
