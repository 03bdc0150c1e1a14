/*
 * Uploads the whole interface's vertices once, then draws each batch as a range of them with its
 * own texture and clip. Batches go in list order, since with blending a later one paints over an
 * earlier one. Blending and the scissor test are on only during the loop.
 */
namespace Kerbside.Desktop;

/// <summary>Draws the interface over the window, one call for each batch.</summary>
sealed class InterfacePass(GpuResources gpu)
{
    readonly Shader shader = gpu.NewShader("interface.vert", "interface.frag");
    readonly StreamBuffer<UiVertex> buffer = new(DescribeVertices);

    public void Draw(UiDrawList list, int width, int height)
    {
        RenderTarget.Use(RenderTarget.Window, width, height);
        if (list.Vertices.IsEmpty) return;
        shader.Use().Set(Uniform.Settings, new Vector4(width, height, 0, 0));
        buffer.Fill(list.Vertices);
        Gl.Enable(EnableCap.Blend);
        Gl.Enable(EnableCap.ScissorTest);
        foreach (var batch in list.Batches)
        {
            var clip = batch.Clip.Intersect(new Rect(0, 0, width, height));
            var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
            // Clips are measured from the top but OpenGL's scissor from the bottom: in a window
            // 1000 high, a clip that ends at 300 starts at 700.
            Gl.Scissor((int)min.X, height - (int)max.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            gpu.Bind(batch.Texture, shrinks: batch.Texture is Portrait);
            Gl.DrawArrays(PrimitiveType.Triangles, batch.FirstVertex, (uint)batch.VertexCount);
        }
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.Blend);
    }

    static unsafe void DescribeVertices()
    {
        FloatAttribute(index: 0, floats: 2, sizeof(UiVertex), offset: 0);
        FloatAttribute(index: 1, floats: 2, sizeof(UiVertex), offset: 8);
        ByteAttribute(index: 2, sizeof(UiVertex), offset: 16);
    }
}
