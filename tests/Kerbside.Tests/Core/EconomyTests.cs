/*
 * Sends purchases and credits through the currency system and checks balances, events and answers.
 * In the purchase test the balance event, the state event and the completion callback write to one
 * list, so the joined text proves their order too.
 */
using static Kerbside.Game.QVXCurrencySystem;

namespace Kerbside.Tests;

public sealed class EconomyTests : GameTest
{
    /// <summary>
    /// Cash prices are given in thousandths and brought to three decimals: 1234.5 costs 1.235 and
    /// 9999.999 costs 10. A price of NaN is refused, not let through.
    /// </summary>
    [Theory]
    [InlineData(PurchaseType.soft, 5000, 5000, "coins 0, success, True")]
    [InlineData(PurchaseType.soft, 4999.5f, 5000, "outOfSoft, False")]
    [InlineData(PurchaseType.soft, 5000, float.NaN, "outOfSoft, False")]
    [InlineData(PurchaseType.hard, 2.5f, 2500, "cash 0, success, True")]
    [InlineData(PurchaseType.hard, 2.499f, 2500, "outOfHard, False")]
    [InlineData(PurchaseType.hard, 1.235f, 1234.5f, "cash 0, success, True")]
    [InlineData(PurchaseType.hard, 10, 9999.999f, "cash 0, success, True")]
    [InlineData(PurchaseType.video, 5000, 1, "videoNotReady, False")]
    public void A_purchase_reports_balance_then_outcome_then_completion(
        PurchaseType type, float balance, float price, string expected)
    {
        QVXPlayerPref.softCurrency = QVXPlayerPref.hardCurrency = balance;
        List<string> heard = [];
        onSoftCurrencyChanged += coins => heard.Add($"coins {coins}");
        onHardCurrencyChanged += cash => heard.Add($"cash {cash}");
        onPurchaseStateChanged += state => heard.Add($"{state}");

        instance.Buy(new Purchase(price, type), paid => heard.Add($"{paid}"));

        Assert.Equal(expected, string.Join(", ", heard));
    }

    /// <summary>
    /// A new player has 50,000 coins and 50 cash, as the refused video row shows. A credit of 2000
    /// adds 2000 coins or 2 cash.
    /// </summary>
    [Theory]
    [InlineData(PurchaseType.soft, 52_000, 50, true)]
    [InlineData(PurchaseType.hard, 50_000, 52, true)]
    [InlineData(PurchaseType.video, 50_000, 50, false)]
    public void A_credit_adds_to_a_new_players_balance(PurchaseType type, float coins, float cash, bool credited)
    {
        // Nullable, so a callback that never came differs from one that answered false.
        bool? answer = null;
        instance.Add(new Purchase(2000, type), done => answer = done);
        Assert.Equal((coins, cash, credited), (instance.softCurrency, instance.hardCurrency, answer));
    }
}
