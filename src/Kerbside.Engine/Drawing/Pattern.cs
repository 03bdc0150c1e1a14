using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>
/// A small tiling picture (asphalt, a window bay, a sheet of sign faces) that any face of any mesh can wear without
/// costing a draw call. Keep patterns in static fields: there is room for 255. The canvas starts opaque white, and
/// uv (0, 0) is its top left corner.
/// </summary>
public sealed class Pattern(Action<SKCanvas> draw)
{
    public const int Size = 256;

    static readonly List<Pattern> all = [];

    byte index;

    /// <summary>From 1; 0 stands for plain white. Given at first use, so that a pattern unused takes no room.</summary>
    public byte Index => index != 0 ? index : Enrol();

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

    byte Enrol()
    {
        lock (all)
        {
            if (index != 0) return index;
            all.Add(this);
            return index = checked((byte)all.Count);
        }
    }
}
