using static Kerbside.Engine.UiTree;

namespace Kerbside.Content;

/// <summary>
/// The themed parts that screens are made of. Import them with <c>using static</c>, nest them, and size and place
/// them with the modifiers of <see cref="UiTree"/>. <see cref="PromptScreen"/> is a small example.
/// </summary>
public static partial class Widgets
{
    /// <summary>Keeps a screen clear of the app bar and the edges.</summary>
    public static Edges PagePadding =>
        Ui.SafeInsets + ((Edges)Theme.ScreenMargin with { Top = Theme.AppBarHeight + Theme.Gap });

    /// <summary>The root of a tree, to be added to a scene.</summary>
    public static Entity ScreenLayer(LayerOrder order, params ReadOnlySpan<Component?> children) =>
        Node(new UiLayer((int)order) { IsMenu = order >= LayerOrder.Menus }, children)
            .Named($"{order} layer").Entity;

    /// <summary>A stack that keeps its children clear of the screen's edges and notches.</summary>
    public static UiRect SafeArea(params ReadOnlySpan<Component?> children) =>
        Stack(children).Pad(Ui.SafeInsets + Theme.ScreenMargin);

    /// <summary>A stack over the part of the screen that lies below the app bar.</summary>
    public static UiRect Page(params ReadOnlySpan<Component?> children) => Stack(children).Pad(PagePadding);

    /// <summary>Children on top of each other, each filling it unless sized or anchored.</summary>
    public static UiRect Stack(params ReadOnlySpan<Component?> children) => Node(new UiRect(), children).Named("Stack");

    public static UiRect Row(params ReadOnlySpan<Component?> children) =>
        Node(new UiRect { Flow = Flow.Row, Gap = Theme.Gap, ItemAnchor = Anchor.Left }, children).Named("Row");

    public static UiRect Column(params ReadOnlySpan<Component?> children) =>
        Node(new UiRect { Flow = Flow.Column, Gap = Theme.Gap }, children).Named("Column");

    /// <summary>A row that goes on in the next line when it is full.</summary>
    public static UiRect Tiles(params ReadOnlySpan<Component?> children) =>
        Node(new UiRect { Flow = Flow.Wrap, Gap = Theme.Gap }, children).Named("Tiles");

    /// <summary>Pushes apart what is before and after it in a row or a column.</summary>
    public static UiRect Spacer() => Stack().Grow();

    public static UiImage Divider() => Fill(Theme.Hairline).Tall(1);

    /// <summary>A stack on a plain colour.</summary>
    public static UiImage Fill(Color color, params ReadOnlySpan<Component?> children) =>
        Node(new UiImage { Tint = color }, children);

    /// <summary>A stack on a rounded colour.</summary>
    public static UiImage Plate(Color color, params ReadOnlySpan<Component?> children) =>
        Node(new UiImage(Sprite.Rounded(Theme.ControlRadius)) { Tint = color }, children);

    /// <summary>A stack on the night-blue ground of screens that have no world behind them.</summary>
    public static UiImage Backdrop(params ReadOnlySpan<Component?> children) =>
        Node(new UiImage { Tint = Theme.Card, TintTo = Theme.Ink }, children);

    /// <summary>A padded column on dark glass, for use over the world.</summary>
    public static UiImage Panel(params ReadOnlySpan<Component?> children) =>
        Column(children).Named("Panel").Pad(Theme.Loose)
            .With(new UiImage(Sprite.Rounded(Theme.PanelRadius)) { Tint = Theme.Glass })
            .Edged(Theme.PanelRadius, Theme.Hairline);

    /// <summary>A padded column on a solid, raised sheet, for dialogues.</summary>
    public static UiImage Card(params ReadOnlySpan<Component?> children) =>
        Column(children).Named("Card").Pad(Theme.Loose)
            .Also(new DropShadow(Theme.PanelRadius, reach: 36))
            .With(new UiImage(Sprite.Rounded(Theme.PanelRadius)) { Tint = Theme.Card, TintTo = Theme.CardShade })
            .Edged(Theme.PanelRadius, Theme.Hairline);

    /// <summary>A line round a rounded box. Switch it on to mark the box as chosen.</summary>
    public static UiImage SelectionFrame(float radius = Theme.PanelRadius) =>
        Node(new UiImage(Sprite.Outline(radius, 3)) { Tint = Theme.Accent, BlocksPointer = false }).Floating();

    /// <summary>An icon in a square, in one colour.</summary>
    public static UiImage Symbol(Sprite icon, float size = 28, Color? color = null) =>
        Picture(icon).Sized(size, size).Colored(color ?? Theme.Text);

    /// <summary>A whole picture, undistorted. Give it a size, or room to fill.</summary>
    public static UiImage Picture(Sprite? sprite = null) =>
        Node(new UiImage(sprite) { Fit = ImageFit.Contain, BlocksPointer = false });

    /// <summary>A picture cropped to fill its room, with rounded corners.</summary>
    public static UiImage Photo(Sprite? sprite = null, float radius = Theme.ControlRadius) =>
        Node(new UiImage(sprite) { Fit = ImageFit.Cover }).Clipped(radius);

    /// <summary>Scrolls downwards through its <see cref="UiScrollList.Content"/>, in all the room there is.</summary>
    public static UiScrollList VerticalList(params ReadOnlySpan<Component?> items) =>
        ListOf(UiAxis.Vertical, Column(items));

    /// <summary>Scrolls sideways through its <see cref="UiScrollList.Content"/>.</summary>
    public static UiScrollList HorizontalList(params ReadOnlySpan<Component?> items) =>
        ListOf(UiAxis.Horizontal, Row(items));

    public static UiImage Colored(this UiImage image, Color color)
    {
        (image.Tint, image.TintTo) = (color, null);
        return image;
    }

    /// <summary>Adds a thin line along the inside of the node's rounded edge.</summary>
    public static T Edged<T>(this T node, float radius, Color color) where T : Component =>
        node.Also(new UiImage(Sprite.Outline(radius, 1)) { Tint = color, BlocksPointer = false });

    static UiScrollList ListOf(UiAxis axis, UiRect content)
    {
        var list = new UiScrollList(axis, content) { DimsWhenDisabled = false };
        var isVertical = axis == UiAxis.Vertical;
        return Node(list, content).Also(new ScrollThumb(list)).Grow(isVertical ? 1 : 0)
            .Pad(isVertical ? new Edges(Right: Theme.Gap) : new Edges(Bottom: Theme.Gap));
    }

    public static UiRect NamedBar(string name, UiSlider bar) => Row(Caption(name).Wide(100), bar.Tall(8).Grow());
}
