/*
 * Shapes two terrains from height functions, the sandbanks beside the road and the coarser,
 * distant isles, then plants the banks. BankHeight is the one source for the shape of the banks:
 * the terrain, the shallows and the test for where a boat can float all read it, which keeps them
 * in agreement. Planting comes after the banks are made, because each plant takes its height from
 * them.
 */
using static Kerbside.Content.Causeway;
using static Kerbside.Content.SpeedCourse;

namespace Kerbside.Content;

/// <summary>The sandbanks under the causeway, what grows on them, and the hilly isles further out.</summary>
static class CausewayIslands
{
    public const float SeaBed = SeaLevel - 7;

    public static readonly Rect Banks = new(-384, -576, 768, 4800), Offing = new(-2560, -1920, 5120, 7680);

    /// <summary>Where the bank widens into an island.</summary>
    public static readonly (float Along, float Radius)[] Cays =
        [(-110, 70), (520, 30), (1900, 75), (3250, 35), (RoadLength + 50, 95)];

    const float Dry = -0.1f, GrassLine = Dry - 0.4f, DuneLine = GrassLine - 1;

    static readonly (Vector2 Peak, float Radius, float Height)[] Isles =
    [
        (new(0, -1350), 900, 260), (new(900, 500), 520, 170), (new(-1250, 1500), 560, 150),
        (new(1150, 2100), 700, 280), (new(-620, 3050), 300, 85), (new(700, 3900), 480, 150),
        (new(-500, 4900), 700, 240),
    ];

    /// <summary>Gives the banks, for things to be stood on.</summary>
    public static Terrain Lay(RoadNetwork roads, SceneryBatch scenery)
    {
        var banks = new Terrain(Banks, cell: 12, BankHeight)
        {
            Paint = (point, _) =>
                Color.Blend(Finishes.Sand.Color, Finishes.Lawn.Color, Maths.Ease(DuneLine, GrassLine, point.Y)),
            Cover = point => point.Y > GrassLine ? (Grains.Grass, 10) : (Grains.Sand, 10),
            IsHidden = point => point.Y < SeaLevel - 3,
        };
        var isles = new Terrain(Offing, cell: 40, IsleHeight)
        {
            Paint = IsleColour,
            Cover = _ => (Grains.Scrub, 250),
            IsHidden = point => point.Y < SeaLevel,
        };
        banks.AddTo(scenery, reachable: Banks);
        // An empty rectangle, as the isles are only there to be looked at.
        isles.AddTo(scenery, reachable: default);
        Plant(roads, banks, scenery);
        return banks;
    }

    public static float BankHeight(Vector2 plan)
    {
        const float LevelWithin = 14, Beach = 60, Ragged = 26, ChannelSide = 44;
        var onRoad = new Vector2(0, Math.Clamp(plan.Y, Cays[0].Along, Cays[^1].Along));
        // Distance to the nearest cay's edge, negative inside it. The smaller of this and the
        // distance to the road strip decides, so overlapping land simply merges.
        var fromCay = Cays.Min(cay => Vector2.Distance(plan, new Vector2(0, cay.Along)) - cay.Radius);
        var fromLand = Math.Min(Vector2.Distance(plan, onRoad) - LevelWithin, fromCay);
        // Noise between 0 and 1 makes the beach from 34 to 86 wide, which keeps the shoreline from
        // running straight.
        var downBeach = Maths.Ease(0, Beach + Ragged * (2 * LandNoise.At(plan, 90) - 1), fromLand);
        var downChannel = Maths.Ease(0, ChannelSide, CausewayBridges.Offshore(plan.Y));
        // The stronger of the two slopes wins, so a channel cuts through the bank even on the
        // road's own line. At 1300 along, 360 from either end of the first bridge, the ground is
        // sea bed right across.
        return float.Lerp(Dry, SeaBed, Math.Max(downBeach, downChannel));
    }

    /// <summary>
    /// The ease runs backwards, from 0 at the isle's radius to 1 at its peak. Outside every isle
    /// the product is 0, leaving the sea bed, which IsHidden drops. With noise at 0.5 the 260 isle
    /// peaks at about 209.
    /// </summary>
    static float IsleHeight(Vector2 plan) => SeaBed + (0.35f + LandNoise.At(plan, 260, octaves: 4))
        * Isles.Max(isle => isle.Height * Maths.Ease(isle.Radius, 0, Vector2.Distance(plan, isle.Peak)));

    static Color IsleColour(Vector3 point, Vector3 normal)
    {
        var scrub = Color.Blend(Color.Hex(0x3c6c40), Color.Hex(0x94846c), Maths.Ease(0.85f, 0.65f, normal.Y));
        return Color.Blend(Finishes.Sand.Color, scrub, Maths.Ease(SeaLevel, 4, point.Y));
    }

    static void Plant(RoadNetwork roads, Terrain banks, SceneryBatch scenery)
    {
        const float Spacing = 8, Widest = 130, Verge = 3.5f, Avenue = 9;
        // A fixed seed grows the same plants each time, but any added or removed draw changes all
        // that follow it.
        var random = new Random(12);
        foreach (var x in Every(Spacing, -Widest, Widest))
        {
            foreach (var z in Every(Spacing, Banks.Y, Banks.Bottom))
            {
                // A shift of up to 3 either way on a grid of 8 hides the rows yet keeps neighbours
                // at least 2 apart.
                var point = banks.PointAt(new Vector2(x + random.Range(-3f, 3f), z + random.Range(-3f, 3f)));
                var clearance = roads.Clearance(point.Plan(), limit: Avenue);
                if (clearance < Verge || CausewaySights.IsKeptClear(point)) continue;
                if (Growth(point.Y, isByRoad: clearance < Avenue, random) is { } prop)
                    scenery.Place(prop, new Pose(point, heading: z * 7), random.Range(1f, 1.6f));
            }
        }
    }

    /// <summary>
    /// Arms are tried in order, and a failed chance falls through to the next. Above the dune line
    /// by the road that gives 50% palms, 15% shrubs and 35% nothing; away from it about 16%, 25%
    /// and 59%.
    /// </summary>
    static Prop? Growth(float height, bool isByRoad, Random random) => height switch
    {
        > SeaLevel - 0.6f and < SeaLevel + 0.5f when random.Chance(0.35f) => Shrubs.Boulder,
        > DuneLine when random.Chance(isByRoad ? 0.5f : 0.16f) => random.Pick(Palms.All),
        > DuneLine when random.Chance(0.3f) => random.Pick(Shrubs.Flowering),
        _ => null,
    };
}
