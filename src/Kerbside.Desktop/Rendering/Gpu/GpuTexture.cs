namespace Kerbside.Desktop;

/// <summary>A <see cref="Texture"/> on the GPU: its painted pixels, or a view that was drawn into it.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly RenderTarget storage = new(withDepth: false);
    int? uploadedVersion;
    int piecesTaken;
    bool hasMips;

    /// <summary>Whether the renderer has drawn into it, so that the texture's own pixels do not count.</summary>
    public bool IsRendered { get; private set; }

    /// <param name="shrinks">Whether it may be shown much smaller than it is.</param>
    public void Bind(Texture source, bool shrinks)
    {
        if (source is AtlasPage page) TakeNewPieces(page);
        else if (!IsRendered && uploadedVersion != source.Version) Upload(source);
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

    // A whole page would be a large upload for a glyph or two, and a copy of it as large again.
    void TakeNewPieces(AtlasPage page)
    {
        if (uploadedVersion != page.Version)
        {
            storage.Resize(page.Width, page.Height);
            (uploadedVersion, piecesTaken) = (page.Version, 0);
        }
        if (piecesTaken == page.PieceCount) return;
        Graphics.Bind(Sampler.Picture, storage.Color);
        for (; piecesTaken < page.PieceCount; piecesTaken++)
        {
            var (corner, pixels) = page.PaintPiece(piecesTaken);
            using (pixels)
            {
                Gl.TexSubImage2D(TextureTarget.Texture2D, 0, corner.X, corner.Y, (uint)pixels.Width,
                    (uint)pixels.Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
            }
        }
    }

    void DropMips()
    {
        Graphics.Bind(Sampler.Picture, storage.Color);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        hasMips = false;
    }
}
