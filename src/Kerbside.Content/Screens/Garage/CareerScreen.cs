/*
 * Lays out the career as a tally above a scrolling row of level cards. Build hands the screen
 * component the list's content and two templates, LevelCard and ComingSoonCard, from which cards
 * can be made. LevelCard makes the parts and passes them to QVXLevelItem, which holds them for
 * filling in. The tally is worked out here, from the levels and the player's saved stars.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>The career: a card for each level, under a tally of the player's stars.</summary>
public static class CareerScreen
{
    const int StarsPerLevel = LevelGrade.MostStars;
    const float CardWidth = 252, CardHeight = 400, PhotoHeight = 264, Inset = 8, StarSize = 38;

    /// <summary>
    /// One white strip holds all the stars of a level side by side, so the same picture can be
    /// tinted both for the empty stars and for the earned ones.
    /// </summary>
    static readonly Sprite Stars = new(StarsPerLevel * Artwork.Side, Artwork.Side, canvas =>
    {
        for (var star = 0; star < StarsPerLevel; star++)
        {
            canvas.DrawIcon(Icon.Star, new Vector2(Artwork.Side / 2), Artwork.Side, Color.White);
            canvas.Translate(Artwork.Side, 0);
        }
    });

    public static Career_Canvas Build()
    {
        var list = EdgeToEdgeList().Pad(new Edges(Bottom: Theme.Loose));
        list.Content.Gap(18);
        var career = new Career_Canvas
        {
            scrollContent = list.Content,
            levelItemPrefab = new Template(LevelCard),
            comingSoonTemplate = new Template(ComingSoonCard),
        };
        return MenuScreen(career, Curtain(), Column(Tally(), list).Gap(Theme.Loose).Items(Midway));
    }

    /// <summary>
    /// The figures are read once and written as fixed text, so the screen has to be built again to
    /// show new progress.
    /// </summary>
    static UiRect Tally()
    {
        var levels = QVXLevelsHolder.Instance.levels;
        var (count, passed) = (levels.Count, CareerProgress.Passed);
        var stars = levels.Sum(level => QVXPlayerPref.GetStarsForLevel(level.levelNo));
        // The most that can be earned is three stars a level: 10 levels make it out of 30.
        return Row(
            Symbol(Icon.FlagCheckered, 28, Theme.Accent), Heading($"{passed} of {count} levels passed"), Spacer(),
            Symbol(Icon.Star, 32, Theme.Gold), Heading($"{stars} / {count * StarsPerLevel}"));
    }

    static Entity LevelCard()
    {
        var (title, number) = (Heading().FontSize(22).Centred(), Heading().Centred());
        var (photo, sign) = (Photo(), Picture().Sized(60, 60));
        // The item gets both the photo, to change its picture, and this view around it, to show or
        // hide the picture along with its sky.
        var view = OverSky(photo);
        var filled = Picture(Stars).Colored(Theme.Gold);
        // The gold strip lies exactly over the dull one, so whatever part of it is not filled
        // shows as empty stars.
        var stars = Stack(Picture(Stars).Colored(Theme.Well), filled).Sized(StarsPerLevel * StarSize, StarSize);

        // The padlock is always there: the level's picture covers it once the level is open.
        var picture = Stack(
            Plate(Theme.Well, Symbol(Icon.Lock, 72, Theme.Control)), view,
            Plate(Theme.Glass, number).Sized(52, 44).At(Anchor.TopLeft, Inset, Inset),
            sign.At(Anchor.BottomRight, Inset, Inset));
        var upNext = Sheet(Theme.AccentDeep.Shaded(0.7f), Theme.AccentDeep.Shaded(0.55f), SelectionFrame());
        var caption = Column(title, stars.At(Anchor.Centre)).Gap(Theme.Tight).Items(Midway);
        // The caption grows into the height that the photo leaves: at most 400 - 264 - 2 × 8 =
        // 120.
        var card = Card(upNext, picture.Tall(PhotoHeight), caption.Grow()).Gap(0).Pad(Inset);
        return card.Sized(CardWidth, CardHeight).Named("Level").Clickable().With(new QVXLevelItem
        {
            titleText = title,
            titleBackgroundContainer = upNext.Entity,
            levelNo = number,
            backgroundContainer = view.Entity,
            backgroundImage = photo,
            signImage = sign,
            starsContainer = stars.Entity,
            fillStarsImage = filled,
            lightColor = Theme.Text,
            selectedColor = Theme.Accent,
        }).Entity;
    }

    static Entity ComingSoonCard() =>
        Panel(Symbol(Icon.TrafficCone, 84, Theme.Warning), Heading("Coming soon"), Caption("More roads are being laid"))
            .Items(Anchor.Centre).Sized(CardWidth, CardHeight).Entity;
}
