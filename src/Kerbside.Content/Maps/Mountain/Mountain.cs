/*
 * Ties roads, land, river and props into one map that is built on demand: the roads are laid when
 * first read, and the land is made from them when first needed. Lay puts the fixed scenery into a
 * batch, while AddLiveParts adds the entities that move or make sound. Both use the same cached
 * land, so deer and rocks stand on the ground that was drawn.
 */
namespace Kerbside.Content;

/// <summary>The mountain above the lake, with its village.</summary>
public sealed class Mountain : GameMap
{
    /// <summary>Rain with the light breaking through, thin enough to see the far peaks.</summary>
    public static readonly Weather Showers = Weather.Rain with
    {
        SunHeading = 215,
        SunHeight = 42,
        SunColor = Color.Hex(0xfff0d8),
        SunStrength = 0.62f,
        SkyLight = Color.Hex(0x8c98ac),
        Zenith = Color.Hex(0x56708e),
        Horizon = Color.Hex(0xb0c0d0),
        CloudColor = Color.Hex(0xb4bcc8),
        Clouds = 0.8f,
        Visibility = 3800,
        Wetness = 0.68f,
    };

    const int SpawnCount = 8;
    const float FirstSpawn = 266, SpawnSpacing = 9;

    /// <summary>
    /// Lazy runs the laying once, even when several threads ask for the roads together.
    /// </summary>
    readonly Lazy<RoadNetwork> roads = new(MountainRoads.Lay);

    public static Mountain Map { get; } = new();

    public override string Id => QVXConstants.mountainSceneId;
    public override RoadNetwork Roads => roads.Value;
    public override Weather Weather => Showers;
    public override float? OffRoadReach => MountainGround.SolidWithin - 14;
    public override int CrowdSize => 20;
    /// <summary>
    /// The box has to take in the roads, whose points run from x -685 to 785 and z -366 to 375 and
    /// climb to 158.
    /// </summary>
    public override Bounds Bounds { get; } = new(new(-745, MountainRelief.LakeLevel - 0.7f, -430), new(840, 300, 430));
    public override IReadOnlyList<MapPlace> Places =>
        field ??= [.. VillageSites.All.Select(site => site.PlaceOn(Roads)), .. MountainLayBys.Places(Roads)];

    /// <summary>In single file along the village street, heading for the pass.</summary>
    public override IReadOnlyList<Pose> Spawns => field ??= [.. Enumerable.Range(0, SpawnCount).Select(Spawn)];

    MountainLand Land => field ??= new MountainLand(Roads);

    public override Entity Likeness()
    {
        var mountain = base.Likeness();
        mountain.AddChild(MountainRiver.Surface());
        return mountain;
    }

    protected override void Lay(SceneryBatch scenery)
    {
        var land = Land;
        MountainGround.Lay(land, scenery);
        MountainForest.Lay(land, scenery);
        MountainRoadside.Lay(land, scenery);
        MountainRiver.Lay(scenery);
        MountainRailway.Lay(Roads, scenery);
        MountainLayBys.Lay(Roads, scenery);
        MountainVillage.Lay(land, scenery);
        PlaceNames.Lay(Roads, scenery);
        MountainProps.Lay(land, scenery);
    }

    protected override void AddLiveParts(Scene scene)
    {
        scene.Add(new Entity("Wind and birds", Speakers.Background(Ambience.Mountain), new OpenAirSound()));
        scene.Add(MountainRiver.Water());
        scene.Add(MountainRiver.Chart());
        MountainProps.AddTo(scene, Land);
    }

    /// <summary>
    /// Later slots stand further back along the street: slot 0 is at 266 and slot 7 at 266 - 7 * 9
    /// = 203.
    /// </summary>
    Pose Spawn(int slot)
    {
        var street = Roads.Street(MountainRoads.Village);
        return street.Centre.PoseAt(FirstSpawn - slot * SpawnSpacing, street.LaneOffset(0));
    }
}
