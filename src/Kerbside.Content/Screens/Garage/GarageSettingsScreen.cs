/*
 * Builds the garage's settings screen from the gameplay and graphics lines that SettingsScreen
 * supplies, each on a card made by Page, with a row of small print beneath.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>The pause's two pages of settings side by side, with the links to the small print.</summary>
public static class GarageSettingsScreen
{
    public static QVX_BasePanel Build()
    {
        // The call gives back two things: the component that runs the settings, which is attached
        // to the gameplay card below, and the lines to show there. The component's version text
        // goes into the small print instead.
        var (settings, gameplay) = SettingsScreen.Gameplay(inDrive: false);
        var smallPrint = Row(LegalLinks(), Spacer(), Caption("Kerbside"), settings.versionText);
        var pages = Row(
            Page("Gameplay", Icon.Steering, gameplay).Also(settings),
            Page("Graphics", Icon.Monitor, SettingsScreen.Graphics()));
        var sheet = Column(pages.Items(Anchor.Fill), smallPrint.Gap(Theme.Tight)).Gap(Theme.Tight);
        return MenuScreen(new QVX_BasePanel(), Curtain(),
            sheet.Items(Midway).AtMost(Ui.DesignSize.X)).Named("Settings screen");
    }

    static UiImage Page(string title, Icon icon, Component lines) =>
        Card(Row(Symbol(icon, 28, Theme.Accent), Heading(title)), Divider(), lines).Pad(20, 16).Grow();
}
