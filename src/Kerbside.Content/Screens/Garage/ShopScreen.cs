/*
 * Builds the shop with two tabs, one of coin packs bought with cash and one of rewards for videos.
 * CoinPacks makes a card for each value of the IAP enum through Pack, then hands the cards to the
 * panel's fields by position. Pack takes the price and quantity from the product, and works out
 * the bonus to advertise.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>The shop, which takes no real money: coins for cash, and coins or cash for videos.</summary>
public static class ShopScreen
{
    public static Shop_Canvas Build()
    {
        var coins = Tab("Coin packs", Icon.CircleMultiple, CoinPacks());
        var rewards = Tab("Rewards", Icon.Gift, RewardsTab.Build());
        var tabs = Tabs(new MultipleSelection_Panel(), coins, rewards);

        // The hub names a tab by what the player came for. Cash changes into coins, and the rewards fill either purse.
        tabs.itemPanels = [coins, coins, coins, rewards, rewards];
        return MenuScreen(new Shop_Canvas { multipleSelection_Panel = tabs }, Curtain(), tabs);
    }

    static SoftCurrency_Shop_Panel CoinPacks()
    {
        // The cards come in the order of the enum's values, and the fields below take them by
        // index. The enum therefore needs its six packs in rising order, to match both the fields
        // and the heaps of coins.
        QVX_IAP_Button[] packs = [.. Enum.GetValues<QVXConstants.IAP>().Select(Pack)];
        var about = Column(
            Title("Change cash into coins"),
            Caption("Cash comes from the career and from the daily rewards. Nothing here costs real money."));
        return Column(about.Gap(2), Row([.. packs]).Tall(350)).Gap(20).Items(Midway)
            .AtMost(Ui.DesignSize.X).With(new SoftCurrency_Shop_Panel
            {
                coin10kButton = packs[0],
                coin55kButton = packs[1],
                coin120kButton = packs[2],
                coin275kButton = packs[3],
                coin575kButton = packs[4],
                coin1200kButton = packs[5],
            });
    }

    /// <summary>
    /// The size is the pack's place in the row, from 0, so the first card shows one heap and the
    /// sixth shows six, the most that Treasure has.
    /// </summary>
    static QVX_IAP_Button Pack(QVXConstants.IAP pack, int size)
    {
        var product = QVX_IAP_Product.Of(pack);
        // How much more the pack gives than the usual rate would for the same cash, as a share: 0
        // means no gain.
        var extra = product.quantity / QVXCurrencySystem.SoftCurrencyValueForHard(product.price) - 1;
        var (quantity, cost) = (Title().Colored(Theme.Gold).Centred(), Heading());
        var price = Plate(Theme.Control, Price(Artwork.Cash, cost)).Tall(Theme.ControlHeight);
        // An extra of 0.2 reads +20%. Below 0.01 there is no chip, and the card is given null in
        // its place.
        var bonus = extra < 0.01f ? null : Chip($"+{extra * 100:0}%", Theme.Good);
        var card = Card(
            Picture(Treasure.Coins(heaps: size + 1)).Grow(), Column(quantity, Caption("coins").Centred()).Gap(0),
            price, bonus?.Floating().At(Anchor.TopRight, Theme.Gap, Theme.Gap));
        return card.Pad(Theme.Gap).Grow().At(Anchor.Fill).Named(product.ID).Clickable().With(new QVX_IAP_Button
        {
            priceType = QVX_IAP_Button.PriceType.hard,
            descriptionText = quantity,
            hardPrice = cost,
            hardPriceContainer = price.Entity,
        });
    }
}
