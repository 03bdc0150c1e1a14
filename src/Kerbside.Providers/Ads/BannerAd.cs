namespace Kerbside.Providers;

/// <summary>A strip at the top of the screen that shows itself once loaded, and stays until it is destroyed.</summary>
public sealed class BannerAd(string unitId)
{
    Entity? view;
    bool destroyed;

    /// <summary>Reports no error when the banner is up, and nothing at all if it is destroyed meanwhile.</summary>
    public void Load(Action<AdError?> completed) => AdService.Load(AdKind.Banner, unitId, BuildView, (built, error) =>
    {
        if (destroyed) return;
        if (built is not null) view = Scenes.Lasting.Add(built);
        completed(error);
    });

    public void Destroy()
    {
        destroyed = true;
        view?.Destroy();
    }

    static Entity BuildView(AdInventory inventory) => inventory.BannerView(AdService.NextTip(inventory));
}
