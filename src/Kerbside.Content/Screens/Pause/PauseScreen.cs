/*
 * Builds the pause panel, hidden at first, from a drawer of buttons and the settings card beside
 * it. Both sit in one row that slides as a whole, and a SlideShade behind it reads that row's
 * offset to darken the drive and fade the given layers. The settings toggle is made once and goes
 * both into the drawer and to QVX_UIGameplayPause.
 */
using static Kerbside.Content.Widgets;
using static Kerbside.Engine.UiTree;
using Kind = Kerbside.Game.QVXSimpleButton.ButtonType;

namespace Kerbside.Content;

/// <summary>The pause: a drawer of buttons on the left, with room for the settings beside it.</summary>
static class PauseScreen
{
    const float DrawerWidth = 310;

    /// <param name="fading">The layers that make way for it.</param>
    public static QVX_UIGameplayPause Build(params Entity[] fading)
    {
        var settings = SettingsScreen.Build();
        var settingsToggle = SettingsToggle();
        // The inner stack is as tall as the card can get and holds it by the top, so the card's
        // top edge stays put when its pages differ in height.
        var beside = Stack(Stack(settings.At(Anchor.Top)).Tall(SettingsScreen.GreatestHeight).At(Anchor.Left));
        var sliding = Row(Drawer(settingsToggle), beside.Grow()).Gap(Theme.Loose).Items(Anchor.Fill);
        // With the row a quarter of the screen's width out to the left, the shade is at 0.75 and
        // the layers at 0.25 opacity.
        var shade = new SlideShade(sliding, [.. fading.Select(QVXUIHelper.AddOrGetCanvasGroup)]);
        return Node(shade, sliding).Named("Pause panel").Hidden().With(new QVX_UIGameplayPause
        {
            mainPanel = sliding.Entity,
            settingsPanel = settings,
            settingsToggle = settingsToggle,
        });
    }

    static UiImage Drawer(ToggleButton settings)
    {
        var resume = PrimaryButton("Resume", Icon.Play)
            .Keys(Key.Escape, Key.Enter, Key.PadStart, Key.PadEast, Key.PadSouth);
        var restart = SecondaryButton("Restart", Icon.Restart).Keys(Key.R, Key.PadNorth);
        var home = SecondaryButton("Menu", Icon.Home).Keys(Key.M, Key.PadBack);
        var buttons = Column(
            Title("Paused").Centred(),
            resume.Does(Kind.Resume),
            restart.Does(Kind.Retry),
            settings,
            home.Does(Kind.Home));
        // The left inset is added to both padding and width, so the buttons keep their room: with
        // an inset of 40, 350 - 72 - 32 = 246 units, the same as with none.
        return Backdrop(Column(Picture(KerbsideLogo.Picture).Tall(110), Spacer(), buttons.Gap(18), Spacer().Grow(2)))
            .Pad(Ui.SafeInsets with { Right = 0 } + 32).Wide(DrawerWidth + Ui.SafeInsets.Left);
    }

    static ToggleButton SettingsToggle()
    {
        var button = SecondaryButton("Settings", Icon.Cog).Keys(Key.Tab, Key.PadWest);
        // The same colour as unselectedSpriteColor below, so the button already looks unselected
        // before its first change.
        button.Image!.Colored(Theme.Control);
        return button.With(new ToggleButton
        {
            useColorChanging = true,
            selectedSpriteColor = Theme.AccentDeep,
            unselectedSpriteColor = Theme.Control,
        });
    }

    static UiButton Does(this UiButton button, Kind kind) => button.Also(new QVXSimpleButton { _buttonType = kind });
}
