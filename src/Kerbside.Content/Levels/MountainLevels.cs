/*
 * Describes the mountain drives as data. Each property builds a new Level on every read, sets what
 * its card and scene need, then chains the steps in the order the driver meets them. LevelScene
 * later runs those steps on a stage whose cursor moves on along the route, so changing their order
 * can move whatever follows. Picture.At is measured in metres from the start of the finished
 * route, not of the road named in Start, so a changed route can leave the card's car somewhere
 * else.
 */
using static Kerbside.Content.MountainRoads;

namespace Kerbside.Content;

/// <summary>The mountain, from its village up to the summit and down again.</summary>
static class MountainLevels
{
    static GameMap Map => Mountain.Map;

    /// <summary>
    /// The route leaves Village for Church and comes back to it, with the stop sign written just
    /// before the turn it governs. A notice asked for where 30 holds comes 55 m ahead, because five
    /// seconds at 30 km/h cover only about 42 m and the stage keeps a minimum.
    /// </summary>
    public static Level VillageLife =>
        new Level("Village Life", Map)
        {
            Number = 8,
            Subject = "A first drive in the mountains",
            Sign = SignFace.Crosswalk,
            Picture = (At: 470, Turn: -20),
            Weather = Weather.Noon,
            Traffic = 6,
        }
            .Start(Village, at: 35)
            .Seatbelt()
            .Right(Church)
            .SpeedLimit(30, length: 80)
            .Crosswalk(walkers: 4)
            .StopSign().Left(Village)
            .Crosswalk(walkers: 3)
            .Bus()
            .Finish(after: 145);

    /// <summary>
    /// No step turns off, so the whole drive stays on Pass, and the long last stretch before the
    /// finish is part of the climb.
    /// </summary>
    public static Level Hairpins =>
        new Level("Hairpins", Map)
        {
            Number = 14,
            Subject = "Bend after bend up the pass",
            Sign = SignFace.BendLeft,
            Picture = (At: 560, Turn: 0),
            Weather = Weather.Morning,
            Traffic = 6,
            Cash = 10,
        }
            .Start(Pass, at: 20)
            .Seatbelt()
            .SpeedLimit(50, length: 160, after: 170)
            .SpeedLimit(30, length: 110, after: 10)
            .SpeedLimit(50, length: 90)
            .Hairpin()
            .PullIn("Larch Bend")
            .SpeedLimit(30, length: 110, after: 10)
            .Finish(after: 1330);

    /// <summary>
    /// Inside this class the bare name Summit means this property, so the road has to be written
    /// MountainRoads.Summit. The finish is a named place rather than a distance after the last
    /// step.
    /// </summary>
    public static Level Summit =>
        new Level("Top of the World", Map)
        {
            Number = 17,
            Subject = "To the summit for the sunset",
            Sign = SignFace.Order(Icon.ImageFilterHdr),
            Picture = (At: 925, Turn: -40),
            Weather = Weather.Dusk,
            Traffic = 6,
        }
            .Start(Pass, at: 1300)
            .Seatbelt()
            .Hairpin()
            .EmergencyStop(after: 60)
            .RoadWorks()
            .SpeedLimit(50, length: 110)
            .Left(MountainRoads.Summit)
            .SpeedLimit(30, length: 200, after: 40)
            .Finish("Viewpoint");

    /// <summary>
    /// A round trip: it leaves Lake for Forest, turns down Mill and ends on Lake again.
    /// </summary>
    public static Level OldMill =>
        new Level("The Old Mill", Map)
        {
            Number = 20,
            Subject = "Over the railway and round by the river",
            Sign = SignFace.Order(Icon.HydroPower),
            Picture = (At: 1143, Turn: -28),
            Weather = Weather.Morning,
            Traffic = 8,
        }
            .Start(Lake, at: 490, backwards: true)
            .Seatbelt()
            .LevelCrossing()
            .Onto(Forest)
            .SpeedLimit(50, length: 120, after: 60)
            .PullIn("Woodyard")
            .Left(Mill)
            .SpeedLimit(50, length: 200, after: 150)
            .StopSign().Right(Lake)
            .Finish(after: 40);

    /// <summary>
    /// The Tunnel step has to follow the move onto Ridge, the road that DeerCountry also starts on
    /// before its own Tunnel step. The road up to the summit is qualified here for the same reason
    /// as in Summit.
    /// </summary>
    public static Level Tunnel =>
        new Level("Through the Rock", Map)
        {
            Number = 22,
            Subject = "The tunnel, the viaduct and the cliffs",
            Sign = SignFace.Tunnel,
            Picture = (At: 268, Turn: 0),
            Weather = Weather.Morning,
            Traffic = 8,
            Cash = 15,
        }
            .Start(Forest, at: 1160, backwards: true)
            .Seatbelt()
            .Onto(Ridge)
            .Tunnel()
            .SpeedLimit(90, length: 300, after: 90)
            .SpeedLimit(50, length: 50)
            .FallingRocks()
            .Onto(Pass)
            .Right(MountainRoads.Summit)
            .SpeedLimit(30, length: 70)
            .Finish(after: 130);

    /// <summary>
    /// Drives Ridge and then Forest, the reverse of the order in Tunnel. With a picture turn of
    /// only 6, the card looks over the car from behind, 13 m back and 3.6 m up.
    /// </summary>
    public static Level DeerCountry =>
        new Level("Deer Country", Map)
        {
            Number = 25,
            Subject = "The forest at dusk",
            Sign = RuleBook.WildlifeSign,
            Picture = (At: 900, Turn: 6),
            Weather = Weather.Dusk,
            Traffic = 8,
        }
            .Start(Ridge, at: 300)
            .Seatbelt()
            .Tunnel()
            .SpeedLimit(90, length: 280, after: 110)
            .Onto(Forest)
            .SpeedLimit(50, length: 160, after: 40)
            .WildlifeCrossing()
            .Hairpin()
            .SpeedLimit(50, length: 80)
            .Right(Mill)
            .Finish(after: 90);

    /// <summary>
    /// Takes Pass against the direction of Hairpins, hence backwards, and runs out onto Village at
    /// the bottom. Weather is left unset, so the level keeps whatever Level starts with.
    /// </summary>
    public static Level Descent =>
        new Level("The Long Way Down", Map)
        {
            Number = 28,
            Subject = "The pass, downhill and wet",
            Sign = SignFace.Warning(Icon.CarTractionControl),
            Picture = (At: 700, Turn: 20),
            Traffic = 10,
            Cash = 25,
        }
            .Start(Pass, at: 640, backwards: true)
            .Seatbelt()
            .SpeedLimit(30, length: 110, after: 10)
            .SpeedLimit(50, length: 110)
            .Hairpin()
            .SpeedLimit(30, length: 110, after: 10)
            .EmergencyStop(after: 130)
            .SpeedLimit(50, length: 250)
            .Onto(Village)
            .SpeedLimit(30, length: 60)
            .Crosswalk(walkers: 3)
            .Finish(after: 205);
}
