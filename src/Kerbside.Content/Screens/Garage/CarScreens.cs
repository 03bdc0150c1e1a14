/*
 * Builds the shop and the player's own cars as two screens with one layout. Each makes a scrolling
 * list and a screen component that points at the list's content, a spec sheet, a loading ring and
 * a template for the cards. LaidOut then sets the sheet and the ring above the list. The shop adds
 * three ways to pay under the sheet, and a sold-out notice.
 */
using static Kerbside.Content.Widgets;
using static Kerbside.Game.QVX_UI_BuyButton;

namespace Kerbside.Content;

/// <summary>The car shop and my cars: a row of cards along the foot, and the spec sheet on the right.</summary>
public static class CarScreens
{
    const float BuyButtonHeight = 48;

    public static CarShop_Canvas CarShop()
    {
        // The three buttons are used twice below: as the footer of the spec sheet, and as the
        // fields through which the screen reaches them.
        var coins = BuyButton(Style.Soft).Tall(BuyButtonHeight);
        var cash = BuyButton(Style.Hard, isPrimary: false).Tall(BuyButtonHeight);
        var video = BuyButton(Style.Video, verb: "FREE").Tall(BuyButtonHeight);
        var soldOut = Panel(
            Symbol(Icon.Trophy, 72, Theme.Gold), Title("Sold out"), Paragraph("Every car here is already yours."));
        var list = EdgeToEdgeList();
        var shop = new CarShop_Canvas
        {
            scrollContent = list.Content,
            vehicleSpecsPanel = SpecSheet.Build(Column(coins, cash, video).Gap(8)),
            loadingImage = LoadingRing(),
            carShopItemPrefab = new Template(CarCard),
            buyWithSoft = coins,
            buyWithHard = cash,
            buyWithVideo = video,
            soldOutNotice = soldOut.Entity,
        };
        return LaidOut(shop, list).Holding(soldOut.Items(Anchor.Centre).Pad(40).At(Anchor.Centre));
    }

    public static MyCars_Canvas MyCars()
    {
        var list = EdgeToEdgeList();
        return LaidOut(new MyCars_Canvas
        {
            scrollContent = list.Content,
            vehicleSpecsPanel = SpecSheet.Build(),
            loadingImage = LoadingRing(),
            carShopItemPrefab = new Template(CarCard),
        }, list);
    }

    /// <summary>
    /// Takes the sheet and the ring from the screen itself, so both must be set before this call.
    /// </summary>
    static T LaidOut<T>(T screen, UiScrollList list) where T : CarListScreen
    {
        var stage = Stack(screen.vehicleSpecsPanel, screen.loadingImage.Require<UiRect>());
        // The negative margin lets the list reach one gap further down than the column would put
        // it.
        list.Rect.Margin += new Edges(Bottom: -Theme.Gap);
        return MenuScreen(screen, Column(stage.Grow(), list));
    }

    static Entity LoadingRing() => Spinner(64).At(Anchor.Centre).Hidden().Entity;

    static Entity CarCard()
    {
        var (icon, name) = (Picture(), Label().FontSize(Theme.CaptionSize).Centred());
        var idle = Sheet(Theme.Glass, Theme.Glass).Edged(Theme.PanelRadius, Theme.Hairline);
        var lit = Sheet(Theme.Card, Theme.AccentDeep, SelectionFrame()).Hidden();
        var badge = Chip("NEW", Theme.Gold).At(Anchor.TopRight, 8, 8);
        var content = Column(icon.Grow(), name).Gap(0).Pad(new Edges(8, 4, 8, 8));
        // Later children lie on top: the lit sheet covers the idle one when shown, and the badge
        // stays above the picture. The lit sheet starts hidden, so a new card looks unselected.
        return Stack(idle, lit, content, badge).Sized(180, 124).Named("Car").Clickable().With(new QVXCarShopItem
        {
            unselectedBackground = idle,
            selectedBackground = lit,
            carIcon = icon,
            nameText = name,
            moveOffset = new Vector3(0, -3, 0),
            content = content.Entity,
            newBadge = badge.Entity,
        }).Entity;
    }
}
