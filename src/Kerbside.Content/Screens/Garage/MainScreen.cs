/*
 * Builds the garage's main menu. The buttons are made as fields of the menu component and then
 * placed: the ways to drive in one column, the cars and the community in a row, with the logo and
 * the controls for the car on display in the upper corners. CareerTile works out the next level
 * from the player's progress, while the other tiles have fixed words.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>The garage's first screen: the ways to drive down the left, and the cars along the foot.</summary>
public static class MainScreen
{
    const float ModesWidth = 340;

    public static MainMenu_Canvas Build()
    {
        var menu = new MainMenu_Canvas
        {
            careerButton = CareerTile(),
            singlePlayerButton = ModeTile("Single Player", "Free ride and top speed", Icon.RoadVariant, Theme.Good),
            onlineButton = ModeTile("Online", "Drive with friends", Icon.Earth, Theme.Gold),
            myCarsButton = CarTile("My Cars", Icon.GarageVariant),
            customizeTuningButton = CarTile("Customize & Tuning", Icon.CarWrench),
            carShopButton = CarTile("Car Shop", Icon.CarSports),
            socialButton = GlassRoundButton("Community", Icon.Forum),
        };
        var logo = Picture(KerbsideLogo.Picture).Sized(ModesWidth, 120);
        var modes = Column(menu.careerButton, menu.singlePlayerButton, menu.onlineButton).Wide(ModesWidth);
        var cars = Row(menu.myCarsButton, menu.customizeTuningButton, menu.carShopButton, menu.socialButton);
        // The negative offset lifts the logo by the height of the app bar, into the strip beside
        // the bar's buttons.
        return MenuScreen(menu,
            logo.At(Anchor.TopLeft, 0, -Theme.AppBarHeight), modes.At(Anchor.BottomLeft), cars.At(Anchor.BottomRight),
            ShowCarControls.Build().At(Anchor.TopRight));
    }

    /// <summary>The level that is next. The garage is built anew after every drive, so this never goes stale.</summary>
    static UiButton CareerTile()
    {
        var levels = QVXLevelsHolder.Instance.levels;
        var done = CareerProgress.Passed;
        // The count of passed levels serves as the index of the next one, which takes the levels
        // to be passed in list order. With all 12 of 12 passed it is held at 11, the last level.
        // The list must not be empty.
        var next = levels[Math.Min(done, levels.Count - 1)];
        var progress = ProgressBar().Tall(6);
        // The cast keeps the fraction: 3 of 12 levels give 0.25, where whole numbers would give 0.
        progress.Value = done / (float)levels.Count;

        // With 3 levels passed the next has index 3 and reads as Level 4.
        var headline = done < levels.Count ? $"Level {done + 1}  ·  {next.levelName}" : "Every level passed";
        var play = Plate(Theme.Accent, Symbol(Icon.Play, 36, Theme.Ink)).Sized(56, 56);
        var words = Column(Title("Career"), Caption(headline).Colored(Theme.Text)).Gap(0);
        var foot = Column(Row(words.Grow(), play), progress).Pad(new Edges(18, 6, 18, 20));
        var picture = OverSky(Photo(next.backgroundImage)).Tall(150).Margin(6);
        return TileButton("Career", Column(picture, foot).Gap(0))
            .Edged(Theme.PanelRadius, Theme.Accent).Confirms();
    }

    static UiButton ModeTile(string name, string about, Icon icon, Color color)
    {
        var emblem = Plate(color.WithOpacity(0.16f), Symbol(icon, 34, color)).Sized(56, 56);
        var tile = TileButton(name, Row(emblem, Column(Heading(name), Caption(about)).Gap(0)).Gap(16).Pad(14));
        tile.Lockable();
        return tile;
    }

    static UiButton CarTile(string name, Icon icon) =>
        TileButton(name, Row(Symbol(icon, 34, Theme.Accent), Label(name)).Pad(20, 0)).Tall(68);
}
