namespace Kerbside.Engine;

/// <summary>The run of a mesh's indices that one material slot draws.</summary>
public readonly record struct MeshSection(int Slot, int FirstIndex, int IndexCount);

/// <summary>Triangles that never change. Seen from the front, a triangle's corners run clockwise.</summary>
public sealed class Mesh
{
    static readonly Triangles None = new([], []);

    readonly Func<MeshBuilder>? redraw;
    Triangles kept;
    UnmanagedTriangles? streamed;

    public Mesh(Vertex[] vertices, int[] indices, MeshSection[] sections)
    {
        (kept, Sections) = (new(vertices, indices), sections);
        (Bounds, TriangleCount) = (Vertex.BoundsOf(vertices), indices.Length / 3);
    }

    Mesh(Mesh drawn, Func<MeshBuilder> redraw) : this(drawn.kept.Vertices, drawn.kept.Indices, drawn.Sections) =>
        this.redraw = redraw;

    /// <summary>A streamed mesh, whose triangles go once the renderer has a copy of its own.</summary>
    internal Mesh(UnmanagedTriangles triangles, MeshSection[] sections) : this([], [], sections)
    {
        (streamed, IsStreamed) = (triangles, true);
        (Bounds, TriangleCount) = (Vertex.BoundsOf(triangles.Vertices), triangles.IndexCount / 3);
    }

    /// <summary>Made by a <see cref="StreamedMesh"/>, which tells when it is done with it.</summary>
    public bool IsStreamed { get; }

    public ReadOnlySpan<Vertex> Vertices => streamed is null ? Kept.Vertices : streamed.Vertices;
    public ReadOnlySpan<int> Indices => streamed is null ? Kept.Indices : streamed.Indices;
    public MeshSection[] Sections { get; }
    public Bounds Bounds { get; }
    public int TriangleCount { get; }

    public static Mesh Of(Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        draw(mesh);
        return mesh.Build();
    }

    /// <summary>Made when it is first needed, and then kept.</summary>
    public static Lazy<Mesh> OnDemand(Action<MeshBuilder> draw) => new(() => Of(draw));

    /// <summary>
    /// A mesh that only the renderer reads. Its triangles go once the renderer has a copy of its own, which it keeps
    /// from scene to scene, and are drawn again, the same, if it ever needs another, as in a new window.
    /// </summary>
    public static Mesh DrawnOnly(Func<MeshBuilder> draw) => new(draw().Build(), draw);

    public bool IsDrawnOnly => redraw is not null;

    /// <summary>The same triangles with other corners, for a repainted or dented copy of an ordinary mesh.</summary>
    public Mesh WithVertices(Vertex[] corners, MeshSection[]? sections = null) =>
        new(corners, kept.Indices, sections ?? Sections);

    /// <summary>Frees the triangles if they can be made again, as the renderer has a copy of its own.</summary>
    public void ReleaseTriangles()
    {
        streamed?.Dispose();
        streamed = null;
        if (redraw is not null) kept = None;
    }

    Triangles Kept
    {
        get
        {
            if (kept != None || redraw is null) return kept;
            lock (redraw)
            {
                if (kept == None) kept = redraw().Build().kept;
                return kept;
            }
        }
    }

    // One reference, so that the corners and the indices change together.
    sealed class Triangles(Vertex[] vertices, int[] indices)
    {
        public Vertex[] Vertices => vertices;
        public int[] Indices => indices;
    }
}
