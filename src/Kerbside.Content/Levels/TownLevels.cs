/*
 * Scripts the city drives that bring in traffic lights, one-way streets, roundabouts, shared roads
 * and the fast ring road. Each property builds a new Level on every read: the initializer sets its
 * facts, then the chain follows the route from Start through Seatbelt to Finish. A step such as
 * Lights, StopSign or GiveWay comes just before the turn or pass that it belongs to, so the two
 * must be moved together.
 */
using static Kerbside.Content.CityStreets;
using static Kerbside.Driving.SignalColour;

namespace Kerbside.Content;

/// <summary>The first drives in a car of one's own, which bring the rest of the city's rules.</summary>
static class TownLevels
{
    static GameMap City => OceanCity.Map;

    /// <summary>
    /// The Lights steps fall at junctions that CityStreets gives lights. The last turn, from High
    /// Street into King Street, has none there and so no Lights step here.
    /// </summary>
    public static Level GreenLight =>
        new Level("Green Light", City)
        {
            Number = 4,
            Subject = "Traffic lights and crosswalks",
            Sign = RuleBook.LightsSign,
            Picture = (At: 235, Turn: 8),
            Weather = Weather.Noon,
        }
            .Start(Parade, at: 285)
            .Seatbelt()
            .Lights().Past("King Street")
            .Crosswalk(walkers: 2)
            .Lights().Left("Ocean Boulevard")
            .Lights(turn: Red).Past("Exchange Street")
            .Lights().Left("High Street")
            .Crosswalk(walkers: 3)
            .Right("King Street")
            .Finish(after: 55);

    /// <summary>
    /// The streets driven are two-way; the one-way ones are alleys beside them. Rope Walk meets the
    /// parade and Bell Lane meets Castle Street, which is where the two NoEntry steps come.
    /// </summary>
    public static Level MarketDay =>
        new Level("Market Day", City)
        {
            Number = 5,
            Subject = "The old town's one-way streets",
            Sign = SignFace.NoEntry,
            Picture = (At: 345, Turn: 25),
            Cash = 10,
        }
            .Start("King Street", at: 250, backwards: true)
            .Seatbelt()
            .Lights().Right(Parade)
            .NoEntry()
            .Right("Market Street")
            .SpeedLimit(30, length: 65)
            .Crosswalk(walkers: 4)
            .Left("Castle Street")
            .NoEntry()
            .StopSign().Left("Chapel Street")
            .Finish(after: 70);

    /// <summary>
    /// Both circuses lie on Hillside Road, so leaving the first by that road leads to the second.
    /// </summary>
    public static Level RoundAndRound =>
        new Level("Round and Round", City)
        {
            Number = 7,
            Subject = "Yielding and roundabouts",
            Sign = SignFace.Roundabout,
            Picture = (At: 162, Turn: 0),
        }
            .Start("Park Road", at: 22)
            .Seatbelt()
            .Bus()
            .GiveWay().Roundabout("Park Circus", exit: "Hillside Road")
            .SpeedLimit(50, length: 110, after: 130)
            .GiveWay().Roundabout("Beacon Circus", exit: "Summit Crescent")
            .Finish(after: 70);

    /// <summary>
    /// The steps depend on what CityStreets lays along the route, such as the bike lane on Station
    /// Road and the works on Ocean Boulevard at z 85.
    /// </summary>
    public static Level ShareTheRoad =>
        new Level("Share the Road", City)
        {
            Number = 12,
            Subject = "Buses, bikes and road works",
            Sign = SignFace.BikeLane,
            Picture = (At: 340, Turn: 6),
            Weather = Weather.Dusk,
        }
            .Start(Parade, at: 540)
            .Seatbelt()
            .Bus()
            .Lights().Left("Station Road")
            .Past("Cannery Road")
            .BikeLane()
            .Lights(turn: Green).Past("High Street")
            .Lights().Left(Avenue)
            .NoEntry()
            .Lights().Right("Ocean Boulevard")
            .RoadWorks()
            .GiveWay().Left("Museum Street")
            .Finish(after: 40);

    /// <summary>
    /// The 130 step needs the zone that CityStreets lays on the ring's north side from x 370 to
    /// -340; that is 710 long, so the 560 asked for fits inside it.
    /// </summary>
    public static Level RingRoad =>
        new Level("The Ring Road", City)
        {
            Number = 13,
            Subject = "Driving at speed",
            Sign = SignFace.Limit(130, imperial: false),
            Picture = (At: 900, Turn: 6),
            Weather = Weather.Noon,
            Traffic = 7,
            Cash = 15,
        }
            .Start("Cannery Road", at: 290)
            .Seatbelt()
            .StopSign().Left(Ring)
            .Lights(turn: Green).Past(Avenue)
            .RoadWorks()
            .Past("Hillside Road")
            .SpeedLimit(90, length: 300)
            .SpeedLimit(130, length: 560)
            .Finish(after: 1120);
}
