/*
 * Pairs a colour texture and an optional depth texture with a framebuffer made on first use. The
 * textures have no storage and Width and Height are 0 until Resize is called, so that comes before
 * any drawing or copying. A pass then calls Use, draws, and samples Color or Depth, or copies the
 * colour on with CopyTo. The copies leave the framebuffers that they used bound, so the next pass
 * has to choose its own target with Use.
 */
namespace Kerbside.Desktop;

/// <summary>A picture that can be drawn into and then sampled.</summary>
sealed unsafe class RenderTarget(bool withDepth) : IDisposable
{
    /// <summary>
    /// OpenGL's name for the window's own framebuffer, so Use and CopyTo take the window like any
    /// other target.
    /// </summary>
    public const uint Window = 0;

    public uint Color { get; } = NewTexture(Sampler.Picture, GLEnum.ClampToEdge);
    public uint Depth { get; } = withDepth ? NewTexture(Sampler.Picture, GLEnum.ClampToEdge) : 0;
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Made on first use, since most textures are never drawn into.</summary>
    public uint Framebuffer => framebuffer ??= NewFramebuffer();

    uint? framebuffer;

    public static void Use(uint framebuffer, int width, int height)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void Use() => Use(Framebuffer, Width, Height);

    public void Resize(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        // An unchanged size keeps both storage and contents, so this can be called every frame.
        // The texture names stay the same when the size does change, so the framebuffer need not
        // be made again.
        if ((width, height) == (Width, Height)) return;
        (Width, Height) = (width, height);
        Allocate(Color, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        if (withDepth) Allocate(Depth, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent, PixelType.Float);
    }

    /// <summary>Gives its memory back until it is next resized.</summary>
    public void Release() => Resize(1, 1);

    public void CopyTo(uint target, int width, int height, bool upsideDown = false)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        // Swapping the destination's edges makes the blit flip the picture: at height 480, upside
        // down runs from 480 to 0.
        var (bottom, top) = upsideDown ? (height, 0) : (0, height);
        Gl.BlitFramebuffer(
            0, 0, Width, Height, 0, bottom, width, top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
    }

    /// <summary>Takes a picture of its own size from the bottom left corner of another.</summary>
    public void CopyFrom(uint source)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, Framebuffer);
        Gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        if (framebuffer is { } made) Gl.DeleteFramebuffer(made);
        Gl.DeleteTexture(Color);
        // Depth is 0 when there is none, which OpenGL ignores here.
        Gl.DeleteTexture(Depth);
    }

    void Allocate(uint texture, InternalFormat format, PixelFormat channels, PixelType type)
    {
        // TexImage2D acts on the bound texture. Null reserves room without filling it, so the
        // contents are undefined until something is drawn.
        Bind(Sampler.Picture, texture);
        Gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)Width, (uint)Height, 0, channels, type, null);
    }

    uint NewFramebuffer()
    {
        var made = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, made);
        Attach(FramebufferAttachment.ColorAttachment0, Color);
        // Without depth this attaches texture 0, which leaves the point empty and the target with
        // colour alone.
        Attach(FramebufferAttachment.DepthAttachment, Depth);
        return made;
    }

    static void Attach(FramebufferAttachment point, uint texture) =>
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, point, TextureTarget.Texture2D, texture, 0);
}
