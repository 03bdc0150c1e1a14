namespace Kerbside.Content;

/// <summary>
/// Everything on a map that never moves, merged into one mesh per square, layer and level of detail.
/// Drawing is only noted at first. It runs in <see cref="Bake"/> or later, on any thread and any number of times, so a
/// drawing must change nothing and share no source of chance; a run without a window skips it altogether.
/// </summary>
public sealed class SceneryBatch
{
    public const float ChunkSize = 96;

    readonly Dictionary<(int X, int Z, Layer Layer), SceneryChunk> chunks = [];
    readonly List<Solid> solids = [];
    readonly List<(Vector3[] Points, int[] Indices, float Grip)> grounds = [];
    bool baked;

    public IReadOnlyList<Solid> Solids => solids;

    /// <summary>Draws in a local frame, with less and less as the detail falls.</summary>
    public void Draw(Pose frame, Layer layer, Action<MeshBuilder, Detail> draw, Detail upTo = Detail.Far) =>
        ChunkAt(frame.Position, layer).Add(new(frame.Matrix, draw, upTo, Varies: true));

    /// <summary>Draws in a local frame, the same at every level of detail up to the last one given.</summary>
    public void Draw(Pose frame, Layer layer, Action<MeshBuilder> draw, Detail upTo = Detail.Far) =>
        ChunkAt(frame.Position, layer).Add(new(frame.Matrix, (mesh, _) => draw(mesh), upTo, Varies: false));

    /// <summary>Draws in the map's own coordinates, into the square that holds <paramref name="near"/>.</summary>
    public void DrawNear(Vector3 near, Layer layer, Action<MeshBuilder> draw, Detail upTo = Detail.Far) =>
        ChunkAt(near, layer).Add(new(Matrix4x4.Identity, (mesh, _) => draw(mesh), upTo, Varies: false));

    public void DrawNear(Vector3 near, Layer layer, Action<MeshBuilder, Detail> draw, Detail upTo = Detail.Far) =>
        ChunkAt(near, layer).Add(new(Matrix4x4.Identity, draw, upTo, Varies: true));

    /// <summary>Stands a prop somewhere, solids and all.</summary>
    public void Place(Prop prop, Pose pose, float scale = 1)
    {
        ChunkAt(pose.Position, prop.Layer).Add(new(
            Matrix4x4.CreateScale(scale) * pose.Matrix, (mesh, detail) => mesh.Add(prop.MeshFor(detail)), prop.UpTo,
            Varies: true));
        foreach (var solid in prop.Solids) Add(solid.Within(pose, scale));
    }

    public void Add(Solid solid) => solids.Add(solid);

    /// <summary>Triangles in the map's coordinates that wheels roll on. They are not drawn.</summary>
    public void AddGround(Mesh triangles, float grip = 1)
    {
        var points = new Vector3[triangles.Vertices.Length];
        for (var i = 0; i < points.Length; i++) points[i] = triangles.Vertices[i].Position;
        grounds.Add((points, triangles.Indices.ToArray(), grip));
    }

    /// <summary>Finds out where there is something to see. Nothing can be drawn afterwards.</summary>
    public void Bake()
    {
        lock (chunks)
        {
            if (!baked) Parallel.ForEach(chunks.Values, chunk => chunk.Measure());
            baked = true;
        }
    }

    /// <summary>
    /// Adds the colliders and, if it has been baked, the models. Any number of scenes can share a batch.
    /// </summary>
    public Entity AddTo(Scene scene)
    {
        var root = Models();
        foreach (var solid in solids) root.AddChild(solid.NewEntity());
        foreach (var (points, indices, grip) in grounds)
            root.AddChild(new Entity("Ground", new MeshCollider(points, indices) { Grip = grip })).Layer = Layer.Road;
        return scene.Add(root);
    }

    /// <summary>A dormant tree of the models alone, which is empty until the batch has been baked.</summary>
    public Entity Models()
    {
        var root = new Entity("Scenery");
        if (!baked) return root;
        foreach (var chunk in chunks.Values)
            root.AddChild(new Entity("Chunk", chunk.NewModel()) { Layer = chunk.Layer });
        return root;
    }

    SceneryChunk ChunkAt(Vector3 position, Layer layer)
    {
        var key = ((int)MathF.Floor(position.X / ChunkSize), (int)MathF.Floor(position.Z / ChunkSize), layer);
        if (!chunks.TryGetValue(key, out var chunk)) chunks[key] = chunk = new SceneryChunk(layer);
        return chunk;
    }
}
