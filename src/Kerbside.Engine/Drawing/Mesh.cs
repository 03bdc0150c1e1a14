namespace Kerbside.Engine;

/// <summary>The run of a mesh's indices that one material slot draws.</summary>
public readonly record struct MeshSection(int Slot, int FirstIndex, int IndexCount);

/// <summary>Triangles that never change. Seen from the front, a triangle's corners run clockwise.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices, MeshSection[] sections)
{
    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public MeshSection[] Sections { get; } = sections;
    public Bounds Bounds { get; } = Vertex.BoundsOf(vertices);
    public int TriangleCount => Indices.Length / 3;
}
