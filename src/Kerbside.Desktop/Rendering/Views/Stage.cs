namespace Kerbside.Desktop;

/// <summary>A model at the level of detail that its distance calls for, with its box in the world.</summary>
readonly record struct StagedModel(Model Model, Mesh Mesh, Bounds Bounds, float Distance)
{
    static readonly Material AsModelled = new();

    /// <summary>See <see cref="MirrorFloor"/>.</summary>
    public bool IsMirrorImage { get; init; }

    public Matrix4x4 ToWorld => IsMirrorImage ? Model.Transform.ToWorld * MirrorFloor.Flip : Model.Transform.ToWorld;

    public Material MaterialOf(int slot) => Model is MirrorFloor floor && MirrorFloor.Reflects
        ? floor.Polished
        : (slot < Model.Materials.Length ? Model.Materials[slot] : null) ?? AsModelled;
}

/// <summary>All that may appear in one view or cast a shadow into it: what is left after culling by distance.</summary>
sealed class Stage
{
    readonly List<StagedModel> models = [];
    readonly float[] reachOfLayer = new float[Enum.GetValues<Layer>().Length];

    public ReadOnlySpan<StagedModel> Models => CollectionsMarshal.AsSpan(models);
    public LightSet Lights { get; } = new();
    public List<Particles> Emitters { get; } = [];

    public void Gather(Camera camera, in View view)
    {
        Clear();
        for (var i = 0; i < reachOfLayer.Length; i++)
        {
            var own = camera.CullDistances.GetValueOrDefault((Layer)i);
            reachOfLayer[i] = !camera.Sees.Contains((Layer)i) ? -1 : own > 0 ? own : camera.Far;
        }
        foreach (var model in Model.All) Add(model, view, reachOfLayer[(int)model.Entity.Layer]);
        if (MirrorFloor.Reflects) AddMirrorImages();
        foreach (var light in Light.All) Lights.Offer(light, view);
        foreach (var emitter in Particles.All)
        {
            if (emitter.Count > 0 && camera.Sees.Contains(emitter.Entity.Layer)) Emitters.Add(emitter);
        }
    }

    public void Gather(Entity dormant, in View view)
    {
        Clear();
        foreach (var component in dormant.GetAllInChildren<Component>().Where(component => component.Enabled))
        {
            if (component is Model model) Add(model, view, float.MaxValue);
            else if (component is Light light) Lights.Offer(light, view);
        }
    }

    public void Clear()
    {
        models.Clear();
        Lights.Clear();
        Emitters.Clear();
    }

    void AddMirrorImages()
    {
        for (int i = 0, count = models.Count; i < count; i++)
        {
            var real = models[i];
            models.Add(real with { IsMirrorImage = true, Bounds = real.Bounds.Transformed(MirrorFloor.Flip) });
        }
    }

    void Add(Model model, in View view, float reach)
    {
        if ((model.Mesh ?? model.MeshAt(float.MaxValue)) is not { } outline) return;
        var toWorld = model.Transform.ToWorld;
        var bounds = outline.Bounds.Transformed(toWorld);
        var distance = bounds.DistanceTo(view.Eye);
        if (distance > reach || model.MeshAt(distance / view.Quality.DetailReach) is not { } mesh) return;
        models.Add(new StagedModel(model, mesh, mesh == outline ? bounds : mesh.Bounds.Transformed(toWorld), distance));
    }
}
