namespace Kerbside.Engine;

/// <summary>Collects triangles for a mesh. The shapes are in <see cref="Shapes"/>.</summary>
public sealed class MeshBuilder
{
    readonly NativeList<Vertex> vertices = new();
    readonly List<NativeList<int>> slots = [];

    /// <summary>Moves, turns and scales whatever is added from now on. It may mirror.</summary>
    public Matrix4x4 Place
    {
        get;
        set
        {
            field = value;
            mirrored = value.GetDeterminant() < 0;
        }
    } = Matrix4x4.Identity;

    bool mirrored;

    public bool IsEmpty => vertices.Count == 0;

    public Bounds Bounds => Vertex.BoundsOf(vertices.AsSpan());

    /// <summary>Adds in a local frame until the result is disposed: <c>using (mesh.At(pose)) …</c>.</summary>
    public Placement At(Matrix4x4 local)
    {
        var placement = new Placement(this, Place);
        Place = local * Place;
        return placement;
    }

    public Placement At(Pose pose) => At(pose.Matrix);

    public Placement At(Vector3 position, float heading = 0) => At(new Pose(position, heading));

    public int AddVertex(Vector3 position, Vector3 normal, in Surface surface, Vector2 uv = default, float shade = 1) =>
        AddVertex(new Vertex(position, normal, uv, surface, shade));

    public int AddVertex(in Vertex vertex)
    {
        vertices.Add(vertex with
        {
            Position = Vector3.Transform(vertex.Position, Place),
            Normal = Vector3.TransformNormal(vertex.Normal, Place).Unit(),
        });
        return vertices.Count - 1;
    }

    /// <summary>Faces along the cross product of a→b and a→c.</summary>
    public void AddTriangle(int a, int b, int c, int slot = 0)
    {
        while (slots.Count <= slot) slots.Add(new());
        var indices = slots[slot];
        indices.Add(a);
        indices.Add(mirrored ? c : b);
        indices.Add(mirrored ? b : c);
    }

    public void AddQuad(int a, int b, int c, int d, int slot = 0)
    {
        AddTriangle(a, b, c, slot);
        AddTriangle(a, c, d, slot);
    }

    /// <summary>Stamps a finished mesh at <see cref="Place"/>: how scenery is batched.</summary>
    public void Add(Mesh mesh)
    {
        var first = vertices.Count;
        foreach (ref readonly var vertex in mesh.Vertices) AddVertex(vertex);
        var indices = mesh.Indices;
        foreach (var (slot, start, count) in mesh.Sections)
        {
            for (var i = start; i < start + count; i += 3)
                AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2], slot);
        }
    }

    /// <summary>Starts again, keeping the memory.</summary>
    public void Clear()
    {
        vertices.Clear();
        foreach (var slot in slots) slot.Clear();
        Place = Matrix4x4.Identity;
    }

    public Mesh Build()
    {
        var indices = new int[slots.Sum(slot => slot.Count)];
        return new Mesh(vertices.AsSpan().ToArray(), indices, Gather(indices));
    }

    /// <summary>For a <see cref="StreamedMesh"/>, whose triangles are freed once uploaded.</summary>
    internal Mesh BuildStreamed()
    {
        var triangles = new UnmanagedTriangles(vertices.AsSpan(), slots.Sum(slot => slot.Count));
        return new Mesh(triangles, Gather(triangles.Indices));
    }

    // Each slot's triangles, one slot after another.
    MeshSection[] Gather(Span<int> indices)
    {
        var sections = new List<MeshSection>();
        var next = 0;
        for (var slot = 0; slot < slots.Count; slot++)
        {
            if (slots[slot].Count == 0) continue;
            sections.Add(new MeshSection(slot, next, slots[slot].Count));
            slots[slot].AsSpan().CopyTo(indices[next..]);
            next += slots[slot].Count;
        }
        return [.. sections];
    }

    public readonly ref struct Placement(MeshBuilder builder, Matrix4x4 outer)
    {
        public void Dispose() => builder.Place = outer;
    }
}
