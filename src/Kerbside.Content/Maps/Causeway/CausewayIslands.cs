using static Kerbside.Content.Causeway;
using static Kerbside.Content.SpeedCourse;

namespace Kerbside.Content;

/// <summary>The sandbanks under the causeway, the water round them, and what lies further out.</summary>
static class CausewayIslands
{
    const float Dry = -0.1f, SeaBed = SeaLevel - 7, Beach = 60, Lawn = Dry - 0.4f;

    static readonly Rect Banks = new(-384, -576, 768, 4800), Offing = new(-2560, -1920, 5120, 7680);
    static readonly Color Lagoon = Color.Hex(0x58d0c0);

    /// <summary>Where the bank widens into an island: how far along, and by how much.</summary>
    static readonly (float Along, float Radius)[] Cays = [(-110, 70), (520, 30), (1900, 75), (3250, 35), (RoadLength + 50, 95)];

    static readonly (Vector2 Peak, float Radius, float Height)[] Isles =
    [
        (new(900, 500), 520, 170), (new(-1250, 1500), 560, 150), (new(1150, 2100), 700, 280), (new(-620, 3050), 300, 85),
        (new(700, 3900), 480, 150), (new(-500, 4900), 700, 240), (new(0, -1350), 900, 260),
    ];

    static readonly Lazy<Mesh> Shallows = new(DrawShallows);

    public static void Lay(RoadNetwork roads, SceneryBatch scenery)
    {
        var banks = new Terrain(Banks, cell: 12, BankHeight)
        {
            Paint = (point, _) => Color.Blend(Finishes.Sand.Color, Finishes.Lawn.Color, Maths.Ease(Lawn - 1, Lawn, point.Y)),
            Cover = point => point.Y > Lawn ? (Grains.Grass, 10) : (Grains.Sand, 10),
            IsHidden = point => point.Y < SeaLevel - 3,
        };
        banks.AddTo(scenery, reachable: Banks);
        new Terrain(Offing, cell: 40, IsleHeight)
        {
            Paint = IsleColour,
            Cover = _ => (Grains.Scrub, 250),
            IsHidden = point => point.Y < SeaLevel,
        }.AddTo(scenery, reachable: default);

        var random = new Random(12);
        Plant(roads, banks, scenery, random);
        Resort(banks, scenery, random);
        Shipping(scenery, random);
        scenery.Place(Monuments.Lighthouse, new Pose(banks.PointAt(new(0, RoadLength + 75))), scale: 1.6f);
    }

    public static Entity Water()
    {
        var water = new Entity("Sea", Sea.Create()) { Transform = { Position = new(0, SeaLevel, RoadLength / 2) } };
        if (Display.IsWatched) water.Add(new Model(Shallows.Value, Sea.Water) { CastsShadows = false });
        return water;
    }

    /// <summary>The sea and the banks as the minimap shows them.</summary>
    public static MapLand Chart()
    {
        const float bank = 30;
        static MapArea Strip(Color color, float halfWidth, float from, float to) =>
            new(color, new(-halfWidth, from), new(-halfWidth, to), new(halfWidth, to), new(halfWidth, from));
        static MapArea Round((float Along, float Radius) cay) => new(
            MapArea.Sand, [.. Every(15, 0, 345).Select(turn => At(cay.Along).Turned(turn).Shifted(forward: cay.Radius + 15).Position.Plan())]);

        var (first, second) = (CausewayBridges.Stayed, CausewayBridges.Arched);
        return new MapLand(
        [
            Strip(MapArea.Water, Offing.Right, Offing.Y, Offing.Bottom),
            Strip(MapArea.Sand, bank, -200, first.From),
            Strip(MapArea.Sand, bank, first.To, second.From),
            Strip(MapArea.Sand, bank, second.To, RoadLength),
            .. Cays.Select(Round),
        ]);
    }

    static float BankHeight(Vector2 plan)
    {
        const float levelWithin = 14, ragged = 26, channelSlope = 22;
        var fromRoad = Vector2.Distance(plan, new Vector2(0, Math.Clamp(plan.Y, -170, RoadLength + 30))) - levelWithin;
        var fromLand = Math.Min(fromRoad, Cays.Min(cay => Vector2.Distance(plan, new Vector2(0, cay.Along)) - cay.Radius));
        var slope = Maths.Ease(0, Beach + ragged * (2 * LandNoise.At(plan, 90) - 1), fromLand);
        return float.Lerp(Dry, SeaBed, Math.Max(slope, Maths.Ease(0, channelSlope * 2, CausewayBridges.Offshore(plan.Y))));
    }

    static float IsleHeight(Vector2 plan) => SeaBed + (0.35f + LandNoise.At(plan, 260, octaves: 4))
        * Isles.Max(isle => isle.Height * Maths.Ease(isle.Radius, 0, Vector2.Distance(plan, isle.Peak)));

    static Color IsleColour(Vector3 point, Vector3 normal)
    {
        var scrub = Color.Blend(Color.Hex(0x507c40), Color.Hex(0xa08c70), Maths.Ease(0.85f, 0.65f, normal.Y));
        return Color.Blend(Finishes.Sand.Color, scrub, Maths.Ease(SeaLevel, 4, point.Y));
    }

    static void Plant(RoadNetwork roads, Terrain banks, SceneryBatch scenery, Random random)
    {
        const float spacing = 8, widest = 130, avenue = 9;
        foreach (var x in Every(spacing, -widest, widest))
        {
            foreach (var z in Every(spacing, Banks.Y, Banks.Bottom))
            {
                var point = banks.PointAt(new Vector2(x + random.Range(-3f, 3f), z + random.Range(-3f, 3f)));
                if (point.Y < SeaLevel - 0.6f || IsResort(point)) continue;
                var clearance = roads.Clearance(point.Plan(), limit: avenue);
                if (clearance < 3.5f) continue;
                var pose = new Pose(point, heading: z * 7);
                if (point.Y < SeaLevel + 0.5f && random.Chance(0.35f)) scenery.Place(Shrubs.Boulder, pose, random.Range(1f, 2.4f));
                else if (point.Y < Lawn - 1) continue;
                else if (random.Chance(clearance < avenue ? 0.5f : 0.16f)) scenery.Place(random.Pick(Palms.All), pose, random.Range(1f, 1.5f));
                else if (random.Chance(0.3f)) scenery.Place(random.Pick(Shrubs.Flowering), pose, random.Range(1f, 1.7f));
            }
        }
    }

    /// <summary>Left of the start stands a little resort; to the right the lawn is open down to the beach.</summary>
    static bool IsResort(Vector3 point) => point.X > 0 ? point.Z is > -22 and < 45 : point is { X: > -40, Z: > -150 and < -20 };

    static void Resort(Terrain banks, SceneryBatch scenery, Random random)
    {
        Pose On(float along, float right, float heading) => new(banks.PointAt(new(right, along)), heading);

        foreach (var along in Every(30, -135, -70)) new Villa(random, width: 13, depth: 10).PlaceIn(scenery, On(along, -30, 90));
        foreach (var along in Every(9, -50, -25)) scenery.Place(random.Pick(BeachThings.Kiosks), On(along, -16, 90));
        foreach (var along in Every(4.5f, -14, 40)) scenery.Place(random.Pick(BeachThings.Huts), On(along, -17, 90));
        foreach (var (i, along) in Every(12, -70, 50).Index())
            scenery.Place(StreetFurniture.Flags[i % StreetFurniture.Flags.Length], On(along, -12, 20));
        scenery.Overhead(At(40), RailOffset + 1, Finishes.WhitePaint, Signboard.Painted(("SUNSET CAUSEWAY", 0xe86838, 0xffffff))[0]);
    }

    static void Shipping(SceneryBatch scenery, Random random)
    {
        foreach (var along in Every(70, 0, RoadLength))
        {
            var afloat = At(along, (random.Chance(0.5f) ? 1 : -1) * random.Range(75f, 260f), up: SeaLevel);
            if (BankHeight(afloat.Position.Plan()) < SeaLevel - 3)
                scenery.Place(random.Pick(Boats.Sailing), afloat.Turned(random.Range(40f, 140f)), scale: 1.3f);
        }
        scenery.Place(Boats.Liner, At(1500, -330, up: SeaLevel).Turned(60));
        scenery.Place(Boats.Freighter, At(2700, 240, up: SeaLevel).Turned(-70));
        foreach (var along in Every(170, 2000, 2700))
            scenery.Place(Monuments.WindTurbine, At(along, -210 - along % 340 / 2, up: SeaLevel - 1).Turned(190));
    }

    /// <summary>In the frame of <see cref="Water"/>, just clear of the open sea and fading into its colour.</summary>
    static Mesh DrawShallows()
    {
        const float cell = 16, lift = 0.08f;
        var mesh = new MeshBuilder();
        foreach (var x in Every(cell, Banks.X, Banks.Right))
        {
            foreach (var z in Every(cell, Banks.Y, Banks.Bottom))
            {
                Vector2[] corners = [new(x, z), new(x, z + cell), new(x + cell, z + cell), new(x + cell, z)];
                var shoal = corners.Select(corner => Maths.Fraction(SeaBed, SeaLevel, BankHeight(corner))).ToArray();
                if (shoal.Max() == 0) continue;
                var last = 0;
                foreach (var (corner, share) in corners.Zip(shoal))
                {
                    var place = new Vector3(corner.X, lift, corner.Y - RoadLength / 2);
                    last = mesh.AddVertex(place, Vector3.UnitY, new Surface(Color.Blend(Sea.Deep, Lagoon, share)));
                }
                mesh.AddQuad(last - 3, last - 2, last - 1, last);
            }
        }
        return mesh.Build();
    }
}
