namespace Kerbside.Engine;

/// <summary>The run of a mesh's indices that one material slot draws.</summary>
public readonly record struct MeshSection(int Slot, int FirstIndex, int IndexCount);

/// <summary>Triangles that never change. Seen from the front, a triangle's corners run clockwise.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices, MeshSection[] sections)
{
    public Vertex[] Vertices { get; private set; } = vertices;
    public int[] Indices { get; private set; } = indices;
    public MeshSection[] Sections { get; } = sections;
    public Bounds Bounds { get; } = Vertex.BoundsOf(vertices);
    public int TriangleCount { get; } = indices.Length / 3;

    /// <summary>Made by a <see cref="StreamedMesh"/>, which tells when it is done with it.</summary>
    public bool IsStreamed { get; internal set; }

    public static Mesh Of(Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        draw(mesh);
        return mesh.Build();
    }

    /// <summary>Made when it is first needed, and then kept.</summary>
    public static Lazy<Mesh> OnDemand(Action<MeshBuilder> draw) => new(() => Of(draw));

    /// <summary>Frees the triangles if they can be made again, as the renderer has a copy of its own.</summary>
    public void ReleaseTriangles()
    {
        if (IsStreamed) (Vertices, Indices) = ([], []);
    }
}
