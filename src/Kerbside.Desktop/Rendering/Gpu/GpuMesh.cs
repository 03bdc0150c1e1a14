namespace Kerbside.Desktop;

/// <summary>
/// A mesh in GPU buffers, in the order of its <see cref="MeshLayout"/>. Scenery comes and goes all through a drive, so
/// the copy of a streamed mesh is kept for the next one when it is disposed, with the room that it has for the layout.
/// </summary>
sealed unsafe class GpuMesh : IDisposable
{
    // Drawing this many indices for nothing costs less than another call.
    const int LongestGapDrawn = 180;

    // More than a drive drops at once, short of leaving a scene.
    const int MostSpares = 256;

    public const uint OnlyCell = 1;

    // Only the window's thread uploads.
    static readonly ushort[] shortPiece = new ushort[16384];

    readonly Stack<GpuMesh>? spares;
    uint vertexArray, vertexBuffer, indexBuffer;
    MeshRun[] runs = [];
    int[] starts = [];
    Bounds[] cells = [];
    int runCount, wholeSlotCount, cellCount;
    bool hasShortIndices;

    GpuMesh(Stack<GpuMesh>? spares) => this.spares = spares;

    /// <param name="layout">Sorts the mesh.</param>
    /// <param name="patterns">Gives the patterns that it wears their layers.</param>
    /// <param name="spares">Copies of streamed meshes that have been disposed.</param>
    public static GpuMesh Upload(Mesh mesh, MeshLayout layout, PatternArray patterns, Stack<GpuMesh> spares)
    {
        var copy = !mesh.IsStreamed ? new GpuMesh(spares: null) : spares.TryPop(out var spare) ? spare : new(spares);
        copy.Fill(mesh, layout, patterns);
        return copy;
    }

    void Fill(Mesh mesh, MeshLayout layout, PatternArray patterns)
    {
        layout.Sort(mesh);
        (wholeSlotCount, cellCount) = (layout.WholeSlots, layout.Cells.Length);
        runCount = layout.Runs.Count - wholeSlotCount;
        Keep(CollectionsMarshal.AsSpan(layout.Runs), ref runs);
        Keep(CollectionsMarshal.AsSpan(layout.Starts), ref starts);
        Keep(layout.Cells, ref cells);
        (vertexArray, vertexBuffer, indexBuffer) = (Gl.GenVertexArray(), Gl.GenBuffer(), Gl.GenBuffer());
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        PackedVertex.Upload(mesh.Vertices, patterns, lasting: mesh.IsDrawnOnly);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        hasShortIndices = mesh.Vertices.Length <= ushort.MaxValue + 1;
        if (hasShortIndices) UploadShort(layout.Indices);
        else Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, layout.Indices, BufferUsageARB.StaticDraw);
        PackedVertex.Describe();
        IsOnlyCopy = mesh.IsDrawnOnly;
        mesh.ReleaseTriangles();
    }

    /// <summary>Whether the mesh would have to be drawn again to be uploaded again.</summary>
    public bool IsOnlyCopy { get; private set; }

    public ReadOnlySpan<MeshRun> Runs => runs.AsSpan(0, runCount);

    /// <summary>The same triangles as one run and cell a slot, for when calls cost more than pixels.</summary>
    public ReadOnlySpan<MeshRun> WholeSlots => runs.AsSpan(runCount, wholeSlotCount);

    /// <summary>Tells the bound vertex array how a <see cref="Vertex"/>, unpacked, lies in the bound buffer.</summary>
    public static void DescribeVertices()
    {
        FloatAttribute(index: 0, floats: 3, sizeof(Vertex), offset: 0);
        FloatAttribute(index: 1, floats: 3, sizeof(Vertex), offset: 12);
        FloatAttribute(index: 2, floats: 2, sizeof(Vertex), offset: 24);
        ByteAttribute(index: 3, sizeof(Vertex), offset: 32);
        ByteAttribute(index: 4, sizeof(Vertex), offset: 36);
    }

    /// <summary>One bit for each cell that may be seen, given that the mesh as a whole may.</summary>
    public uint CellsSeen(in Matrix4x4 toWorld, in Frustum frustum, OcclusionMap? occlusion = null)
    {
        if (cellCount == 1) return OnlyCell;
        var seen = 0u;
        for (var i = 0; i < cellCount; i++)
        {
            if (cells[i] == Bounds.Empty) continue;
            var box = cells[i].Transformed(toWorld);
            if (frustum.Touches(box) && occlusion?.Hides(box) != true) seen |= 1u << i;
        }
        return seen;
    }

    /// <summary>Draws a run's triangles in the given cells, neighbours in one call.</summary>
    public void Draw(in MeshRun run, uint seen)
    {
        var (first, end) = (0, 0);
        for (; seen != 0; seen &= seen - 1)
        {
            var cell = BitOperations.TrailingZeroCount(seen);
            var (from, to) = (starts[run.Starts + cell], starts[run.Starts + cell + 1]);
            if (from == to) continue;
            if (first == end || from - end > LongestGapDrawn)
            {
                DrawIndices(first, end);
                first = from;
            }
            end = to;
        }
        DrawIndices(first, end);
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(vertexArray);
        Gl.DeleteBuffer(vertexBuffer);
        Gl.DeleteBuffer(indexBuffer);
        if (spares?.Count < MostSpares) spares.Push(this);
    }

    // Nearly every mesh has few enough vertices for its indices to take half the room. They go a piece at a time,
    // so that a large mesh needs no large array to pass through.
    static void UploadShort(ReadOnlySpan<int> indices)
    {
        var size = (nuint)(indices.Length * sizeof(ushort));
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, size, null, BufferUsageARB.StaticDraw);
        for (var start = 0; start < indices.Length; start += shortPiece.Length)
        {
            var part = indices.Slice(start, Math.Min(shortPiece.Length, indices.Length - start));
            for (var i = 0; i < part.Length; i++) shortPiece[i] = (ushort)part[i];
            Gl.BufferSubData<ushort>(
                BufferTargetARB.ElementArrayBuffer, start * sizeof(ushort), shortPiece.AsSpan(0, part.Length));
        }
    }

    // A spare keeps the room that it had, and grows only for a mesh with more runs or cells than it has seen.
    static void Keep<T>(ReadOnlySpan<T> layout, ref T[] kept)
    {
        if (kept.Length < layout.Length) kept = new T[layout.Length];
        layout.CopyTo(kept);
    }

    void DrawIndices(int first, int end)
    {
        if (first == end) return;
        Gl.BindVertexArray(vertexArray);
        var (type, size) = hasShortIndices
            ? (DrawElementsType.UnsignedShort, sizeof(ushort))
            : (DrawElementsType.UnsignedInt, sizeof(int));
        Gl.DrawElements(PrimitiveType.Triangles, (uint)(end - first), type, (void*)(first * size));
        CountTriangles((end - first) / 3);
    }
}
