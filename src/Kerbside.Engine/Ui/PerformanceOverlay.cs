/*
 * Records frame times in a ring while shown, and draws them as bars under two lines of figures.
 * OnFrame handles the key and stores the time, and Draw reads the last 120 back, oldest first. The
 * count of recorded frames ties the two together, and Toggle resets it so that a graph never mixes
 * in times from an earlier showing.
 */
namespace Kerbside.Engine;

/// <summary>Frame rate, a graph of recent frame times and the heap's size, over everything else. F3 shows it.</summary>
public sealed class PerformanceOverlay : UiElement
{
    const int Frames = 120;
    const float GraphHeight = 40, LineHeight = 20, FontSize = 15, Padding = 10, BarWidth = 2;
    const float SmoothSeconds = 1 / 55f, PlayableSeconds = 1 / 28f, TallestSeconds = 0.05f;

    readonly float[] frameSeconds = new float[Frames];
    /// <summary>
    /// Frames since the last toggle; it runs on past 120, and the remainder gives the slot.
    /// </summary>
    int recorded;

    public bool IsShown { get; set; }

    /// <summary>A layer with an overlay on it, hidden until asked for.</summary>
    public static Template Template { get; } = new(() =>
        UiTree.Node(new UiLayer(int.MaxValue), UiTree.Node(new PerformanceOverlay()).At(Anchor.Left, Padding, 0))
            .Named("Performance overlay").Entity);

    public void Toggle() => (IsShown, recorded) = (!IsShown, 0);

    protected override void OnFrame()
    {
        // Toggling comes first, so the frame that shows the overlay is already recorded.
        if (Input.WasPressed(Key.F3)) Toggle();
        if (IsShown) frameSeconds[recorded++ % Frames] = Clock.RealDelta;
    }

    protected internal override Vector2 Measure(float width) =>
        new Vector2(Frames * BarWidth, 2 * LineHeight + GraphHeight) + new Vector2(2 * Padding);

    protected internal override void Draw(UiPainter painter, Vector2 size)
    {
        var count = Math.Min(recorded, Frames);
        // With nothing recorded the mean would divide by zero.
        if (!IsShown || count == 0) return;
        painter.Picture(Sprite.Rounded(Padding), new Rect(Vector2.Zero, size), Color.Black.WithOpacity(0.78f));

        float total = 0, worst = 0;
        for (var i = 0; i < count; i++)
        {
            // After 130 frames the oldest kept is in slot 10, as the last ten overwrote slots 0 to
            // 9.
            var seconds = frameSeconds[(recorded - count + i) % Frames];
            (total, worst) = (total + seconds, Math.Max(worst, seconds));
            // Bars stop growing at 0.05 seconds; 0.025 gives half the height.
            var height = GraphHeight * Maths.Saturate(seconds / TallestSeconds);
            var bar = new Rect(Padding + i * BarWidth, size.Y - Padding - height, BarWidth, height);
            painter.Box(bar, ColorOf(seconds));
        }

        Span<char> line = stackalloc char[64];
        var centre = new Vector2(size.X / 2, Padding + LineHeight / 2);
        var mean = total / count;
        // The rate comes from the mean time, so slow frames weigh in full. Text too long for the
        // buffer would leave a length of 0 and draw nothing.
        line.TryWrite($"{1 / mean:0} fps   {1000 * mean:0.0} ms   worst {1000 * worst:0}", out var length);
        painter.Text(line[..length], centre, FontSize, Color.White);
        // Shifting by 20 turns bytes into megabytes, and false reads the heap without forcing a
        // collection.
        line.TryWrite($"heap {GC.GetTotalMemory(false) >> 20} MB   {GC.CollectionCount(0)} collections", out length);
        painter.Text(line[..length], centre + new Vector2(0, LineHeight), FontSize, Color.White, FontStyle.Regular);
    }

    static Color ColorOf(float seconds) =>
        Color.Hex(seconds < SmoothSeconds ? 0x4ADE80u : seconds < PlayableSeconds ? 0xFFCD3Cu : 0xF2555Au);
}
