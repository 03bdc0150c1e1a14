namespace Kerbside.Game;

/// <summary>Starts the ads with the app. An iPhone only registers for attribution.</summary>
public sealed class AdsStartupHook : Component
{
    const int ConversionValue = 3;

    static bool IsIPhone => Device.Current.Platform == Platform.IPhone;

    protected override void OnCreated()
    {
        if (!IsIPhone) return;
        Attribution.RegisterApp();
        Attribution.UpdateConversionValue(ConversionValue);
    }

    protected override void OnStarted()
    {
        if (!IsIPhone) AdsManager.Instance.InitAds();
    }
}
