/*
 * Lays out five drives over one city map, each as a Level whose header is set first and whose
 * chain of calls then tells the route in driving order. A junction rule such as GiveWay, Lights or
 * StopSign stands just before the turn or Past it belongs to, so the two have to be moved
 * together. Many street names are plain strings, which the compiler cannot check against the map.
 * The properties hold nothing: each read runs its whole chain and builds a new Level.
 */
using static Kerbside.Content.CityStreets;
using static Kerbside.Driving.SignalColour;

namespace Kerbside.Content;

/// <summary>A drive through each quarter of the city, mixing the rules that the first levels brought.</summary>
static class DistrictLevels
{
    /// <summary>
    /// Asked for on each read, so the map is not touched until a level is built.
    /// </summary>
    static GameMap City => OceanCity.Map;

    /// <summary>
    /// The drive meets Market Street twice, first turning into it and later, from the Parade, only
    /// passing it. It ends at a named place, not at a distance after the last turn.
    /// </summary>
    public static Level Lighthouse =>
        new Level("To the Lighthouse", City)
        {
            Number = 10,
            Subject = "An evening drive along the shore",
            Sign = SignFace.Order(Icon.LighthouseOn),
            Picture = (At: 722, Turn: 4),
            Weather = Weather.Dusk,
            Traffic = 10,
            Cash = 10,
        }
            .Start("Castle Street", at: 20, backwards: true)
            .Seatbelt()
            .Left("Market Street")
            .Crosswalk(walkers: 2)
            .Left("Fishergate")
            .Right("Rope Walk")
            .GiveWay().Right(Parade)
            .Past("Market Street")
            .Crosswalk(walkers: 3)
            .Lights().Left(Cape)
            .SpeedLimit(30, length: 70)
            .Finish("Lighthouse");

    /// <summary>
    /// The roundabout's exit is the street it was entered from, so the drive goes on along Hillside
    /// Road beyond it. Cash is not set and keeps Level's default.
    /// </summary>
    public static Level GardenSuburb =>
        new Level("Garden Suburb", City)
        {
            Number = 16,
            Subject = "Quiet roads are not empty roads",
            Sign = SignFace.Order(Icon.HomeGroup),
            Picture = (At: 185, Turn: 4),
            Weather = Weather.Rain,
            Traffic = 10,
        }
            .Start("Acacia Close", at: 35, backwards: true)
            .Seatbelt()
            .GiveWay().Right("Hillside Road")
            .GiveWay().Roundabout("Beacon Circus", exit: "Hillside Road")
            .Bus()
            .Right("Maple Road")
            .SpeedLimit(30, length: 70)
            .GiveWay().Left("Summit Crescent")
            .Crosswalk(walkers: 4)
            .Left("Rose Walk")
            .Finish(after: 60);

    /// <summary>
    /// Dock Street is passed first and turned into only after three right turns, with a level
    /// crossing on the way out and another on the way back.
    /// </summary>
    public static Level Docklands =>
        new Level("Freight Line", City)
        {
            Number = 19,
            Subject = "Trains and trenches in the docks",
            Sign = SignFace.Train,
            Picture = (At: 385, Turn: 6),
            Weather = Weather.Dusk,
            Traffic = 9,
            Cash = 10,
        }
            .Start("Station Road", at: 150, backwards: true)
            .Seatbelt()
            .Lights(turn: Green).Past(Avenue)
            .BikeLane(riders: 3)
            .Lights().Left("High Street")
            .Bus()
            .Past("Dock Street")
            .LevelCrossing()
            .GiveWay().Right("Foundry Lane")
            .Right("Cannery Road")
            .LevelCrossing()
            .StopSign().Right("Dock Street")
            .RoadWorks()
            .Finish(after: 100);

    /// <summary>
    /// Alone among these drives it starts without backwards, so its first turns are to be read from
    /// the other heading. Traffic keeps Level's default.
    /// </summary>
    public static Level OldTown =>
        new Level("Back Streets", City)
        {
            Number = 24,
            Subject = "The old town's alleys in the rain",
            Sign = SignFace.OneWay,
            Picture = (At: 470, Turn: 0),
            Weather = Weather.Rain,
            Cash = 15,
        }
            .Start("King Street", at: 235)
            .Seatbelt()
            .Left("Sailmakers Row")
            .GiveWay().Left("Market Street")
            .Crosswalk(walkers: 5)
            .Right("Fishergate")
            .Right("Bell Lane")
            .SpeedLimit(30, length: 60)
            .GiveWay().Left("Castle Street")
            .StopSign().Right("Chapel Street")
            .Lights().Right(Avenue)
            .RoadWorks()
            .Lights(turn: Green).Left("Linden Avenue")
            .Finish(after: 30);

    /// <summary>
    /// Circles by four left turns: Ocean Boulevard and High Street are each passed once before they
    /// are turned into. Closes with Park where the other drives close with Finish.
    /// </summary>
    public static Level RushHour =>
        new Level("Rush Hour", City)
        {
            Number = 27,
            Subject = "Across the centre to the car park",
            Sign = SignFace.Parking,
            Picture = (At: 822, Turn: 30),
            Weather = Weather.Noon,
            Traffic = 30,
            Cash = 20,
        }
            .Start("Station Road", at: 132, backwards: true)
            .Seatbelt()
            .Lights().Right(Avenue)
            .NoEntry()
            .Lights(turn: Green).Past("Ocean Boulevard")
            .Bus()
            .Lights().Left("Bank Street")
            .StopSign().Past("High Street")
            .Left("Exchange Street")
            .Lights(turn: Green).Left("Ocean Boulevard")
            .Lights().Left("High Street")
            .Park("Car Park");
}
