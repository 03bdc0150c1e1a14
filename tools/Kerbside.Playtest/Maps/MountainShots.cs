/*
 * Photographs the mountain in one shot with a single Sightseer, which keeps the map open while it
 * goes through the views from the road and then those from the air. Road views name a street and a
 * distance, which an Itinerary turns into a pose on the lane, while air views are fixed points.
 * Last, the map is opened again for each of two weathers.
 */
using static Kerbside.Content.MountainRoads;

namespace Kerbside.Playtest;

/// <summary>The mountain from about where the chase camera rides, and from the air.</summary>
sealed class MountainShots : ShotSet
{
    /// <summary>A negative distance is measured from the street's end, driving the other way.</summary>
    static readonly (string Name, string Street, float Along)[] FromTheRoad =
    [
        ("village", Village, 150),
        ("church-lane", Church, 115),
        ("pass-foot", Pass, 70),
        ("hairpin", Pass, 560),
        ("climb", Pass, 1080),
        ("descent", Pass, -420),
        ("summit", Summit, 270),
        ("cliffs", Ridge, 60),
        ("viaduct", Ridge, 225),
        ("portal", Ridge, 445),
        ("forest", Forest, 230),
        ("junction", Mill, 540),
        ("lake", Lake, 285),
    ];

    static readonly (string Name, Vector3 From, Vector3 At)[] FromTheAir =
    [
        ("pass", new(-330, 150, -360), new(-480, 50, -40)),
        ("gorge", new(130, 135, 150), new(185, 110, 300)),
        ("valley", new(-500, 175, 270), new(-150, 0, -400)),
        ("village", new(-100, 45, -460), new(-240, 0, -290)),
    ];

    public override IEnumerable<Shot> Shots() => [new("mountain", Tour)];

    static void Tour(Player player, Snap snap)
    {
        var map = Mountain.Map;
        var tourist = new Sightseer(player, snap, map) { Lingers = 1 }.Visit();
        foreach (var (name, street, along) in FromTheRoad)
        {
            // Only the route's first pose is used, so a finish at 5 is enough. The descent's -420
            // becomes 420 with backwards true.
            var start = new Itinerary(map.Roads, street, MathF.Abs(along), backwards: along < 0).Finish(after: 5);
            tourist.Look(name, start.Path.PoseAt(0).Shifted(up: Sightseer.EyeHeight));
        }
        foreach (var (name, eye, at) in FromTheAir) tourist.Look("above-" + name, Pose.Looking(eye, at));
        // Both weathers get the same view, so that the pictures can be compared. Visit has to come
        // first, because it replaces the camera that Look moves.
        foreach (var (name, weather) in new[] { ("sun", Weather.Morning), ("dusk", Weather.Dusk) })
        {
            tourist.Visit(weather);
            tourist.Look("in-" + name, Pose.Looking(new(-340, 75, -140), new(0, 10, -420)));
        }
    }
}
