/*
 * Shapes the land round the track from noise and dresses it with trees, turbines and balloons.
 * Outside, the distance from a flat rectangle, controls the heights, so the ground under the
 * course stays level and rises only beyond it. Colour and planting read the same Wooded noise,
 * which puts distant trees where the ground is painted as forest.
 */
using static Kerbside.Content.Speedway;

namespace Kerbside.Content;

/// <summary>The valley round the speedway: fields, woods, hills with wind farms, and balloons over it all.</summary>
static class SpeedwayCountry
{
    const float Plain = -0.1f, Cell = 40;

    /// <summary>
    /// Floor spans x -380 to 140 and z -520 to 3980, which encloses the speedway's bounds with at
    /// least 50 to spare.
    /// </summary>
    static readonly Rect Area = new(-1920, -1920, 3840, 7680), Floor = new(-380, -520, 520, StraightLength + 800);
    static readonly Color Forest = Color.Hex(0x386834), Stubble = Color.Hex(0xb0b058);

    /// <summary>
    /// Positions are those of the baskets. The colours are indexed without wrapping, so Bright
    /// needs at least as many entries as there are balloons.
    /// </summary>
    static readonly Vector3[] Balloons =
    [
        new(70, 85, 420), new(-150, 130, 760), new(110, 110, 1400),
        new(-80, 70, 1900), new(90, 120, 2650), new(-60, 95, 3300),
    ];

    public static void Lay(Speedway speedway, SceneryBatch scenery)
    {
        var terrain = new Terrain(Area, Cell, HeightAt)
        {
            Paint = (point, _) => ColourAt(point),
            Cover = point => point.Y > 12 ? (Grains.Scrub, 250) : (Grains.Grass, 10),
        };
        terrain.AddTo(scenery, reachable: new Rect(speedway.Bounds.Min.Plan(), speedway.Bounds.Size.Plan()));
        Woods(speedway.Roads, terrain, scenery);
        // The remainder scatters the line sideways: 900 gives x 540 and 1110 gives 490. PointAt
        // sets the foot on the ground.
        foreach (var along in SpeedCourse.Every(210, from: 900, to: StraightLength + 900))
            scenery.Place(
                Monuments.WindTurbine, new Pose(terrain.PointAt(new(420 + along % 130, along)), heading: 200));
        foreach (var (i, place) in Balloons.Index())
            scenery.Draw(new Pose(place), Layer.Buildings, mesh => Balloon(mesh, Finishes.Bright[i]));
    }

    /// <summary>
    /// Measures to the nearest point of the rectangle: 0 inside it, and 100 for x 240 beside the
    /// straight.
    /// </summary>
    static float Outside(Vector2 plan) => Vector2.Distance(plan, Vector2.Clamp(plan, Floor.Min, Floor.Max));

    static float Wooded(Vector2 plan) => LandNoise.At(plan + new Vector2(400), 170);

    static float HeightAt(Vector2 plan)
    {
        var outside = Outside(plan);
        var ridges = LandNoise.Ridges(plan, 520);
        // The terms fade in one after another, from 0, 120 and 150 metres out, so low hills come
        // first and mountains last. At 100 metres only the first counts. Subtracting 0.6 lets the
        // middle term cut valleys as well as raise ridges.
        return Plain + Maths.Ease(0, 220, outside) * 55 * LandNoise.At(plan, 240)
            + Maths.Ease(120, 500, outside) * 80 * (LandNoise.Ridges(plan, 270) - 0.6f)
            + Maths.Ease(150, 1100, outside) * (260 * LandNoise.At(plan, 700, octaves: 4) + 130 * ridges * ridges);
    }

    static Color ColourAt(Vector3 point)
    {
        var field = Color.Blend(Finishes.Lawn.Color, Stubble, Maths.Ease(0.45f, 0.7f, LandNoise.At(point.Plan(), 140)));
        // Forest needs both wooded noise and height: its tint is partial on the plain at -0.1 and
        // reaches full strength from 10 upwards.
        return Color.Blend(field, Forest, Maths.Ease(0.42f, 0.56f, Wooded(point.Plan())) * Maths.Ease(-6, 10, point.Y));
    }

    static void Woods(RoadNetwork roads, Terrain terrain, SceneryBatch scenery)
    {
        const float Spacing = 21, Furthest = 200, ModelledWithin = 42, BehindHoardings = 20;
        var random = new Random(8);
        foreach (var x in SpeedCourse.Every(Spacing, Floor.X - Furthest, Floor.Right + Furthest))
        {
            foreach (var z in SpeedCourse.Every(Spacing, Floor.Y - Furthest, Floor.Bottom + Furthest))
            {
                // Shifts of up to 9 on a grid of 21 keep neighbours at least 3 apart.
                var plan = new Vector2(x + random.Range(-9f, 9f), z + random.Range(-9f, 9f));
                var clearance = roads.Clearance(plan, limit: ModelledWithin);
                if (clearance < BehindHoardings || SpeedwayGrounds.IsTaken(plan)) continue;
                // Nothing grows within 20 of a road. From 20 to 42 trees are real props; further
                // out they are backdrops, planted only in wooded places and at 70 percent of the
                // points there. Copses stand beyond the flat floor, single trees on it.
                if (clearance < ModelledWithin)
                    scenery.Place(
                        random.Pick(Trees.Woodland), new Pose(terrain.PointAt(plan), z * 7), random.Range(1.1f, 1.7f));
                else if (Wooded(plan) > 0.54f && random.Chance(0.7f))
                    terrain.AddBackdrop(
                        scenery, random.Pick(Outside(plan) > 0 ? Backdrops.Copses : Backdrops.Trees), plan);
            }
        }
    }

    /// <summary>
    /// The envelope lists radius and height from the open mouth up to a closed crown at radius 0.
    /// Gore 16 is a full turn and meets gore 0. The beams join the basket to the mouth, 1.5 wide at
    /// height 3.
    /// </summary>
    static void Balloon(MeshBuilder mesh, uint colour)
    {
        const int Gores = 16;
        Vector2[] envelope =
            [new(1.5f, 3), new(5, 8), new(8.6f, 13), new(9.6f, 17), new(8.4f, 21), new(5, 24), new(0, 25)];
        mesh.Loft(
            envelope.Length - 1, Gores,
            (row, gore) =>
                new Pose(default, 360f * gore / Gores).PointToWorld(new(0, envelope[row].Y, envelope[row].X)),
            (_, gore) => new Surface(gore % 2 == 0 ? colour : 0xfff8e8, Glow: 0.25f));
        mesh.Box(default, new(1.6f, 1.3f, 1.6f), Finishes.Timber);
        foreach (var side in (int[])[-1, 1])
            mesh.Beam(new(side * 0.7f, 1, 0), new(side * 1.5f, 3.1f, 0), 0.15f, Finishes.Iron);
    }
}
