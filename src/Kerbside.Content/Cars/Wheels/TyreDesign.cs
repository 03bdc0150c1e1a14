using SkiaSharp;

namespace Kerbside.Content;

/// <summary>A tyre: its tread, and the colours that the band on its wall comes in, named for the player.</summary>
/// <param name="Band">Where the band lies, from the rim (0) to the shoulder (1).</param>
/// <param name="BandLength">The share of the way round that it covers.</param>
public sealed record TyreDesign(
    string Name, int Grooves, int Sipes, (float From, float To) Band, float BandLength,
    (string Name, uint Rgb)[] Colours, float Price)
{
    const int Round = 512, Row = 32, Rows = 6;

    /// <summary>One for each colour.</summary>
    public Material[] Finishes => field ??= [.. Colours.Select(colour => Finish(colour.Rgb))];

    Material Finish(uint colour) =>
        new() { Smoothness = 0.25f, Texture = new Texture(Round, Row * Rows, canvas => Draw(canvas, colour)) };

    // The picture runs round the tyre from left to right, with a band for each row of its profile.
    void Draw(SKCanvas canvas, uint colour)
    {
        const float Tread = 3 * Row, Wall = 2 * Row;
        canvas.Clear(new SKColor(0xFF232427));
        using var paint = Brushes.Fill(Color.Hex(0x0B0B0C));
        for (var groove = 1; groove <= Grooves; groove++)
            canvas.DrawRect(0, Tread + Row * groove / (Grooves + 1) - 1, Round, 2, paint);
        for (var sipe = 0; sipe < Sipes; sipe++)
            canvas.DrawRect((float)Round * sipe / Sipes, Tread - Row * 0.6f, 1.5f, Row * 2.2f, paint);
        paint.Color = Color.Hex(colour).ToSkia();
        foreach (var start in new[] { 0, Round / 2 })
            canvas.DrawRect(start, Wall * Band.From, Round / 2 * BandLength, Wall * (Band.To - Band.From), paint);
    }
}
