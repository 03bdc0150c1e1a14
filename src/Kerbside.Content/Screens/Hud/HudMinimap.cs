/*
 * Assembles the minimap hidden, with its colours and marker sprites set and a frame of the same
 * size as its child, and clips it to rounded corners.
 */
namespace Kerbside.Content;

/// <summary>The minimap in its frame, with its markers.</summary>
static class HudMinimap
{
    const float Size = 184, Rim = 3, IconSize = 24;

    /// <summary>
    /// The marker sprites are made once and shared by each map that Build returns.
    /// </summary>
    static readonly Sprite Player = Outlined(Icon.Navigation, Color.White);
    static readonly Sprite Opponent = Outlined(Icon.CircleMedium, Color.White, zoom: 1.6f);
    static readonly Sprite Target = Outlined(Icon.FlagVariant, Theme.Gold);

    public static Minimap Build(RouteNavigator navigator) => UiTree.Node(
            new Minimap
            {
                Navigator = navigator,
                PlayerIcon = Player,
                OpponentIcon = Opponent,
                TargetIcon = Target,
                LandColor = Theme.CardShade.WithOpacity(0.96f),
                RouteColor = Theme.Accent,
                OpponentColor = Theme.Warning,
            },
            UiTree.Node(new UiImage { Sprite = Sprite.Outline(Theme.PanelRadius, Rim), Tint = Theme.Ink })
                .Sized(Size, Size))
        .Sized(Size, Size).Clipped(Theme.PanelRadius).Also(new MinimapZoom()).PassThrough().Hidden();

    /// <summary>A dark edge keeps a marker readable on roads, water and the route alike.</summary>
    static Sprite Outlined(Icon icon, Color color, float zoom = 1) => new(IconSize, IconSize, canvas =>
    {
        // The edge is drawn first and the fill covers its inner half, which leaves 1.75 units
        // round the shape. Its width is divided by the zoom because scaling widens it again: 3.5 /
        // 1.6 * 1.6 stays 3.5. Scaling about the middle, 12, keeps the icon centred.
        using var path = Brushes.OutlineOf(icon);
        using var edge = Brushes.Stroke(Theme.Ink, width: 3.5f / zoom);
        using var fill = Brushes.Fill(color);
        canvas.Scale(zoom, zoom, IconSize / 2, IconSize / 2);
        canvas.DrawPath(path, edge);
        canvas.DrawPath(path, fill);
    });
}
