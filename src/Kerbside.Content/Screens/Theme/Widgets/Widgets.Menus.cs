using static Kerbside.Engine.UiTree;

namespace Kerbside.Content;

// Pieces that several of the garage's screens are made with.
public static partial class Widgets
{
    /// <summary>As wide as there is room for, and halfway down it.</summary>
    public static readonly Anchor Midway = new(Align.Stretch, Align.Centre);

    /// <summary>Dims the garage behind a screen that needs all the room, and keeps drags from turning it.</summary>
    public static UiImage Curtain() => Fill(Theme.Scrim.WithOpacity(0.8f)).Floating();

    /// <summary>A list whose cards scroll out to the edges of the display rather than of the page.</summary>
    public static UiScrollList EdgeToEdgeList()
    {
        var list = HorizontalList();
        var (left, right) = (Ui.SafeInsets.Left + Theme.ScreenMargin, Ui.SafeInsets.Right + Theme.ScreenMargin);
        list.Content.Pad(Theme.ScreenMargin, 0);
        return list.Margin(new Edges(Left: -left, Right: -right));
    }

    /// <summary>A level's picture takes a moment the first time, and until then a sky stands in for it.</summary>
    public static UiImage OverSky(UiImage photo)
    {
        var sky = Plate(Color.Hex(0x3C7CCC), Symbol(Icon.RoadVariant, 64, Color.White.WithOpacity(0.35f)), photo);
        sky.TintTo = Color.Hex(0x9CC4EC);
        return sky;
    }

    /// <summary>A rounded sheet over the whole of its parent.</summary>
    public static UiImage Sheet(Color top, Color bottom, params ReadOnlySpan<Component?> children) =>
        Node(new UiImage(Sprite.Rounded(Theme.PanelRadius)) { Tint = top, TintTo = bottom }, children)
            .Floating();
}
