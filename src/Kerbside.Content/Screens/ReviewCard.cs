/*
 * Builds the card on a layer of its own, and either button removes it by destroying that layer.
 * Each call makes a new card, so showing it only once is up to the caller.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>The small card that asks, once, whether the player likes the game. It blocks nothing behind it.</summary>
public static class ReviewCard
{
    const int Stars = 5;

    public static Entity Build()
    {
        var visit = PrimaryButton("Tell others").Named("Review");
        var dismiss = SecondaryButton("No thanks");
        var card = Card(
            Row([.. Enumerable.Range(0, Stars).Select(_ => Symbol(Icon.Star, 30, Theme.Gold))]).Gap(2),
            Heading("Enjoying Kerbside?"),
            Paragraph("A kind word helps other learners find it. We will not ask again.").Colored(Theme.Muted),
            Row(visit.Tall(Theme.SmallControl).Grow(), dismiss.Tall(Theme.SmallControl).Grow()));
        var layer = ScreenLayer(LayerOrder.Menus, Page(card.Wide(380).At(Anchor.TopRight).Also(new PopIn())));
        // The layer has to exist before the buttons are wired, because layer.Destroy is bound to
        // it here.
        visit.OnClick(() => Device.Current.OpenLink(LinkPages.Website)).OnClick(layer.Destroy);
        dismiss.OnClick(layer.Destroy);
        return layer;
    }
}
