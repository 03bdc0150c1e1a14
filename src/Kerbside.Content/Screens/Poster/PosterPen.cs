using SkiaSharp;

namespace Kerbside.Content;

/// <summary>Flat illustration in the interface's units, from outlines written as SVG path data.</summary>
sealed class PosterPen(SKCanvas canvas)
{
    /// <summary>Pixels to a unit: enough to stay crisp in a window of twice the design size.</summary>
    public const int Density = 2;

    public static Sprite Picture(int width, int height, Action<PosterPen> draw) =>
        new Texture(width * Density, height * Density, canvas =>
        {
            canvas.Scale(Density);
            draw(new PosterPen(canvas));
        });

    public void Fill(Color color, string outline) => Draw(outline, Brushes.Fill(color));

    /// <summary>Fills with colours that run from the outline's top to its bottom.</summary>
    public void Shade(string outline, params Color[] colors)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        Draw(outline, Brushes.Gradient(path.TightBounds.Top, path.TightBounds.Bottom, colors));
    }

    public void Line(Color color, float width, string outline) => Draw(outline, new SKPaint
    {
        Color = color.ToSkia(),
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    });

    public void Blur(Color color, float softness, string outline)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        Draw(outline, new SKPaint { Color = color.ToSkia(), MaskFilter = blur });
    }

    /// <summary>Draws with the origin moved, and all that is drawn scaled and turned about it.</summary>
    public void At(float x, float y, Action draw, float scale = 1, float degrees = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(scale);
        canvas.RotateDegrees(degrees);
        draw();
        canvas.Restore();
    }

    public static string Box(float x, float y, float width, float height, float corner = 0)
    {
        var (across, down, arc) = (width - 2 * corner, height - 2 * corner, $"a{corner} {corner} 0 0 1");
        return $"M{x + corner} {y} h{across} {arc} {corner} {corner} v{down} {arc} {-corner} {corner} "
            + $"h{-across} {arc} {-corner} {-corner} v{-down} {arc} {corner} {-corner} z";
    }

    public static string Disc(float x, float y, float radius) =>
        Box(x - radius, y - radius, 2 * radius, 2 * radius, corner: radius);

    /// <summary>The outline of bold lettering, centred on x.</summary>
    public static string Lettering(string text, float x, float baseline, float size, float slant = 0)
    {
        using var font = new SKFont(Fonts.Bold, size, skewX: -slant);
        using var path = font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, baseline));
        return path.ToSvgPathData();
    }

    void Draw(string outline, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawPath(path, paint);
        }
    }
}
