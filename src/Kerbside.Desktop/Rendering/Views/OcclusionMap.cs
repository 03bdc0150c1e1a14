namespace Kerbside.Desktop;

/// <summary>
/// The last frame's farthest depth in each small tile, which tells what stands behind the houses. In software,
/// triangles are set up on one thread and reading depth back is a plain copy, so this pays; on a GPU it would not.
/// </summary>
sealed class OcclusionMap
{
    const int Tile = 8;

    // The camera has moved since, so a box counts as this much larger, in half widths of the picture.
    const float Margin = 0.04f;

    // The farthest that anything goes in a frame. If the camera has gone farther, the last frame says nothing.
    const float LongestStep = 3;

    float[] farthest = [];
    float[] strip = [];
    int columns;
    int rows;
    Matrix4x4 toClip;
    Vector3 eye;
    Vector2 margin;
    Vector2 tilesPerUnit;
    Scene? scene;
    long frame;

    public bool Suits(in View view) =>
        scene == Scenes.Current && Clock.Frame - frame <= 1 && Vector3.Distance(eye, view.Eye) < LongestStep;

    public void Capture(RenderTarget drawn, in View view)
    {
        (toClip, eye, scene, frame) = (view.ToClip, view.Eye, Scenes.Current, Clock.Frame);
        (columns, rows) = (drawn.Width / Tile, drawn.Height / Tile);
        margin = new Vector2(Margin, Margin * drawn.Width / drawn.Height / 2);
        tilesPerUnit = new Vector2(drawn.Width, drawn.Height) / (2 * Tile);
        if (farthest.Length != columns * rows) farthest = new float[columns * rows];
        if (strip.Length != columns * Tile * Tile) strip = new float[columns * Tile * Tile];

        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, drawn.Framebuffer);
        for (var row = 0; row < rows; row++)
        {
            Gl.ReadPixels(0, row * Tile, (uint)(columns * Tile), Tile, PixelFormat.DepthComponent, PixelType.Float,
                strip.AsSpan());
            ShrinkStrip(farthest.AsSpan(row * columns, columns));
        }
    }

    public bool Hides(in Bounds box)
    {
        // Or the plate of a car that is driving away would be hidden by where that very car was a frame ago.
        var stepped = new Vector3(LongestStep, 0, LongestStep);
        var (origin, size) = (box.Min - stepped - eye, box.Size + 2 * stepped);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var clip = Vector4.Transform(origin + size * new Vector3(i & 1, i >> 1 & 1, i >> 2), toClip);
            if (clip.W < LongestStep) return false;
            var point = clip.AsVector3() / clip.W;
            (min, max) = (Vector3.MinNative(min, point), Vector3.MaxNative(max, point));
        }

        // What reached past the side of the last picture may have turned into this one.
        if (min.X < -1 || max.X > 1 || min.Y > 1 || max.Y < -1) return false;
        var last = new Vector2(columns - 1, rows - 1);
        var from = Vector2.Clamp((min.AsVector2() - margin + Vector2.One) * tilesPerUnit, Vector2.Zero, last);
        var to = Vector2.Clamp((max.AsVector2() + margin + Vector2.One) * tilesPerUnit, Vector2.Zero, last);
        var nearest = min.Z / 2 + 0.5f;
        for (var row = (int)to.Y; row >= (int)from.Y; row--)
        {
            for (var column = (int)from.X; column <= (int)to.X; column++)
            {
                if (farthest[row * columns + column] >= nearest) return false;
            }
        }
        return true;
    }

    // A tile is two vectors wide.
    void ShrinkStrip(Span<float> tiles)
    {
        var quads = MemoryMarshal.Cast<float, Vector4>(strip.AsSpan());
        for (var column = 0; column < tiles.Length; column++)
        {
            var deepest = Vector4.Zero;
            for (var i = column * 2; i < quads.Length; i += tiles.Length * 2)
                deepest = Vector4.MaxNative(deepest, Vector4.MaxNative(quads[i], quads[i + 1]));
            tiles[column] = MathF.Max(MathF.Max(deepest.X, deepest.Y), MathF.Max(deepest.Z, deepest.W));
        }
    }
}
