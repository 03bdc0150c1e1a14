using static Kerbside.Game.QVXCurrencySystem;

namespace Kerbside.Game;

/// <summary>The cars not yet owned, each sold for coins, cash or a video as its entry allows.</summary>
public sealed class CarShop_Canvas : CarListScreen
{
    public required QVX_UI_BuyButton buyWithSoft, buyWithHard, buyWithVideo;

    /// <summary>Shown in place of the list once every car is owned.</summary>
    public Entity? soldOutNotice;

    /// <summary>The car on show when another screen covered this one, as the shop does for want of coins.</summary>
    QVXVehicleSO? coveredCar;

    protected override QVXVehicleSO[] ListedCars => vehiclePersistance.carShopVehicles;
    protected override bool ShowsNewBadges => true;

    public override void LoadValuesToUI()
    {
        base.LoadValuesToUI();
        soldOutNotice?.Active = ListedCars.Length == 0;
        SelectFirstCarShopVehicle();
    }

    public void SelectFirstCarShopVehicle() => ScrollTo(SelectRow(0));

    public override void OnVehicleInstatiateEnd(QVXVehicle vehicle)
    {
        try
        {
            base.OnVehicleInstatiateEnd(vehicle);
        }
        catch (Exception exception)
        {
            AnalyticsDispatch.Instance.LogException(exception);
        }
    }

    public void BuyWithSoft() => BuySelected(PurchaseType.soft);

    public void BuyWithHard() => BuySelected(PurchaseType.hard);

    public void BuyWithVideo() => BuySelected(PurchaseType.video);

    public void PurchaseVehicle(QVXVehicleSO car, Purchase purchase) =>
        QVXCurrencySystem.instance.Buy(purchase, paid =>
        {
            if (paid) DeliverVehicle(car);
        });

    public void DeliverVehicle(QVXVehicleSO car)
    {
        vehiclePersistance.AddVehicle(car);
        Scenes.Find<CarGarageManager>()?.transitionsManager.Back();
    }

    protected override void Display(QVXVehicleSO car) => MenuSpawnpointHolder.ShowInShowroom(car);

    // The price is that of the car just picked, but it is sold only once the player can see what is bought.
    protected override void Announce(QVXVehicleSO car)
    {
        base.Announce(car);
        ShowPrices(car, canBuy: false);
    }

    protected override void Describe(QVXVehicleSO car, QVXVehicle.Specs specs)
    {
        base.Describe(car, specs);
        ShowPrices(car, canBuy: true);
    }

    protected override void OnCreated() => Initialize();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        LoadValuesToUI();
        var comeBackTo = IsCovered ? Array.IndexOf(ListedCars, coveredCar) : -1;
        coveredCar = null;
        if (comeBackTo >= 0) Pick(comeBackTo);
        else if (ListedCars is [var first, ..]) Display(first);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        coveredCar = IsCovered ? selectedVehicle : null;
        selectedVehicle = null;
    }

    void Initialize()
    {
        (buyWithSoft.onTap, buyWithHard.onTap, buyWithVideo.onTap) = (BuyWithSoft, BuyWithHard, BuyWithVideo);
        buyWithSoft.Entity.Active = buyWithHard.Entity.Active = buyWithVideo.Entity.Active = false;
    }

    void ShowPrices(QVXVehicleSO car, bool canBuy)
    {
        buyWithSoft.Entity.Active = car.useSoftPrice;
        buyWithHard.Entity.Active = car.useHardPrice;
        buyWithVideo.Entity.Active = car.canBeVideoRewarded && AdsManager.Instance.CanShowRewardAd();
        buyWithSoft.SetValue(car.referencePrice);
        buyWithHard.SetValue(HardCurrencyValueForSoft(car.referencePrice));
        foreach (var button in new[] { buyWithSoft, buyWithHard, buyWithVideo })
            button.Entity.Get<UiButton>()?.Interactable = canBuy;
    }

    bool IsOnDisplay(QVXVehicleSO car) =>
        MenuVehicleSpawner.m_Instance?.currentVehicle?.Get<QVXVehicle>() is { isVehicleReady: true } shown
        && shown.uniqueID == car.vehicleID;

    void BuySelected(PurchaseType payment)
    {
        // The screen takes taps while it fades. A sale then could be paid twice, or never reach the garage's floor.
        if (Scenes.Find<CarGarageManager>() is { transitionsManager.isBusy: true }) return;
        if (selectedVehicle is { IsOwned: false } car && IsOnDisplay(car))
            PurchaseVehicle(car, new Purchase(car.referencePrice, payment));
    }
}
