using static Kerbside.Content.Widgets;
using static Kerbside.Engine.UiTree;
using Kind = Kerbside.Game.QVXSimpleButton.ButtonType;

namespace Kerbside.Content;

/// <summary>The pause: a drawer of buttons on the left, with room for the settings beside it.</summary>
static class PauseScreen
{
    const float DrawerWidth = 330;

    public static QVX_UIGameplayPause Build()
    {
        var settings = SettingsScreen.Build();
        var settingsToggle = SecondaryButton("Settings", Icon.Cog).Keys(Key.Tab, Key.PadWest).With(new ToggleButton
        {
            useColorChanging = true,
            selectedSpriteColor = Theme.AccentDeep,
            unselectedSpriteColor = Theme.Control,
        });
        settingsToggle.Entity.Require<UiImage>().Colored(Theme.Control);

        var drawer = Backdrop(Column(
                Picture(KerbsideLogo.Picture).Tall(110),
                Spacer(),
                Title("Paused").Centred(),
                Does(Kind.Resume, PrimaryButton("Resume", Icon.Play)).Keys(Key.Escape, Key.Enter, Key.PadStart, Key.PadEast),
                Does(Kind.Retry, SecondaryButton("Restart", Icon.Restart)).Keys(Key.R, Key.PadNorth),
                settingsToggle,
                Does(Kind.Home, SecondaryButton("Menu", Icon.Home)).Keys(Key.M, Key.PadBack),
                Spacer().Grow(2)).Gap(18))
            .Pad(Ui.SafeInsets with { Right = 0 } + 32).Wide(DrawerWidth + Ui.SafeInsets.Left);

        var sliding = Row(drawer, Stack(settings.At(Anchor.Left)).Pad(Theme.ScreenMargin).Grow()).Gap(0).Items(Anchor.Fill);
        return Node(new SlideShade(sliding), sliding).Named("Pause panel").Hidden().With(new QVX_UIGameplayPause
        {
            mainPanel = sliding.Entity,
            settingsPanel = settings,
            settingsToggle = settingsToggle,
        });
    }

    static UiButton Does(Kind kind, UiButton button) => button.Also(new QVXSimpleButton { _buttonType = kind });
}
