extern alias Icons;

using Icons::Material.Icons;
using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>What sprites, textures and patterns are painted with. The caller disposes paints and paths.</summary>
public static class Brushes
{
    /// <summary>The side of the square that icons are designed in.</summary>
    public const float IconSide = 24;

    public static SKPaint Fill(Color color) => new() { IsAntialias = true, Color = color.ToSkia() };

    /// <summary>A line with round corners.</summary>
    public static SKPaint Stroke(Color color, float width) => new()
    {
        IsAntialias = true,
        Color = color.ToSkia(),
        IsStroke = true,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Runs evenly through the colours from one height down to another.</summary>
    public static SKPaint Gradient(float top, float bottom, params Color[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(0, top), new(0, bottom), [.. colors.Select(color => color.ToSkia())], SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = shader };
    }

    /// <summary>In a square of <see cref="IconSide"/>.</summary>
    public static SKPath OutlineOf(MaterialIconKind icon) =>
        SKPath.ParseSvgPathData(IconOutlines.Of(icon));

    public static void DrawIcon(this SKCanvas canvas, MaterialIconKind icon, Vector2 centre, float size, Color color)
    {
        using var path = OutlineOf(icon);
        using var paint = Fill(color);
        var scale = size / IconSide;
        path.Transform(SKMatrix.CreateScaleTranslation(scale, scale, centre.X - size / 2, centre.Y - size / 2));
        canvas.DrawPath(path, paint);
    }
}
