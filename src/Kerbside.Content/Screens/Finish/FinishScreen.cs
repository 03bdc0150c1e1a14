/*
 * Builds the panel shown after a career level and hands its live parts to a QVXFinishPanel, which
 * fills in the figures and answers the buttons. The left card holds stars, takings and buttons;
 * the column on the right holds the car offer, the native ad slot and the button for a double
 * reward. Parts that the panel must change later are kept in variables first, then placed in the
 * layout and assigned to its fields. Nothing here knows the amounts.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>
/// The result of a career level: a card with the stars and the takings, and beside it the video offers.
/// </summary>
public static class FinishScreen
{
    /// <summary>
    /// The height of a line of takings, so that lines with and without a remark stand at equal
    /// distances.
    /// </summary>
    const float CardWidth = 560, OfferWidth = 290, RowHeight = 34;

    /// <summary>Hidden until the level's driver fades it in.</summary>
    public static QVXFinishPanel Build(string levelTitle)
    {
        // One instance is used twice: the star banner gets it to throw scraps, and the modal below
        // draws it.
        var confetti = UiTree.Node(new Confetti()).Floating();
        var stars = StarBanner.Build(confetti);
        // Each amount is a separate label with its own counter, so the figures can run
        // independently.
        var (baseReward, rulesReward, bonus) = (Counter(Label()), Counter(Label()), Counter(Label()));
        var total = Counter(Title().Colored(Theme.Gold));
        var ruleCount = Label().Colored(Theme.Accent);
        var doubled = Label("x2").Colored(Theme.Video).Also(Speakers.Background(UiSounds.Coins));
        // Kept apart from the other lines because the panel holds its entity and can show or hide
        // the whole line.
        var bonusRow = Takings(Artwork.Cash, bonus, Label("First finish bonus").Colored(Theme.Good));
        // The total reuses the common line but is then made taller, which overrides the height
        // that Takings has set.
        var takings = Column(
            Takings(Artwork.Coin, baseReward, Label("Level reward")),
            Takings(Artwork.Coin, rulesReward, Label("Rules followed"), ruleCount),
            Divider(),
            Takings(Artwork.Coin, total, Heading("Total"), doubled).Tall(Theme.SmallControl),
            bonusRow).Gap(Theme.Tight);

        var home = SecondaryButton("Home", Icon.Home).Cancels();
        var replay = SecondaryButton("Replay", Icon.Replay).Keys(Key.R, Key.PadWest);
        var next = PrimaryButton("Next", Icon.Play).Confirms();
        // Home and Replay keep their natural width, and the growing stack around Next takes up the
        // rest of the row.
        var card = Card(
            Column(Label(levelTitle).Colored(Theme.Accent).Centred(), Title("Level complete").Centred()).Gap(0),
            stars.Banner,
            Plate(Theme.Well, takings).Pad(20, 14),
            Row(home, replay, Stack(next).Grow())).Gap(16).Wide(CardWidth).Also(new PopIn());

        var fullReward = Heading();
        var twice = Row(Label("Double coins"), Heading("x2")).Gap(Theme.Tight + 2);
        // The button contains both wordings, "Double coins x2" and "Get" with a price. This one
        // starts hidden so that they do not show side by side; the panel holds both containers to
        // swap them.
        var inFull = Row(Label("Get"), Price(Artwork.Coin, fullReward)).Gap(Theme.Tight + 2).Hidden();
        var doubleReward = FilledButton(Theme.Video, Symbol(Icon.MovieOpenPlay, 26), twice, inFull)
            .Named("Double reward").Wide(OfferWidth).Tall(72);
        var (carOffer, nativeAd) = (CarOffer(), NativeAdSlot());

        // Confetti comes first, so it falls behind the cards. The opacity group starts without
        // interaction, so the buttons do not react until it is switched on. With closes the chain
        // because it returns the panel component, which callers get.
        return Modal(confetti, Row(card, Column(carOffer, nativeAd, doubleReward).Gap(16)).Gap(Theme.Loose))
            .Colored(Theme.Scrim.WithOpacity(0.4f)).Also(Speakers.Background(UiSounds.LevelComplete))
            .Also(new OpacityGroup { Interactable = false }).Named("Finish panel").Hidden()
            .With(new QVXFinishPanel
            {
                baseReward = baseReward,
                rulesReward = rulesReward,
                totalReward = total,
                bonusReward = bonus,
                noOfRulesText = ruleCount,
                stars = stars.Earned,
                bonusRewardRow = bonusRow.Entity,
                doubleText = doubled,
                homeButton = home,
                replayButton = replay,
                nextButton = next,
                doubleRewardButton = doubleReward,
                doubleRewardText = fullReward,
                doubleReward_2_x_Container = twice.Entity,
                doubleReward_Full_Container = inFull.Entity,
                finishPanelVideoVehicle = carOffer,
                nativeAdDisplay = nativeAd,
            });
    }

    /// <summary>
    /// Also returns the label and not the counter, so the result can go straight into a line and
    /// into the panel's fields.
    /// </summary>
    static RichText Counter(RichText text) => text.Also(new NumberCounter());

    /// <summary>
    /// Name and remark stand on the left, and the spacer pushes amount and currency to the right
    /// edge, so the figures line up from line to line. Most lines pass no remark.
    /// </summary>
    static UiRect Takings(Sprite currency, RichText amount, RichText name, RichText? remark = null) =>
        Row(name, remark, Spacer(), amount, Symbol(currency, 30)).Gap(Theme.Tight + 2).Tall(RowHeight);

    /// <summary>
    /// The whole card is the button, and its pictures stay empty here; the component gets both, so
    /// that it can show a car and its shadow.
    /// </summary>
    static QVXFinishPanelVideoVehicle CarOffer()
    {
        var preview = Picture();
        var shadow = Picture().Colored(Theme.Ink.WithOpacity(0.5f));
        // Moves the shadow out from under the picture, which is listed after it and so drawn on
        // top.
        shadow.Rect.Offset = new Vector2(3, 7);
        var stand = Plate(Theme.AccentDeep, shadow, preview).Pad(Theme.Tight).Tall(170);
        stand.TintTo = Theme.Card;
        var call = Plate(Theme.Video, Row(Symbol(Icon.MovieOpenPlay, 26), Label("Watch to win")).Items(Anchor.Centre));
        return Card(Heading("A free car!").Centred(), stand, call.Tall(Theme.SmallControl))
            .Pad(16).Wide(OfferWidth).Named("Win this car").Clickable()
            .With(new QVXFinishPanelVideoVehicle { previewImage = preview, shadowImage = shadow });
    }

    /// <summary>
    /// An empty frame for an ad: each text and picture is blank and is handed to the display
    /// component to fill.
    /// </summary>
    static NativeAdDisplay NativeAdSlot()
    {
        // The small mark floats, so it takes no room in the column and stays in the corner over
        // the ad's picture.
        var (icon, mark) = (Picture().Tall(96), Picture().Sized(24, 24).At(Anchor.TopRight, 10, 10).Floating());
        var (headline, body) = (Heading().Centred(), Paragraph().Centred());
        var call = Label().Colored(Theme.Accent).Centred();
        return Card(icon, headline, body, call, mark).Wide(OfferWidth).Named("Native ad").With(new NativeAdDisplay
        {
            adIcon = icon,
            adChoice = mark,
            adHeadline = headline,
            adBody = body,
            adCallToAction = call,
        });
    }
}
