namespace Kerbside.Desktop;

/// <summary>Every <see cref="Pattern"/> as a layer of one texture, kept up with as more are made.</summary>
sealed unsafe class PatternArray
{
    const TextureTarget Kind = TextureTarget.Texture2DArray;
    const int LayersAtATime = 16;

    readonly uint texture = NewTexture(Sampler.Patterns, GLEnum.Repeat, Kind);
    int capacity;
    int filled;

    public void Refresh()
    {
        var layers = Pattern.Count + 1;
        if (layers == filled) return;
        Bind(Sampler.Patterns, texture, Kind);
        if (layers > capacity) Grow(layers);
        for (; filled < layers; filled++)
        {
            using var pixels = filled == 0 ? Pattern.PaintPlain() : Pattern.At(filled).Paint();
            Gl.TexSubImage3D(Kind, 0, 0, 0, filled, Pattern.Size, Pattern.Size, 1, PixelFormat.Rgba,
                PixelType.UnsignedByte, (void*)pixels.GetPixels());
        }
        MakeMips(Kind);
    }

    void Grow(int layers)
    {
        capacity = (layers + LayersAtATime - 1) / LayersAtATime * LayersAtATime;
        filled = 0;
        Gl.TexImage3D(Kind, 0, InternalFormat.Rgba8, Pattern.Size, Pattern.Size, (uint)capacity, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
    }
}
