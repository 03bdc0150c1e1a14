using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>
/// A small tiling picture (asphalt, a window bay, a sheet of sign faces) that any face of any mesh can wear without
/// costing a draw call. Keep patterns in static fields: there is room for 255. The canvas starts opaque white, and
/// uv (0, 0) is its top left corner.
/// </summary>
public sealed class Pattern
{
    public const int Size = 256;

    static readonly List<Pattern> all = [];

    readonly Action<SKCanvas> draw;

    public Pattern(Action<SKCanvas> draw)
    {
        this.draw = draw;
        lock (all)
        {
            all.Add(this);
            Index = checked((byte)all.Count);
        }
    }

    /// <summary>From 1; 0 stands for plain white.</summary>
    public byte Index { get; }

    public static int Count => all.Count;

    public static Pattern At(int index)
    {
        lock (all) return all[index - 1];
    }

    public static SKBitmap PaintPlain()
    {
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.White);
        return bitmap;
    }

    public SKBitmap Paint()
    {
        var bitmap = PaintPlain();
        using var canvas = new SKCanvas(bitmap);
        draw(canvas);
        return bitmap;
    }
}
