/*
 * Fills six buttons with their coin packs and carries a tap through confirmation to payment.
 * OnTapIAPButton asks through the hub's popup, and only the "Yes" action reaches ProceedPurchase.
 * That charges cash first and adds the coins in the callback, once the payment has succeeded.
 */
using static Kerbside.Game.QVXConstants;
using static Kerbside.Game.QVXCurrencySystem;

namespace Kerbside.Game;

/// <summary>The six packs of coins, exchanged for cash after a confirmation.</summary>
public sealed class SoftCurrency_Shop_Panel : QVX_BasePanel
{
    public QVX_IAP_Button? coin10kButton, coin55kButton, coin120kButton;
    public QVX_IAP_Button? coin275kButton, coin575kButton, coin1200kButton;

    (QVX_IAP_Button? Button, IAP Pack)[] Packs =>
    [
        (coin10kButton, IAP.coin10k), (coin55kButton, IAP.coin55k), (coin120kButton, IAP.coin120k),
        (coin275kButton, IAP.coin275k), (coin575kButton, IAP.coin575k), (coin1200kButton, IAP.coin1200k),
    ];

    public void PopulateButtons()
    {
        // A button left unassigned is skipped, so a layout may offer fewer packs.
        foreach (var (button, pack) in Packs) button?.SetData(QVX_IAP_Product.Of(pack));
    }

    public static void OnTapIAPButton(QVX_IAP_Product product) =>
        ShowConfirmation(product.quantity, product.priceString, () => ProceedPurchase(product));

    public static void ShowConfirmation(float quantity, string price, Action onAction)
    {
        // Without a garage hub there is no popup to ask with, so nothing is bought.
        if (Scenes.Find<CarGarageManager>() is not { } hub) return;
        var question = $"Are you sure you want to buy {quantity:N0} coins with {price} CASH?";
        hub.ShowActionsPopup("Confirm buy", question, hub.SpriteOfName("soft"), "Yes", "No", onAction);
    }

    public static void ProceedPurchase(QVX_IAP_Product product)
    {
        var purse = QVXCurrencySystem.instance;
        // The charge is computed from price, while the question showed priceString, so a pack must
        // keep the two in step.
        purse.Buy(new Purchase(SoftCurrencyValueForHard(product.price), PurchaseType.hard), paid =>
        {
            // Adding the coins outside this callback would hand them out for a refused payment
            // too.
            if (paid) purse.Add(new Purchase(product.quantity, PurchaseType.soft));
        });
    }

    protected override void OnCreated() => Initialize();

    void Initialize()
    {
        PopulateButtons();
        foreach (var (button, _) in Packs) button?.onTap = OnTapIAPButton;
    }
}
