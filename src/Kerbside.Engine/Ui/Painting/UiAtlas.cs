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
    const int MostPages = 4;
    const int MostLoosePictures = 48;

    readonly List<AtlasPage> pages = [];
    readonly List<Texture> loosePictures = [];
    readonly Dictionary<(Sprite, int, int), AtlasRegion> sprites = [];
    readonly Dictionary<GlyphKey, AtlasGlyph> glyphs = [];
    int pageSize, pagesInUse;
    int shelfX, shelfY, shelfHeight;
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

    AtlasRegion Add(int width, int height, Action<SKCanvas> draw)
    {
        if (shelfX + width + Gutter > pageSize) (shelfX, shelfY, shelfHeight) = (Gutter, shelfY + shelfHeight, 0);
        if (shelfY + height + Gutter > pageSize) OpenPage();

        var page = pages[pagesInUse - 1];
        page.Add(new SKPointI(shelfX, shelfY), new SKSizeI(width, height), draw);

        var uv = new Rect(new Vector2(shelfX, shelfY) / pageSize, new Vector2(width, height) / pageSize);
        shelfX += width + Gutter;
        shelfHeight = Math.Max(shelfHeight, height + Gutter);
        return new AtlasRegion(page, uv);
    }

    void OpenPage()
    {
        if (pagesInUse == pages.Count) pages.Add(new AtlasPage(pageSize));
        pages[pagesInUse++].Erase();
        (shelfX, shelfY, shelfHeight) = (Gutter, Gutter, 0);
    }
}
