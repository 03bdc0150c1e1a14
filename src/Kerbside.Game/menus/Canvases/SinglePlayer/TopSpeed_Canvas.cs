/*
 * Lets the player pick a location, lists its records and sells a drive there. Initialize loads the
 * locations and selects the first; each later selection, and each enabling, runs LoadValuesToUI to
 * redraw offers and rows. Both buy buttons lead through Buy to PurchaseEntry, which starts the
 * drive only after payment succeeds.
 */
using static Kerbside.Game.QVXArrowSelector;
using static Kerbside.Game.QVXCurrencySystem;

namespace Kerbside.Game;

/// <summary>Shows the records of one top-speed location at a time, and sells the entry to it.</summary>
public sealed class TopSpeed_Canvas : QVX_BasePanel
{
    public QVXArrowSelector? locationSelector;
    public required UiRect scrollContent;
    public required Entity emptyView;
    public QVX_UI_BuyButton? buyWithSoft, buyWithVideo;

    /// <summary>Its root carries a <see cref="QVXTopSpeedItem"/>.</summary>
    public Template? topSpeedItem;

    List<QVXMapSO> locations = [];
    QVXMapSO? currentLocation;

    protected override void OnCreated() => Initialize();

    /// <summary>
    /// Redrawing here picks up new records and a changed supply of videos whenever the screen comes
    /// back.
    /// </summary>
    protected override void OnEnabled() => LoadValuesToUI();

    protected override void OnDestroyed() => locationSelector?.onValueChanged -= OnValueChanged;

    void Initialize()
    {
        // Without a hub the list is empty, currentLocation stays null, and both drawing and buying
        // do nothing.
        locations = [.. Scenes.Find<CarGarageManager>()?.GetTopSpeedMaps() ?? []];
        buyWithSoft?.onTap = BuyWithSoft;
        buyWithVideo?.onTap = BuyWithVideo;
        locationSelector?.SetValues(
            [.. locations.Select(map => new ArrowSelectorValue(map.id, map.mapName))], defaultIndex: 0, notify: false);
        // Subscribed after a silent SetValues, so the first selection raises no event;
        // currentLocation is therefore set by hand to the first location, matching defaultIndex 0.
        locationSelector?.onValueChanged += OnValueChanged;
        currentLocation = locations.FirstOrDefault();
    }

    void OnValueChanged(ArrowSelectorValue entry)
    {
        currentLocation = locations.Find(map => map.id == entry.id);
        LoadValuesToUI();
    }

    void LoadValuesToUI()
    {
        if (currentLocation is null) return;
        buyWithSoft?.SetValue(currentLocation.softCurrencyValue);
        // Video entry needs both the location's permission and an ad ready at this moment.
        buyWithVideo?.Entity.Active = currentLocation.buyWithVideo && AdsManager.Instance.CanShowRewardAd();
        if (topSpeedItem is null) return;

        // Old rows go first, or each redraw would append the records again.
        scrollContent.Entity.DestroyChildren();
        var records = QVXDatabase.Instance.topSpeeds(currentLocation.id);
        foreach (var (index, record) in records.Index())
        {
            var row = topSpeedItem.Create(scrollContent.Entity).Require<QVXTopSpeedItem>();
            // The index starts at zero, so the first record is shown as "#1". Rows keep the
            // database's order; nothing is sorted here.
            if (QVXPlayableVehicles.Instance.WithId(record.vehicleID) is { } car)
                row.SetValues($"#{index + 1}", car.carName, record.speed, car.savedIcon);
        }
        emptyView.Active = records.Count == 0;
    }

    void BuyWithSoft() => Buy(PurchaseType.soft);

    void BuyWithVideo() => Buy(PurchaseType.video);

    void Buy(PurchaseType payment)
    {
        // A video purchase carries the same amount as a coin purchase; only the payment type tells
        // them apart.
        if (currentLocation is not null)
            PurchaseEntry(new Purchase(currentLocation.softCurrencyValue, payment), payment == PurchaseType.video);
    }

    void PurchaseEntry(Purchase purchase, bool withVideo) => QVXCurrencySystem.instance.Buy(purchase, isPaid =>
    {
        if (!isPaid || currentLocation is null) return;
        AnalyticsDispatch.Instance.LogTopSpeedTrack(withVideo);
        // Must be set before the start, which loads the next scene.
        QVXTransientData.challengeLocation = currentLocation;
        SoloDrive.Start(currentLocation, withCutscene: true);
    });
}
