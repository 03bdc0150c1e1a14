/*
 * Puts posters beside a road and direction boards above it. Pair paints two posters into the
 * halves of one sketch and gives each Hoarding the region of its own half, so two props share one
 * texture. Gantry works directly on a scenery batch: it adds a solid post at each end, then draws
 * the frame and both sets of boards in the pose of its centre.
 */
using static Kerbside.Content.Finishes;

namespace Kerbside.Content;

/// <summary>Advertisements beside a fast road and direction boards over it. Each faces z.</summary>
public static class Hoardings
{
    const float Width = 12, Height = 6, Legs = 3.2f;

    public static readonly Prop[] All =
    [
        .. Pair(
            ("SUNFIN", "Go further for less", 0x189878, 0xf8c838),
            ("FIZZOLA", "Summer in a bottle", 0xe04c44, 0xffe070)),
        .. Pair(
            ("OSTRAVEL", "Sail to the islands", 0x2c78c8, 0xfff0b0),
            ("BELT UP", "Every trip, every seat", 0xf08828, 0xffffff)),
    ];

    /// <summary>A frame across a road that runs along z, with one board for the traffic in each direction.</summary>
    public static void Gantry(
        this SceneryBatch scenery, Pose centre, float halfSpan, Signboard[] ahead, Signboard[] behind)
    {
        // Hides the class's Height within this method; here it is the clear height under the
        // frame.
        const float Height = 6.4f, BoardWidth = 8;
        foreach (var x in (float[])[-halfSpan, halfSpan])
            scenery.Add(Solid.Post(0.3f, Height, new(x, 0, 0)).Within(centre));
        scenery.Draw(centre, Layer.Buildings, mesh =>
        {
            foreach (var y in (float[])[Height, Height + 1.4f])
                mesh.Box(new(0, y, 0), new(2 * halfSpan, 0.25f, 0.25f), Steel);
            // Boards face z in their own frame, so the set for traffic that drives along z is
            // turned by 180 to face it.
            foreach (var (turn, boards) in ((int, Signboard[])[])[(180, ahead), (0, behind)])
            {
                using var side = mesh.At(default, turn);
                // Drawn once in each frame, this gives one post at halfSpan and, after the half
                // turn, the other at -halfSpan. The boards likewise take opposite halves of the
                // span.
                mesh.Block(new(halfSpan, 0, 0), new(0.45f, Height + 1.8f, 0.45f), Steel);
                foreach (var (row, board) in boards.Index())
                    board.Draw(mesh, new(-BoardWidth / 2 - 0.4f, Height + 0.9f - row * 1.08f, 0.13f), BoardWidth);
            }
        });
    }

    static IEnumerable<Prop> Pair(params (string Name, string Slogan, uint Paint, uint Sun)[] posters)
    {
        // Each poster gets half the sheet's height, so there is room for two and no more.
        const int Half = Sketch.Size / 2;
        var sheet = Sketch.Of(sketch =>
        {
            foreach (var (row, (name, slogan, paint, sun)) in posters.Index())
            {
                var top = row * Half;
                sketch.Box(0, top, Sketch.Size, Half, paint);
                // The discs share a centre and each covers half of what is beneath, so the sun
                // grows stronger inwards: 0.5, 0.75, then 0.875.
                foreach (var radius in (int[])[40, 31, 22]) sketch.Disc(210, top + 46, radius, sun, opacity: 0.5f);
                sketch.Shade(0, top + 90, Sketch.Size, Half - 90, 0.35f);
                sketch.Text(name, new Rect(12, top + 24, 154, 46), 0xffffff);
                sketch.Text(slogan, new Rect(12, top + 98, 232, 20), 0xffffff);
            }
        });
        // The region is drawn in by 2 on each side, which keeps the neighbouring poster from
        // bleeding in at the edge when the texture is filtered.
        return posters.Select(
            (_, row) => Hoarding(sheet, Sketch.Region(new Rect(2, row * Half + 2, Sketch.Size - 4, Half - 4))));
    }

    static Prop Hoarding(Pattern sheet, Rect region) => new(Layer.Buildings, (mesh, _) =>
    {
        mesh.Walls(new(0, -1, 0), new(0.9f, Legs + 1, 0.5f), Iron);
        mesh.Box(new(0, Legs, 0), new(Width + 0.5f, Height + 0.5f, 0.5f), WhitePaint);
        // Draws the same poster on the front and, after a half turn, on the back. At 0.32 it
        // clears the board's face, which is at 0.25.
        for (var turn = 0; turn < 360; turn += 180)
        {
            using (mesh.At(default, turn))
                mesh.Panel(
                    new(0, Legs + 0.25f, 0.32f), Width, Height, new(0xffffff, Glow: 0.2f, Pattern: sheet), region);
        }
    })
    { UpTo = Detail.Far, Solids = [Solid.Post(radius: 0.45f, height: Legs)] };
}
