using System.Buffers;

namespace Kerbside.Desktop;

/// <summary>The triangles of one material slot that need the same shader features.</summary>
/// <param name="CellStarts">Where each cell's indices begin, and last where they all end.</param>
readonly record struct MeshRun(int Slot, ShaderFeatures Needs, int[] CellStarts);

/// <summary>
/// A mesh's triangles sorted for drawing. By finish, so that a street's many matt pixels do not pay for the
/// reflections in its few windows; and by place, so that the hidden part of a block can be left out. The sorted
/// indices are borrowed until it is disposed: scenery is uploaded all through a drive, which allocates nothing.
/// </summary>
sealed class MeshLayout : IDisposable
{
    const byte MattUpTo = 77;

    // A mesh smaller than this, in metres, covers too few pixels to be worth more draw calls.
    const float SmallestSplit = 8;

    const float CellSize = 20;
    const int MostCellsAcross = 5;
    const int FewestTrianglesForCells = 200;

    static readonly ShaderFeatures[] Kinds =
    [
        ShaderFeatures.None, ShaderFeatures.Glossy, ShaderFeatures.Patterned,
        ShaderFeatures.Glossy | ShaderFeatures.Patterned,
    ];

    readonly Mesh mesh;
    readonly int cellsAcross;
    readonly int[] indices;

    public MeshLayout(Mesh mesh)
    {
        this.mesh = mesh;
        var side = MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z);
        cellsAcross = mesh.TriangleCount < FewestTrianglesForCells
            ? 1
            : Math.Clamp((int)(side / CellSize), 1, MostCellsAcross);
        Cells = new Bounds[cellsAcross * cellsAcross];
        Array.Fill(Cells, Bounds.Empty);
        indices = ArrayPool<int>.Shared.Rent(mesh.Indices.Length);
        foreach (var section in mesh.Sections) Sort(section);
    }

    public ReadOnlySpan<int> Indices => indices.AsSpan(0, mesh.Indices.Length);
    public List<MeshRun> Runs { get; } = [];

    /// <summary>The box around each cell's triangles.</summary>
    public Bounds[] Cells { get; }

    // A counting sort, with a bucket for each cell of each kind.
    void Sort(MeshSection section)
    {
        var corners = mesh.Indices.AsSpan(section.FirstIndex, section.IndexCount);
        int? oneKind = mesh.Bounds.Size.Length() < SmallestSplit ? KindOf(corners) : null;
        var triangles = corners.Length / 3;
        var lent = ArrayPool<byte>.Shared.Rent(triangles);
        var buckets = lent.AsSpan(0, triangles);
        Span<int> starts = stackalloc int[Kinds.Length * Cells.Length + 1];
        starts.Clear();
        for (var i = 0; i < buckets.Length; i++)
        {
            var triangle = corners.Slice(i * 3, 3);
            buckets[i] = (byte)((oneKind ?? KindOf(triangle)) * Cells.Length + PutInCell(triangle));
            starts[buckets[i] + 1] += 3;
        }

        starts[0] = section.FirstIndex;
        for (var bucket = 1; bucket < starts.Length; bucket++) starts[bucket] += starts[bucket - 1];
        for (var kind = 0; kind < Kinds.Length; kind++)
        {
            var cellStarts = starts.Slice(kind * Cells.Length, Cells.Length + 1);
            if (cellStarts[^1] > cellStarts[0]) Runs.Add(new MeshRun(section.Slot, Kinds[kind], [.. cellStarts]));
        }

        for (var i = 0; i < buckets.Length; i++)
        {
            corners.Slice(i * 3, 3).CopyTo(indices.AsSpan(starts[buckets[i]]));
            starts[buckets[i]] += 3;
        }
        ArrayPool<byte>.Shared.Return(lent);
    }

    public void Dispose() => ArrayPool<int>.Shared.Return(indices);

    int KindOf(ReadOnlySpan<int> corners)
    {
        var needs = ShaderFeatures.None;
        foreach (var corner in corners)
        {
            ref readonly var vertex = ref mesh.Vertices[corner];
            if (vertex.Smooth > MattUpTo || vertex.Metal > MattUpTo) needs |= ShaderFeatures.Glossy;
            if (vertex.Pattern > 0) needs |= ShaderFeatures.Patterned;
        }
        return Array.IndexOf(Kinds, needs);
    }

    int PutInCell(ReadOnlySpan<int> triangle)
    {
        var box = Bounds.Empty;
        foreach (var corner in triangle) box = box.Including(mesh.Vertices[corner].Position);
        var place = (box.Centre - mesh.Bounds.Min) / (mesh.Bounds.Size + Vector3.One) * cellsAcross;
        var cell = (int)place.Z * cellsAcross + (int)place.X;
        Cells[cell] = Cells[cell].Including(box.Min).Including(box.Max);
        return cell;
    }
}
