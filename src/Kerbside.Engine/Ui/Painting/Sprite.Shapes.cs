extern alias Icons;

using Icons::Material.Icons;
using SkiaSharp;

namespace Kerbside.Engine;

// The stock shapes, all white so that a tint gives them their colour. Equal arguments give the same sprite.
public sealed partial class Sprite
{
    const float IconSize = Brushes.IconSide;
    const float Middle = 2;

    static readonly Dictionary<MaterialIconKind, Sprite> icons = [];
    static readonly Dictionary<(float Radius, float Line, float Blur), Sprite> boxes = [];

    public static Sprite Circle { get; } = new(IconSize, IconSize, canvas =>
    {
        using var white = White();
        canvas.DrawCircle(IconSize / 2, IconSize / 2, IconSize / 2, white);
    });

    /// <summary>A box whose shorter sides are half circles.</summary>
    public static Sprite Pill { get; } = Rounded(200);

    public static implicit operator Sprite(MaterialIconKind icon) =>
        icons.TryGetValue(icon, out var sprite) ? sprite : icons[icon] = DrawnIcon(icon);

    public static Sprite Rounded(float radius) => Box(radius, line: 0, blur: 0);

    /// <summary>A line along the inside of a rounded box's edge.</summary>
    public static Sprite Outline(float radius, float thickness) => Box(radius, thickness, blur: 0);

    /// <summary>A rounded box blurred to this distance outside its rectangle: a shadow or a glow.</summary>
    public static Sprite Shadow(float radius, float reach) => Box(radius, line: 0, reach);

    /// <summary>A ring of these design units, for a radial fill.</summary>
    public static Sprite Ring(float diameter, float thickness) => new(diameter, diameter, canvas =>
    {
        using var white = White(thickness);
        canvas.DrawCircle(diameter / 2, diameter / 2, (diameter - thickness) / 2, white);
    });

    static Sprite DrawnIcon(MaterialIconKind icon) => new(IconSize, IconSize, canvas =>
        canvas.DrawIcon(icon, new Vector2(IconSize / 2), IconSize, Color.White));

    static Sprite Box(float radius, float line, float blur) =>
        boxes.TryGetValue((radius, line, blur), out var sprite)
            ? sprite
            : boxes[(radius, line, blur)] = DrawnBox(radius, line, blur);

    static Sprite DrawnBox(float radius, float line, float blur)
    {
        const float SigmasInReach = 2.5f;
        var border = Math.Max(Math.Max(radius, line), Math.Max(blur, 1)) + blur;
        var side = 2 * border + Middle;
        return new Sprite(side, side, Paint) { Border = border, Bleed = blur };

        void Paint(SKCanvas canvas)
        {
            using var white = White(line);
            if (blur > 0) white.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / SigmasInReach);
            var inset = blur + line / 2;
            var box = new SKRect(inset, inset, side - inset, side - inset);
            canvas.DrawRoundRect(box, radius - line / 2, radius - line / 2, white);
        }
    }

    static SKPaint White(float line = 0) =>
        new() { Color = SKColors.White, IsAntialias = true, IsStroke = line > 0, StrokeWidth = line };
}
