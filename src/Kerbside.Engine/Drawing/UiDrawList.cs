using System.Runtime.InteropServices;

namespace Kerbside.Engine;

/// <summary>In pixels from the window's top left corner. The colour is packed, with straight opacity.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of triangles that share a texture and a clip rectangle.</summary>
public readonly record struct UiBatch(Texture Texture, Rect Clip, int FirstVertex, int VertexCount);

/// <summary>One frame's interface as flat triangles, back to front: all that the renderer knows of it.</summary>
public sealed class UiDrawList
{
    readonly List<UiVertex> vertices = [];
    readonly List<UiBatch> batches = [];

    /// <summary>Three to a triangle, in either winding.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    public void AddTriangles(Texture texture, Rect clip, params ReadOnlySpan<UiVertex> corners)
    {
        if (batches.Count > 0 && batches[^1] is var last && last.Texture == texture && last.Clip == clip)
            batches[^1] = last with { VertexCount = last.VertexCount + corners.Length };
        else
            batches.Add(new UiBatch(texture, clip, vertices.Count, corners.Length));
        vertices.AddRange(corners);
    }
}
