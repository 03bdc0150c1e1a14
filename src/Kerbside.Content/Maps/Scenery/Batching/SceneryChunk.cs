namespace Kerbside.Content;

/// <summary>
/// The scenery of one layer in one square of a map: a single mesh at any distance. All the meshes of a city would fill
/// 150 MB, but each takes only a millisecond or two, so they are made as the camera comes to need them.
/// </summary>
sealed class SceneryChunk(Layer layer)
{
    const float MiddleFrom = 50;
    const float FarFrom = 170;

    // Weak, or every worker thread would keep room for the largest mesh that it ever made.
    [ThreadStatic]
    static WeakReference<MeshBuilder>? spare;

    readonly List<Piece> pieces = [];

    public Layer Layer => layer;

    /// <summary>The box that distances are measured to, once <see cref="Measure"/> has found any.</summary>
    public Bounds? Extent { get; private set; }

    // Only what has something to draw has them, and only once it has been measured.
    StreamedMesh Middle { get; set; } = null!;
    StreamedMesh Close { get; set; } = null!;
    StreamedMesh Far { get; set; } = null!;

    /// <param name="Varies">Whether it is drawn differently from one level of detail to the next.</param>
    public readonly record struct Piece(Matrix4x4 Place, Action<MeshBuilder, Detail> Draw, Detail UpTo, bool Varies);

    public void Add(Piece piece) => pieces.Add(piece);

    /// <summary>Finds the extent and readies the levels of detail: a drive makes nothing it could make ahead.</summary>
    public void Measure()
    {
        pieces.TrimExcess();
        Extent = Draw(Detail.Middle)?.Bounds ?? Draw(Detail.Close)?.Bounds;
        if (Extent is null) return;
        Middle = Streamed(Detail.Middle);
        Close = ChangesAfter(Detail.Close) ? Streamed(Detail.Close) : Middle;
        Far = ChangesAfter(Detail.Middle) ? Streamed(Detail.Far) : Middle;
    }

    public Model NewModel() => new ChunkModel(this) { CastsShadows = layer is not (Layer.Road or Layer.Default) };

    StreamedMesh At(float distance) => distance < MiddleFrom ? Close : distance < FarFrom ? Middle : Far;

    StreamedMesh Streamed(Detail detail) => new(() => Draw(detail));

    bool ChangesAfter(Detail detail) => pieces.Exists(piece => piece.UpTo == detail || piece.Varies);

    MeshBuilder? Draw(Detail detail)
    {
        if (spare is null || !spare.TryGetTarget(out var mesh)) spare = new(mesh = new MeshBuilder());
        mesh.Clear();
        foreach (var piece in pieces)
        {
            mesh.Place = piece.Place;
            if (detail <= piece.UpTo) piece.Draw(mesh, detail);
        }
        return mesh.IsEmpty ? null : mesh;
    }

    sealed class ChunkModel(SceneryChunk chunk) : Model
    {
        public override Bounds? Extent => chunk.Extent;

        public override bool Prepare(float distance) => chunk.At(distance).Prepare();

        public override Mesh? MeshAt(float distance) => chunk.At(distance).Mesh;

        // A level that is being made gives way to its neighbour for a frame or two, one level coarser or finer.
        public override bool TryMeshAt(float distance, out Mesh? mesh)
        {
            var wanted = chunk.At(distance);
            if (wanted.TryTake(out mesh)) return true;
            if (wanted != chunk.Middle) return chunk.Middle.TryTake(out mesh);
            return chunk.Far.TryTake(out mesh) || chunk.Close.TryTake(out mesh);
        }
    }
}
