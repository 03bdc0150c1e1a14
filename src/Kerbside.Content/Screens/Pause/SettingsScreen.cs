/*
 * Builds the settings card with its two pages, and the pages themselves for use elsewhere.
 * Gameplay and Graphics each create a settings object, fill it with toggles and lay those out
 * through OneOf, AnyOf and Line. Build puts both pages in one place and shows the one whose tab is
 * chosen. The toggles get neither stored values nor actions here; only the two tabs are wired up.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>The card that the pause opens: a page of gameplay settings and a page of graphics settings.</summary>
static class SettingsScreen
{
    /// <summary>
    /// PauseScreen reserves this height for the card. It must cover the taller page along with the
    /// title and footer, so raise it if lines are added: the gameplay page in a drive has eight of
    /// 54 units, 432 before any gaps.
    /// </summary>
    public const float GreatestHeight = 648;

    /// <summary>
    /// NameWidth is used for the card's title and for each line's name, so the tabs start where the
    /// controls below them do.
    /// </summary>
    const float Width = 690, NameWidth = 190;

    public static QVXGameplaySettings Build()
    {
        var (settings, gameplayPage) = Gameplay(inDrive: true);
        var graphicsPage = Graphics().Hidden();
        var (gameplay, graphics) = (Choice("Gameplay", Icon.Steering), Choice("Graphics", Icon.Monitor));
        // Marks the first tab without calling an action. The pages already agree with it, since
        // the graphics page was just hidden.
        gameplay.Toggle(true, withAction: false);
        // Both tabs share one handler, which compares the tab it is given with each of them.
        // Exactly one page is active as long as that tab is one of the two.
        gameplay.onValueChanged = graphics.onValueChanged = tab =>
        {
            gameplayPage.Entity.Active = tab == gameplay;
            graphicsPage.Entity.Active = tab == graphics;
        };
        // The card ends up carrying the gameplay settings object, while the graphics page carries
        // its own. PopIn is added with Also, which hands back the card so that the chain can go
        // on.
        return Card(
                Row(Title("Settings").Wide(NameWidth), ChoiceGroup(gameplay, graphics).Grow()),
                Divider(),
                Stack(gameplayPage, graphicsPage),
                Row(Caption("Kerbside"), settings.versionText).Gap(Theme.Tight).At(Anchor.Right))
            .Pad(new Edges(Theme.Loose, 18, Theme.Loose, 12)).Wide(Width).Also(new PopIn())
            .Named("Settings panel").Hidden().With(settings);
    }

    /// <summary>
    /// Returns the settings object apart from its page and attaches it to nothing: the caller has
    /// to do so, as Build does with its card. The caller also has to place versionText, which is
    /// made here but is not on the page.
    /// </summary>
    public static (QVXGameplaySettings, UiRect Page) Gameplay(bool inDrive)
    {
        var panel = new QVXGameplaySettings
        {
            unitsKPHToggle = Choice("km/h"),
            unitsMPHToggle = Choice("mph"),
            trafficOnToggle = Choice("On").Named("Traffic on"),
            trafficOffToggle = Choice("Off").Named("Traffic off"),
            controlArrowToggle = Choice("Arrows", Icon.ArrowLeftRightBold),
            controlSteerToggle = Choice("Wheel", Icon.Steering),
            controlTiltToggle = Choice("Tilt", Icon.ScreenRotation),
            automaticOnToggle = Choice("Automatic"),
            automaticOffToggle = Choice("Manual"),
            externalControllerOnToggle = Choice("On").Named("External controller on"),
            externalControllerOffToggle = Choice("Off").Named("External controller off"),
            absToggle = Tick("ABS"),
            tcsToggle = Tick("TCS"),
            espToggle = Tick("ESP"),
            shToggle = Tick("Steer").Named("Steering help"),
            gradualGas = Tick("Gas").Named("Gradual gas"),
            gradualBrake = Tick("Brake").Named("Gradual brake"),
            sensitivityStepper = Stepper("Sensitivity",
                VehicleControllerSettings.LeastSensitivity, VehicleControllerSettings.MostSensitivity),
            versionText = Caption(),
        };
        // Made even when not in a drive and then only hidden, so the four toggles in the settings
        // object are there in both cases.
        var aids = AnyOf("Driving aids", "For this drive only",
            panel.absToggle, panel.tcsToggle, panel.espToggle, panel.shToggle);
        return (panel, Column(
            OneOf("Steering", "Keys work with all three",
                panel.controlArrowToggle, panel.controlSteerToggle, panel.controlTiltToggle),
            Line("Sensitivity", "How quickly it steers", panel.sensitivityStepper),
            OneOf("Gearbox", "Manual shifts with [ and ]", panel.automaticOnToggle, panel.automaticOffToggle),
            AnyOf("Gradual pedals", "Build up while held", panel.gradualGas, panel.gradualBrake),
            inDrive ? aids : aids.Hidden(),
            OneOf("External controller", "Hides pedals and steering",
                panel.externalControllerOffToggle, panel.externalControllerOnToggle),
            OneOf("Traffic", "Other cars on the road", panel.trafficOffToggle, panel.trafficOnToggle),
            OneOf("Units", "Speed and distance", panel.unitsKPHToggle, panel.unitsMPHToggle)));
    }

    /// <summary>
    /// Unlike Gameplay, this attaches the settings object to the page itself and returns it, so
    /// hiding the result hides the page.
    /// </summary>
    public static QVXQualitySettings Graphics()
    {
        var panel = new QVXQualitySettings
        {
            lowQToggle = Choice("Low"),
            mediumQToggle = Choice("Medium"),
            highQToggle = Choice("High"),
            ultraQToggle = Choice("Ultra"),
            renderScale1 = Choice("50%"),
            renderScale2 = Choice("65%"),
            renderScale3 = Choice("75%"),
            renderScale4 = Choice("100%"),
            shadows1 = Choice("Off").Named("Shadows off"),
            shadows2 = Choice("256"),
            shadows3 = Choice("512"),
            shadows4 = Choice("1024"),
            postProcessingBloom = Tick("Bloom"),
            postProcessingDepthOfField = Tick("Depth of field"),
            AA1 = Choice("Off").Named("Anti-aliasing off"),
            AA2 = Choice("On").Named("Anti-aliasing on"),
            FPS1 = Choice("30 fps"),
            FPS2 = Choice("60 fps"),
        };

        // So that a tap on the level in force is heard too, and brings its own settings back.
        var levels = ChoiceGroup(panel.lowQToggle, panel.mediumQToggle, panel.highQToggle, panel.ultraQToggle);
        // With this set, the group no longer guarantees that one level is selected; code that
        // reads the four toggles must cope with none being on.
        levels.allowSwitchOff = true;
        return Column(
            Line("Quality", "Sets everything below", levels),
            Divider(),
            OneOf("Render scale", "Lower is faster",
                panel.renderScale1, panel.renderScale2, panel.renderScale3, panel.renderScale4),
            OneOf("Shadows", "Higher is sharper", panel.shadows1, panel.shadows2, panel.shadows3, panel.shadows4),
            AnyOf("Effects", "Glow and a soft distance", panel.postProcessingBloom, panel.postProcessingDepthOfField),
            OneOf("Anti-aliasing", "Smooths jagged edges", panel.AA1, panel.AA2),
            OneOf("Frame rate", "The most that is drawn", panel.FPS1, panel.FPS2)).With(panel);
    }

    /// <summary>
    /// A choice with a box in front of its text. The box reads isToggled each time it is drawn, so
    /// it needs no handler to follow the choice.
    /// </summary>
    static ToggleButton Tick(string text)
    {
        var choice = Choice(text);
        var box = UiTree.Node(new TickBox(choice)).Sized(22, 22);
        // Relies on the choice's first child being the part that holds its content. Index 0 puts
        // the box ahead of what is already there.
        choice.Entity.Children[0].AddChild(box.Entity).SiblingIndex = 0;
        return choice;
    }

    /// <summary>
    /// The group ties the choices together, so that picking one releases the others.
    /// </summary>
    static UiRect OneOf(string name, string hint, params ToggleButton[] choices) =>
        Line(name, hint, ChoiceGroup(choices));

    /// <summary>
    /// No ChoiceGroup here: each switch turns on and off without touching its neighbours. Each
    /// grows to share the width.
    /// </summary>
    static UiRect AnyOf(string name, string hint, params ToggleButton[] switches) =>
        Line(name, hint, Row([.. switches.Select(choice => choice.Grow())]).Gap(Theme.Tight));

    /// <summary>
    /// The fixed name width and height keep the controls of successive lines in one column and
    /// evenly spaced.
    /// </summary>
    static UiRect Line(string name, string hint, Component control) =>
        Row(Column(Label(name), Caption(hint).FontSize(14)).Gap(0).Wide(NameWidth), control.Grow()).Tall(54);
}
