using static Kerbside.Game.QVXCurrencySystem;

namespace Kerbside.Game;

/// <summary>Gives a player who owns no car one of three: two are free, and the third is for watching a video.</summary>
public sealed class QVXChooseCarManager : Component
{
    public required QVXVehicleSO firstVehicle, secondVehicle, thirdVehicle;
    public required QVXChooseCarCard cardOne, cardTwo, cardThree;

    public void SelectCar(QVXVehicleSO car, bool isVideoRewarded)
    {
        var purchase = new Purchase(referencePrice: 0, isVideoRewarded ? PurchaseType.video : PurchaseType.soft);
        QVXCurrencySystem.instance.Buy(purchase, paid =>
        {
            if (!paid) return;
            AnalyticsDispatch.Instance.LogChooseCar(car.vehicleID, isVideoRewarded);
            DeliverVehicle(car);
        });
    }

    public void DeliverVehicle(QVXVehicleSO car)
    {
        // The cards are still there until the scene has changed, and must not give a second car meanwhile.
        HandleTaps(null);
        new QVXVehiclePersistance().AddVehicle(car);
        QVXLoadingScreen.Instance.LoadScene(QVXConstants.mainMenuSceneName, teardown: true);
    }

    protected override void OnEnabled() => cardThree.Entity.Active = AdsManager.Instance.CanShowRewardAd();

    protected override void OnStarted()
    {
        var remoteId = AnalyticsDispatch.Instance.GetVideoRewardVehicleFromChooseCar();
        var remoteCar = QVXPlayableVehicles.Instance.WithId(remoteId);
        cardOne.SetData(firstVehicle);
        cardTwo.SetData(secondVehicle);
        cardThree.SetData(remoteCar ?? thirdVehicle);
        HandleTaps(SelectCar);
    }

    protected override void OnDestroyed() => HandleTaps(null);

    void HandleTaps(Action<QVXVehicleSO, bool>? handler) => cardOne.onTap = cardTwo.onTap = cardThree.onTap = handler;
}
