namespace Kerbside.Desktop;

/// <summary>What all the passes share on the GPU.</summary>
sealed class GpuResources
{
    // A trim takes a millisecond or two, so it comes every few seconds.
    const int SweepsATrim = 250;

    // Long enough for the cache to free what a larger window needed.
    const int SweepsToShrink = 30;

    // Long enough for a scene to have drawn with most of the variants that it needs.
    const int SweepsToForgetVariants = 120;

    readonly PatternArray patterns = new();
    readonly uint noVertices = Gl.GenVertexArray();
    readonly Action<Mesh> freeMesh;
    readonly MeshLayout layout = new();
    readonly Stack<GpuMesh> spareMeshes = new();
    readonly List<Shader> shaders = [];
    int sweepsToTrim = SweepsATrim;
    int sweepsToForgetVariants;

    public GpuResources()
    {
        SceneShader = NewShader("scene.vert", "scene.frag");
        Meshes = new(
            mesh => GpuMesh.Upload(mesh, layout, patterns, spareMeshes), isFreedByMaker: mesh => mesh.IsStreamed);
        freeMesh = Meshes.Free;
        NoiseTexture.Upload();

        // Their triangles may have gone with an earlier window.
        StreamedMesh.DropAll(freeMesh);
    }

    public GpuCache<Mesh, GpuMesh> Meshes { get; }
    public GpuCache<Texture, GpuTexture> Textures { get; } = new(_ => new GpuTexture(), texture => texture.IsDiscarded);
    public Shader SceneShader { get; }

    /// <summary>A shader whose variants are let go with the scene and the quality, as all the others are.</summary>
    public Shader NewShader(string vertexFile, string fragmentFile)
    {
        var shader = new Shader(vertexFile, fragmentFile);
        shaders.Add(shader);
        return shader;
    }

    /// <summary>Another quality draws with other variants of every shader: of shadows, sky and finish too.</summary>
    public void ForgetVariants() => shaders.ForEach(shader => shader.ForgetVariants());

    /// <summary>After uploading a view's meshes and before drawing them, since a mesh may bring new patterns.</summary>
    public void RefreshPatterns() => patterns.Refresh();

    /// <summary>Frees some of what belonged to meshes and textures that are gone.</summary>
    public void Sweep()
    {
        StreamedMesh.DropUnwanted(freeMesh);
        Meshes.Sweep();
        Textures.Sweep();
        if (sweepsToForgetVariants > 0 && --sweepsToForgetVariants == 0)
        {
            shaders.ForEach(shader => shader.ForgetUnused());
            TrimSoon();
        }

        // Scenery comes and goes all through a drive, and what it leaves in the heap would otherwise stay there.
        if (--sweepsToTrim > 0) return;
        NativeHeap.Trim();
        sweepsToTrim = SweepsATrim;
    }

    /// <summary>Trims the heap within a few frames, once a smaller window has let go of a larger one's room.</summary>
    public void TrimSoon() => sweepsToTrim = Math.Min(sweepsToTrim, SweepsToShrink);

    /// <summary>Frees all that can be made again, which takes as long as a few frames.</summary>
    public void Release()
    {
        StreamedMesh.DropAll(freeMesh);
        Meshes.Clear(isIrreplaceable: mesh => mesh.IsOnlyCopy);
        patterns.LeaveScene();
        Textures.Clear(isIrreplaceable: texture => texture.IsRendered);
        Assets.ReleaseUnused();
        NativeHeap.Trim();

        // The garage's variants alone are many, and the next scene may not draw with them.
        shaders.ForEach(shader => shader.BeginScene());
        sweepsToForgetVariants = SweepsToForgetVariants;
    }

    public void Bind(Texture texture, bool shrinks) => Textures[texture].Bind(texture, shrinks);

    /// <summary>Runs the shader in use, which must start with screen.vert, over the whole target.</summary>
    public void CoverTarget()
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
