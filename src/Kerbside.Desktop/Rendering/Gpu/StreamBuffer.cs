namespace Kerbside.Desktop;

/// <summary>Vertices that are replaced every frame.</summary>
sealed class StreamBuffer<TVertex> where TVertex : unmanaged
{
    readonly uint layout = Gl.GenVertexArray();
    readonly uint buffer = Gl.GenBuffer();

    public StreamBuffer(Action describeVertices)
    {
        Bind();
        describeVertices();
    }

    /// <summary>Leaves it bound, ready to be drawn from.</summary>
    public void Fill(ReadOnlySpan<TVertex> vertices)
    {
        Bind();
        Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
    }

    void Bind()
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
    }
}
