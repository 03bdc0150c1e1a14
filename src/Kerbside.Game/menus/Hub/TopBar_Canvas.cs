/*
 * Keeps the two balance labels in step with the currency system and sends the three buttons to the
 * hub. OnCreated connects buttons and balance events, OnStarted fills in the first figures, and
 * OnDestroyed undoes the connections.
 */
namespace Kerbside.Game;

/// <summary>The garage's app bar: the two balances, and the ways to the shop and the settings.</summary>
public sealed class TopBar_Canvas : QVX_TopBar_Panel
{
    public required RichText softCurrencyText, hardCurrencyText;
    public required UiButton rewardedButton, shopButton, settingsButton;

    protected override void OnCreated()
    {
        // The hub must already be in the scene, since the button handlers hold on to it.
        var carGarageManager = Scenes.Find<CarGarageManager>()!;
        shopButton.OnClick(() => carGarageManager.ShowShop(CarGarageManager.ShopFrontTab));
        rewardedButton.OnClick(() => carGarageManager.ShowShop(CarGarageManager.ShopRewardsTab));
        settingsButton.OnClick(carGarageManager.ShowSettings);
        QVXCurrencySystem.onSoftCurrencyChanged += ShowCoins;
        QVXCurrencySystem.onHardCurrencyChanged += ShowCash;
    }

    protected override void OnStarted()
    {
        // The events report only changes, so the opening balances have to be read once.
        ShowCoins(QVXCurrencySystem.instance.softCurrency);
        ShowCash(QVXCurrencySystem.instance.hardCurrency);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        foreach (var button in new[] { rewardedButton, shopButton, settingsButton }) button.ClearClicked();
        // These events are static, so without this they would go on writing to the labels of a
        // destroyed bar.
        QVXCurrencySystem.onSoftCurrencyChanged -= ShowCoins;
        QVXCurrencySystem.onHardCurrencyChanged -= ShowCash;
    }

    /// <summary>
    /// Rounds to whole coins and groups the digits: 12345.6 shows as 12,346 in an English culture.
    /// </summary>
    void ShowCoins(float balance) => softCurrencyText.Text = balance.ToString("N0");

    void ShowCash(float balance) => hardCurrencyText.Text = balance.ToString("N0");
}
