using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>The shared message popup. The prompt itself moves the body and the buttons aside for the picture.</summary>
public static class PromptScreen
{
    const float SideMargin = 100, PictureWidth = 260, PictureHeight = 230;

    public static QVXPromptCanvas Build()
    {
        var title = Title().Centred();
        var body = Paragraph().FontSize(Theme.HeadingSize).Centred();
        var image = Picture();
        var imageHolder = Plate(Theme.Well, image).Pad(Theme.Loose).Sized(PictureWidth, PictureHeight);

        var primary = PrimaryButton("OK").Named("Primary").Confirms();
        var secondary = SecondaryButton("Cancel").Named("Secondary").Cancels();
        var buttons = Row(primary.Grow().AtMost(260), secondary.Grow());

        var sides = new Edges(Left: SideMargin, Right: SideMargin);
        var message = Column(body.Margin(sides).Grow(), buttons.Margin(sides)).Gap(36);
        var card = Card(title, Divider(), Stack(imageHolder.At(Anchor.Left, SideMargin, 0), message).Pad(0, Theme.Gap));

        return Modal(card.Wide(900).Pad(0, 22).Gap(22).Also(new PopIn()))
            .Named("Prompt").Hidden()
            .With(new QVXPromptCanvas
            {
                titleText = title,
                bodyText = body,
                primaryButton = primary,
                secondaryButton = secondary,
                imageHolder = imageHolder.Entity,
                buttonsHolder = buttons.Entity,
                image = image,
                onLaidOut = FollowAnswers,
            });
    }

    /// <summary>
    /// Enter gives the primary answer and Escape the one that leaves things as they are, which wears its badge. An
    /// answer that does neither takes the key of its first letter, as Y for "Yes".
    /// </summary>
    static void FollowAnswers(QVXPromptCanvas prompt)
    {
        Key[] confirm = [Key.Enter, Key.PadSouth], cancel = [Key.Escape, Key.PadEast];
        var (primary, secondary) = (prompt.primaryButton, prompt.secondaryButton);
        if (prompt.type == QVXPromptCanvas.Type.Confirmation) primary?.Rebind([.. confirm, .. cancel]);
        else if (!prompt.primaryKeeps)
        {
            primary?.Rebind(confirm);
            secondary?.Rebind(cancel);
        }
        else
        {
            primary?.Rebind([.. cancel, .. confirm]);
            secondary?.Rebind(InitialOf(secondary.Label?.Text) is { } initial ? [initial, Key.PadWest] : [Key.PadWest]);
        }
    }

    static Key? InitialOf(string? label) =>
        label is [var first, ..] && char.IsAsciiLetter(first) ? Key.A + (char.ToUpperInvariant(first) - 'A') : null;
}
