/*
 * Lays out the page on which the player picks a first car. Card builds a clickable card for one
 * car and hands back its QVXChooseCarCard component, whose texts, bars and pictures are still
 * blank. Build takes such cards, so they have to exist first, and sets them in a row under the
 * headline with confetti behind. The video flag alone decides a card's colour and its offer.
 */
using static Kerbside.Content.Widgets;
using static Kerbside.Engine.UiTree;

namespace Kerbside.Content;

/// <summary>The headline and the cards of the choice of a first car.</summary>
static class FirstCarScreen
{
    const float CardWidth = 392, RoomForCar = 250;

    public static UiRect Build(QVXChooseCarCard[] cards)
    {
        var headline = Column(
            Label("YOU HAVE EARNED YOUR KEYS").Colored(Theme.Gold).Centred(),
            Hero("Choose your first car").Outlined().Centred()).Gap(0);
        // Anchored to the bottom, while the headline holds the top, so the middle of the page
        // stays open for the cars on the stage.
        var choices = Row(cards).Gap(Theme.Loose).At(Anchor.Bottom);

        // At its design size in the middle of the window, so that it keeps its place in front of the stage.
        var page = Stack(headline.At(Anchor.Top, 0, Theme.Gap), choices).Pad(Theme.ScreenMargin)
            .Sized(Ui.DesignSize.X, Ui.DesignSize.Y).At(Anchor.Centre).Also(new PopIn());
        var confetti = Node(new Confetti());
        confetti.Throw(count: 160);
        // Later children lie over earlier ones, so the scraps fall behind the headline and the
        // cards.
        return Stack(confetti, page);
    }

    /// <summary>The button reaches up over the car on its podium.</summary>
    public static QVXChooseCarCard Card(string name, bool isVideoRewarded)
    {
        var color = isVideoRewarded ? Theme.Video : Theme.Accent;
        var card = new QVXChooseCarCard
        {
            isVideoRewarded = isVideoRewarded,
            nameText = Heading(),
            speedSlider = ProgressBar(color),
            accelerationSlider = ProgressBar(color),
            brakeSlider = ProgressBar(color),
            carIcon = Picture(),
            carShadowIcon = Picture().Colored(Color.Black.WithOpacity(0.35f)),
        };
        // The icon is stacked over the shadow in the same box, so without this shift it would
        // cover most of it.
        card.carShadowIcon.Rect.Offset = new Vector2(2, 4);
        var sheet = Panel(
            Row(card.nameText.Grow(), Stack(card.carShadowIcon, card.carIcon).Sized(100, 56)),
            Column(
                NamedBar("Top speed", card.speedSlider),
                NamedBar("Acceleration", card.accelerationSlider),
                NamedBar("Braking", card.brakeSlider)).Gap(4),
            Offer(isVideoRewarded).Margin(new Edges(Top: Theme.Tight)));
        // The empty stack, 250 tall, draws nothing but belongs to the clickable column, so a click
        // on the car counts as a click on its card. With stands last because it hands back the
        // component, not the column.
        return Column(Stack().Tall(RoomForCar), sheet.Gap(Theme.Tight).Pad(new Edges(20, 8, 20, 20))).Gap(0)
            .Wide(CardWidth).Named(name).Clickable().With(card);
    }

    static UiImage Offer(bool isVideoRewarded)
    {
        var (text, icon, color, ink) = isVideoRewarded
            ? ("Watch a video to get it", Icon.MovieOpenPlay, Theme.Video, Theme.Text)
            : ("Take it for free", Icon.KeyVariant, Theme.Accent, Theme.Ink);
        return Plate(color, Row(Symbol(icon, 26, ink), Label(text).Colored(ink)).At(Anchor.Centre)).Tall(52);
    }
}
