namespace Kerbside.Content;

/// <summary>The scenery of one layer in one square of a map: a single draw call at any distance.</summary>
sealed class SceneryChunk(Layer layer)
{
    const float MiddleFrom = 55;
    const float FarFrom = 190;

    readonly List<Piece> pieces = [];
    Mesh? close, middle, far;

    public Layer Layer => layer;

    /// <param name="Varies">Whether it is drawn differently from one level of detail to the next.</param>
    public readonly record struct Piece(Matrix4x4 Place, Action<MeshBuilder, Detail> Draw, Detail UpTo, bool Varies);

    public void Add(Piece piece) => pieces.Add(piece);

    public void Bake()
    {
        close = Bake(Detail.Close);
        middle = ChangesAfter(Detail.Close) ? Bake(Detail.Middle) : close;
        far = ChangesAfter(Detail.Middle) ? Bake(Detail.Far) : middle;
        pieces.Clear();
        pieces.TrimExcess();
    }

    public Model NewModel() => new(close)
    {
        Details = [new DetailLevel(MiddleFrom, middle), new DetailLevel(FarFrom, far)],
        CastsShadows = layer != Layer.Road,
    };

    bool ChangesAfter(Detail detail) => pieces.Exists(piece => piece.UpTo == detail || piece.Varies);

    Mesh? Bake(Detail detail)
    {
        var mesh = new MeshBuilder();
        foreach (var piece in pieces.Where(piece => detail <= piece.UpTo))
        {
            mesh.Place = piece.Place;
            piece.Draw(mesh, detail);
        }
        return mesh.IsEmpty ? null : mesh.Build();
    }
}
