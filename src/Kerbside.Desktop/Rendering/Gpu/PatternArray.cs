using SkiaSharp;

namespace Kerbside.Desktop;

/// <summary>
/// Every <see cref="Pattern"/> as a layer of one texture, kept up with as more are made. A new one may turn up in
/// the middle of a drive, so there are layers to spare, and it costs only its own painting and its own mip levels.
/// </summary>
sealed unsafe class PatternArray
{
    const TextureTarget Kind = TextureTarget.Texture2DArray;

    // Room for the city, which has the most patterns of any map.
    const int FewestLayers = 100;
    const int SpareLayers = 12;
    const int MostLayers = byte.MaxValue + 1;

    // Enough to keep every processor busy, without holding all the pictures at once.
    const int PaintedAtATime = 8;

    static readonly int Levels = BitOperations.Log2(Pattern.Size) + 1;

    uint texture;
    int capacity;
    int filled;

    public void Refresh()
    {
        var layers = Pattern.Count + 1;
        if (layers == filled) return;
        if (layers > capacity) StartAfresh(Math.Clamp(layers + SpareLayers, FewestLayers, MostLayers));
        Bind(Sampler.Patterns, texture, Kind);
        while (filled < layers)
        {
            var painted = new SKBitmap[Math.Min(layers - filled, PaintedAtATime)][];
            Parallel.For(0, painted.Length, i => painted[i] = PaintLevels(filled + i));
            foreach (var levels in painted) Write(filled++, levels);
        }
    }

    static SKBitmap[] PaintLevels(int layer)
    {
        var levels = new SKBitmap[Levels];
        levels[0] = layer == 0 ? Pattern.PaintPlain() : Pattern.At(layer).Paint();
        for (var level = 1; level < Levels; level++)
        {
            var half = levels[0].Info.WithSize(Pattern.Size >> level, Pattern.Size >> level);
            levels[level] = levels[level - 1].Resize(half, new SKSamplingOptions(SKFilterMode.Linear));
        }
        return levels;
    }

    static void Write(int layer, SKBitmap[] levels)
    {
        foreach (var (level, picture) in levels.Index())
        {
            Gl.TexSubImage3D(Kind, level, 0, 0, layer, SideOf(level), SideOf(level), depth: 1, PixelFormat.Rgba,
                PixelType.UnsignedByte, (void*)picture.GetPixels());
            picture.Dispose();
        }
    }

    static uint SideOf(int level) => (uint)Pattern.Size >> level;

    // Painting everything again is about as quick as copying it over, and needs no room for a second texture.
    void StartAfresh(int layers)
    {
        Gl.DeleteTexture(texture);
        texture = NewTexture(Sampler.Patterns, GLEnum.Repeat, Kind);
        FilterWithMips(Kind);
        for (var level = 0; level < Levels; level++)
        {
            Gl.TexImage3D(Kind, level, InternalFormat.Rgba8, SideOf(level), SideOf(level), (uint)layers, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }
        (capacity, filled) = (layers, 0);
    }
}
