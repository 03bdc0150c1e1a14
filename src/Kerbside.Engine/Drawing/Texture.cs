using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>A picture of its own, with premultiplied opacity. Uv (0, 0) is its top left corner.</summary>
public class Texture(int width, int height, Action<SKCanvas>? draw = null)
{
    SKBitmap? pixels;

    public int Width => width;
    public int Height => height;

    /// <summary>Painted on first use, so that a run without a window never pays for it.</summary>
    public SKBitmap Pixels => pixels ??= Paint();

    /// <summary>Rises with every change, so that the renderer knows to upload again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    /// <summary>Whether it will not be shown again, so that the renderer can free its copy without waiting.</summary>
    public bool IsDiscarded { get; private set; }

    /// <summary>Frees the pixels at once, where the garbage collector would not see how much room they take.</summary>
    public void Discard()
    {
        IsDiscarded = true;
        ForgetPixels();
    }

    /// <summary>Frees the pixels if they can be painted again, as the renderer has a copy of its own.</summary>
    public void ReleasePixels()
    {
        if (draw is null || Version > 0) return;
        ForgetPixels();
    }

    protected virtual void Draw(SKCanvas canvas) => draw?.Invoke(canvas);

    protected void ForgetPixels()
    {
        pixels?.Dispose();
        pixels = null;
    }

    SKBitmap Paint()
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Draw(canvas);
        return bitmap;
    }
}
