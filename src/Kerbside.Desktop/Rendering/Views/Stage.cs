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
    // A mesh is asked for this many metres before it is needed, so that a worker thread has time to make it: before its
    // level of detail is reached, and before it comes within its layer's reach.
    const float Notice = 25;

    // Beyond this, what a portrait does not show can only cast a long shadow into it, and its bare mass will do.
    const float PortraitSurroundings = 30;

    // Room from the start for a busy street in heavy traffic, so that the lists do not grow in the middle of a drive.
    const int RoomForModels = 4096;

    readonly List<Candidate> candidates = new(RoomForModels);
    readonly List<StagedModel> models = new(RoomForModels);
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
            reachOfLayer[i] = !camera.Sees.Contains((Layer)i) ? float.NegativeInfinity : own > 0 ? own : camera.Far;
        }
        foreach (var model in Model.All)
        {
            if (Candidate.Of(model, view) is not { } next) continue;
            var reach = ReachOf(model);
            if (next.Distance <= reach) candidates.Add(next);
            if (next.Distance <= reach + Notice) model.Prepare(next.DetailDistance);
        }
        AddCandidates();
        foreach (var next in candidates)
        {
            next.Model.Prepare(next.DetailDistance - Notice);
            next.Model.Prepare(next.DetailDistance + Notice);
        }
        if (MirrorFloor.Reflects) AddMirrorImages();
        foreach (var light in Light.All) Lights.Offer(light, view);
        foreach (var emitter in Particles.All)
        {
            if (emitter.Count > 0 && camera.Sees.Contains(emitter.Entity.Layer)) Emitters.Add(emitter);
        }
    }

    /// <summary>
    /// False while any of the meshes is still being made. Only what the view sees, or what may shadow it, is asked for.
    /// </summary>
    /// <param name="made">
    /// Hears of each mesh as soon as it is there, so that it can be uploaded and let go of its triangles while the
    /// rest are made.
    /// </param>
    public bool TryGather(Entity dormant, in View view, int shadowResolution, Action<Mesh> made)
    {
        Clear();
        var isReady = true;
        var (near, wide) = ShadowPass.LayersFor(view, shadowResolution);
        foreach (var component in dormant.GetAllInChildren<Component>().Where(component => component.Enabled))
        {
            if (component is Light light) Lights.Offer(light, view);
            if (component is not Model model || Candidate.Of(model, view) is not { } next) continue;
            var isSeen = view.Frustum.Touches(next.Bounds);
            var shades = model.CastsShadows
                && (near.Frustum.Touches(next.Bounds) || wide.Frustum.Touches(next.Bounds));
            if (!isSeen && !shades) continue;
            if (next.Distance > PortraitSurroundings && !isSeen) next = next with { DetailDistance = float.MaxValue };
            candidates.Add(next);
            if (!model.Prepare(next.DetailDistance)) isReady = false;
            else if (model.TryMeshAt(next.DetailDistance, out var mesh) && mesh is not null) made(mesh);
        }
        if (isReady) AddCandidates();
        return isReady;
    }

    public void Clear()
    {
        candidates.Clear();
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

    float ReachOf(Model model) => reachOfLayer[(int)model.Entity.Layer];

    // Only once all have been asked for, so that whatever must be waited for is made side by side. What is only now
    // coming within reach may come a frame or two late instead, far off, rather than hold up the frame.
    void AddCandidates()
    {
        foreach (var (model, extent, bounds, distance, detailDistance) in candidates)
        {
            if (!model.TryMeshAt(detailDistance, out var mesh) && distance <= ReachOf(model) - Notice)
                mesh = model.MeshAt(detailDistance);
            if (mesh is null) continue;
            var exact = mesh.Bounds == extent ? bounds : mesh.Bounds.Transformed(model.Transform.ToWorld);
            models.Add(new StagedModel(model, mesh, exact, distance));
        }
    }

    /// <summary>A model whose mesh has yet to be chosen, with its extent in its own frame and in the world.</summary>
    readonly record struct Candidate(Model Model, Bounds Extent, Bounds Bounds, float Distance, float DetailDistance)
    {
        public static Candidate? Of(Model model, in View view)
        {
            if (model.Extent is not { } extent) return null;
            var bounds = extent.Transformed(model.Transform.ToWorld);
            var distance = bounds.DistanceTo(view.Eye);
            return new Candidate(model, extent, bounds, distance, distance / view.Quality.DetailReach);
        }
    }
}
