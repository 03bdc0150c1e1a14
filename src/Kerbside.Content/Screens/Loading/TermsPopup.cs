/*
 * Builds the terms card hidden, under a Popup_Panel whose close button is the accept button.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>What a new player agrees to before the first lesson. It lies low, so that the logo stays in view.</summary>
public static class TermsPopup
{
    public static Popup_Panel Build()
    {
        var accept = PrimaryButton("Accept and drive").Confirms();
        var agreement = Caption("By going on, you accept the").Margin(new Edges(Left: Theme.Gap));
        var card = Card(
            Title("Welcome, learner").Centred(),
            Row(
                Point(Icon.ContentSave, "Your progress and a log of game events are kept on this computer only."),
                Point(Icon.HandCoin, "Everything is earned by playing. The only ads are road-safety tips."),
                Point(Icon.School, "This is a game, and no substitute for real driving lessons.")).Gap(Theme.Loose),
            Divider(),
            Row(Column(agreement, LegalLinks()).Gap(0), Spacer(), accept.Wide(280)));
        // These calls change the card in place, so the result of the chain is not needed. The
        // negative offset moves it down past the safe area's edge.
        card.Wide(860).Pad(32, Theme.Loose).Gap(20).At(Anchor.Bottom, 0, -Theme.Gap);
        return SafeArea(card.Also(new PopIn()))
            .Named("Terms").Hidden().With(new Popup_Panel { closeButton = accept });
    }

    /// <summary>
    /// Grow lets the points divide the width of their row between them.
    /// </summary>
    static UiRect Point(Icon icon, string text) =>
        Column(Symbol(icon, 40, Theme.Accent), Paragraph(text).Centred()).Gap(Theme.Tight).Grow();
}
