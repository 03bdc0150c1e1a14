using static Kerbside.Engine.UiTree;

namespace Kerbside.Content;

// The frames of the panel stack. Each takes the game's component, dresses and wires it, and hands it back.
public static partial class Widgets
{
    /// <summary>Dims the screen, stops the pointer and the keys, and holds its children in the middle.</summary>
    public static UiImage Modal(params ReadOnlySpan<Component?> children) =>
        Fill(Theme.Scrim, children).Items(Anchor.Centre).Pad(Theme.ScreenMargin).Named("Modal");

    /// <summary>A screen below the app bar, hidden until the stack shows it.</summary>
    public static T MenuScreen<T>(T panel, params ReadOnlySpan<Component?> children) where T : QVX_BasePanel =>
        Page(children).With(panel).Named(typeof(T).Name).Hidden();

    /// <summary>A card with a title and a close button over a column of content, hidden until presented.</summary>
    public static T Popup<T>(T panel, string title, float width, params ReadOnlySpan<Component?> content)
        where T : Popup_Panel
    {
        panel.closeButton = RoundButton("Close", Icon.Close).Cancels();
        var card = Card(Row(Title(title).Grow(), panel.closeButton), Column(content)).Gap(20).Wide(width);
        return Modal(card.Also(new PopIn())).With(panel).Named(title).Hidden();
    }

    /// <summary>The back control and the title on the left, and whatever else is given on the right.</summary>
    public static T AppBar<T>(T bar, params ReadOnlySpan<Component?> trailing) where T : QVX_TopBar_Panel
    {
        bar.backButton = GlassRoundButton("Back", Icon.ArrowLeft, size: 52).Cancels();
        bar.appBarTitleText = Title();
        var leading = Row(bar.backButton, bar.appBarTitleText).Gap(Theme.Loose);
        bar.leadingObject = leading.Entity;
        return Row([leading, Spacer(), .. trailing])
            .Pad(Ui.SafeInsets with { Bottom = 0 } + new Edges(Left: Theme.ScreenMargin, Right: Theme.ScreenMargin))
            .Tall(Theme.AppBarHeight + Ui.SafeInsets.Top).At(Anchor.TopEdge).With(bar).Named("App bar");
    }

    /// <summary>Keeps the app bar readable over the world. It goes under the screens, so as not to dim them.</summary>
    public static UiImage AppBarShade() =>
        Node(new UiImage { Tint = Theme.Scrim, TintTo = Theme.Scrim.WithOpacity(0), BlocksPointer = false })
            .Tall(1.5f * Theme.AppBarHeight + Ui.SafeInsets.Top).At(Anchor.TopEdge);

    /// <summary>One tab for <see cref="Tabs"/>. Its button is the <c>bottomItem</c>, named after the text.</summary>
    public static MultipleSelection_Panel.ItemPanel Tab(string text, Sprite icon, QVX_BasePanel content)
    {
        var idle = Plate(Color.White.WithOpacity(0)).Floating();
        var lit = Plate(Theme.AccentDeep).Edged(Theme.ControlRadius, Theme.Accent).Floating().Hidden();
        var face = Column(Symbol(icon), Label(text).FontSize(Theme.CaptionSize).Centred()).Gap(2).At(Anchor.Centre);
        var button = Plate(Color.White.WithOpacity(0), idle, lit, face).Pad(Theme.Tight, 0).Tall(68).Named(text);
        return new(content, button.Clickable().With(new QVXCustomizationBottomItem
        {
            unselectedBackground = idle,
            selectedBackground = lit,
            contentGroup = face.Entity,
            textMoveOffset = new Vector2(0, -1),
        }));
    }

    /// <summary>The tabs' contents in all the room there is, above a strip of their buttons.</summary>
    public static T Tabs<T>(T panel, params MultipleSelection_Panel.ItemPanel[] tabs) where T : MultipleSelection_Panel
    {
        const float WidestTab = 170;
        panel.itemPanels = tabs;
        var contents = Stack([.. tabs.Select(tab => tab.panel.Hidden())]);
        var strip = Panel([.. tabs.Select(tab => tab.bottomItem.Grow())])
            .Flowing(Flow.Row).Pad(Theme.Tight).Gap(Theme.Tight).AtMost(WidestTab * tabs.Length);
        return Column(contents.Grow(), strip).With(panel).Named(typeof(T).Name);
    }
}
