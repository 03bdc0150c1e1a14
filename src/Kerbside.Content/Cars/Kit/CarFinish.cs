/*
 * Defines the shared surfaces that car parts are drawn with, and makes further ones for coloured
 * vinyl and printed words. Patterned surfaces hold a drawing callback that paints a square canvas
 * of Pattern.Size. A lettering surface is meant to be shown through LetteringBand, which picks the
 * strip across the middle where the word is centred.
 */
using SkiaSharp;

namespace Kerbside.Content;

/// <summary>What the parts of a car are made of.</summary>
public static class CarFinish
{
    /// <summary>
    /// Static fields are set in the order they are written, so Paint must stay above PanelGap and
    /// Slats above BrightSlats, which copy them.
    /// </summary>
    public static readonly Surface
        Paint = new(0xFFFFFF, Metal: 0.3f, Smooth: 0.9f) { Slot = CarSlot.Paint },
        Glass = new(0xFFFFFF, Smooth: 1) { Slot = CarSlot.Glass },
        DarkGlass = new(0x141D27, Metal: 0.3f, Smooth: 1),
        Gloss = new(0x0C0D10, Smooth: 0.8f),
        Plastic = new(0x24262A, Smooth: 0.3f),
        Cavity = new(0x08080A),
        PanelGap = Paint with { Color = Color.Hex(0x5A5A5A) },
        Chrome = new(0xE4E8EE, Metal: 0.8f, Smooth: 0.9f),
        Mirror = new(0x8195AB, Smooth: 0.3f, Glow: 0.25f),
        Alloy = new(0xA9AEB6, Metal: 0.5f, Smooth: 0.6f),
        White = new(0xF2F3F4, Smooth: 0.8f),
        LampHousing = new(0x2A3038, Metal: 0.6f, Smooth: 1),
        RedLens = new(0x4A060B, Smooth: 1),
        HeadLamp = new(0xE9F1FA, Metal: 0.2f, Smooth: 1, Glow: 0.2f) { Slot = CarSlot.Head },
        BrakeLamp = new(0xD2221C, Smooth: 0.9f, Glow: 0.1f) { Slot = CarSlot.Brake },
        ReverseLamp = new(0xD8DADD, Smooth: 0.9f) { Slot = CarSlot.Reverse },
        Indicator = new(0xD0680C, Smooth: 0.9f) { Slot = CarSlot.RightIndicator },
        Honeycomb = new(0x3C3F45, Smooth: 0.3f, Pattern: new Pattern(DrawHoneycomb)),
        Slats = new(0x45484E, Smooth: 0.4f, Pattern: new Pattern(DrawSlats)),
        BrightSlats = Slats with { Color = Color.Hex(0xD5D9DF), Metal = 0.4f };

    public static Surface Vinyl(uint rgb) => new(rgb, Smooth: 0.8f);

    /// <summary>A word across the middle of a pattern, for panels that show a <see cref="LetteringBand"/>.</summary>
    public static Surface Lettering(string text, uint ink, uint ground) => White with
    {
        Color = Color.White,
        Pattern = new Pattern(canvas =>
        {
            // Both are shares: the word may fill 82% of the pattern's width, and capitals are
            // taken as 72% of the font size.
            const float Filled = 0.82f, CapitalHeight = 0.72f;
            canvas.Clear(Color.Hex(ground).ToSkia());
            using var font = new SKFont(Fonts.Bold, Pattern.Size * Filled);
            using var paint = Brushes.Fill(Color.Hex(ink));
            canvas.Translate(Pattern.Size / 2f, Pattern.Size / 2f);
            // Only shrinks: a word measuring twice the allowed width gets half the size, while a
            // short one keeps its size.
            font.Size *= MathF.Min(1, Pattern.Size * Filled / font.MeasureText(text));
            // Text is drawn from its baseline and y runs downwards, so half a capital's height
            // below the middle centres the letters.
            canvas.DrawText(text, 0, font.Size * CapitalHeight / 2, SKTextAlign.Center, font, paint);
        }),
    };

    /// <summary>The part of a pattern with a panel's own proportions. Squashed into it, letters would blur.</summary>
    public static Rect LetteringBand(Vector2 panel) => new(0, 0.5f - panel.Y / panel.X / 2, 1, panel.Y / panel.X);

    /// <summary>
    /// Odd rows shift by half a column. Rows 0 and 8, and columns 0 and 4, are centred on opposite
    /// edges, so the half holes there join up when the pattern repeats.
    /// </summary>
    static void DrawHoneycomb(SKCanvas canvas)
    {
        const float Width = Pattern.Size / 4f, Height = Pattern.Size / 8f;
        using var hole = Brushes.Fill(Color.Hex(0x181818));
        for (var row = 0; row <= 8; row++)
        {
            for (var column = 0; column <= 4; column++)
                canvas.DrawOval((column + row % 2 / 2f) * Width, row * Height, Width * 0.42f, Height * 0.45f, hole);
        }
    }

    /// <summary>
    /// Each of the five pitches is dark for its first 65%, and the remaining 35% is left undrawn as
    /// the slat.
    /// </summary>
    static void DrawSlats(SKCanvas canvas)
    {
        const float Pitch = Pattern.Size / 5f;
        using var gap = new SKPaint { Color = new SKColor(0xFF101010) };
        for (var slat = 0; slat < 5; slat++) canvas.DrawRect(0, slat * Pitch, Pattern.Size, Pitch * 0.65f, gap);
    }
}
