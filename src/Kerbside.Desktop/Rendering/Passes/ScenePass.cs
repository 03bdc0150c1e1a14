/*
 * Uploads the view's uniforms first, since repainting the surroundings needs them. That repaint
 * binds a target of its own, so the caller's is bound afterwards. Opaque models then fill the
 * depth buffer, which sky, blended models and particles leave unwritten.
 */
namespace Kerbside.Desktop;

/// <summary>Draws one view of a stage: opaque models, the sky behind them, then whatever is seen through.</summary>
sealed class ScenePass(GpuResources gpu)
{
    readonly uint uniforms = Gl.GenBuffer();
    readonly ModelPass models = new(gpu);
    readonly SkyPass sky = new(gpu);
    readonly ParticlePass particles = new(gpu);

    public void Draw(Stage stage, in View view, in ShadowLookup shadows, RenderTarget target)
    {
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, uniforms);
        Gl.BufferData<ViewUniforms>(BufferTargetARB.UniformBuffer, [new(view, shadows)], BufferUsageARB.StreamDraw);
        sky.PrepareSurroundings(view.Weather);
        models.Collect(stage, view, shadows);
        gpu.RefreshPatterns();

        target.Use();
        // The sky paints whatever stays uncovered, so colour is cleared only without it.
        Gl.Clear(ClearBufferMask.DepthBufferBit | (view.ShowsSky ? 0 : ClearBufferMask.ColorBufferBit));
        Gl.Enable(EnableCap.DepthTest);
        models.DrawOpaque(stage, view);

        Gl.DepthMask(false);
        if (view.ShowsSky) sky.Draw();
        Gl.Enable(EnableCap.Blend);
        models.DrawBlended(stage, view);
        particles.Draw(stage, view);

        // Clearing depth obeys this mask, so left off it would keep the next pass from emptying
        // its depth buffer.
        Gl.DepthMask(true);
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
    }
}
