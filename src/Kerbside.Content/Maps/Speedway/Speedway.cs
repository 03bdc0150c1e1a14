/*
 * Describes the speedway as one shared map: its road loop, grid, speed traps, limits and scenery.
 * The road network is built on first use and then kept, and Track finds its single street by name.
 * Lay hands the fixed scenery to helpers that work from that street or from the same constants.
 */
namespace Kerbside.Content;

/// <summary>
/// The race track: two long straights joined by half circles, with the drag strip at the start of the first.
/// </summary>
public sealed class Speedway : SpeedCourse
{
    public const float StraightLength = 3700, BendRadius = 130, WallOffset = 13;

    /// <summary>Where the straights begin, behind the grid.</summary>
    public const float SouthEnd = -260;

    const string TrackName = "Speedway";
    const int GridSlots = 12;
    /// <summary>
    /// Slot 0 is at -34, 2 to one side, and the twelfth at -100 on the other.
    /// </summary>
    const float PolePosition = -34, SlotSpacing = 6, SlotOffset = 2;

    readonly Lazy<RoadNetwork> roads = new(LayRoads);

    public static Speedway Map { get; } = new();

    public override string Id => "speedway";
    public override string Name => "Solana Speedway";
    public override string Tagline => "Full stands and a drag strip";
    public override float Length => StraightLength;
    public override float HalfWidth => WallOffset;
    public override IReadOnlyList<float> Traps { get; } = [DragStrip.Length, 1000, 2000, 3000];
    public override RoadNetwork Roads => roads.Value;
    public override Weather Weather { get; } = Weather.Noon with { SunHeading = 205, SunHeight = 50, Clouds = 0.36f };
    /// <summary>
    /// Leaves 70 metres round the loop, whose corners reach x -260 and 0, z -390 and 3830. Only the
    /// northern limit follows StraightLength, so a change of bend radius has to be made here by
    /// hand.
    /// </summary>
    public override Bounds Bounds { get; } = new(new(-330, -6, -460), new(70, 200, StraightLength + 200));

    public override CameraShot Establishing { get; } =
        CameraShot.Dolly(seconds: 2.3f, from: new(-12, 19, -118), to: new(-7, 10, -78), watching: new(8, 4, 40));

    /// <summary>A staggered grid behind the start box.</summary>
    public override IReadOnlyList<Pose> Spawns { get; } =
    [
        .. Enumerable.Range(0, GridSlots)
            .Select(slot => At(PolePosition - slot * SlotSpacing, slot % 2 == 0 ? SlotOffset : -SlotOffset)),
    ];

    /// <summary>
    /// Must use the name given in LayRoads, hence the shared constant.
    /// </summary>
    public Street Track => Roads.Street(TrackName);

    protected override void Lay(SceneryBatch scenery)
    {
        TrackEdges.Lay(Track, scenery);
        CourseMarks.Lay(this, scenery, Track.LanesHalfWidth);
        DragStrip.Lay(this, scenery);
        PitLane.Lay(scenery);
        SpeedwayGrounds.Lay(Track, scenery);
        SpeedwayCountry.Lay(this, scenery);
    }

    protected override void AddLiveParts(Scene scene)
    {
        scene.Add(Speakers.Background(Ambience.Mountain));
        scene.Add(BigWheel.NewEntity(SpeedwayGrounds.WheelStand));
    }

    static RoadNetwork LayRoads()
    {
        // The corners lie one radius beyond the straights, and the two long sides are two radii
        // apart. Rounding both corners of an end by 130 therefore uses up its full 260 width and
        // leaves a half circle.
        const float South = SouthEnd - BendRadius, North = StraightLength + BendRadius, West = -2 * BendRadius;
        return new RoadNetwork(
        [
            new Street(TrackName, (0, South), (0, North), (West, North), (West, South))
            {
                Loop = true,
                OneWay = true,
                Lanes = 4,
                LaneWidth = 4,
                Limit = Street.NoLimit,
                Side = Roadside.Verge,
                SideWidth = 1.2f,
                Bend = BendRadius,
            },
        ]);
    }
}
