/*
 * Holds the fixed colours and measurements that the screens and graphics read directly, so
 * changing one restyles each place that uses its name.
 */
namespace Kerbside.Content;

/// <summary>The colours, spacing and type scale of every screen, in design units.</summary>
public static class Theme
{
    /// <summary>
    /// Glass, Well, Hairline and Scrim are partly transparent, so how they look depends on what is
    /// drawn beneath them.
    /// </summary>
    public static readonly Color
        Accent = Color.Hex(0x6FEAFC),
        AccentDeep = Color.Hex(0x1490AE),
        Video = Color.Hex(0xE78121),
        Good = Color.Hex(0x4ADE80),
        Bad = Color.Hex(0xF2555A),
        Warning = Color.Hex(0xFFA726),
        Gold = Color.Hex(0xFFCD3C),
        Text = Color.White,
        Muted = Color.Hex(0xA6B4C8),
        Ink = Color.Hex(0x0A1220),
        Glass = Color.Hex(0x101A2B, 0.88f),
        Card = Color.Hex(0x1F2D44),
        CardShade = Color.Hex(0x141E30),
        Control = Color.Hex(0x34455F),
        Well = Color.Hex(0x060B14, 0.5f),
        Hairline = Color.White.WithOpacity(0.11f),
        Scrim = Color.Hex(0x050C1C, 0.66f);

    /// <summary>
    /// Constants are copied into the code that uses them when it is compiled, so other assemblies
    /// must be rebuilt to pick up a new value.
    /// </summary>
    public const float Tight = 6, Gap = 12, Loose = 24;

    /// <summary>Kept clear along the screen's edges.</summary>
    public const float ScreenMargin = 24;

    public const float ControlRadius = 12, PanelRadius = 18;
    public const float ControlHeight = 56, SmallControl = 44, AppBarHeight = 84;
    public const float CaptionSize = 16, BodySize = 20, HeadingSize = 24, TitleSize = 32, HeroSize = 56;
}
