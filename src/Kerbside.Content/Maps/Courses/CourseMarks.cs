/*
 * Dresses a speed course with its markers, placed by distance along the straight through
 * SpeedCourse.At. Lay puts an arch and three yellow bands at each trap, a red portal at the
 * braking point and pairs of boards before the end. Trap arches and the brake sign both go through
 * Overhead, which adds the solid posts and draws Portal with the name on it. Painted signs and
 * boards are kept in static fields, so laying a course again reuses them.
 */
using System.Collections.Concurrent;
using static Kerbside.Content.Finishes;
using static Kerbside.Content.SpeedCourse;

namespace Kerbside.Content;

/// <summary>
/// What tells a driver where they are on a speed course: trap arches, countdown boards and the call to brake.
/// </summary>
static class CourseMarks
{
    const uint Yellow = 0xf8c820, Ink = 0x181c24, Red = 0xd83028;
    const float BoardSpacing = 100, ArchHeight = 6.6f;

    static readonly ConcurrentDictionary<SpeedCourse, Signboard[]> TrapNames = [];
    static readonly Signboard Brake = Signboard.Painted(("B R A K E", Red, 0xffffff))[0];
    static readonly Surface Housing = new(Yellow, Smooth: 0.3f, Glow: 0.15f);

    static readonly Prop[] Countdown = [.. Enumerable.Range(1, 3).Select(hundreds => Board($"{hundreds}00 m"))];

    public static void Lay(SpeedCourse course, SceneryBatch scenery, float roadHalfWidth)
    {
        var paint = new RoadPaint(new RoadLine([At(0).Position, At(course.Length).Position]), scenery);
        // The names are made in the order of Traps, which the Zip below relies on to pair them.
        var names = TrapNames.GetOrAdd(course, _ =>
            Signboard.Painted([.. course.Traps.Select(along => ($"SPEED TRAP  {along:0} m", Yellow, Ink))]));
        foreach (var (along, name) in course.Traps.Zip(names))
        {
            TrapArch(scenery, At(along), course.HalfWidth + 1, name);
            // The bands are 3 m long and end 24, 12 and 0 m before the arch: for a trap at 1000 m
            // they cover 973 to 976, 985 to 988 and 997 to 1000.
            foreach (var stripe in (float[])[-24, -12, 0])
                paint.Band(
                    along + stripe - 3, along + stripe, 0, 2 * roadHalfWidth, RoadFinishes.Yellow, height: 0.03f);
        }
        // BrakingPoint reads the last trap, so a course needs at least one.
        scenery.Overhead(At(course.BrakingPoint), course.HalfWidth + 1, RedPaint, Brake);
        // Index counts from 0, so the 100 m board stands 100 m before the end and a driver meets
        // the 300 m one first.
        foreach (var (index, board) in Countdown.Index())
        {
            foreach (var side in (int[])[-1, 1])
                scenery.Place(board, At(course.Length - (index + 1) * BoardSpacing, side * (course.HalfWidth - 1)));
        }
    }

    /// <summary>A lattice across the road, with the same name to either side.</summary>
    public static void Overhead(this SceneryBatch scenery, Pose centre, float halfSpan, Surface paint, Signboard name)
    {
        foreach (var side in (int[])[-1, 1])
            scenery.Add(Solid.Post(0.5f, ArchHeight, new(side * halfSpan, 0, 0)).Within(centre));
        scenery.Draw(centre, Layer.Buildings, (mesh, detail) =>
        {
            const float NameWidth = 16;
            mesh.Portal(halfSpan, ArchHeight, paint, detail);
            foreach (var turn in (int[])[0, 180])
            {
                using (mesh.At(default, turn)) name.Draw(mesh, new(0, ArchHeight - 0.3f, 0.6f), NameWidth);
            }
        });
    }

    /// <summary>Two legs and the girder between them, whose underside is at the given height.</summary>
    public static void Portal(this MeshBuilder mesh, float halfSpan, float height, Surface paint, Detail detail)
    {
        const float Depth = 1.3f, Chord = 0.18f;
        foreach (var side in (int[])[-1, 1])
        {
            mesh.Block(new(side * halfSpan, -1, 0), new(0.8f, height + Depth + 1.3f, 1.2f), paint, footShade: 0.75f);
            foreach (var y in (float[])[height, height + Depth])
                mesh.Box(new(0, y, side * 0.45f), new(2 * halfSpan, Chord, Chord), paint);
            if (detail == Detail.Far) continue;
            // A step equal to the girder's depth gives 45-degree braces, and taking Depth off the
            // end keeps the last one within the span: a half span of 10 has 15 of them, the last
            // from 8.2 to 9.5.
            foreach (var (i, x) in Every(Depth, -halfSpan, halfSpan - Depth).Index())
            {
                var (from, to) = i % 2 == 0 ? (height, height + Depth) : (height + Depth, height);
                mesh.Beam(new(x, from, side * 0.45f), new(x + Depth, to, side * 0.45f), Chord / 2, paint);
            }
        }
    }

    static void TrapArch(SceneryBatch scenery, Pose centre, float halfSpan, Signboard name)
    {
        scenery.Overhead(centre, halfSpan, Housing, name);
        scenery.Draw(centre, Layer.Buildings, mesh =>
        {
            // Four housings, at -6, -2, 2 and 6, with the glass on the -Z side, which is the one
            // that drivers approach from.
            foreach (var x in Every(4, -6, 6))
            {
                var foot = new Vector3(x, ArchHeight - 0.95f, 0);
                mesh.Box(foot, new(0.8f, 0.6f, 1.2f), WhitePaint);
                mesh.Box(foot + new Vector3(0, 0.12f, -0.6f), new(0.5f, 0.36f, 0.1f), DarkGlass);
            }
        }, upTo: Detail.Middle);
    }

    /// <summary>Of foam, so that it stops nobody.</summary>
    static Prop Board(string metres)
    {
        var face = Sketch.Of(sketch =>
        {
            sketch.Fill(Ink);
            // The square sketch is stretched over 2.4 by 1.7 m, so margins of 12 and 18 come out
            // about equal on the board: 12 * 2.4 = 28.8 against 18 * 1.7 = 30.6.
            sketch.Box(12, 18, Sketch.Size - 24, Sketch.Size - 36, 0xffffff);
            sketch.Text(metres, new Rect(28, 48, Sketch.Size - 56, Sketch.Size - 96), Ink);
        });
        return new Prop(Layer.Buildings, (mesh, _) =>
        {
            // The lettering is on the +Z side, so the half turn points it back at oncoming
            // drivers.
            using var facingDrivers = mesh.At(default, 180);
            mesh.Walls(new(0, -0.2f, -0.1f), new(0.15f, 2, 0.15f), Steel);
            mesh.Box(new(0, 1.6f, -0.06f), new(2.4f, 1.7f, 0.1f), WhitePaint);
            var lettering = new Surface(0xffffff, Glow: 0.25f, Pattern: face);
            mesh.Panel(new(0, 1.6f, 0.02f), 2.4f, 1.7f, lettering, BuildingShapes.WholePattern);
        })
        { UpTo = Detail.Far };
    }
}
