using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>What a new player agrees to before the first lesson.</summary>
public static class TermsPopup
{
    public static Popup_Panel Build()
    {
        var accept = PrimaryButton("Accept and drive").Confirms();
        var card = Card(
            Title("Welcome to Kerbside").Centred(),
            Divider(),
            Point(Icon.ContentSave, "Your progress and a log of game events are kept on this computer only."),
            Point(Icon.HandCoin, "Everything is earned by playing. The only ads are road-safety tips."),
            Point(Icon.School, "This is a game, and no substitute for real driving lessons."),
            Divider(),
            Column(
                Caption("By going on you accept the terms and the privacy policy.").Centred(),
                Row(
                    LinkButton("Terms of service", QVXLinkOpener.Link.TermsAndConditions),
                    LinkButton("Privacy policy", QVXLinkOpener.Link.PrivacyPolicy)).Items(Anchor.Centre)).Gap(0),
            accept);
        return Modal(card.Wide(560).Pad(32).Gap(18).Also(new PopIn())).Named("Terms").Hidden()
            .With(new Popup_Panel { closeButton = accept });
    }

    static UiRect Point(Icon icon, string text) => Row(Symbol(icon, 32, Theme.Accent), Paragraph(text).Grow()).Gap(18);
}
