/*
 * Draws the coin, the banknotes and the icon medals on a square canvas with sides of 100 units.
 * Coin and Cash are each created once and shared, while each call of Emblem makes a new sprite.
 * DrawDisc and DrawNote fill their shapes with a gradient from top to bottom, and depth comes from
 * stacking them.
 */
using SkiaSharp;

namespace Kerbside.Content;

/// <summary>The small full-colour pictures that many screens share. They are sharp at any size.</summary>
public static class Artwork
{
    /// <summary>
    /// Middle follows this value but the literal coordinates below do not, so changing it alone
    /// would push the drawings off centre.
    /// </summary>
    internal const float Side = 100;

    const float Middle = Side / 2;

    public static Sprite Coin { get; } = new(Side, Side, canvas =>
    {
        // Sits 5 lower than the face drawn next, so a dark rim shows along the bottom edge.
        DrawDisc(canvas, y: 53, radius: 45, top: 0xC9820A, bottom: 0xA86400);
        DrawDisc(canvas, y: 48, radius: 45, top: 0xFFE985, bottom: 0xF6AE16);
        // The gradient runs from dark to light, opposite to the face around it, which makes the
        // centre look sunken.
        DrawDisc(canvas, y: 48, radius: 34, top: 0xE69A0B, bottom: 0xFBC22F);
        canvas.DrawIcon(Icon.Steering, new(Middle, 50), size: 58, Color.Hex(0xBE7400));
        canvas.DrawIcon(Icon.Steering, new(Middle, 48), size: 58, Color.Hex(0xFFF2B0));
    });

    public static Sprite Cash { get; } = new(Side, Side, canvas =>
    {
        // Turns the canvas for everything drawn after it, so notes, disc and icon tilt together.
        canvas.RotateDegrees(-12, Middle, Middle);
        DrawNote(canvas, new SKRect(6, 33, 94, 82), top: 0x1B8F4C, bottom: 0x126B38);
        DrawNote(canvas, new SKRect(6, 21, 94, 72), top: 0x7CF0A2, bottom: 0x34C46C);
        DrawNote(canvas, new SKRect(13, 28, 87, 65), top: 0x25A857, bottom: 0x2FBC66);
        DrawDisc(canvas, y: 46.5f, radius: 21, top: 0xDFFFE9, bottom: 0xA5F3BF);
        canvas.DrawIcon(Icon.CurrencyUsd, new(Middle, 46.5f), size: 40, Color.Hex(0x147A40));
    });

    /// <summary>An icon on a glowing medal: the picture of a prompt or an offer.</summary>
    public static Sprite Emblem(Icon icon, Color color) => new(Side, Side, canvas =>
    {
        // One faint paint serves both discs. Where they overlap, the two layers of 10% add up to
        // about 19% for an opaque colour, so the glow weakens towards the edge.
        using var paint = Brushes.Fill(color.WithOpacity(0.1f));
        canvas.DrawCircle(Middle, Middle, 50, paint);
        canvas.DrawCircle(Middle, Middle, 42, paint);
        // The gradient runs from 16 to 84, exactly the height of the disc of radius 34.
        using var face = Brushes.Gradient(16, 84, color, color.Shaded(0.72f));
        canvas.DrawCircle(Middle, Middle, 34, face);
        canvas.DrawIcon(icon, new(Middle, Middle), size: 40, Theme.Ink);
    });

    static void DrawDisc(SKCanvas canvas, float y, float radius, uint top, uint bottom)
    {
        using var paint = Brushes.Gradient(y - radius, y + radius, Color.Hex(top), Color.Hex(bottom));
        canvas.DrawCircle(Middle, y, radius, paint);
    }

    static void DrawNote(SKCanvas canvas, SKRect note, uint top, uint bottom)
    {
        using var paint = Brushes.Gradient(note.Top, note.Bottom, Color.Hex(top), Color.Hex(bottom));
        canvas.DrawRoundRect(note, 6, 6, paint);
    }
}
