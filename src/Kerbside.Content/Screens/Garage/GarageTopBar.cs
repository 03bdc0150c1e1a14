/*
 * Makes the garage's top bar: the labels and buttons are created as fields of the bar component,
 * and then the same objects are laid out in the app bar.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>The garage's app bar, with the balances on the right.</summary>
public static class GarageTopBar
{
    public static TopBar_Canvas Build()
    {
        var bar = new TopBar_Canvas
        {
            softCurrencyText = Label(),
            hardCurrencyText = Label(),
            rewardedButton = FilledButton(Theme.Video, Symbol(Icon.Gift, 24), Label("Free").FontSize(18))
                .Pad(14, 0).Tall(Theme.SmallControl).Named("Free rewards"),
            shopButton = GlassRoundButton("Shop", Icon.Cart, size: 48),
            settingsButton = GlassRoundButton("Settings", Icon.Cog, size: 48),
        };
        // The order here is the order on screen. The two balance labels are wrapped in price tags,
        // but the component keeps hold of the labels themselves and can change their text.
        return AppBar(bar,
            PriceTag(Artwork.Coin, bar.softCurrencyText), PriceTag(Artwork.Cash, bar.hardCurrencyText),
            bar.rewardedButton, bar.shopButton, bar.settingsButton);
    }
}
