/*
 * Builds one stand per colour from stepped tiers, a ribbed roof and a crowd split into three
 * blocks with aisles between them. FrontOf is the common measure: tiers, side beams and both kinds
 * of crowd take their positions from it, so they move together when Rise or Tread changes. Close
 * up, people are separate meshes; at other levels a single sloping picture per block replaces
 * them.
 */
using static Kerbside.Content.Finishes;

namespace Kerbside.Content;

/// <summary>
/// Tiers of spectators under a cantilevered roof. The front row stands on the origin and looks along z.
/// </summary>
static class Grandstand
{
    public const float Width = 45;

    const int Rows = 13, Blocks = 3;
    const float Plinth = 2.2f, Rise = 0.75f, Tread = 1.25f, Aisle = 1.6f, SeatWidth = 0.95f;
    /// <summary>
    /// With 13 rows the stand is 16.25 deep and its top is at 11.95, the eaves 4 higher. A block
    /// keeps 13.4 of its 15 metres, the rest being aisle.
    /// </summary>
    const float Depth = Rows * Tread, Top = Plinth + Rows * Rise, Eaves = Top + 4, BlockWidth = Width / Blocks - Aisle;

    /// <summary>Eight rows of sixteen people, for stands that are too far away to model them.</summary>
    static readonly Pattern Crowd = Sketch.Of(sketch =>
    {
        sketch.Fill(0xa8a098);
        // Seats fill a grid of 16 by 16 columns and 32 high rows: seat 18 lands at x 32, y 32.
        // About 15 percent are left empty.
        for (var seat = 0; seat < 16 * 8; seat++)
        {
            if (sketch.Chance.Chance(0.15f)) continue;
            float x = seat % 16 * 16, y = seat / 16 * 32;
            sketch.Box(x + 2, y + 12, 12, 20, sketch.Chance.Pick(Spectators.Shirts));
            sketch.Disc(x + 8, y + 7, 4.5f, sketch.Chance.Pick(Spectators.Skins));
        }
    });

    public static readonly Prop[] All = [.. new uint[] { 0x2c78c8, 0xe04c44, 0xf4b838 }.Select(InColour)];

    static Prop InColour(uint colour, int number) => new(Layer.Buildings, (mesh, detail) =>
    {
        var paint = new Surface(colour, Smooth: 0.3f);
        Tiers(mesh, paint, detail);
        // Takes sponsors 1, 3 and 5 for the three colours, so the list must hold at least six.
        Roof(mesh, paint, Sponsors.All[number * 2 + 1]);
        // Seeding with the stand's number repeats its crowd on each build. The generator is shared
        // by the three blocks, so they do not start from the same numbers.
        var random = new Random(number);
        foreach (var block in Facade.Bays(Width, Blocks, floor: 0))
        {
            using var seats = mesh.At(block);
            if (detail == Detail.Close) ModelledCrowd(mesh, random);
            else PaintedCrowd(mesh);
        }
    })
    { UpTo = Detail.Far };

    /// <summary>
    /// Row 4 is at height 5.2 and z -5. Passing Rows, one past the last row, gives the upper back
    /// corner, which the slopes use as their end.
    /// </summary>
    static Vector3 FrontOf(int row) => new(0, Plinth + row * Rise, -row * Tread);

    static void Tiers(MeshBuilder mesh, Surface paint, Detail detail)
    {
        for (var row = 0; row < Rows; row++)
        {
            var front = FrontOf(row);
            // Starts 0.2 below the origin and adds the same amount to the height, so the tread
            // still ends exactly at front.Y.
            mesh.Block(new(0, -0.2f, front.Z - Tread / 2), new(Width, front.Y + 0.2f, Tread), Trim, footShade: 0.75f);
            if (detail != Detail.Close) continue;
            foreach (var block in Facade.Bays(Width, Blocks, floor: 0))
                mesh.Block(block + front - Vector3.UnitZ * (Tread - 0.2f), new(BlockWidth, 0.5f, 0.3f), paint);
        }
        mesh.Block(new(0, Plinth - 0.6f, 0.1f), new(Width + 0.2f, 1.3f, 0.2f), paint);
        mesh.Block(new(0, -0.2f, -Depth - 0.2f), new(Width + 0.2f, Top + 1.2f, 0.4f), paint, footShade: 0.7f);
        foreach (var side in (int[])[-1, 1])
        {
            var edge = new Vector3(side * Width / 2, 0.3f, 0);
            mesh.Beam(edge + FrontOf(0), edge + FrontOf(Rows), 0.9f, paint);
        }
    }

    static void Roof(MeshBuilder mesh, Surface paint, Signboard sponsor)
    {
        const int Bays = 6;
        const float Bay = Width / Bays, Reach = Depth - 3, Lift = 2, Fold = 1.2f;
        var canvas = new Surface(0xf8f6f0, Glow: 0.35f);
        var forwards = new Vector3(0, Lift, Reach);
        for (var rib = 0; rib <= Bays; rib++)
        {
            var root = new Vector3(rib * Bay - Width / 2, Eaves, -Depth);
            mesh.Beam(root with { Y = Top }, root + Vector3.UnitY * 5, 0.4f, WhitePaint);
            mesh.Beam(root, root + forwards, 0.3f, paint);
            mesh.Beam(root + Vector3.UnitY * 5, root + forwards * 0.8f, 0.14f, WhitePaint);
            // Six bays need seven ribs; the last rib has no bay beyond it to cover.
            if (rib == Bays) break;
            mesh.Sheet(root, new(Bay / 2, Fold, 0), forwards, canvas);
            // Mirrors the first sheet from the next rib back to the raised middle. Its stronger
            // glow sets the two slopes of the fold apart.
            mesh.Sheet(root + new Vector3(Bay, 0, 0), new(-Bay / 2, Fold, 0), forwards, canvas with { Glow = 0.55f });
        }
        foreach (var foot in Facade.Bays(Width, Blocks, Top + 1))
            sponsor.Draw(mesh, foot with { Z = -Depth + 0.25f }, 13);
    }

    static void ModelledCrowd(MeshBuilder mesh, Random random)
    {
        for (var row = 0; row < Rows; row++)
        {
            // Rounds down to 14 seats in 13.4 metres. About 22 percent stay empty, and the small
            // shifts and turns break up the rows.
            foreach (var seat in Facade.Bays(BlockWidth, (int)(BlockWidth / SeatWidth), floor: 0))
            {
                if (random.Chance(0.22f)) continue;
                var foot = FrontOf(row) + seat + new Vector3(random.Range(-0.15f, 0.15f), 0, -Tread / 2);
                using (mesh.At(foot, heading: random.Range(-25f, 25f))) mesh.Add(random.Pick(Spectators.All));
            }
        }
    }

    /// <summary>
    /// Lays the picture on the slope from the first row to the upper back corner, raised 0.2.
    /// Repeating its eight rows 1.5 times gives 12 rows of people over 13 tiers.
    /// </summary>
    static void PaintedCrowd(MeshBuilder mesh) => mesh.Quad(
        FrontOf(0) + new Vector3(-BlockWidth / 2, 0.2f, 0), new(BlockWidth, 0, 0), FrontOf(Rows) - FrontOf(0),
        new Surface(0xffffff, Glow: 0.2f, Pattern: Crowd), tiles: new Vector2(1, 1.5f));
}
