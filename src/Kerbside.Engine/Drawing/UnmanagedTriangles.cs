using System.Runtime.InteropServices;

namespace Kerbside.Engine;

/// <summary>
/// A streamed mesh's triangles, outside the collector's heap from when they are made until the renderer has its own
/// copy. Scenery comes and goes all through a drive, which otherwise allocates next to nothing: in the heap they would
/// wait long for a collection, and leave it full of holes that it keeps.
/// </summary>
sealed unsafe class UnmanagedTriangles : IDisposable
{
    Vertex* vertices;
    int* indices;

    public UnmanagedTriangles(ReadOnlySpan<Vertex> vertices, int indexCount)
    {
        (VertexCount, IndexCount) = (vertices.Length, indexCount);
        this.vertices = (Vertex*)NativeMemory.Alloc((nuint)VertexCount, (nuint)sizeof(Vertex));
        this.indices = (int*)NativeMemory.Alloc((nuint)IndexCount, sizeof(int));
        vertices.CopyTo(new Span<Vertex>(this.vertices, VertexCount));
    }

    ~UnmanagedTriangles() => Free();

    public int VertexCount { get; private set; }
    public int IndexCount { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => new(vertices, VertexCount);
    public Span<int> Indices => new(indices, IndexCount);

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    void Free()
    {
        NativeMemory.Free(vertices);
        NativeMemory.Free(indices);
        vertices = null;
        indices = null;
        VertexCount = IndexCount = 0;
    }
}
