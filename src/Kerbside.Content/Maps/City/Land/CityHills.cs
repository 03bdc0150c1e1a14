/*
 * Shapes, paints and plants the land around the town. HeightAt and ColourAt are handed to the
 * Terrain as functions, and the woods, the sights and the cape then stand on its surface, so the
 * terrain has to be made first. Inland, the distance from the town's rectangle, drives most of it:
 * it raises the hills, thins the trees and decides whether a tree is a real one or part of the
 * backdrop. In the two-dimensional points used here, Y is the world's Z.
 */
namespace Kerbside.Content;

/// <summary>The wooded hills that stand round three sides of the town and run out to sea as headlands.</summary>
static class CityHills
{
    const float Plain = -0.15f, SeaBed = -8, Cell = 24, TreeSpacing = 19;

    static readonly Rect Area = new(-1536, -1152, 3072, 2688), Town = new(-590, -700, 1195, 1235);
    static readonly Vector2 CapeRoot = new(-528, -390), CapeTip = new(-545, -560), Island = new(520, -950);
    static readonly Color Meadow = Finishes.Lawn.Color, Forest = Color.Hex(0x346430), Parched = Color.Hex(0x9ca450);
    static readonly Color Crag = Color.Hex(0x9c9078);

    public static void Lay(CityLand land)
    {
        // Terrain is hidden where it is deep under the sea or beneath the town, where the city's
        // own ground lies instead.
        var terrain = new Terrain(Area, Cell, HeightAt)
        {
            Paint = ColourAt,
            Cover = point => point.Y > 14 ? (Grains.Scrub, 250) : (Grains.Grass, 10),
            IsHidden = point => point.Y < OceanCity.SeaLevel - 3 || IsUnderTown(point),
        };
        var bounds = OceanCity.Map.Bounds;
        terrain.AddTo(land.Scenery, reachable: new Rect(bounds.Min.Plan(), bounds.Size.Plan()));
        Woods(land, terrain);
        Sights(land.Scenery, terrain);
        CityCape.Lay(land, terrain);
    }

    static bool IsUnderTown(Vector3 point) =>
        point.Z > -330 && point.X is > -520 and < 550 && point.Z < (MathF.Abs(point.X) < 400 ? 480 : 370);

    /// <summary>
    /// Clamping gives the nearest point of the rectangle, so the result is 0 inside the town and 95
    /// at (700, 0), whose nearest point is (605, 0).
    /// </summary>
    static float Inland(Vector2 plan) => Vector2.Distance(plan, Vector2.Clamp(plan, Town.Min, Town.Max));

    static float HeightAt(Vector2 plan)
    {
        var inland = Inland(plan);
        var ridges = LandNoise.Ridges(plan, 330);
        var hills = Maths.Ease(0, 560, inland) * (240 * LandNoise.At(plan, 460, octaves: 4) + 95 * ridges * ridges)
            + Maths.Ease(0, 110, inland) * 34 * LandNoise.At(plan, 130)
            + Maths.Ease(90, 320, inland) * 60 * (LandNoise.Ridges(plan, 170) - 0.7f);
        var ashore = plan.Y - CoastAt(plan.X);
        // Two factors act across the coast: the base climbs from the sea bed to the plain over the
        // last 45 m of water, and the hills grow from nothing at the shore to full height 520 m
        // behind it, so they don't end in a cliff.
        var mainland = float.Lerp(SeaBed, Plain, Maths.Ease(-45, 0, ashore)) + hills * Maths.Fraction(0, 520, ashore);

        // Taking the highest of the three lets the cape and the island stand out of the sea
        // without altering the mainland.
        return Math.Max(mainland, Math.Max(CapeHeight(plan), IslandHeight(plan)));
    }

    static float CapeHeight(Vector2 plan)
    {
        var spine = CapeTip - CapeRoot;
        // Finds the nearest point on the line from root to tip; saturating stops it at the ends,
        // which rounds them off. The lighthouse projects beyond the tip and lies about 21 m from
        // it, well within the 46 m that stay level.
        var nearest = CapeRoot + spine * Maths.Saturate(Vector2.Dot(plan - CapeRoot, spine) / spine.LengthSquared());
        return float.Lerp(Plain, SeaBed, Maths.Ease(46, 90, Vector2.Distance(plan, nearest)));
    }

    static float IslandHeight(Vector2 plan)
    {
        // Squeezing X and stretching Z turns the circle of 190 into an oval, about 271 m by 146 m
        // from the centre.
        var fromPeak = ((plan - Island) * new Vector2(0.7f, 1.3f)).Length();
        return SeaBed + Maths.Ease(190, 0, fromPeak) * 85 * LandNoise.At(plan, 90);
    }

    /// <summary>
    /// In front of the town the land gives out beneath the streets, where the beach and the quays take over.
    /// </summary>
    static float CoastAt(float x)
    {
        // At x = 0 the coast is at -300, and at 600 it is at -410. At 760 the headland is 160,
        // which gives -522 before the wobble. The wobble is nil up to 600, so the shore by the
        // town stays predictable.
        var headland = Math.Max(0, MathF.Abs(x) - 600);
        var wobble = (LandNoise.At(new Vector2(x, 0), 160) - 0.5f) * Math.Min(headland, 160);
        return -300 - 110 * Maths.Ease(440, 520, MathF.Abs(x)) - headland * 0.7f + wobble;
    }

    static Color ColourAt(Vector3 point, Vector3 normal)
    {
        var plan = point.Plan();
        // Later blends cover earlier ones: dry grass, then forest, then rock on slopes steeper
        // than about 44 degrees. Low ground returns to meadow to match the town's lawns, and sand
        // comes last so that it wins at the shore.
        var wild = Color.Blend(Meadow, Parched, Maths.Ease(0.5f, 0.75f, LandNoise.At(plan, 110)));
        wild = Color.Blend(wild, Forest, Maths.Ease(0.36f, 0.52f, Wooded(plan)));
        wild = Color.Blend(wild, Crag, Maths.Ease(0.72f, 0.56f, normal.Y));
        var ground = Color.Blend(Meadow, wild, Maths.Ease(0, 8, point.Y));
        return Color.Blend(ground, Finishes.Sand.Color, Maths.Ease(Plain - 0.05f, Plain - 0.6f, point.Y));
    }

    static float Wooded(Vector2 plan) => LandNoise.At(plan + new Vector2(900), 190);

    static void Woods(CityLand land, Terrain terrain)
    {
        const float Drivable = 60, Furthest = 260;
        var random = new Random(21);
        for (var x = Town.X - Furthest; x < Town.Right + Furthest; x += TreeSpacing)
        {
            for (var z = Town.Y; z < Town.Bottom + Furthest; z += TreeSpacing)
            {
                var plan = new Vector2(x + random.Range(-8f, 8f), z + random.Range(-8f, 8f));
                var (point, inland) = (terrain.PointAt(plan), Inland(plan));
                if (point.Y < Plain - 0.1f || IsUnderTown(point) || land.DistrictAt(point) is not null) continue;
                // The chance of a tree is 0.6 near the town, then falls from about 0.62 at 60 m to
                // 0.4 at 130 m and to nothing at 260 m.
                var density = inland < Drivable ? 0.6f : 0.8f * (1 - inland / Furthest);
                if (!random.Chance(density)) continue;
                if (inland > Drivable) terrain.AddBackdrop(land.Scenery, Distant(plan, inland, random), plan);
                else if (MathF.Abs(x) > 535 || z > 0) Plant(land, new Pose(point, heading: z * 7), random);
            }
        }
    }

    static Prop Distant(Vector2 plan, float inland, Random random)
    {
        // The random chance is tested last, so a number is drawn only where a village is possible.
        // Reordering the tests would change the trees that follow.
        var isVillage = inland > 90 && LandNoise.At(plan, 150, octaves: 1) > 0.68f && random.Chance(0.6f);
        return random.Pick(isVillage ? Backdrops.Houses : inland < 130 ? Backdrops.Trees : Backdrops.Copses);
    }

    static void Plant(CityLand land, Pose pose, Random random)
    {
        var plan = pose.Position.Plan();
        if (land.Roads.Clearance(plan, limit: 6) < 5 || CityHarbour.IsOnQuay(pose.Position)) return;
        if (Vector2.Distance(plan, CityCape.Lighthouse.Plan()) < 70) return;
        land.Scenery.Place(random.Pick(Trees.Woodland), pose, random.Range(1, 1.5f));
    }

    static void Sights(SceneryBatch scenery, Terrain terrain)
    {
        // Castle Street looks west at the castle, and Ocean Boulevard north at the wind farm.
        scenery.Place(Monuments.Castle, new Pose(terrain.PointAt(new(-830, -140)), heading: 80).Shifted(up: 12));
        // Five turbines, from x = -160 to 340. The remainder keeps the sign of x, so the row is
        // staggered: the first stands at Z 880 and the last at 960.
        for (var x = -160; x < 420; x += 125)
            scenery.Place(Monuments.WindTurbine, new Pose(terrain.PointAt(new(x, 900 + x % 70)), heading: 195));
    }
}
