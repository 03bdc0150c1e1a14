using SkiaSharp;

namespace Kerbside.Desktop;

/// <summary>
/// Every <see cref="Pattern"/> as a layer of one texture, kept up with as more are made. A new one may turn up in
/// the middle of a drive, so it costs only its own painting and its own mip levels.
/// </summary>
sealed unsafe class PatternArray
{
    const TextureTarget Kind = TextureTarget.Texture2DArray;
    const int LayersAtATime = 16;

    static readonly int Levels = BitOperations.Log2(Pattern.Size) + 1;

    readonly uint texture = NewTexture(Sampler.Patterns, GLEnum.Repeat, Kind);
    int capacity;
    int filled;

    public PatternArray() => FilterWithMips(Kind);

    public void Refresh()
    {
        var layers = Pattern.Count + 1;
        if (layers == filled) return;
        Bind(Sampler.Patterns, texture, Kind);
        if (layers > capacity) Grow((layers / LayersAtATime + 1) * LayersAtATime);
        for (; filled < layers; filled++)
            Fill(filled, level: 0, filled == 0 ? Pattern.PaintPlain() : Pattern.At(filled).Paint());
    }

    static void Fill(int layer, int level, SKBitmap picture)
    {
        using (picture)
        {
            Write(level, layer, layerCount: 1, (void*)picture.GetPixels());
            if (picture.Width == 1) return;
            var half = picture.Info.WithSize(picture.Width / 2, picture.Height / 2);
            Fill(layer, level + 1, picture.Resize(half, new SKSamplingOptions(SKFilterMode.Linear)));
        }
    }

    static void Write(int level, int firstLayer, int layerCount, void* pixels) =>
        Gl.TexSubImage3D(Kind, level, 0, 0, firstLayer, SideOf(level), SideOf(level), (uint)layerCount,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

    static uint SideOf(int level) => (uint)Pattern.Size >> level;

    void Grow(int layers)
    {
        var kept = new nint[Levels];
        for (var level = 0; level < Levels && capacity > 0; level++)
        {
            kept[level] = (nint)NativeMemory.Alloc(SideOf(level) * SideOf(level) * (uint)capacity, sizeof(uint));
            Gl.GetTexImage(Kind, level, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)kept[level]);
        }
        for (var level = 0; level < Levels; level++)
        {
            Gl.TexImage3D(Kind, level, InternalFormat.Rgba8, SideOf(level), SideOf(level), (uint)layers, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
            if (capacity > 0) Write(level, firstLayer: 0, capacity, (void*)kept[level]);
            NativeMemory.Free((void*)kept[level]);
        }
        capacity = layers;
    }
}
