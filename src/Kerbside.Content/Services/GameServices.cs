namespace Kerbside.Content;

/// <summary>Gives the local providers their content.</summary>
public static class GameServices
{
    public static void Register()
    {
        CrashReporter.WatchFaults();
        Assets.Register(QVXAdsSettingsSO.AssetName, AdSettings.Create);
        AdService.Inventory = new AdInventory
        {
            Units = AdSettings.ServedUnits(),
            Tips = [new SafetyTip("Belt up", "Every seat, every trip.", new Texture(1, 1))],
            AdMark = new Texture(1, 1),
            FullScreenView = _ => new Entity("Tip"),
            BannerView = _ => new Entity("Banner"),
            InspectorView = (_, _) => new Entity("Inspector"),
        };
    }
}
