namespace Kerbside.Desktop;

/// <summary>Brings the drawn scene to the window: effects at the scene's own resolution, then enlargement.</summary>
sealed class FinishPass(GpuResources gpu)
{
    const int HaloHeight = 144;
    const float HaloStrength = 2;

    /// <summary>As a share of the picture's height.</summary>
    const float WidestBlur = 1 / 800f;

    // Up to this size, 1080p at the medium scale, a finished scene has a picture of its own. A larger one is finished
    // into the window's corner and copied back into the scene's picture to be enlarged. That costs a few per cent of
    // a frame, but a picture of its own would cost as much memory as the scene's colour: 14 MB in a 4K window.
    const int LargestFinishedPicture = 1248 * 702;

    readonly Shader bloomShader = gpu.NewShader("screen.vert", "bloom.frag");
    readonly Shader finishShader = gpu.NewShader("screen.vert", "finish.frag");
    readonly RenderTarget halo = new(withDepth: false);
    readonly RenderTarget haloAcross = new(withDepth: false);
    readonly RenderTarget finished = new(withDepth: false);

    /// <param name="scene">No larger than the window. Its picture is spent: it may hold the finished one after.</param>
    public void Draw(RenderTarget scene, Camera camera, int width, int height)
    {
        var bloom = PostProcessing.Current?.Bloom is { Active: true } glow ? glow : null;
        var focus = PostProcessing.Current?.DepthOfField is { Active: true } lens ? lens : null;
        var features = (camera.AntiAliasing == AntiAliasing.None ? 0 : ShaderFeatures.SmoothEdges)
            | (bloom is null ? 0 : ShaderFeatures.Bloom)
            | (focus is null ? 0 : ShaderFeatures.DepthOfField);
        if (features == ShaderFeatures.None)
        {
            scene.CopyTo(RenderTarget.Window, width, height);
            return;
        }

        if (bloom is not null) DrawHalo(scene);
        var enlarges = (scene.Width, scene.Height) != (width, height);
        var apart = enlarges && scene.Width * scene.Height <= LargestFinishedPicture;
        if (apart) finished.Resize(scene.Width, scene.Height);
        else finished.Release();
        RenderTarget.Use(apart ? finished.Framebuffer : RenderTarget.Window, scene.Width, scene.Height);

        var program = finishShader.Use(features);
        var strength = HaloStrength * (bloom?.Strength ?? 0);
        program.Set(Uniform.Settings, new Vector4(PixelOf(scene), strength, WidestBlur * scene.Height));
        if (focus is not null)
        {
            var depthRange = 1 - camera.Near / camera.Far;
            program.Set(Uniform.Focus, new Vector4(camera.Near, depthRange, focus.SharpUntil, focus.BlurredFrom));
        }
        Bind(Sampler.Picture, scene.Color);
        Bind(Sampler.Depth, scene.Depth);
        Bind(Sampler.Halo, halo.Color);
        gpu.CoverTarget();
        if (apart) finished.CopyTo(RenderTarget.Window, width, height);
        else if (enlarges)
        {
            // The scene's own picture is done with.
            scene.CopyFrom(RenderTarget.Window);
            scene.CopyTo(RenderTarget.Window, width, height);
        }
    }

    static Vector2 PixelOf(RenderTarget target) => Vector2.One / new Vector2(target.Width, target.Height);

    void DrawHalo(RenderTarget scene)
    {
        halo.Resize(HaloHeight * scene.Width / scene.Height, HaloHeight);
        haloAcross.Resize(halo.Width, halo.Height);
        var pixel = PixelOf(halo);
        Filter(scene, halo, ShaderFeatures.Gather, pixel / 4);
        Filter(halo, haloAcross, ShaderFeatures.None, pixel * Vector2.UnitX);
        Filter(haloAcross, halo, ShaderFeatures.None, pixel * Vector2.UnitY);
    }

    void Filter(RenderTarget from, RenderTarget to, ShaderFeatures features, Vector2 step)
    {
        to.Use();
        Bind(Sampler.Picture, from.Color);
        bloomShader.Use(features).Set(Uniform.Settings, new Vector4(step, 0, 0));
        gpu.CoverTarget();
    }
}
