namespace Kerbside.Desktop;

/// <summary>
/// A <see cref="Vertex"/> as a mesh keeps it on the GPU: its normal in ten bits a component, a difference that shading
/// cannot show, so that the scenery around a drive takes a fifth less room.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct PackedVertex(in Vertex vertex, byte layer)
{
    const float Steps = 511;

    // Packed a piece at a time, so that a large mesh needs no large array to pass through. Only the window's
    // thread uploads.
    static readonly PackedVertex[] piece = new PackedVertex[4096];

    readonly Vector3 position = vertex.Position;
    readonly uint normal = Pack(vertex.Normal);
    readonly Vector2 uv = vertex.Uv;
    readonly uint color = vertex.Color;
    readonly uint finish =
        vertex.Metal | (uint)vertex.Smooth << 8 | (uint)vertex.Glow << 16 | (uint)layer << 24;

    /// <summary>Fills the bound vertex buffer, with each pattern's layer in place of the pattern.</summary>
    /// <param name="lasting">Whether the mesh may outlive the scene.</param>
    public static unsafe void Upload(ReadOnlySpan<Vertex> vertices, PatternArray patterns, bool lasting)
    {
        var size = sizeof(PackedVertex);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(vertices.Length * size), null, BufferUsageARB.StaticDraw);
        for (var start = 0; start < vertices.Length; start += piece.Length)
        {
            var part = vertices.Slice(start, Math.Min(piece.Length, vertices.Length - start));
            for (var i = 0; i < part.Length; i++)
                piece[i] = new PackedVertex(part[i], patterns.LayerOf(part[i].Pattern, lasting));
            Gl.BufferSubData<PackedVertex>(BufferTargetARB.ArrayBuffer, start * size, piece.AsSpan(0, part.Length));
        }
    }

    /// <summary>Tells the bound vertex array how the bound buffer holds them, where scene.vert reads them.</summary>
    public static unsafe void Describe()
    {
        var size = sizeof(PackedVertex);
        FloatAttribute(index: 0, floats: 3, size, offset: 0);
        Gl.EnableVertexAttribArray(1);
        Gl.VertexAttribPointer(1, 4, VertexAttribPointerType.Int2101010Rev, true, (uint)size, (void*)12);
        FloatAttribute(index: 2, floats: 2, size, offset: 16);
        ByteAttribute(index: 3, size, offset: 24);
        ByteAttribute(index: 4, size, offset: 28);
    }

    static uint Pack(Vector3 normal)
    {
        var length = normal.Length();
        var scaled = length > 0 ? normal * (Steps / length) : Vector3.Zero;
        return Ten(scaled.X) | Ten(scaled.Y) << 10 | Ten(scaled.Z) << 20;
    }

    static uint Ten(float value) => (uint)(int)MathF.Round(value) & 0x3FF;
}
