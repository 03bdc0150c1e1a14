namespace Kerbside.Desktop;

/// <summary>The texture units, each named as the shaders name its sampler.</summary>
enum Sampler { Picture, Patterns, ShadowMap, Surroundings, Noise, Depth, Halo }

/// <summary>The window's OpenGL context and the few facts about it that drawing depends on.</summary>
static class Graphics
{
    const float Anisotropy = 8;

    // Without anisotropic filtering, a sharper mip level keeps roads and signs legible at a slant.
    const float MipBias = -0.9f;

    const int TrianglesPerFlush = 12_000;

    static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];
    static bool anisotropic;
    static int unflushedTriangles;

    public static GL Gl { get; private set; } = null!;

    /// <summary>Whether the processor is doing the graphics card's work.</summary>
    public static bool IsSoftware { get; private set; }

    public static void Attach(GL context)
    {
        Gl = context;
        var name = Gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareNames.Any(software => name.Contains(software, StringComparison.OrdinalIgnoreCase));
        anisotropic = !IsSoftware && Gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>
    /// A software rasteriser's threads sit idle until it is flushed. Flushing now and then lets them shade one lot
    /// of triangles while this thread sets up the next.
    /// </summary>
    public static void CountTriangles(int drawn)
    {
        unflushedTriangles += drawn;
        if (unflushedTriangles >= TrianglesPerFlush) Flush();
    }

    public static void Flush()
    {
        unflushedTriangles = 0;
        if (IsSoftware) Gl.Flush();
    }

    public static void Switch(EnableCap feature, bool on)
    {
        if (on) Gl.Enable(feature);
        else Gl.Disable(feature);
    }

    public static void Bind(Sampler sampler, uint texture, TextureTarget kind = TextureTarget.Texture2D)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)sampler);
        Gl.BindTexture(kind, texture);
    }

    /// <summary>A bound texture without storage, filtered linearly.</summary>
    public static uint NewTexture(Sampler sampler, GLEnum wrap, TextureTarget kind = TextureTarget.Texture2D)
    {
        var texture = Gl.GenTexture();
        Bind(sampler, texture, kind);
        Gl.TexParameter(kind, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        Gl.TexParameter(kind, TextureParameterName.TextureWrapS, (int)wrap);
        Gl.TexParameter(kind, TextureParameterName.TextureWrapT, (int)wrap);
        return texture;
    }

    /// <summary>Builds the bound texture's smaller levels, and filters with them.</summary>
    public static void MakeMips()
    {
        Gl.GenerateMipmap(TextureTarget.Texture2D);
        FilterWithMips(TextureTarget.Texture2D);
    }

    /// <summary>As well as is affordable.</summary>
    public static void FilterWithMips(TextureTarget kind)
    {
        var filter = IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        Gl.TexParameter(kind, TextureParameterName.TextureMinFilter, (int)filter);
        if (anisotropic) Gl.TexParameter(kind, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
        else Gl.TexParameter(kind, TextureParameterName.TextureLodBias, MipBias);
    }

    public static unsafe void FloatAttribute(uint index, int floats, int stride, int offset)
    {
        Gl.EnableVertexAttribArray(index);
        Gl.VertexAttribPointer(index, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
    }

    /// <summary>Four bytes, which the shader reads as 0 to 1.</summary>
    public static unsafe void ByteAttribute(uint index, int stride, int offset)
    {
        Gl.EnableVertexAttribArray(index);
        Gl.VertexAttribPointer(index, 4, VertexAttribPointerType.UnsignedByte, true, (uint)stride, (void*)offset);
    }
}
