/*
 * Draws the faces of the HUD's round buttons, all on a square the size of a button. Of gives a
 * plain white icon and keeps it for the next caller; Lit adds a coloured glow and rim for lamps,
 * and Captioned puts a word under the icon. All of them draw through DrawIcon.
 */
using SkiaSharp;

namespace Kerbside.Content;

/// <summary>The pictures on the HUD's round buttons, each with the margin that it needs on a disc.</summary>
static class HudFaces
{
    const float Side = HudWidgets.ButtonSize, Middle = Side / 2;

    /// <summary>
    /// Must stay above the properties: static initialisers run in the order of the text, and NoBeam
    /// already calls Of, which uses this dictionary. Blue has to come before HighBeam for the same
    /// reason.
    /// </summary>
    static readonly Dictionary<Icon, Sprite> plain = [];

    public static Color Blue { get; } = Color.Hex(0x5AA2FF);
    public static Sprite NoBeam { get; } = Of(Icon.CarLightDimmed);
    public static Sprite LowBeam { get; } = Lit(Icon.CarLightDimmed, Theme.Good);
    public static Sprite HighBeam { get; } = Lit(Icon.CarLightHigh, Blue);
    public static Sprite Sport { get; } = Captioned(Icon.Speedometer, "SPORT");
    public static Sprite Drift { get; } = Captioned(Icon.CarTractionControl, "DRIFT");

    /// <summary>In white, to be tinted.</summary>
    public static Sprite Of(Icon icon)
    {
        if (plain.TryGetValue(icon, out var face)) return face;
        return plain[icon] = new Sprite(Side, Side, canvas => DrawIcon(canvas, icon, Color.White));
    }

    /// <summary>For a lamp that is lit by changing its picture rather than its tint.</summary>
    static Sprite Lit(Icon icon, Color color) => new(Side, Side, canvas =>
    {
        DrawIcon(canvas, icon, color);
        using var paint = Brushes.Fill(color.WithOpacity(GlassDisc.GlowOpacity));
        canvas.DrawCircle(Middle, Middle, Middle, paint);
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (color.ToSkia(), true, GlassDisc.LitRim);
        // A stroke lies half on each side of its circle, so the radius is cut by half the rim to
        // keep the outer edge at the button's border.
        canvas.DrawCircle(Middle, Middle, Middle - GlassDisc.LitRim / 2, paint);
    });

    static Sprite Captioned(Icon icon, string word) => new(Side, Side, canvas =>
    {
        // The icon is smaller and higher than usual, spanning 7 to 27, to leave room for the word,
        // whose baseline is at 37.
        DrawIcon(canvas, icon, Color.White, y: 17, size: 20);
        using var font = new SKFont(Fonts.Bold, size: 11) { Subpixel = true };
        using var paint = Brushes.Fill(Color.White);
        canvas.DrawText(word, Middle, y: 37, SKTextAlign.Center, font, paint);
    });

    static void DrawIcon(SKCanvas canvas, Icon icon, Color color, float y = Middle, float size = 29) =>
        canvas.DrawIcon(icon, new Vector2(Middle, y), size, color);
}
