/*
 * Sorts the visible parts of a stage's models into an opaque and a blended queue, then draws each
 * queue while changing as little OpenGL state as it can. Collect comes first, and fills both
 * queues with draws that refer to models by their index in the stage. So the stage's models must
 * stay as they are until DrawOpaque and DrawBlended have run. Both end in DrawAll, which sets the
 * program, material, lights and model matrix only when they differ from the previous draw's.
 */
namespace Kerbside.Desktop;

/// <summary>Draws the stage's models, each run with the cheapest shader variant that does it justice.</summary>
sealed class ModelPass(GpuResources gpu)
{
    const float NearWithin = 30;
    const float SmallestLand = 60;

    // A small mesh this far off covers so few pixels that one call with a dearer shader beats several with cheap ones.
    const float FarBeyond = 300;
    const int FewTriangles = 800;

    readonly DrawQueue opaque = new();
    readonly DrawQueue blended = new();

    public void Collect(Stage stage, in View view, in ShadowLookup shadows)
    {
        opaque.Clear();
        blended.Clear();
        var shadowed = ShaderFeatures.Shadowed | (view.Quality.SoftShadows ? ShaderFeatures.SoftShadows : 0);
        var wet = view.Weather.Wetness > 0 ? ShaderFeatures.Glossy : 0;
        var models = stage.Models;
        for (var i = 0; i < models.Length; i++)
        {
            ref readonly var staged = ref models[i];
            // The whole model is tested before its lights and cells are looked up. Without
            // occlusion data, the frustum alone decides.
            if (!view.Frustum.Touches(staged.Bounds) || view.Occlusion?.Hides(staged.Bounds) == true) continue;
            var lights = stage.Lights.Reaching(staged.Bounds);
            var lighting = LightSet.FeaturesFor(lights) | (shadows.IsOn ? shadowed : 0)
                | (staged.Model.Entity.Layer == Layer.Road ? wet : 0);
            var mesh = gpu.Meshes[staged.Mesh];
            var cells = mesh.CellsSeen(staged.ToWorld, view.Frustum, view.Occlusion);
            if (cells == 0) continue;
            var isSpeck = staged.Distance > FarBeyond && staged.Mesh.TriangleCount < FewTriangles;
            // The cells found above go with the mesh's Runs, while WholeSlots are drawn as a
            // single cell. At 400 away, a mesh of 500 triangles takes this path and one of 900
            // does not.
            if (isSpeck) cells = GpuMesh.OnlyCell;
            foreach (var run in isSpeck ? mesh.WholeSlots : mesh.Runs)
            {
                var material = staged.MaterialOf(run.Slot);
                // Only the opaque parts of a mirror image are drawn, and they get no lights,
                // shadows or wetness below.
                if (staged.IsMirrorImage && material.Blending != Blending.Opaque) continue;
                var features = FeaturesFor(material, run.Needs, staged.IsMirrorImage ? 0 : lighting);
                Enqueue(new Draw(i, mesh, run, cells, material, features, lights), staged);
            }
        }
    }

    public void DrawOpaque(Stage stage, in View view) => DrawAll(opaque, stage, view);

    public void DrawBlended(Stage stage, in View view) => DrawAll(blended, stage, view);

    /// <summary>Sets the uniforms that scene.vert reads a material from.</summary>
    public static void Apply(ShaderProgram program, Material material)
    {
        // A null property leaves a factor in kept and 0 in added, while a set one leaves 0 and its
        // own value: a Smoothness of 0.6 gives 0 and 0.6. So null is not the same as 0, which
        // overrides.
        var kept = new Vector4(
            material.Metallic is null ? 1 : 0, material.Smoothness is null ? 1 : 0,
            material.Glow is null ? Vertex.BrightestGlow : 0, 0);
        var added = new Vector4(material.Metallic ?? 0, material.Smoothness ?? 0, material.Glow ?? 0, 0);
        program.Set(Uniform.Material, material.Color.ToVector(), kept, added);
    }

    static ShaderFeatures FeaturesFor(Material material, ShaderFeatures faces, ShaderFeatures lighting)
    {
        // Ripples replace every other feature, so neither texture, blending nor lighting changes
        // the variant.
        if (material.Ripples) return ShaderFeatures.Ripples | ShaderFeatures.Glossy;
        var features = material.Texture is null ? faces & ShaderFeatures.Patterned : ShaderFeatures.Textured;
        if (material.Blending != Blending.Opaque) features |= ShaderFeatures.Blended;
        if (material.Blending == Blending.Additive) features |= ShaderFeatures.Additive;
        if (material.Unlit) return features | ShaderFeatures.Unlit;
        // Comparing null with 0 gives false, so a material that sets neither property falls back
        // on what the faces need.
        var polished = material.Smoothness > 0 || material.Metallic > 0;
        return features | lighting | (polished ? ShaderFeatures.Glossy : faces & ShaderFeatures.Glossy);
    }

    void Enqueue(in Draw draw, in StagedModel staged)
    {
        // The turn sits above the features, whose highest bit is 15, so it outweighs them. Turn 1
        // with Shadowed and Glossy gives 65536 + 4 + 16 = 65556. Blended draws negate the distance
        // to reverse the order within a group, since blending needs what lies behind to be there
        // first. Fully transparent ones are dropped.
        if (draw.Material.Blending == Blending.Opaque)
            opaque.Add(draw, group: TurnOf(staged) << 16 | (int)draw.Features, staged.Distance);
        else if (draw.Material.Color.A > 0)
            blended.Add(draw, group: BlendingOrder(draw.Material, staged), -staged.Distance);
    }

    // What is near fills most pixels with few triangles, so it goes first and is shaded while the rest is set up.
    // Of that, roads follow what stands on them, and the land follows the roads, so that little is shaded in vain.
    static int TurnOf(in StagedModel staged) => staged.Model.Entity.Layer switch
    {
        _ when staged.Distance >= NearWithin => 3,
        Layer.Default when staged.Bounds.Size.X > SmallestLand => 2,
        Layer.Road => 1,
        _ => 0,
    };

    // A see-through floor, then what lies on the ground, then the rest.
    static int BlendingOrder(Material material, in StagedModel staged) =>
        staged.Model is MirrorFloor ? 0 : material.DepthLead > 0 ? 1 : 2;

    void DrawAll(DrawQueue queue, Stage stage, in View view)
    {
        ShaderProgram? program = null;
        var (last, lastModel) = (default(Draw), default(Matrix4x4));
        foreach (ref readonly var draw in queue.Sorted())
        {
            if (program is null || draw.Features != last.Features)
            {
                // Each program holds its own uniform values, so what was set for the last one does
                // not count. Forgetting the last draw makes the material and the model matrix be
                // set again.
                program = gpu.SceneShader.Use(draw.Features);
                (last, lastModel) = (default, default);
            }
            if (draw.Material != last.Material) Use(draw.Material, program);
            if (draw.Lights != last.Lights) stage.Lights.Apply(program, draw.Lights);

            var model = FromEye(stage.Models[draw.Staged], draw.Material.DepthLead, view.Eye);
            if (model != lastModel) Place(model, program);
            draw.Mesh.Draw(draw.Run, draw.Cells);
            (last, lastModel) = (draw, model);
        }
    }

    void Use(Material material, ShaderProgram program)
    {
        Switch(EnableCap.CullFace, !material.TwoSided);
        if (material.Texture is { } texture) gpu.Bind(texture, shrinks: true);
        Apply(program, material);
    }

    static void Place(in Matrix4x4 model, ShaderProgram program)
    {
        // A negative determinant means that the matrix mirrors the mesh, which reverses the
        // winding of its triangles. Without this switch, culling would remove the faces that
        // should be seen.
        var mirrored = model.GetDeterminant() < 0;
        Gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        program.Set(Uniform.Model, model);
    }

    static Matrix4x4 FromEye(in StagedModel staged, float depthLead, Vector3 eye)
    {
        var model = staged.ToWorld;
        // Puts the eye at the origin, as ParticlePass does with its vertices. The scaling below
        // relies on that, since it scales about the origin.
        model.Translation -= eye;
        if (depthLead <= 0) return model;

        // Shrinking towards the eye changes a thing's depth but not its picture.
        var distance = MathF.Max(Vector3.Distance(staged.Bounds.Centre, eye), depthLead * 10);
        // The floor on the distance keeps the scale at 0.9 or more, however close the eye comes.
        // With a lead of 0.5, a model 20 away is scaled by 0.975, and one 2 away counts as 5 away
        // and gets 0.9.
        return model * Matrix4x4.CreateScale(1 - depthLead / distance);
    }
}
