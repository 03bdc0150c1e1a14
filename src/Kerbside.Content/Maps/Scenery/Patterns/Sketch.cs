/*
 * Wraps a Skia canvas in a small set of strokes for painting square tiles. Of turns a drawing
 * callback into a Pattern, and On runs such a callback on a given canvas with a paint that is
 * disposed when it returns, so a Sketch must not be kept after its callback. Most strokes go
 * through With, which recolours that one shared paint. Mottle and Courses also draw from Chance
 * and repeat what crosses an edge, so that their results tile.
 */
using SkiaSharp;

namespace Kerbside.Content;

/// <summary>The few strokes that scenery patterns are painted with. Colours are 0xRRGGBB.</summary>
public sealed class Sketch(SKCanvas canvas, SKPaint paint)
{
    public const int Size = Pattern.Size;

    /// <summary>
    /// The fixed seed makes a drawing come out alike on every run. An added or removed draw changes
    /// all later ones in the same sketch.
    /// </summary>
    public Random Chance { get; } = new(7);

    public static Pattern Of(Action<Sketch> draw) => new(canvas => On(canvas, draw));

    public static void On(SKCanvas canvas, Action<Sketch> draw)
    {
        using var paint = new SKPaint { IsAntialias = true };
        draw(new Sketch(canvas, paint));
    }

    /// <summary>The caller disposes it.</summary>
    public static SKPath Outline(IEnumerable<Vector2> corners) =>
        SKPath.ParseSvgPathData($"M{string.Join(' ', corners.Select(at => $"{at.X},{at.Y}"))}Z");

    /// <summary>A region given in pixels, as texture coordinates.</summary>
    public static Rect Region(Rect pixels) => new(pixels.Min / Size, pixels.Size / Size);

    public void Fill(uint rgb) => Box(0, 0, Size, Size, rgb);

    public void Box(float x, float y, float width, float height, uint rgb, float opacity = 1) =>
        canvas.DrawRect(x, y, width, height, With(rgb, opacity));

    public void Shade(float x, float y, float width, float height, float darkness) =>
        Box(x, y, width, height, 0x000000, darkness);

    public void Disc(float x, float y, float radius, uint rgb, float opacity = 1) =>
        canvas.DrawCircle(x, y, radius, With(rgb, opacity));

    public void Line(Vector2 from, Vector2 to, float width, uint rgb, float opacity = 1)
    {
        // Skia strokes a line whatever the paint's style, so the shared paint can stay in fill
        // style, where this width has no effect on boxes and discs.
        paint.StrokeWidth = width;
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, With(rgb, opacity));
    }

    public void Polygon(IEnumerable<Vector2> corners, uint rgb)
    {
        using var path = Outline(corners);
        canvas.DrawPath(path, With(rgb, 1));
    }

    public void Pictogram(Icon icon, Vector2 centre, float size, uint rgb) =>
        canvas.DrawIcon(icon, centre, size, Color.Hex(rgb));

    /// <summary>Blends from one colour at the top to another at the bottom.</summary>
    public void Fade(Rect area, uint top, uint bottom)
    {
        // The gradient has a paint of its own, which leaves the shared one untouched.
        using var blend = Brushes.Gradient(area.Y, area.Bottom, Color.Hex(top), Color.Hex(bottom));
        canvas.DrawRect(area.X, area.Y, area.Width, area.Height, blend);
    }

    /// <summary>Faint spots that wrap round the edges, so that the pattern tiles.</summary>
    public void Mottle(int count, float radius, float opacity, uint rgb = 0x000000)
    {
        for (var i = 0; i < count; i++)
        {
            float x = Chance.Range(0, Size), y = Chance.Range(0, Size), size = radius * Chance.Range(0.4f, 1);
            var strength = opacity * Chance.Range(0.3f, 1);
            // The copy lies one tile away, on the side opposite the nearer edge.
            float otherX = x < Size / 2 ? x + Size : x - Size, otherY = y < Size / 2 ? y + Size : y - Size;
            Disc(x, y, size, rgb, strength);
            // Spots clear of all four edges need no copies. One at x = 3 with size 10 sticks out 7
            // pixels on the left, and its copy at 3 + Size shows those 7 on the right.
            if (Math.Min(Math.Min(x, y), Size - Math.Max(x, y)) > size) continue;
            Disc(otherX, y, size, rgb, strength);
            Disc(x, otherY, size, rgb, strength);
            Disc(otherX, otherY, size, rgb, strength);
        }
    }

    /// <summary>Rows of blocks, each a shade of its own, with every other row shifted by half a block.</summary>
    public void Courses(int rows, int columns, float joint, float variety)
    {
        // Divided as floats, since a count such as 12 need not divide Size evenly. The number of
        // rows should be even, or two unshifted rows meet where tiles join.
        float height = Size / (float)rows, width = Size / (float)columns;
        for (var row = 0; row < rows; row++)
        {
            Shade(0, row * height, Size, 1.5f, joint);
            for (var column = 0; column < columns; column++)
            {
                var x = (column + row % 2 * 0.5f) * width;
                var darkness = Chance.Range(0, variety);
                Shade(x, row * height, width, height, darkness);
                // In a shifted row the last block hangs half over the right edge; this copy, in
                // the same shade, fills the gap at the left. With 4 columns it spans 3.5 to 4.5
                // widths, and the copy -0.5 to 0.5. In unshifted rows the copy falls outside the
                // tile.
                Shade(x - Size, row * height, width, height, darkness);
                Shade(x, row * height, 1.5f, height, joint);
            }
        }
    }

    /// <summary>Centred in an area, and narrowed if it would not fit.</summary>
    public void Text(string text, Rect area, uint rgb)
    {
        using var font = new SKFont(Fonts.Bold, area.Height);
        // Measured while the scale is still 1. In an area 232 wide, text measuring 290 is squeezed
        // to 0.8, while short text is stretched to 1.15 at most.
        font.ScaleX = Math.Min(1.15f, area.Width / font.MeasureText(text));
        canvas.DrawText(
            text, area.Centre.X, area.Centre.Y + area.Height * 0.36f, SKTextAlign.Center, font, With(rgb, 1));
    }

    /// <summary>
    /// Returns the one shared paint, so the result holds only until the next call and must be used
    /// at once.
    /// </summary>
    SKPaint With(uint rgb, float opacity)
    {
        paint.Color = Color.Hex(rgb, opacity).ToSkia();
        return paint;
    }
}
