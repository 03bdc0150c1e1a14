/*
 * Paints facade tiles and records where the glass lies in them, in pixels, so that modelled parts
 * can be laid over the picture. WithShutters, Plain, House and Factory each paint a wall and then
 * call Window, handing the same rectangle to the picture and to the record; if the two differ,
 * model and picture come apart. Offices works differently, painting a grid of sixteen panes
 * without any of this, and its results are plain patterns.
 */
namespace Kerbside.Content;

/// <summary>
/// One window and the wall around it, repeated over a facade. From afar the picture is all there is; close up, glass,
/// sills and shutters are modelled over it in the very same places.
/// </summary>
public sealed record WindowBay(Pattern Pattern, Rect Glass, int Panes = 2, float ShutterWidth = 0)
{
    /// <summary>
    /// These stand above the bays because static fields are set from top to bottom, and the bays
    /// below read them while being created.
    /// </summary>
    static readonly Rect Tall = new(84, 48, 88, 152), Wide = new(40, 56, 176, 136), Cottage = new(72, 64, 112, 112);
    static readonly Rect Whole = new(0, 0, Sketch.Size, Sketch.Size);

    public static readonly WindowBay[] Shuttered =
        [WithShutters(0x3f8a68), WithShutters(0x4a84b8), WithShutters(0x8a5a3c), WithShutters(0x7fb4b0)];

    public static readonly WindowBay[] Modern = [Plain(Wide, panes: 3), Plain(new Rect(56, 40, 144, 176), panes: 2)];

    public static readonly WindowBay House = new(Sketch.Of(sketch =>
    {
        for (var y = 0; y < Sketch.Size; y += 16) sketch.Shade(0, y, Sketch.Size, 2, 0.1f);
        Window(sketch, Cottage, panes: 2);
    }), Cottage);

    /// <summary>
    /// The rectangle and the pane count are each given twice, once for the picture and once for the
    /// record; change them together.
    /// </summary>
    public static readonly WindowBay Factory = new(Sketch.Of(sketch =>
    {
        sketch.Courses(24, 8, joint: 0.2f, variety: 0.2f);
        Window(sketch, new Rect(64, 56, 128, 120), panes: 4);
    }), new Rect(64, 56, 128, 120), Panes: 4);

    /// <summary>Four storeys of four panes, so that blinds and lit rooms do not repeat at once.</summary>
    public static readonly Pattern CurtainWall = Offices(mullion: 3, spandrel: 14, frame: 0x6a7884, 0xe4f2fa, 0x9cb8cc);

    public static readonly Pattern OfficeBands = Offices(mullion: 2, spandrel: 26, frame: 0xffffff, 0x80b4dc, 0x406c94);
    public static readonly Pattern OfficeGrid = Offices(mullion: 18, spandrel: 20, frame: 0xffffff, 0x80b0d8, 0x3c6488);

    /// <summary>One pane of any of the office patterns.</summary>
    public static readonly WindowBay OfficePane = new(OfficeGrid, new Rect(36, 52, 184, 152), Panes: 1);

    static WindowBay WithShutters(uint paint)
    {
        const float Width = 42;
        return new WindowBay(Sketch.Of(sketch =>
        {
            sketch.Mottle(count: 26, radius: 40, opacity: 0.025f, 0x604020);
            Window(sketch, Tall, panes: 2);
            // Shutters sit flush against the glass, from 42 to 84 on the left and from 172 to 214
            // on the right.
            foreach (var x in (float[])[Tall.X - Width, Tall.Right])
            {
                // The shutter covers all of this shadow but the lowest 5 pixels.
                sketch.Shade(x, Tall.Y + 5, Width, Tall.Height, 0.2f);
                sketch.Box(x, Tall.Y, Width, Tall.Height, paint);
                for (var y = Tall.Y + 7; y < Tall.Bottom - 6; y += 9) sketch.Shade(x + 6, y, Width - 12, 4, 0.3f);
            }
        }), Tall, ShutterWidth: Width);
    }

    static WindowBay Plain(Rect glass, int panes) => new(Sketch.Of(sketch =>
    {
        sketch.Shade(0, Whole.Bottom - 5, Whole.Width, 5, 0.1f);
        Window(sketch, glass, panes);
    }), glass, panes);

    static void Window(Sketch sketch, Rect glass, int panes)
    {
        const uint Frame = 0xf4f2ec;
        sketch.Shade(glass.X - 8, glass.Bottom, glass.Width + 16, 14, 0.16f);
        sketch.Fade(glass, top: 0x5c88a8, bottom: 0x20364a);
        sketch.Box(glass.X, glass.Y, glass.Width * 0.2f, glass.Height, 0xe8e0d0, opacity: 0.4f);
        sketch.Box(glass.Right - glass.Width * 0.15f, glass.Y, glass.Width * 0.15f, glass.Height, 0xe8e0d0, 0.4f);
        // One post more than there are panes. Taking off a post's own width keeps the last one
        // inside the glass: 176 wide with 3 panes gives offsets 0, 57, 114 and 171.
        for (var pane = 0; pane <= panes; pane++)
            sketch.Box(glass.X + (glass.Width - 5) * pane / panes, glass.Y, 5, glass.Height, Frame);
        foreach (var at in (float[])[0, 0.3f, 1])
            sketch.Box(glass.X, glass.Y + (glass.Height - 5) * at, glass.Width, 5, Frame);
        // Comes last so that the shadow under the lintel falls on frame and curtains too.
        sketch.Shade(glass.X, glass.Y, glass.Width, 14, 0.35f);
    }

    static Pattern Offices(
        float mullion, float spandrel, uint frame, uint glassTop, uint glassBottom) => Sketch.Of(sketch =>
    {
        const int Cell = Sketch.Size / 4;
        // The frame is never drawn as bars: it is what the panes leave uncovered.
        sketch.Fill(frame);
        for (var i = 0; i < 16; i++)
        {
            // Each pane is inset by half a mullion and half a spandrel on every side, so the gap
            // is a full one between neighbours and also across the seam of two tiles.
            var pane = new Rect(
                i % 4 * Cell + mullion / 2, i / 4 * Cell + spandrel / 2, Cell - mullion, Cell - spandrel);
            sketch.Fade(pane, glassTop, glassBottom);
            sketch.Shade(pane.X, pane.Y, pane.Width, pane.Height, sketch.Chance.Range(0, 0.16f));
            sketch.Shade(pane.X, pane.Y, pane.Width, 4, 0.25f);
            if (sketch.Chance.Chance(0.25f)) sketch.Box(pane.X, pane.Y, pane.Width, pane.Height / 3, 0xf0ead8, 0.4f);
        }
    });
}
