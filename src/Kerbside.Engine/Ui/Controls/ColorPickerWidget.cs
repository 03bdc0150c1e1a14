/*
 * Lets the player pick a colour by dragging one of two knobs, and keeps hue, saturation and
 * brightness, each from 0 to 1, beside the resulting colour. A press decides which knob is held,
 * and each drag updates those fractions, derives Color from them and raises Changed. Setting Color
 * from outside runs the other way and moves the knobs. Drawing and hit testing share FieldIn, so
 * they agree on the layout.
 */
using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>A field of saturation and brightness above a bar of hues.</summary>
public sealed class ColorPickerWidget : UiControl
{
    const float BarHeight = 22, Gap = 14, Corner = 8, KnobRadius = 11, KnobRim = 3;
    const int HueBands = 6;

    float hue, saturation, brightness = 1;
    bool isOnBar;

    /// <summary>Raised by the player's edits only.</summary>
    public event Action<Color>? Changed;

    public Color Color
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            // While held, the fractions lead and the colour follows. Working them back from the
            // colour would lose some: dragged down to black, the saturation would come back as 0
            // and its knob would jump to the left.
            if (IsPressed) return;
            new SKColorF(value.R, value.G, value.B).ToHsv(out var h, out var s, out var v);

            // Greys have no hue, so the bar's knob stays where it was.
            (hue, saturation, brightness) = (s > 0 ? h / 360 : hue, s / 100, v / 100);
        }
    } = Color.White;

    protected internal override bool Drags => true;

    protected override void OnPressed(Vector2 point)
    {
        // Decided once per press, so a drag that strays over the other part keeps moving the same
        // knob. The gap is split in the middle: at a height of 200 the field ends at 164, the bar
        // starts at 178 and the border is 171.
        isOnBar = point.Y > FieldIn(Rect.Size).Bottom + Gap / 2;
        OnDragged(point);
    }

    protected internal override void OnDragged(Vector2 point)
    {
        // Clamping holds the knob at the edge when the pointer leaves. In a field of 300 by 164,
        // the point (150, 41) gives a saturation of 0.5 and a brightness of 0.75. The bar is as
        // wide as the field, so X serves both.
        var fraction = Vector2.Clamp(point / FieldIn(Rect.Size).Size, Vector2.Zero, Vector2.One);
        if (isOnBar) hue = fraction.X;
        else (saturation, brightness) = (fraction.X, 1 - fraction.Y);
        Color = FromHsv(hue, saturation, brightness);
        Changed?.Invoke(Color);
    }

    protected internal override void Draw(UiPainter painter, Vector2 size)
    {
        var (field, bar) = (FieldIn(size), new Rect(0, size.Y - BarHeight, size.X, BarHeight));
        var pure = FromHsv(hue, 1, 1);
        painter.Picture(Sprite.Rounded(Corner), field, new Shading(Color.White, pure, UiAxis.Horizontal));
        painter.Picture(Sprite.Rounded(Corner), field, new Shading(Color.Clear, Color.Black));
        painter.Picture(Hues, bar, Color.White);
        DrawKnob(painter, field.Size * new Vector2(saturation, 1 - brightness), Color.WithOpacity(1));
        DrawKnob(painter, bar.Centre with { X = hue * bar.Width }, pure);
    }

    static Sprite Hues { get; } = new(300, BarHeight, canvas =>
    {
        // Seven stops for six bands, as the last repeats the red of the first. Neighbouring stops
        // differ in one channel only, so a straight blend between them gives the true hues.
        var hues = Enumerable.Range(0, HueBands + 1).Select(band => FromHsv((float)band / HueBands, 1, 1).ToSkia());
        using var shader = SKShader.CreateLinearGradient(new(0, 0), new(300, 0), [.. hues], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawRoundRect(SKRect.Create(300, BarHeight), Corner, Corner, paint);
    });

    static Rect FieldIn(Vector2 size) => new(0, 0, size.X, size.Y - BarHeight - Gap);

    static void DrawKnob(UiPainter painter, Vector2 centre, Color color)
    {
        painter.Disc(centre, KnobRadius + KnobRim, Color.Black.WithOpacity(0.3f));
        painter.Disc(centre, KnobRadius + KnobRim - 1, Color.White);
        painter.Disc(centre, KnobRadius - 1, color);
    }

    static Color FromHsv(float hue, float saturation, float brightness)
    {
        // A hue of 1 wraps to 0, so both ends of the bar are red, while the stored hue stays 1 and
        // leaves the knob at the right end.
        var color = SKColorF.FromHsv(hue * 360 % 360, saturation * 100, brightness * 100);
        return new Color(color.Red, color.Green, color.Blue);
    }
}
