/*
 * Keeps both balances in QVXPlayerPref and lets them change only through Buy and Add. Prices
 * arrive in coins and are converted when cash is used. Each change of balance is stored and then
 * announced by its event, and Buy also reports the outcome, first to the purchase event and then
 * to its caller.
 */
namespace Kerbside.Game;

/// <summary>The balances of coins (soft) and cash (hard), and the one way to pay and to credit.</summary>
public sealed class QVXCurrencySystem
{
    public enum PurchaseType { soft, hard, video }

    public enum PurchaseState { success, outOfSoft, outOfHard, videoNotReady }

    /// <param name="referencePrice">Always in coins, also when cash pays.</param>
    public sealed record Purchase(float referencePrice, PurchaseType purchaseType);

    public delegate void OnCurrencyChanged(float balance);

    public delegate void OnPurchaseStateChanged(PurchaseState state);

    const int CashDecimals = 3;

    /// <summary>
    /// The events are static and would otherwise keep their subscribers from one run to the next.
    /// </summary>
    static QVXCurrencySystem() => GameLoop.ResetBetweenRuns(() =>
        (onSoftCurrencyChanged, onHardCurrencyChanged, onPurchaseStateChanged) = (null, null, null));

    public static event OnCurrencyChanged? onSoftCurrencyChanged;
    public static event OnCurrencyChanged? onHardCurrencyChanged;
    public static event OnPurchaseStateChanged? onPurchaseStateChanged;

    public static QVXCurrencySystem instance { get; } = new();

    public float softCurrency
    {
        get => QVXPlayerPref.softCurrency;
        private set
        {
            // Stored before the event is raised, so a handler that reads the balance sees the new
            // value.
            QVXPlayerPref.softCurrency = value;
            onSoftCurrencyChanged?.Invoke(value);
        }
    }

    public float hardCurrency
    {
        get => QVXPlayerPref.hardCurrency;
        private set
        {
            QVXPlayerPref.hardCurrency = value;
            onHardCurrencyChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// Rounds to three decimals, and an exact tie goes to the even digit: a product of 0.0625
    /// becomes 0.062.
    /// </summary>
    public static float HardCurrencyValueForSoft(float coins) =>
        (float)Math.Round(QVXConstants.softToHardRatio * coins, CashDecimals, MidpointRounding.ToEven);

    /// <summary>The reference price of an amount of cash.</summary>
    public static float SoftCurrencyValueForHard(float cash) => cash * (1 / QVXConstants.softToHardRatio);

    /// <summary>A video that is closed early, or fails to open, never completes.</summary>
    public void Buy(Purchase purchase, Action<bool>? completion = null)
    {
        switch (purchase.purchaseType)
        {
            case PurchaseType.soft:
                // Kept in a variable because paying lowers the balance. With 500 coins and a price
                // of 300, the same test after paying would compare 300 with 200 and report a
                // failure.
                var hasCoins = purchase.referencePrice <= softCurrency;
                if (hasCoins) softCurrency -= purchase.referencePrice;
                Report(hasCoins, PurchaseState.outOfSoft);
                break;
            case PurchaseType.hard:
                // The rounded cost serves both the test and the deduction, so the two cannot
                // disagree. A balance equal to the cost is enough.
                var cost = HardCurrencyValueForSoft(purchase.referencePrice);
                var hasCash = cost <= hardCurrency;
                if (hasCash) hardCurrency -= cost;
                Report(hasCash, PurchaseState.outOfHard);
                break;
            case PurchaseType.video:
                // No balance changes here, and the report comes only when the callback runs.
                AdsManager.Instance.ShowRewarded(earned => Report(earned, PurchaseState.videoNotReady));
                break;
        }

        void Report(bool paid, PurchaseState otherwise)
        {
            onPurchaseStateChanged?.Invoke(paid ? PurchaseState.success : otherwise);
            completion?.Invoke(paid);
        }
    }

    /// <summary>
    /// The amount is in coins for cash too, and is converted before it is credited. A video credits
    /// nothing and completes with false. The purchase event is not raised, only that of the
    /// balance.
    /// </summary>
    public void Add(Purchase purchase, Action<bool>? completion = null)
    {
        var (amount, type) = purchase;
        if (type == PurchaseType.soft) softCurrency += amount;
        if (type == PurchaseType.hard) hardCurrency += HardCurrencyValueForSoft(amount);
        completion?.Invoke(type is PurchaseType.soft or PurchaseType.hard);
    }
}
