using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>A part of a texture, in its uv coordinates.</summary>
readonly record struct AtlasRegion(Texture Texture, Rect Uv);

/// <summary>A glyph's picture, and where its pixels lie from the pen.</summary>
readonly record struct AtlasGlyph(AtlasRegion Region, Rect Box);

/// <summary>Glyphs and drawings at the size they are shown, packed so that a screen takes few draws.</summary>
sealed class UiAtlas
{
    // Each piece's margin, and its neighbour's.
    const int Gutter = 2 * AtlasPage.Margin;

    // The texels of four square pages, as a screen may need more than one.
    const int MostPages = 8;
    const int MostLoosePictures = 48;

    readonly List<AtlasPage> pages = [];
    readonly List<Texture> loosePictures = [];
    readonly Dictionary<(Sprite, int, int), AtlasRegion> sprites = [];
    readonly Dictionary<GlyphKey, AtlasGlyph> glyphs = [];

    // How far down the page in use is filled, from left to right: each step runs from its X to the next one's.
    readonly List<(int X, int Y)> skyline = [];
    int pageSize, pagesInUse;
    float scale;

    /// <summary>Plain white, for shapes that have no picture.</summary>
    public AtlasRegion White { get; private set; }

    /// <summary>
    /// Starts afresh after a resize, or when pictures that are no longer shown have piled up. What it no longer needs
    /// is discarded at once, or the pictures of a large window would stay long after it has been made small.
    /// </summary>
    public void BeginFrame(float newScale)
    {
        if (newScale == scale && pagesInUse <= MostPages && loosePictures.Count <= MostLoosePictures) return;
        scale = newScale;
        var size = scale > 1.2f ? 2048 : 1024;
        Discard(pages, keep: size == pageSize ? 1 : 0);
        Discard(loosePictures, keep: 0);
        (pageSize, pagesInUse) = (size, 0);
        sprites.Clear();
        glyphs.Clear();
        OpenPage();
        var block = Add(4, 4, canvas => canvas.Clear(SKColors.White));
        White = block with { Uv = new Rect(block.Uv.Centre, Vector2.Zero) };
    }

    public AtlasRegion Get(Sprite sprite, int width, int height)
    {
        if (sprite.Texture is { } texture) return Whole(texture);
        return sprites.TryGetValue((sprite, width, height), out var region)
            ? region
            : sprites[(sprite, width, height)] = Paint(sprite, width, height);
    }

    public AtlasGlyph Get(GlyphKey key) => glyphs.TryGetValue(key, out var glyph) ? glyph : glyphs[key] = Paint(key);

    static AtlasRegion Whole(Texture texture) => new(texture, new Rect(0, 0, 1, 1));

    AtlasRegion Paint(Sprite sprite, int width, int height)
    {
        if (Math.Max(width, height) <= pageSize / 3)
            return Add(width, height, canvas => sprite.Paint(canvas, width, height));
        var picture = sprite.Painted(width, height);
        loosePictures.Add(picture);
        return Whole(picture);
    }

    static void Discard<TPicture>(List<TPicture> pictures, int keep) where TPicture : Texture
    {
        for (var i = keep; i < pictures.Count; i++) pictures[i].Discard();
        if (pictures.Count > keep) pictures.RemoveRange(keep, pictures.Count - keep);
    }

    AtlasGlyph Paint(GlyphKey key)
    {
        var text = key.Rune.ToString();
        var box = Measure(key, text);
        var region = Add(box.Width, box.Height, canvas =>
        {
            using var font = key.CreateFont();
            using var paint = key.CreatePaint();
            canvas.DrawText(text, key.Shift - box.Left, -box.Top, SKTextAlign.Left, font, paint);
        });
        return new AtlasGlyph(region, new Rect(box.Left, box.Top, box.Width, box.Height));
    }

    static SKRectI Measure(GlyphKey key, string text)
    {
        using var font = key.CreateFont();
        using var paint = key.CreatePaint();
        font.MeasureText(text, out var bounds, paint);
        bounds.Inflate(key.Outline + 1, key.Outline + 1);
        return SKRectI.Ceiling(bounds, outwards: true);
    }

    // Half as tall as wide, as a drive's interface fills about a third of a square page.
    int PageHeight => pageSize / 2;

    AtlasRegion Add(int width, int height, Action<SKCanvas> draw)
    {
        // A piece's cell holds its margin and its neighbour's.
        var (cellWidth, cellHeight) = (width + Gutter, height + Gutter);
        if (Spot(cellWidth, cellHeight) is not { } cell)
        {
            OpenPage();
            cell = Spot(cellWidth, cellHeight)!.Value;
        }
        Raise(cell.X, cellWidth, cell.Y + cellHeight);

        var page = pages[pagesInUse - 1];
        var corner = new Vector2(cell.X, cell.Y) + new Vector2(AtlasPage.Margin);
        page.Add(new SKPointI((int)corner.X, (int)corner.Y), new SKSizeI(width, height), draw);
        var size = new Vector2(pageSize, PageHeight);
        return new AtlasRegion(page, new Rect(corner / size, new Vector2(width, height) / size));
    }

    // Where a cell can rest highest up the page: at the start of a step, and on the lowest step beneath it. Filling
    // from the top down like this leaves little room unused between pieces of different heights.
    (int X, int Y)? Spot(int width, int height)
    {
        (int X, int Y)? best = null;
        for (var i = 0; i < skyline.Count && skyline[i].X + width <= pageSize; i++)
        {
            var (x, y) = skyline[i];
            for (var j = i + 1; j < skyline.Count && skyline[j].X < x + width; j++) y = Math.Max(y, skyline[j].Y);
            if (y + height <= PageHeight && y < (best?.Y ?? int.MaxValue)) best = (x, y);
        }
        return best;
    }

    // The steps beneath a new cell give way to one at its foot.
    void Raise(int x, int width, int foot)
    {
        var (first, end) = (0, x + width);
        while (skyline[first].X != x) first++;
        var after = first;
        while (after < skyline.Count && skyline[after].X < end) after++;
        var beyond = skyline[after - 1].Y;
        skyline.RemoveRange(first, after - first);
        skyline.Insert(first, (x, foot));
        if (end < pageSize && (first + 1 == skyline.Count || skyline[first + 1].X > end))
            skyline.Insert(first + 1, (end, beyond));
    }

    void OpenPage()
    {
        if (pagesInUse == pages.Count) pages.Add(new AtlasPage(pageSize, PageHeight));
        pages[pagesInUse++].Erase();
        skyline.Clear();
        skyline.Add((0, 0));
    }
}
