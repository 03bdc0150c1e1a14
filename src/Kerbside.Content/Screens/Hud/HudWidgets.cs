using SkiaSharp;
using static Kerbside.Engine.UiTree;

namespace Kerbside.Content;

/// <summary>The round buttons of the HUD. The icon is the button's own image, so tinting that lights the lamp.</summary>
public static class HudWidgets
{
    public const float ButtonSize = 52;

    static readonly Dictionary<Icon, Sprite> faces = [];
    static readonly Sprite LowBeam = DrawFace(Icon.CarLightDimmed, Theme.Good, isRinged: true);
    static readonly Sprite HighBeam = DrawFace(Icon.CarLightHigh, Color.Hex(0x5AA2FF), isRinged: true);

    public static UiButton GlassButton(string name, Icon icon) => OnGlass(new UiButton(), name, icon, ButtonSize);

    internal static T OnGlass<T>(T control, string name, Icon icon, float size) where T : UiControl
    {
        var face = new UiImage(Face(icon));
        return Node(new GlassDisc(face)).Also(face).With(control).Sized(size, size).Named(name);
    }

    internal static QVXToggleButton Toggle(string name, Icon icon, Color on, Color off)
    {
        var button = GlassButton(name, icon);
        return button.With(new QVXToggleButton { led = button.Image!, onColor = on, offColor = off });
    }

    internal static UiButton ActionButton(string name, Icon icon, QVX_UIDashboardActionButton.ButtonType type) =>
        GlassButton(name, icon).Also(new QVX_UIDashboardActionButton { _buttonType = type });

    public static QVXHightlightsButton Headlights() =>
        GlassButton("Lights", Icon.CarLightDimmed).With(new QVXHightlightsButton
        {
            highLightOff = Face(Icon.CarLightDimmed),
            lowBeamHighLight = LowBeam,
            highBeamHighLight = HighBeam,
        });

    /// <summary>A white icon with the margin that it needs on a disc.</summary>
    internal static Sprite Face(Icon icon)
    {
        if (!faces.TryGetValue(icon, out var face)) faces[icon] = face = DrawFace(icon, Color.White, isRinged: false);
        return face;
    }

    static Sprite DrawFace(Icon icon, Color color, bool isRinged) => new(ButtonSize, ButtonSize, canvas =>
    {
        const float Middle = ButtonSize / 2, IconSize = 24, Enlarged = 1.2f;
        using var path = Sprite.PathOf(icon);
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia() };
        var corner = Middle - IconSize * Enlarged / 2;
        path.Transform(SKMatrix.CreateScaleTranslation(Enlarged, Enlarged, corner, corner));
        canvas.DrawPath(path, paint);
        if (!isRinged) return;
        paint.Color = color.WithOpacity(GlassDisc.GlowOpacity).ToSkia();
        canvas.DrawCircle(Middle, Middle, Middle, paint);
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (color.ToSkia(), true, GlassDisc.LitRim);
        canvas.DrawCircle(Middle, Middle, Middle - GlassDisc.LitRim / 2, paint);
    });
}
