namespace Kerbside.Engine;

/// <summary>The run of a mesh's indices that one material slot draws.</summary>
public readonly record struct MeshSection(int Slot, int FirstIndex, int IndexCount);

/// <summary>Triangles that never change. Seen from the front, a triangle's corners run clockwise.</summary>
public sealed class Mesh
{
    readonly Vertex[] vertices;
    readonly int[] indices;
    UnmanagedTriangles? streamed;

    public Mesh(Vertex[] vertices, int[] indices, MeshSection[] sections)
    {
        (this.vertices, this.indices, Sections) = (vertices, indices, sections);
        (Bounds, TriangleCount) = (Vertex.BoundsOf(vertices), indices.Length / 3);
    }

    /// <summary>A streamed mesh, whose triangles go once the renderer has a copy of its own.</summary>
    internal Mesh(UnmanagedTriangles triangles, MeshSection[] sections) : this([], [], sections)
    {
        (streamed, IsStreamed) = (triangles, true);
        (Bounds, TriangleCount) = (Vertex.BoundsOf(triangles.Vertices), triangles.IndexCount / 3);
    }

    /// <summary>Made by a <see cref="StreamedMesh"/>, which tells when it is done with it.</summary>
    public bool IsStreamed { get; }

    public ReadOnlySpan<Vertex> Vertices => streamed is null ? vertices : streamed.Vertices;
    public ReadOnlySpan<int> Indices => streamed is null ? indices : streamed.Indices;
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

    /// <summary>The same triangles with other corners, for a repainted or dented copy of an ordinary mesh.</summary>
    public Mesh WithVertices(Vertex[] corners, MeshSection[]? sections = null) =>
        new(corners, indices, sections ?? Sections);

    /// <summary>Frees the triangles if they can be made again, as the renderer has a copy of its own.</summary>
    public void ReleaseTriangles()
    {
        streamed?.Dispose();
        streamed = null;
    }
}
