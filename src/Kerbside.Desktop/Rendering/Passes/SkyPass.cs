namespace Kerbside.Desktop;

/// <summary>Draws the sky and, once for each weather, the map of the surroundings that glossy things reflect.</summary>
sealed class SkyPass
{
    const int SurroundingsSize = 256;

    readonly GpuResources gpu;
    readonly Shader shader = new("screen.vert", "sky.frag");
    readonly RenderTarget surroundings = new(withDepth: false);
    Weather? painted;

    public SkyPass(GpuResources gpu)
    {
        this.gpu = gpu;
        surroundings.Resize(SurroundingsSize, SurroundingsSize);
    }

    /// <summary>The view's uniforms must be in place.</summary>
    public void PrepareSurroundings(Weather weather)
    {
        if (ReferenceEquals(weather, painted)) return;
        painted = weather;
        surroundings.Use();
        Cover(ShaderFeatures.Surroundings);
        Bind(Sampler.Surroundings, surroundings.Color);
        MakeMips();

        // The shader picks the level itself, by how rough a surface is.
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, 0f);
    }

    /// <summary>After everything opaque, so that only the pixels left uncovered are shaded.</summary>
    public void Draw() => Cover(ShaderFeatures.None);

    void Cover(ShaderFeatures features)
    {
        Gl.Disable(EnableCap.CullFace);
        shader.Use(features);
        gpu.CoverTarget();
    }
}
