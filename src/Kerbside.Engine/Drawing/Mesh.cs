namespace Kerbside.Engine;

/// <summary>The run of a mesh's indices that one material slot draws.</summary>
public readonly record struct MeshSection(int Slot, int FirstIndex, int IndexCount);

/// <summary>Triangles that never change. Seen from the front, a triangle's corners run clockwise.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices, MeshSection[] sections)
    {
        (Vertices, Indices, Sections) = (vertices, indices, sections);
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan()) bounds = bounds.Including(vertex.Position);
        Bounds = vertices.Length > 0 ? bounds : default;
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public MeshSection[] Sections { get; }
    public Bounds Bounds { get; }
    public int TriangleCount => Indices.Length / 3;
}
