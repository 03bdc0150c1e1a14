/*
 * Holds a frame as one row after another, and finds pixels by colour, with coordinates counted
 * from the top left.
 */
using SkiaSharp;

namespace Kerbside.Tests;

/// <summary>The pixels of one frame.</summary>
public sealed class Snapshot(SKColor[] pixels, int width)
{
    public SKColor this[int x, int y] => pixels[y * width + x];

    public List<Vector2> Find(Func<SKColor, bool> wanted) => Enumerable.Range(0, pixels.Length)
        .Where(i => wanted(pixels[i]))
        .Select(i => new Vector2(i % width, i / width))
        .ToList();

    /// <summary>
    /// Each channel may differ by 5 at most, so 250 passes for 255 but 249 does not; alpha is
    /// ignored.
    /// </summary>
    public List<Vector2> Find(Color color)
    {
        const int Tolerance = 6;
        var wanted = color.ToSkia();
        return Find(pixel => Math.Abs(pixel.Red - wanted.Red) < Tolerance
            && Math.Abs(pixel.Green - wanted.Green) < Tolerance && Math.Abs(pixel.Blue - wanted.Blue) < Tolerance);
    }
}
