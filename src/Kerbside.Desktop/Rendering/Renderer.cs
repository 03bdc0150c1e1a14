namespace Kerbside.Desktop;

/// <summary>Draws a frame: new portraits, cameras with targets, the main camera, and the interface on top.</summary>
sealed class Renderer
{
    readonly GpuResources gpu = new();
    readonly Stage stage = new();
    readonly OcclusionMap occlusion = new();
    readonly RenderTarget mainTarget = new(withDepth: true);
    readonly RenderTarget asideTarget = new(withDepth: true);
    readonly ShadowPass shadows;
    readonly ScenePass scene;
    readonly PortraitPass portraits;
    readonly FinishPass finish;
    readonly InterfacePass overlay;
    bool showedWorld;
    int lastArea;
    QualityProfile? lastQuality;

    public Renderer()
    {
        shadows = new ShadowPass(gpu);
        scene = new ScenePass(gpu);
        portraits = new PortraitPass(gpu, shadows, scene);
        finish = new FinishPass(gpu);
        overlay = new InterfacePass(gpu);
    }

    /// <summary>Whether the last frame showed a portrait that has yet to be taken.</summary>
    public bool OwesPortraits => portraits.OwesAny;

    public void Draw(UiDrawList ui, int width, int height)
    {
        if (width * height < lastArea) gpu.TrimSoon();
        lastArea = width * height;
        MakeRoom();
        portraits.TakeNext(ui);
        var shadows = Camera.Main is { } main ? DrawMain(main, width, height) : ClearWindow(width, height);
        foreach (var camera in Camera.All)
        {
            if (camera.Target is { } target) DrawAside(camera, target, shadows);
        }
        overlay.Draw(ui, width, height);
    }

    // A scene's memory should be back before the next takes its own, and so should that of the screen between them.
    void MakeRoom()
    {
        // Another quality draws with other variants.
        if (Quality.Profile != lastQuality) gpu.ForgetVariants();
        lastQuality = Quality.Profile;

        var showsWorld = Camera.Main is not null;
        if (showsWorld != showedWorld) gpu.Release();
        else gpu.Sweep();
        showedWorld = showsWorld;
    }

    /// <returns>Its shadows.</returns>
    ShadowLookup DrawMain(Camera camera, int width, int height)
    {
        var view = View.Of(camera);
        if (occlusion.Suits(view)) view = view with { Occlusion = occlusion };
        stage.Gather(camera, view);
        var lookup = RenderPipelineSettings.Shadows
            ? shadows.Draw(stage, view, RenderPipelineSettings.ShadowResolution, Scenes.Current)
            : default;
        var scale = RenderPipelineSettings.RenderScale;
        mainTarget.Resize((int)MathF.Round(width * scale), (int)MathF.Round(height * scale));
        scene.Draw(stage, view, lookup, mainTarget);
        finish.Draw(mainTarget, camera, width, height);
        Flush();
        if (IsSoftware) occlusion.Capture(mainTarget, view);
        return lookup;
    }

    // A small second view borrows the main view's shadows, as its own would double the cost of the frame's dearest
    // pass. So it is drawn with the same variants of the shader, rather than others of its own.
    void DrawAside(Camera camera, Texture target, in ShadowLookup shadows)
    {
        var view = View.Of(camera);
        stage.Gather(camera, view);
        asideTarget.Resize(target.Width, target.Height);
        scene.Draw(stage, view, shadows, asideTarget);
        gpu.Textures[target].Receive(asideTarget, target);
    }

    ShadowLookup ClearWindow(int width, int height)
    {
        stage.Clear();
        RenderTarget.Use(RenderTarget.Window, width, height);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        return default;
    }
}
