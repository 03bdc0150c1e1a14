namespace Kerbside.Desktop;

/// <summary>A run of triangles of one material slot that need the same shader features.</summary>
readonly record struct MeshRun(int Slot, int FirstIndex, int IndexCount, ShaderFeatures Needs);

/// <summary>
/// A mesh in GPU buffers. Each section is sorted into plain, patterned and glossy runs, so that a street's many
/// matt pixels do not pay for the reflections in its few windows.
/// </summary>
sealed unsafe class GpuMesh : IDisposable
{
    const byte MattUpTo = 77;

    // A mesh this small covers too few pixels to be worth more draw calls.
    const float SplitFromSize = 8;

    static readonly ShaderFeatures[] Kinds =
    [
        ShaderFeatures.None, ShaderFeatures.Glossy, ShaderFeatures.Patterned,
        ShaderFeatures.Glossy | ShaderFeatures.Patterned,
    ];

    readonly uint layout = Gl.GenVertexArray();
    readonly uint vertexBuffer = Gl.GenBuffer();
    readonly uint indexBuffer = Gl.GenBuffer();

    public GpuMesh(Mesh mesh)
    {
        var indices = new List<int>(mesh.Indices.Length);
        var runs = new List<MeshRun>();
        foreach (var section in mesh.Sections)
        {
            if (mesh.Bounds.Size.Length() < SplitFromSize) runs.Add(Whole(mesh, section, indices));
            else runs.AddRange(Kinds.Select(kind => Part(mesh, section, kind, indices)));
        }
        Runs = [.. runs.Where(run => run.IndexCount > 0)];

        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(indices),
            BufferUsageARB.StaticDraw);
        DescribeVertices();
    }

    public MeshRun[] Runs { get; }

    /// <summary>Tells the bound vertex array how a <see cref="Vertex"/> lies in the bound buffer.</summary>
    public static void DescribeVertices()
    {
        FloatAttribute(index: 0, floats: 3, sizeof(Vertex), offset: 0);
        FloatAttribute(index: 1, floats: 3, sizeof(Vertex), offset: 12);
        FloatAttribute(index: 2, floats: 2, sizeof(Vertex), offset: 24);
        ByteAttribute(index: 3, sizeof(Vertex), offset: 32);
        ByteAttribute(index: 4, sizeof(Vertex), offset: 36);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        Gl.BindVertexArray(layout);
        Gl.DrawElements(
            PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(layout);
        Gl.DeleteBuffer(vertexBuffer);
        Gl.DeleteBuffer(indexBuffer);
    }

    static MeshRun Whole(Mesh mesh, MeshSection section, List<int> sorted)
    {
        var indices = mesh.Indices.AsSpan(section.FirstIndex, section.IndexCount);
        var needs = ShaderFeatures.None;
        foreach (var index in indices) needs |= NeedsOf(mesh.Vertices[index]);
        sorted.AddRange(indices);
        return new MeshRun(section.Slot, sorted.Count - indices.Length, indices.Length, needs);
    }

    static MeshRun Part(Mesh mesh, MeshSection section, ShaderFeatures kind, List<int> sorted)
    {
        var first = sorted.Count;
        for (var i = section.FirstIndex; i < section.FirstIndex + section.IndexCount; i += 3)
        {
            if (NeedsOf(mesh.Vertices[mesh.Indices[i]]) == kind) sorted.AddRange(mesh.Indices.AsSpan(i, 3));
        }
        return new MeshRun(section.Slot, first, sorted.Count - first, kind);
    }

    static ShaderFeatures NeedsOf(in Vertex vertex) =>
        (vertex.Smooth > MattUpTo || vertex.Metal > MattUpTo ? ShaderFeatures.Glossy : 0)
        | (vertex.Pattern > 0 ? ShaderFeatures.Patterned : 0);
}
