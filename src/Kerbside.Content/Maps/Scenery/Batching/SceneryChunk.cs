namespace Kerbside.Content;

/// <summary>The scenery of one layer in one square of a map: a single mesh at any distance.</summary>
sealed class SceneryChunk(Layer layer)
{
    const float MiddleFrom = 50;
    const float FarFrom = 170;

    [ThreadStatic]
    static MeshBuilder? spare;

    readonly List<Piece> pieces = [];
    readonly WeakReference<Mesh?> lastClose = new(null);
    Mesh? close, middle, far;
    bool hasOwnClose;

    public Layer Layer => layer;

    /// <param name="Varies">Whether it is drawn differently from one level of detail to the next.</param>
    public readonly record struct Piece(Matrix4x4 Place, Action<MeshBuilder, Detail> Draw, Detail UpTo, bool Varies);

    public void Add(Piece piece) => pieces.Add(piece);

    public void Bake()
    {
        middle = Bake(Detail.Middle);
        far = ChangesAfter(Detail.Middle) ? Bake(Detail.Far) : middle;
        hasOwnClose = ChangesAfter(Detail.Close);
    }

    public Model NewModel() => new ChunkModel(this) { CastsShadows = layer is not (Layer.Road or Layer.Default) };

    // The close meshes of a whole map would outweigh all the rest three times over. Each takes a millisecond or two,
    // so it is made as the camera comes up to it and left to the collector once the camera is far away.
    Mesh? MeshAt(float distance)
    {
        if (distance >= FarFrom) close = null;
        if (distance >= MiddleFrom || !hasOwnClose) return distance >= FarFrom ? far : middle;
        if (close is null && !lastClose.TryGetTarget(out close)) lastClose.SetTarget(close = Bake(Detail.Close));
        return close;
    }

    bool ChangesAfter(Detail detail) => pieces.Exists(piece => piece.UpTo == detail || piece.Varies);

    Mesh? Bake(Detail detail)
    {
        var mesh = spare ??= new MeshBuilder();
        mesh.Clear();
        foreach (var piece in pieces)
        {
            mesh.Place = piece.Place;
            if (detail <= piece.UpTo) piece.Draw(mesh, detail);
        }
        return mesh.IsEmpty ? null : mesh.Build();
    }

    /// <summary>Its own mesh only gives the outline that distances are measured to.</summary>
    sealed class ChunkModel(SceneryChunk chunk) : Model(chunk.middle ?? chunk.MeshAt(0))
    {
        public override Mesh? MeshAt(float distance) => chunk.MeshAt(distance);
    }
}
