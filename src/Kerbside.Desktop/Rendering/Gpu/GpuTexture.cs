namespace Kerbside.Desktop;

/// <summary>A <see cref="Texture"/> on the GPU: its painted pixels, or a view that was drawn into it.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly RenderTarget storage = new(withDepth: false);
    int? uploadedVersion;
    bool hasMips;

    /// <summary>Whether the renderer has drawn into it, so that the texture's own pixels do not count.</summary>
    public bool IsRendered { get; private set; }

    /// <param name="shrinks">Whether it may be shown much smaller than it is.</param>
    public void Bind(Texture source, bool shrinks)
    {
        if (!IsRendered && uploadedVersion != source.Version) Upload(source);
        Graphics.Bind(Sampler.Picture, storage.Color);
        if (!shrinks || hasMips) return;
        MakeMips();
        hasMips = true;
    }

    /// <summary>Takes over a drawn view, turned so that its first row is the top one.</summary>
    public void Receive(RenderTarget drawn, Texture source)
    {
        storage.Resize(source.Width, source.Height);
        drawn.CopyTo(storage.Framebuffer, source.Width, source.Height, upsideDown: true);
        IsRendered = true;
        DropMips();
    }

    public void Dispose() => storage.Dispose();

    void Upload(Texture source)
    {
        storage.Resize(source.Width, source.Height);
        DropMips();
        Gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, (uint)source.Width, (uint)source.Height, PixelFormat.Rgba,
            PixelType.UnsignedByte, (void*)source.Pixels.GetPixels());
        uploadedVersion = source.Version;
        source.ReleasePixels();
    }

    void DropMips()
    {
        Graphics.Bind(Sampler.Picture, storage.Color);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        hasMips = false;
    }
}
