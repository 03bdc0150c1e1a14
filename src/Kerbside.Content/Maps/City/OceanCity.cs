/*
 * Assembles the coastal city: its streets, named places and start positions, the scenery laid on
 * its land and the parts added to a live scene. The road network is built on first use, and
 * places, spawns and site scenery are measured from that one network. `Lay` passes a single
 * `CityLand` from step to step, while `AddLiveParts` gives the scene its sounds, sea, wheel and
 * railway.
 */
namespace Kerbside.Content;

/// <summary>The coastal city.</summary>
public sealed class OceanCity : GameMap
{
    public const float SeaLevel = -1.6f;

    // From the middle of the parade to where the waves break.
    const float SurfOffset = 45;

    const int SpawnCount = 16;
    const float FirstSpawn = 12, SpawnSpacing = 9;

    /// <summary>
    /// Creating `Map` lays no streets, because the layout waits for the first read of `Roads`. It
    /// runs once, and an exception from it would be kept and thrown again on later reads.
    /// </summary>
    readonly Lazy<RoadNetwork> roads = new(CityStreets.Lay);

    public static OceanCity Map { get; } = new();

    public override string Id => QVXConstants.citySceneId;
    public override RoadNetwork Roads => roads.Value;
    public override Bounds Bounds { get; } = new(new(-650, SeaLevel - 0.7f, -640), new(665, 200, 595));

    public override TrafficVehiclePool Traffic => TrafficPools.Town;
    public override int CrowdSize => 72;
    public override IEnumerable<RoadLine> Promenades => [SeaFront.Walk(Roads)];

    public override IReadOnlyList<MapPlace> Places =>
        field ??= [.. CitySites.All.Select(site => site.PlaceOn(Roads)), .. SeaFront.Places(Roads)];

    /// <summary>Two abreast on the sea front, heading east for the big wheel.</summary>
    public override IReadOnlyList<Pose> Spawns => field ??= [.. Enumerable.Range(0, SpawnCount).Select(Spawn)];

    /// <summary>
    /// The sea and the wheel are made here and again in `AddLiveParts`, so a change to either
    /// belongs in both.
    /// </summary>
    public override Entity Likeness()
    {
        var city = base.Likeness();
        city.AddChild("Sea", new Vector3(0, SeaLevel, 0)).Add(Sea.Create());
        city.AddChild(BigWheel.NewEntity(SeaFront.WheelStand));
        return city;
    }

    protected override void Lay(SceneryBatch scenery)
    {
        var land = new CityLand(Roads, scenery);
        CityGround.Lay(land);
        RingRoadside.Lay(land);
        CityHills.Lay(land);
        SeaFront.Lay(land);
        CityHarbour.Lay(land);
        CityRailway.Lay(land);
        // The sites' footprints are taken before the frontages, backyards and pavements are laid,
        // so those steps receive land that already accounts for them.
        foreach (var plot in CitySites.All.Select(site => site.Lay(Roads, scenery)))
            land.Take(plot.Foot, plot.Size.X, plot.Size.Z);
        CityFrontages.Lay(land);
        CityBackyards.Lay(land);
        CityPavements.Lay(land);
        CityBunting.Lay(land);
    }

    protected override void AddLiveParts(Scene scene)
    {
        scene.Add(Speakers.Background(Ambience.City));
        scene.Add(Speakers.Surf(Roads.Street(CityStreets.Parade).Centre.Shifted(SurfOffset)));
        scene.Add("Sea", new Vector3(0, SeaLevel, 0)).Add(Sea.Create());
        scene.Add(CityChart.Create(this));
        scene.Add(Beach.Shallows(Roads));
        scene.Add(RailwayLine.Create(Roads, CityRailway.Track));
        scene.Add(CarParkGate.Create(this));
        scene.Add(BigWheel.NewEntity(SeaFront.WheelStand));
    }

    /// <summary>
    /// Integer division pairs the slots into rows: slot 5 is in row 2, so it stands 12 + 2 * 9 = 30
    /// along the block, in lane 1. `First` throws if no block of the parade starts at King Street.
    /// </summary>
    Pose Spawn(int slot)
    {
        var parade = Roads.Street(CityStreets.Parade);
        var block = parade.Segments.First(segment => segment.Start.Junction.Joins("King Street"));
        return parade.Centre.PoseAt(block.From + FirstSpawn + slot / 2 * SpawnSpacing, parade.LaneOffset(slot % 2));
    }
}
