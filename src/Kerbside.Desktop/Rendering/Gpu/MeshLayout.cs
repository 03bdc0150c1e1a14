namespace Kerbside.Desktop;

/// <summary>The triangles of one material slot that need the same shader features.</summary>
/// <param name="Starts">
/// Where the run's own begin in its mesh's list of starts: where each cell's indices begin, and last where they end.
/// </param>
readonly record struct MeshRun(int Slot, ShaderFeatures Needs, int Starts);

/// <summary>
/// Sorts a mesh's triangles for drawing. By finish, so that a street's many matt pixels do not pay for the reflections
/// in its few windows; and by place, so that the hidden part of a block can be left out. One layout sorts mesh after
/// mesh and keeps its room, grown to the largest mesh, as scenery is uploaded all through a drive, which allocates
/// nothing.
/// </summary>
sealed class MeshLayout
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

    readonly Bounds[] cells = new Bounds[MostCellsAcross * MostCellsAcross];
    Mesh mesh = null!;
    int cellsAcross;
    int[] indices = [];
    byte[] buckets = [];

    /// <summary>The sorted indices of the last mesh.</summary>
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, mesh.Indices.Length);

    /// <summary>The runs of the last mesh, and then one for each of its slots as a whole.</summary>
    public List<MeshRun> Runs { get; } = [];

    public int WholeSlots { get; private set; }
    public List<int> Starts { get; } = [];

    /// <summary>The box around each cell's triangles.</summary>
    public ReadOnlySpan<Bounds> Cells => cells.AsSpan(0, cellsAcross * cellsAcross);

    public void Sort(Mesh next)
    {
        mesh = next;
        Runs.Clear();
        Starts.Clear();
        var side = MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z);
        cellsAcross = mesh.TriangleCount < FewestTrianglesForCells
            ? 1
            : Math.Clamp((int)(side / CellSize), 1, MostCellsAcross);
        cells.AsSpan().Fill(Bounds.Empty);
        if (indices.Length < mesh.Indices.Length) indices = new int[mesh.Indices.Length];
        if (buckets.Length < mesh.TriangleCount) buckets = new byte[mesh.TriangleCount];
        foreach (var section in mesh.Sections) Sort(section);
        JoinSlots();
    }

    // A counting sort, with a bucket for each cell of each kind.
    void Sort(MeshSection section)
    {
        var corners = mesh.Indices.Slice(section.FirstIndex, section.IndexCount);
        int? oneKind = mesh.Bounds.Size.Length() < SmallestSplit ? KindOf(corners) : null;
        var (triangles, cellCount) = (corners.Length / 3, Cells.Length);
        var bucketOf = buckets.AsSpan(0, triangles);
        Span<int> starts = stackalloc int[Kinds.Length * cellCount + 1];
        starts.Clear();
        for (var i = 0; i < triangles; i++)
        {
            var triangle = corners.Slice(i * 3, 3);
            bucketOf[i] = (byte)((oneKind ?? KindOf(triangle)) * cellCount + PutInCell(triangle));
            starts[bucketOf[i] + 1] += 3;
        }

        starts[0] = section.FirstIndex;
        for (var bucket = 1; bucket < starts.Length; bucket++) starts[bucket] += starts[bucket - 1];
        for (var kind = 0; kind < Kinds.Length; kind++)
        {
            var cellStarts = starts.Slice(kind * cellCount, cellCount + 1);
            if (cellStarts[^1] == cellStarts[0]) continue;
            Runs.Add(new MeshRun(section.Slot, Kinds[kind], Starts.Count));
            foreach (var start in cellStarts) Starts.Add(start);
        }

        for (var i = 0; i < triangles; i++)
        {
            corners.Slice(i * 3, 3).CopyTo(indices.AsSpan(starts[bucketOf[i]]));
            starts[bucketOf[i]] += 3;
        }
    }

    // A slot's runs lie side by side, as its triangles do.
    void JoinSlots()
    {
        var (runs, cellCount) = (Runs.Count, Cells.Length);
        for (var i = 0; i < runs; i++)
        {
            var run = Runs[i];
            var end = Starts[run.Starts + cellCount];
            if (i > 0 && Runs[i - 1].Slot == run.Slot)
            {
                var whole = Runs[^1];
                Runs[^1] = whole with { Needs = whole.Needs | run.Needs };
                Starts[^1] = end;
                continue;
            }
            Runs.Add(new MeshRun(run.Slot, run.Needs, Starts.Count));
            Starts.Add(Starts[run.Starts]);
            Starts.Add(end);
        }
        WholeSlots = Runs.Count - runs;
    }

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
        cells[cell] = cells[cell].Including(box.Min).Including(box.Max);
        return cell;
    }
}
