using static Kerbside.Content.Widgets;
using static Kerbside.Engine.UiTree;

namespace Kerbside.Content;

/// <summary>What the tabs of the customise-and-tune screen have in common.</summary>
static class WorkshopWidgets
{
    const float SheetWidth = 400, CaptionWidth = 84;

    /// <summary>A tab's controls under its title, on the right of the screen.</summary>
    /// <param name="corner">Goes beside the title.</param>
    public static T Sheet<T>(T tab, string title, Component? corner, params ReadOnlySpan<Component?> rows)
        where T : QVX_BasePanel
    {
        var header = Row(Heading(title).Grow(), corner).Tall(Theme.SmallControl);
        return Panel([header, .. rows]).Gap(10).Pad(new Edges(18, 10, 18, 18)).Wide(SheetWidth).At(Anchor.TopRight)
            .With(tab).Named($"{title} sheet");
    }

    public static UiRect Captioned(string caption, Component control) =>
        Row(Caption(caption).Wide(CaptionWidth), control.Grow());

    /// <summary>Undo, and whichever of price, in-use mark and select button the tab shows.</summary>
    public static UiRect Footer(PreviewPanel tab) =>
        Row(tab.resetButton, Stack(tab.buyButton, tab.inUseImage, (tab as PartPanel)?.selectButton).Grow())
            .Margin(new Edges(Top: Theme.Tight));

    public static QVX_UI_BuyButton CoinsButton() => BuyButton(QVX_UI_BuyButton.Style.Soft);

    public static UiButton ResetButton() => SecondaryButton("Reset", Icon.UndoVariant).Pad(16, 0);

    public static UiButton SelectButton() => PrimaryButton("Select", Icon.Check);

    public static UiButton ViewButton() => RoundButton("Change view", Icon.CameraFlip).Keys(Key.C);

    public static UiImage InUseMark() =>
        Plate(Theme.Good.WithOpacity(0.14f), Status("In use", Icon.CheckCircle, Theme.Good).At(Anchor.Centre))
            .Tall(Theme.ControlHeight);

    public static UiRect Status(string text, Icon icon, Color color) =>
        Row(Symbol(icon, 22, color), Label(text).FontSize(18).Colored(color)).Gap(Theme.Tight);

    /// <summary>A selector whose names come with dots of the colours that they stand for.</summary>
    public static QVXBoxSelector WheelColours(Func<WheelChoice, (Color First, Color? Second)> coloursOf)
    {
        var selector = BoxSelector("colour");

        // A rim's two colours take two short lines.
        selector.itemText.FontSize(Theme.CaptionSize).Wrapping();
        var dots = Node(new WheelColourDots(coloursOf)).Sized(44, 26);
        selector.itemText.Rect.Parent!.Gap(Theme.Tight).Holding(dots);
        return selector;
    }

    /// <summary>A selector that shows a large picture of the part above its name.</summary>
    public static QVXBoxSelector Showcase(string name)
    {
        const float PictureSize = 136;
        var studio = new UiImage { Tint = Color.Hex(0x8FA0B8), TintTo = Color.Hex(0x4A5A74) };
        var selector = BoxSelector(name);
        selector.itemImage = Picture();
        var photo = Node(studio, selector.itemImage).Sized(PictureSize, PictureSize).Clipped(Theme.ControlRadius);
        selector.itemText.Rect.Parent!.Flowing(Flow.Column).Gap(3).Holding(photo);
        photo.Entity.SiblingIndex = 0;
        return selector;
    }
}
