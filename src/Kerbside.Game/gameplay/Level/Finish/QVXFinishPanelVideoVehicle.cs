/*
 * Picks one car at creation and, once a video has earned it, adds it to the player's vehicles and
 * reports the outcome.
 */
namespace Kerbside.Game;

/// <summary>The button that offers a car from the shop, picked at random, for a video.</summary>
public sealed class QVXFinishPanelVideoVehicle : Component
{
    public required UiImage previewImage;
    public required UiImage shadowImage;
    public Action<bool>? onRewardGranted;

    public QVXVehicleSO? selectedVehicle { get; private set; }

    /// <summary>
    /// Filtered anew at each read. Being static, it lets the finish panel check for an empty list
    /// before showing the offer.
    /// </summary>
    public static QVXVehicleSO[] Candidates =>
        Array.FindAll(QVXPlayableVehicles.Instance.carShopVehicles, car => car.canBeVideoRewarded);

    protected override void OnCreated() => Initialize();

    void Initialize()
    {
        Entity.Require<UiButton>().Clicked += onTap;
        // Without candidates selectedVehicle stays null, and onTap then reports false even for an
        // earned reward.
        if (Candidates is not { Length: > 0 } candidates) return;
        selectedVehicle = Dice.Pick(candidates);
        previewImage.Sprite = shadowImage.Sprite = selectedVehicle.icon;
    }

    void onTap() => AdsManager.Instance.ShowRewarded(earned =>
    {
        var won = earned ? selectedVehicle : null;
        if (won is not null) new QVXVehiclePersistance().AddVehicle(won);
        onRewardGranted?.Invoke(won is not null);
    });
}
