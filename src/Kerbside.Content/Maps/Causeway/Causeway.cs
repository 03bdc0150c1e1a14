/*
 * Defines the sea course: one straight road along x 0, with its starting grid, weather, limits and
 * opening shot. Lay puts the fixed scenery into a batch with the help of the islands, sights and
 * bridges classes, while the water is an entity of its own, which Likeness and AddLiveParts each
 * add for themselves. The constants for sea level, road length and rail offset are shared by those
 * classes, so changing one moves banks, bridges and ships as well.
 */
namespace Kerbside.Content;

/// <summary>
/// A closed road that runs out to sea at sunset, over sandbanks and two great bridges, to a lighthouse.
/// </summary>
public sealed class Causeway : SpeedCourse
{
    public const float SeaLevel = -4.5f, RoadLength = 3700, RailOffset = 9.4f;

    const string RoadName = "Causeway";
    const float SouthEnd = -150, RailsFrom = 60, RailPiece = 48, LampSpacing = 24;
    const int SpawnCount = 8;
    const float FirstSpawn = -10, SpawnSpacing = 9;

    readonly Lazy<RoadNetwork> roads = new(() => new RoadNetwork(
    [
        new Street(RoadName, (0, SouthEnd), (0, RoadLength))
        {
            Lanes = 2,
            LaneWidth = 3.8f,
            Limit = Street.NoLimit,
            Side = Roadside.Verge,
            SideWidth = 1.5f,
        },
    ]));

    public static Causeway Map { get; } = new();

    public override string Id => "causeway";
    public override string Name => "Sunset Causeway";
    public override string Tagline => "Sandbanks, bridges and open sea";
    public override float Length => RoadLength;
    public override float HalfWidth => RailOffset;
    public override IReadOnlyList<float> Traps { get; } = [800, 1900, 3000];
    public override RoadNetwork Roads => roads.Value;
    public override Bounds Bounds { get; } = new(new(-330, SeaLevel - 0.7f, -480), new(330, 200, RoadLength + 380));

    public override Weather Weather { get; } =
        Weather.Dusk with { SunHeading = 292, SunHeight = 17, Clouds = 0.34f };

    public override CameraShot Establishing { get; } =
        CameraShot.Dolly(seconds: 2.3f, from: new(-64, 26, 930), to: new(-44, 17, 975), watching: new(0, 26, 1180));

    /// <summary>
    /// Built on first read and then kept, since an initializer could not use the instance's Road.
    /// Whole-number division pairs the slots into rows: slots 0 and 1 stand at -10, slots 6 and 7
    /// at -37, with even slots in lane 1 and odd ones in lane 0.
    /// </summary>
    public override IReadOnlyList<Pose> Spawns => field ??=
    [
        .. Enumerable.Range(0, SpawnCount)
            .Select(slot => At(FirstSpawn - slot / 2 * SpawnSpacing, Road.LaneOffset(1 - slot % 2))),
    ];

    Street Road => Roads.Street(RoadName);

    public override Entity Likeness()
    {
        var causeway = base.Likeness();
        causeway.AddChild(CausewayWaters.Create());
        return causeway;
    }

    /// <summary>
    /// The islands go first because the sights are stood on the terrain they return.
    /// </summary>
    protected override void Lay(SceneryBatch scenery)
    {
        var banks = CausewayIslands.Lay(Roads, scenery);
        CausewaySights.Lay(banks, scenery);
        CausewayBridges.Lay(scenery);
        CourseMarks.Lay(this, scenery, Road.LanesHalfWidth);
        foreach (var side in (int[])[-1, 1])
        {
            float rail = side * RailOffset, lamps = side * (RailOffset + 0.7f);
            // The loop stops two pieces short of the road's end because each rail reaches 48 past
            // its start: the last runs from 3564 to 3612.
            foreach (var along in Every(RailPiece, RailsFrom, RoadLength - 2 * RailPiece))
                scenery.GuardRail(At(along, rail).Position, At(along + RailPiece, rail).Position);
            foreach (var along in Every(LampSpacing, RailsFrom, RoadLength - RailPiece))
            {
                // Lamps stand on the banks only. The one at 924 is 16 short of the first bridge
                // and is placed; the one at 948 is 8 onto it and is skipped.
                if (CausewayBridges.Offshore(along) < 0)
                    scenery.Place(StreetFurniture.Lamp, At(along, lamps, up: -0.1f).Turned(-90 * side));
            }
        }
    }

    protected override void AddLiveParts(Scene scene)
    {
        scene.Add(Speakers.Background(Ambience.Sea));
        scene.Add(CausewayWaters.Create());
        scene.Add(CausewayWaters.Chart());
    }
}
