/*
 * Furnishes the ground beyond the speedway's walls: grandstands, footbridges, the big wheel, and a
 * line of masts, flags and hoardings round the lap. Lay places it all, taking stands and bridges
 * from fixed tables of distances along the course and leaving the rest to LineTheLap, which walks
 * the centre line at an even pitch. IsTaken reads the same stand table through HasStand, so what
 * is placed later keeps off the stands as that table changes. Repeated models are shared props in
 * static fields, but a footbridge is drawn afresh each time because its sign and paint differ.
 */
using static Kerbside.Content.Finishes;
using static Kerbside.Content.SpeedCourse;
using static Kerbside.Content.Speedway;

namespace Kerbside.Content;

/// <summary>What stands behind the speedway's walls and over its straights.</summary>
static class SpeedwayGrounds
{
    /// <summary>
    /// Also the middle of the circle, 45 in radius, that IsTaken keeps clear, so moving the wheel
    /// moves its free ground with it.
    /// </summary>
    public static readonly Pose WheelStand = At(620, right: -70).Turned(150);

    /// <summary>
    /// The pitch leaves a gap of 3 between neighbouring stands. The back straight lies one bend's
    /// diameter to the left of the first, hence the negative offset.
    /// </summary>
    const float StandOffset = WallOffset + 6, StandPitch = Grandstand.Width + 3, BackStraight = -2 * BendRadius;

    /// <summary>Runs of stands, by where they begin and how many there are. A negative side is the infield.</summary>
    static readonly (float From, int Count, int Side)[] Stands =
        [(-140, 13, 1), (270, 4, -1), (930, 4, 1), (1930, 4, -1), (2880, 6, 1), (2930, 4, -1)];

    /// <summary>
    /// Distances along the course. Lay uses a bridge's index directly on Sponsors.All, so there may
    /// be no more bridges here than sponsors there.
    /// </summary>
    static readonly float[] Footbridges = [235, 700, 1250, 1500, 1750, 2250, 2500, 2750];

    static readonly Prop Floodlight = new(Layer.Buildings, (mesh, detail) =>
    {
        const float Height = 19;
        mesh.Tube(-Vector3.UnitY, new(0, Height, 0), 0.32f, WhitePaint, sides: 5, endRadius: 0.16f);
        mesh.Box(new(0, Height, 0), new(3.6f, 1.7f, 0.4f), Iron);
        if (detail == Detail.Far) return;
        foreach (var y in (float[])[0.15f, 0.95f])
        {
            // The lamps stand at 0.23 because the box behind them is 0.4 deep and its front is at
            // 0.2; level with it they would flicker.
            foreach (var lamp in Facade.Bays(3.6f, count: 4, Height + y))
                mesh.Panel(lamp with { Z = 0.23f }, 0.7f, 0.6f, Lamplight);
        }
    })
    { UpTo = Detail.Far };

    static readonly Prop[] Pennants = [.. Bright.Select(Pennant)];

    /// <summary>Whether a building, or the view of one, needs the ground at a point.</summary>
    public static bool IsTaken(Vector2 plan) =>
        HasStand(plan.Y, Math.Sign(plan.X)) && MathF.Abs(plan.X) < StandOffset + 24
        || plan is { X: < 0 and > PitLane.PaddockEdge - 6, Y: > PitLane.South - 16 and < PitLane.North + 16 }
        || Vector2.Distance(plan, WheelStand.Position.Plan()) < 45;

    public static void Lay(Street track, SceneryBatch scenery)
    {
        foreach (var (from, count, side) in Stands)
        {
            for (var i = 0; i < count; i++)
            {
                var facingTrack = At(from + i * StandPitch, side * StandOffset).Turned(-90 * side);
                scenery.Place(Grandstand.All[i % Grandstand.All.Length], facingTrack);
            }
        }
        foreach (var (i, along) in Footbridges.Index())
        {
            Footbridge(scenery, At(along), i == 0 ? Sponsors.Venue : Sponsors.All[i]);
            // Every second bridge has a twin on the back straight, 400 further along, named from
            // the end of the list. Index 2, at 1250, gives one at 1650 with the third name from
            // last.
            if (i % 2 == 0) Footbridge(scenery, At(along + 400, BackStraight), Sponsors.All[^(i + 1)]);
        }
        scenery.Place(BigWheel.Stand, WheelStand);
        LineTheLap(track.Centre, scenery);
    }

    /// <summary>
    /// Stands are placed by their middles, so a run reaches 0.7 of a pitch past its first and last.
    /// Four stands sit at 0, 1, 2 and 3 pitches and take up the ground from -0.7 to 3.7. A side of
    /// 0 matches no run.
    /// </summary>
    static bool HasStand(float along, int side) => Stands.Any(run =>
        run.Side == side && along > run.From - StandPitch * 0.7f && along < run.From + (run.Count - 0.3f) * StandPitch);

    /// <summary>Something tall every few car lengths is what makes the speed felt.</summary>
    static void LineTheLap(RoadLine lap, SceneryBatch scenery)
    {
        const float Spacing = 18;
        const int PlacesPerMast = 4, PlacesPerHoarding = 9, PennantsPerColour = 8;
        foreach (var (i, along) in Every(Spacing, 0, lap.Length - Spacing).Index())
        {
            foreach (var side in (int[])[-1, 1])
            {
                var spot = lap.PoseAt(along, side * (WallOffset + 1.6f));
                var isFree = !IsTaken(spot.Position.Plan());
                // Taken ground at negative X stays empty. Elsewhere a taken spot still gets its
                // mast, but neither a flag nor a hoarding.
                if (!isFree && spot.Position.X < 0) continue;
                // A mast comes every fourth place, 72 apart, and flags fill the places between.
                // Flags change colour after eight places, counting those of the masts.
                if (i % PlacesPerMast == 0) scenery.Place(Floodlight, spot.Turned(-90 * side));
                else if (isFree)
                    scenery.Place(Pennants[i / PennantsPerColour % Pennants.Length], spot.Turned(90 - 90 * side));
                // Left hoardings stand at places 1, 10, 19 and right ones at 6, 15, 24, so the two
                // sides take turns. Both places in a group of nine divide to the same number and
                // so show the same hoarding.
                if (!isFree || i % PlacesPerHoarding != (side < 0 ? 1 : 6)) continue;
                var hoarding = Hoardings.All[i / PlacesPerHoarding % Hoardings.All.Length];
                scenery.Place(hoarding, spot.Shifted(side * 10).Turned(side * 20));
            }
        }
    }

    static void Footbridge(SceneryBatch scenery, Pose centre, Signboard name) =>
        scenery.Draw(centre, Layer.Buildings, mesh => DrawFootbridge(mesh, name));

    static void DrawFootbridge(MeshBuilder mesh, Signboard name)
    {
        const float Clearance = 7, HalfSpan = WallOffset + 3.5f, Girder = 3.4f, Width = 3.6f;
        var paint = new Surface(name.Paint, Smooth: 0.3f, Glow: 0.1f);
        mesh.Box(new(0, Clearance, 0), new(2 * HalfSpan, Girder, Width), paint);
        mesh.Box(new(0, Clearance + Girder, 0), new(2 * HalfSpan, 0.35f, Width + 0.8f), WhitePaint);
        // The second turn puts the same sign on the back and the same tower at the other end. Each
        // turn must be disposed before the next, or the two would add up.
        foreach (var turn in (int[])[0, 180])
        {
            using var side = mesh.At(default, turn);
            name.Draw(mesh, new(0, Clearance + 0.25f, Width / 2), width: 23);
            mesh.Block(new(HalfSpan, -0.2f, 0), new(4, Clearance + Girder + 2, Width + 1.6f), Trim, footShade: 0.75f);
            mesh.Block(new(HalfSpan, 2.5f, 0), new(1.4f, Clearance + 1, Width + 1.8f), DarkGlass);
        }
    }

    /// <summary>A tall flag on a bent pole, flying along x.</summary>
    static Prop Pennant(uint colour) => new(Layer.Obstacles, (mesh, _) =>
    {
        const float Height = 7;
        mesh.Tube(-Vector3.UnitY, new(0, Height, 0), 0.05f, WhitePaint, sides: 3);
        Surface cloth = new(colour, Glow: 0.3f), band = new(0xffffff, Glow: 0.2f);
        // Three strips meet edge to edge, at 2.8 and 3.4 up the pole. The lower two bulge to 0.15
        // in depth where they join, which puts a fold in the cloth.
        mesh.Sheet(new(0, 1.8f, 0), new(1.1f, 0.3f, 0), new(0, 1, 0.15f), cloth);
        mesh.Sheet(new(0, 2.8f, 0.15f), new(1.1f, 0.3f, 0), new(0, 0.6f, -0.15f), band);
        mesh.Sheet(new(0, 3.4f, 0), new(1.1f, 0.3f, 0), new(0, Height - 3.6f, 0), cloth);
    })
    { UpTo = Detail.Far };
}
