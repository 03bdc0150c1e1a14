/*
 * Lists two shots, one for each speed map, whose callback opens the map through a Sightseer and
 * then takes that map's views in the order given. Road views are distances along the course, and
 * the others are an eye point with a target or a heading. The poses are worked out while the shots
 * are listed, but a map is opened only when its callback runs.
 */
namespace Kerbside.Playtest;

/// <summary>The top-speed locations, from the road and from the air.</summary>
sealed class CourseShots : ShotSet
{
    const float EyeHeight = Sightseer.EyeHeight;

    public override IEnumerable<Shot> Shots() =>
    [
        Tour(Speedway.Map,
            ("grid", OnRoad(-60)),
            ("stands", Pose.Looking(new(-4, EyeHeight, 60), new(20, 6, 95))),
            ("pits", Pose.Looking(new(-17, EyeHeight, -150), new(-28, 4, -100))),
            ("trap", OnRoad(355)),
            ("straight", OnRoad(1440)),
            ("braking", OnRoad(3380)),
            ("bend", new Pose(new(-14, EyeHeight, Speedway.StraightLength + 60), heading: -35)),
            ("above", Pose.Looking(new(-70, 50, -190), new(0, 0, 60)))),
        Tour(Causeway.Map,
            ("start", OnRoad(-18)),
            ("sandbank", OnRoad(740)),
            ("pylons", OnRoad(990)),
            ("arches", OnRoad(2170)),
            ("lighthouse", OnRoad(3560)),
            ("above", Pose.Looking(new(130, 70, 1740), new(0, 0, 2100)))),
    ];

    /// <summary>
    /// A negative distance lies before the course's zero, so the grid's view stands 60 short of it.
    /// </summary>
    static Pose OnRoad(float along) => SpeedCourse.At(along, right: 2, up: EyeHeight);

    static Shot Tour(GameMap map, params (string Name, Pose From)[] views) => new(map.Id, (player, snap) =>
    {
        var tourist = new Sightseer(player, snap, map).Visit();
        foreach (var (name, from) in views) tourist.Look(name, from);
    });
}
