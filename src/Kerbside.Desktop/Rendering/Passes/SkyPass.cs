namespace Kerbside.Desktop;

/// <summary>Draws the sky and, once for each weather, the map of the surroundings that glossy things reflect.</summary>
sealed class SkyPass
{
    const int SurroundingsSize = 256;

    // The map is painted once for each weather, so its variant would only take room until the next. Pictures of
    // other places are taken in their own weather, a frame or two apart, and those want it kept in the meantime.
    const int DrawsToForgetSurroundings = 60;

    readonly GpuResources gpu;
    readonly Shader shader;
    readonly RenderTarget surroundings = new(withDepth: false);
    Weather? painted;
    int drawsSincePainted;

    public SkyPass(GpuResources gpu)
    {
        this.gpu = gpu;
        shader = gpu.NewShader("screen.vert", "sky.frag");
        surroundings.Resize(SurroundingsSize, SurroundingsSize);
    }

    /// <summary>The view's uniforms must be in place.</summary>
    public void PrepareSurroundings(Weather weather)
    {
        if (ReferenceEquals(weather, painted)) return;
        painted = weather;
        surroundings.Use();
        Cover(ShaderFeatures.Surroundings);
        drawsSincePainted = 0;
        Bind(Sampler.Surroundings, surroundings.Color);
        MakeMips();

        // The shader picks the level itself, by how rough a surface is.
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, 0f);
    }

    /// <summary>After everything opaque, so that only the pixels left uncovered are shaded.</summary>
    public void Draw()
    {
        if (++drawsSincePainted == DrawsToForgetSurroundings) shader.Forget(ShaderFeatures.Surroundings);
        Cover(ShaderFeatures.None);
    }

    void Cover(ShaderFeatures features)
    {
        Gl.Disable(EnableCap.CullFace);
        shader.Use(features);
        gpu.CoverTarget();
    }
}
