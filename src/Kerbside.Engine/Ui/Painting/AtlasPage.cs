using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>
/// A page of the interface's atlas, painted a piece at a time. Only the renderer holds the whole page: it paints each
/// new piece as it comes, and all of them again if it ever needs a new copy, so the page itself keeps no pixels.
/// </summary>
public sealed class AtlasPage(int width, int height) : Texture(width, height)
{
    /// <summary>Transparent texels round each piece, so that filtering at its edge never reads a neighbour's.</summary>
    public const int Margin = 1;

    readonly List<(SKPointI At, SKSizeI Size, Action<SKCanvas> Draw)> pieces = [];

    public int PieceCount => pieces.Count;

    /// <summary>Its top left corner, in texels of the page, and its pixels with their margin.</summary>
    public (SKPointI Corner, SKBitmap Pixels) PaintPiece(int index)
    {
        var (at, pieceSize, draw) = pieces[index];
        var pixels = new SKBitmap(
            pieceSize.Width + 2 * Margin, pieceSize.Height + 2 * Margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        canvas.ClipRect(SKRect.Create(pieceSize.Width, pieceSize.Height));
        draw(canvas);
        return (new SKPointI(at.X - Margin, at.Y - Margin), pixels);
    }

    /// <param name="at">At least a margin from the edge and from any other piece's margin.</param>
    internal void Add(SKPointI at, SKSizeI pieceSize, Action<SKCanvas> draw)
    {
        pieces.Add((at, pieceSize, draw));
        ForgetPixels();
    }

    internal void Erase()
    {
        pieces.Clear();
        ForgetPixels();
        MarkChanged();
    }

    protected override void Draw(SKCanvas canvas)
    {
        foreach (var (at, pieceSize, draw) in pieces)
        {
            canvas.Save();
            canvas.Translate(at.X, at.Y);
            canvas.ClipRect(SKRect.Create(pieceSize.Width, pieceSize.Height));
            draw(canvas);
            canvas.Restore();
        }
    }
}
