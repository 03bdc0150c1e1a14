/*
 * Paints the icon in memory with Skia, then lends its pixels to an SDL surface that becomes the
 * window's icon.
 */
using SkiaSharp;

namespace Kerbside.Desktop;

/// <summary>The window's icon: a steering wheel on a dark tile.</summary>
static unsafe class WindowIcon
{
    const int Size = 128;
    const float Middle = Size / 2f;
    const float WheelRadius = 40;

    public static void Set(SDL_Window* window)
    {
        using var picture = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(picture)) Paint(canvas);
        // The surface borrows the bitmap's memory, so the bitmap must outlive it. ABGR8888 names a
        // packed integer, which a little-endian machine stores as R, G, B, A, matching Rgba8888.
        var surface = SDL_CreateSurfaceFrom(
            Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, picture.GetPixels(), picture.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    static void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Color.Hex(0x1a2230).ToSkia(), StrokeWidth = 12 };
        canvas.Clear();
        canvas.DrawRoundRect(x: 2, y: 2, Size - 4, Size - 4, rx: 28, ry: 28, paint);
        paint.Color = Color.Hex(0x6feafc).ToSkia();
        canvas.DrawCircle(Middle, Middle, radius: 14, paint);
        // The tile and hub above are filled; from here shapes are outlined 12 wide, so the rim
        // spans radii 34 to 46.
        paint.IsStroke = true;
        canvas.DrawCircle(Middle, Middle, WheelRadius, paint);
        canvas.DrawLine(Middle - WheelRadius, Middle, Middle + WheelRadius, Middle, paint);
        canvas.DrawLine(Middle, Middle, Middle, Middle + WheelRadius, paint);
    }
}
