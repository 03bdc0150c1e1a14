using static Kerbside.Engine.UiTree;

namespace Kerbside.Content;

// The type scale. Only body text wraps; the others stay on one line and shrink a little if they must.
public static partial class Widgets
{
    public static RichText Hero(string text = "") => TextOf(text, Theme.HeroSize, FontStyle.Bold);

    public static RichText Title(string text = "") => TextOf(text, Theme.TitleSize, FontStyle.Bold);

    public static RichText Heading(string text = "") => TextOf(text, Theme.HeadingSize, FontStyle.Bold);

    public static RichText Label(string text = "") => TextOf(text, Theme.BodySize, FontStyle.Bold);

    public static RichText Paragraph(string text = "") => TextOf(text, Theme.BodySize, FontStyle.Regular).Wrapping();

    public static RichText Caption(string text = "") =>
        TextOf(text, Theme.CaptionSize, FontStyle.Regular).Colored(Theme.Muted);

    /// <summary>A word or two on a coloured pill, such as "NEW".</summary>
    public static UiImage Chip(string text, Color color) =>
        Node(new UiImage(Sprite.Pill) { Tint = color }, Label(text).FontSize(14).Colored(Theme.Ink).Centred())
            .Pad(10, 3).At(Anchor.Centre);

    /// <summary>An amount after a picture of <see cref="Artwork.Coin"/> or <see cref="Artwork.Cash"/>.</summary>
    public static UiRect Price(Sprite currency, RichText amount) =>
        Row(Symbol(currency, amount.FontSize * 1.35f), amount).Gap(Theme.Tight + 2).Items(Anchor.Centre);

    /// <summary>A price on a dark pill.</summary>
    public static UiImage PriceTag(Sprite currency, RichText amount) =>
        Node(new UiImage(Sprite.Pill) { Tint = Theme.Glass }, Price(currency, amount))
            .Pad(new Edges(Left: 10, Right: 18)).Tall(Theme.SmallControl).At(Anchor.Centre);

    public static RichText Colored(this RichText text, Color color) => text.Styled(() => text.Color = color);

    public static RichText FontSize(this RichText text, float size) => text.Styled(() => text.FontSize = size);

    public static RichText Aligned(this RichText text, Anchor anchor) => text.Styled(() => text.Alignment = anchor);

    public static RichText Centred(this RichText text) => text.Aligned(Anchor.Centre);

    public static RichText Wrapping(this RichText text) => text.Styled(() => text.Wraps = true);

    /// <summary>For what players wrote: shown letter for letter, never read as markup.</summary>
    public static RichText Untrusted(this RichText text) => text.Styled(() => text.ReadsMarkup = false);

    /// <summary>Readable straight over the world.</summary>
    public static RichText Outlined(this RichText text) =>
        text.Styled(() => (text.OutlineWidth, text.OutlineColor) = (2, Theme.Ink.WithOpacity(0.75f)));

    static RichText TextOf(string text, float size, FontStyle style) =>
        Node(new RichText(text) { FontSize = size, Style = style, Color = Theme.Text });

    static RichText Styled(this RichText text, Action change)
    {
        change();
        return text;
    }
}
