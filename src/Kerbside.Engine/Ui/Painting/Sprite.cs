using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>
/// A picture for the interface: a texture, an icon (both convert by themselves) or a drawing. Drawings are painted
/// at the very size they are shown, once. Keep a sprite in a field rather than making it anew.
/// </summary>
public sealed partial class Sprite
{
    readonly Action<SKCanvas>? paint;
    SKBitmap? hitMask;

    /// <summary>A drawing on a canvas of this size in design units. Paint it white if it is to be tinted.</summary>
    public Sprite(float width, float height, Action<SKCanvas> paint) =>
        (Size, this.paint) = (new Vector2(width, height), paint);

    public Sprite(Texture texture) => (Size, Texture) = (new Vector2(texture.Width, texture.Height), texture);

    public Vector2 Size { get; }
    public Texture? Texture { get; }

    /// <summary>Above zero it is cut in nine: a rim this wide keeps its size and the middle stretches.</summary>
    public float Border { get; init; }

    /// <summary>How far it reaches outside the rectangle that it is drawn in, as a shadow does.</summary>
    public float Bleed { get; init; }

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(texture))]
    public static implicit operator Sprite?(Texture? texture) => texture is null ? null : new Sprite(texture);

    /// <summary>At a point given in fractions of the sprite's size.</summary>
    public float OpacityAt(Vector2 uv)
    {
        const int MaskSize = 64;

        // Only the renderer ever holds a portrait's pixels.
        if (Texture is Portrait) return 1;
        var pixels = Texture?.Pixels ?? (hitMask ??= Painted(MaskSize, MaskSize).Pixels);
        var x = Math.Clamp((int)(uv.X * pixels.Width), 0, pixels.Width - 1);
        var y = Math.Clamp((int)(uv.Y * pixels.Height), 0, pixels.Height - 1);
        return pixels.GetPixel(x, y).Alpha / 255f;
    }

    internal Texture Painted(int width, int height) => new(width, height, canvas => Paint(canvas, width, height));

    internal void Paint(SKCanvas canvas, int width, int height)
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        paint?.Invoke(canvas);
    }
}
