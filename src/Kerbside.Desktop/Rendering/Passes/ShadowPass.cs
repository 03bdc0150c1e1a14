namespace Kerbside.Desktop;

/// <summary>
/// Draws the sun's shadow map in two layers: a sharp one around the camera, every frame, and a wide one of big
/// things that stand still, only when the camera has moved on. A pixel reads one or the other, never both.
/// </summary>
sealed unsafe class ShadowPass(GpuResources gpu)
{
    const TextureTarget Kind = TextureTarget.Texture2DArray;
    const int BestResolution = 1024;
    const float FarToNear = 5.5f;

    // Shares of a layer's side: how far ahead of the camera its centre lies, and how far the wide one may lag.
    const float NearAhead = 0.36f;
    const float FarAhead = 0.25f;
    const float FarSlack = 0.1f;

    const float SmallestFarCaster = 7;

    // Where a texel is this wide, in metres, cars and people cast the same shadow with the mesh meant for the distance.
    const float CoarseTexel = 0.04f;
    const float CoarseCasterDistance = 35;

    readonly Shader shader = gpu.NewShader("shadow.vert", "shadow.frag");
    readonly uint map = NewTexture(Sampler.ShadowMap, GLEnum.ClampToEdge, Kind);
    readonly uint[] layers = [Gl.GenFramebuffer(), Gl.GenFramebuffer()];
    int resolution;
    ShadowCascade far;
    object? farSubject;

    /// <param name="subject">What is being drawn, such as the scene. Another one outdates the wide layer.</param>
    public ShadowLookup Draw(Stage stage, in View view, int wantedResolution, object subject)
    {
        Bind(Sampler.ShadowMap, map, Kind);
        if (resolution != wantedResolution) Allocate(wantedResolution);
        var (near, wide) = LayersFor(view, resolution);
        if (subject != farSubject || wide.Side != far.Side || wide.ToSun != far.ToSun
            || Vector3.Distance(wide.Centre, far.Centre) > wide.Side * FarSlack)
        {
            (far, farSubject) = (wide, subject);
            DrawLayer(1, far, stage, onlyScenery: true);
        }
        DrawLayer(0, near, stage, onlyScenery: false);
        return new ShadowLookup(near, far, resolution);
    }

    /// <summary>The squares that the two layers cover for a view: nothing outside them shades it.</summary>
    public static (ShadowCascade Near, ShadowCascade Wide) LayersFor(in View view, int resolution)
    {
        // A coarser map covers less ground, so that its texels grow only by the root.
        var side = view.Weather.ShadowReach * MathF.Sqrt(resolution / (float)BestResolution);
        return (Ahead(view, side, NearAhead, resolution), Ahead(view, side * FarToNear, FarAhead, resolution));
    }

    static ShadowCascade Ahead(in View view, float side, float share, int resolution) =>
        new(view.Eye + view.Pose.Forward * side * share, side, view.Weather.ToSun, resolution);

    void DrawLayer(int layer, in ShadowCascade cascade, Stage stage, bool onlyScenery)
    {
        RenderTarget.Use(layers[layer], resolution, resolution);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
        Gl.Enable(EnableCap.DepthTest);
        Gl.Enable(EnableCap.PolygonOffsetFill);
        Gl.PolygonOffset(factor: 1.2f, units: 2);
        Gl.FrontFace(FrontFaceDirection.CW);
        var program = shader.Use();
        foreach (ref readonly var staged in stage.Models)
        {
            if (!staged.Model.CastsShadows || staged.IsMirrorImage || !cascade.Frustum.Touches(staged.Bounds)) continue;
            var moves = staged.Model.Entity.Layer is Layer.Vehicles or Layer.Pedestrians;
            if (onlyScenery && (moves || staged.Bounds.Size.Length() < SmallestFarCaster)) continue;

            // Cars and people are closed shapes; a sign or an awning must cast from either side.
            Switch(EnableCap.CullFace, moves);
            program.Set(Uniform.Model, staged.Model.Transform.ToWorld * cascade.ToClip);

            // Not the car that the camera is in: the sun must come through its windows.
            var isCoarse = moves && cascade.TexelSize > CoarseTexel
                && staged.Distance is > 0 and < CoarseCasterDistance;
            var mesh = (isCoarse ? staged.Model.MeshAt(CoarseCasterDistance) : null) ?? staged.Mesh;
            DrawOpaqueRuns(staged, gpu.Meshes[mesh], cascade.Frustum);
        }
        Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    void DrawOpaqueRuns(in StagedModel staged, GpuMesh mesh, in Frustum frustum)
    {
        var cells = mesh.CellsSeen(staged.Model.Transform.ToWorld, frustum);
        foreach (var run in mesh.Runs)
        {
            if (staged.MaterialOf(run.Slot).Blending == Blending.Opaque) mesh.Draw(run, cells);
        }
    }

    void Allocate(int size)
    {
        resolution = size;
        Gl.TexImage3D(Kind, 0, InternalFormat.DepthComponent32f, (uint)size, (uint)size, (uint)layers.Length, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        Gl.TexParameter(Kind, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        for (var layer = 0; layer < layers.Length; layer++)
        {
            Gl.BindFramebuffer(FramebufferTarget.Framebuffer, layers[layer]);
            Gl.FramebufferTextureLayer(
                FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, map, 0, layer);
            Gl.DrawBuffer(DrawBufferMode.None);
            Gl.ReadBuffer(ReadBufferMode.None);
        }
    }
}
