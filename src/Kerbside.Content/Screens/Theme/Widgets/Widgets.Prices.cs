/*
 * Builds the price button as a row of label, arrow and amount, then gives those parts to a
 * QVX_UI_BuyButton together with the sprites and font colours it can choose from. The three
 * background faces are created once, as static fields, and shared by all the buttons.
 */
using SkiaSharp;

namespace Kerbside.Content;

// The price button.
public static partial class Widgets
{
    static readonly Sprite
        MoneyFace = FaceOf(Color.Hex(0x22B4D6)), VideoFace = FaceOf(Theme.Video), QuietFace = FaceOf(Theme.Control);

    /// <summary>Named "Buy with coins", "Buy with cash" or "Buy with video", and 210 wide or more.</summary>
    /// <param name="verb">What it says on its left. May be empty where there is little room.</param>
    public static QVX_UI_BuyButton BuyButton(QVX_UI_BuyButton.Style style, bool isPrimary = true, string verb = "BUY")
    {
        // The currency starts as a coin and the amount as empty text whatever the style, so both
        // depend on the component that receives them below.
        var (label, arrow) = (Label(verb).FontSize(Theme.CaptionSize), Symbol(Icon.ChevronRight, 20));
        var (currency, amount) = (Symbol(Artwork.Coin, 28), Label().FontSize(22));
        currency.OutlineColor = Theme.Ink;
        var face = new UiImage();
        // The same face object goes to Raised and to backgroundImage, so the component holds the
        // very image that lies behind the row.
        return Row(label, arrow, Spacer(), Row(currency, amount).Gap(8)).Gap(0).Pad(16, 0).Tall(Theme.ControlHeight)
            .Raised(face).Named($"Buy with {PaymentName(style)}").Clickable()
            .With(new QVX_UI_BuyButton
            {
                style = style,
                isPrimary = isPrimary,
                backgroundImage = face,
                currencyImage = currency,
                arrowImage = arrow,
                buyText = label,
                valueText = amount,
                softCurrencySprite = Artwork.Coin,
                hardCurrencySprite = Artwork.Cash,
                videoCurrencySprite = Icon.MovieOpenPlay,
                primaryBackgroundSprite = MoneyFace,
                videoBackgroundSprite = VideoFace,
                nonPrimaryBackgroundSprite = QuietFace,
                primaryFontColor = Theme.Ink,
                nonPrimaryFontColor = Theme.Muted,
            });
    }

    /// <summary>
    /// Any style but Soft and Hard counts as video, so a new style needs its own arm here or its
    /// button is named "Buy with video".
    /// </summary>
    static string PaymentName(QVX_UI_BuyButton.Style style) => style switch
    {
        QVX_UI_BuyButton.Style.Soft => "coins",
        QVX_UI_BuyButton.Style.Hard => "cash",
        _ => "video",
    };

    /// <summary>
    /// The square is as tall as the button, so the shading runs once from top to bottom, ending at
    /// 0.8 of the colour.
    /// </summary>
    static Sprite FaceOf(Color color)
    {
        const float Side = Theme.ControlHeight, Radius = Theme.ControlRadius;
        return new Sprite(Side, Side, canvas =>
        {
            using var paint = Brushes.Gradient(0, Side, color, color.Shaded(0.8f));
            canvas.DrawRoundRect(new SKRect(0, 0, Side, Side), Radius, Radius, paint);
        })
        { Border = Radius };
    }
}
