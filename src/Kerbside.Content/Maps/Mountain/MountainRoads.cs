/*
 * Describes the road network as plain data: streets as lists of points, stop rules, and features
 * pinned to places on the plan. Points are x and z, with height as a third number on country
 * roads. Streets meet where their points or lines coincide, so each street of the circuit begins
 * on the last point of the one before, at the same height. Lay builds the network from the three
 * lists, and Circuit then threads a route through it by street name.
 */
using static Kerbside.Driving.RoadPlan;

namespace Kerbside.Content;

/// <summary>
/// The roads of the mountain. A circuit leaves the village westwards, climbs the pass, crosses the gorge and the
/// tunnel along the ridge, and comes down through the forest and back along the lake, which lies to the south (low z).
/// </summary>
public static class MountainRoads
{
    /// <summary>
    /// The names double as keys for looking up streets, stating rules and planning routes.
    /// </summary>
    public const string Village = "Village Street", Church = "Church Lane", Pass = "Pass Road", Summit = "Summit Road";
    public const string Ridge = "Ridge Road", Forest = "Forest Road", Lake = "Lake Road", Mill = "Mill Lane";

    const float Verge = 1.6f;

    /// <summary>
    /// The order of a street's points sets which side is left and which way its poses face.
    /// Reversing the Ridge or Forest points would move the rock fall to the other verge or make the
    /// deer start from the wrong side, and reversing the village would turn the spawns round.
    /// </summary>
    public static RoadNetwork Lay() => new(Streets(), Rules(), Features());

    /// <summary>Once round, from the village square back to the village.</summary>
    public static RoadRoute Circuit(RoadNetwork roads) => new Itinerary(roads, Village, at: 266)
        .Into(Pass).Into(Ridge).Into(Forest).Into(Lake).Into(Village).Finish(after: 60);

    /// <summary>The streets of the circuit all run clockwise.</summary>
    static Street[] Streets() =>
    [
        new(Village, (-50, -330), (-430, -330)) { Limit = 30, SideWidth = 3.5f },
        Country(Pass, limit: 50,
            (-430, -330, 0), (-500, -330, 0), (-640, -305, 8), (-685, -200, 16), (-590, -145, 24), (-480, -155, 32),
            (-380, -132, 39), (-384, -88, 42), (-500, -72, 51),
            (-650, -54, 62), (-646, -10, 65), (-520, 14, 75),
            (-380, 28, 85), (-384, 72, 88), (-490, 82, 96),
            (-610, 108, 105), (-606, 152, 108), (-480, 180, 117),
            (-380, 185, 123), (-290, 250, 129), (-215, 254, 130), (-130, 258, 130)),
        Country(Ridge, limit: 90,
            (-130, 258, 130), (-60, 258, 130), (40, 270, 128), (100, 295, 126), (270, 295, 124), (430, 300, 117),
            (570, 268, 108), (690, 200, 100)),
        Country(Forest, limit: 50,
            (690, 200, 100), (780, 140, 94), (765, 30, 84), (640, -20, 74), (500, -20, 63), (362, -50, 52),
            (356, -96, 49), (450, -140, 41), (520, -158, 37), (640, -130, 30), (775, -135, 19),
            (785, -230, 11), (780, -320, 4), (700, -320, 2)),
        Country(Lake, limit: 90,
            (700, -320, 2), (500, -320, 2), (360, -366, 2), (190, -352, 3),
            (100, -330, 0), (-50, -330, 0)),
        new(Church, (-150, -330), (-150, -240), (-330, -240), (-330, -330)) { Limit = 30, SideWidth = 3, Bend = 24 },
        Country(Mill, limit: 50,
            (30, -330, 0), (30, -240, 3), (90, -188, 9), (240, -188, 14), (330, -235, 21), (440, -250, 29),
            (515, -225, 35), (520, -156, 37)),
        Country(Summit, limit: 30,
            (-215, 254, 130), (-215, 330, 133), (-270, 375, 139), (-370, 355, 149), (-440, 300, 157), (-520, 285, 158)),
    ];

    static JunctionRule[] Rules() => [Stop(Church, at: Village), Stop(Summit, at: Pass), Stop(Mill, at: Lake)];

    /// <summary>
    /// Features name no street, only places, and these need not lie on the centre line: the bus
    /// stop at z -336 is 6 m from a street at z -330. When a street's points move, the features
    /// along it have to be moved by hand.
    /// </summary>
    static RoadFeature[] Features() =>
    [
        .. VillageSites.All.SelectMany(site => site.Driveways),
        Crosswalk((-240, -330)),
        Crosswalk((-240, -240)),
        BusStop((-205, -336)),
        SpeedLimit(30, (-430, -143), (-440, -80)),
        SpeedLimit(30, (-440, 22), (-440, 77)),
        RoadWorks((-420, 178)),
        SpeedLimit(50, (110, 295), (-130, 258)),
        Bridge((112, 295), (242, 295)),
        Tunnel((350, 297), (560, 270)),
        SpeedLimit(50, (695, -320), (500, -322)),
        LevelCrossing((600, -320)),
        Bridge((212, -354), (160, -345)),
        Bridge((136, -188), (188, -188)),
    ];

    /// <summary>
    /// Bend grows with the limit, from 90 at a limit of 30 to 270 at 90.
    /// </summary>
    static Street Country(string name, int limit, params RoadPoint[] points) =>
        new(name, points) { Limit = limit, Side = Roadside.Verge, SideWidth = Verge, Bend = limit * 3 };
}
