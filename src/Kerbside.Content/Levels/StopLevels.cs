/*
 * Builds the missions that turn on one stop: petrol, a police check, an inspection, a hospital run
 * and a crash. Each property makes a new Level whenever it is read, setting its facts in the
 * initializer and then scripting the drive as a chain of calls from Start, in the order in which
 * the player meets them. The streets named must exist on the level's map and lead into one
 * another, so a change of route has to be checked against the street plan.
 */
using static Kerbside.Content.CityStreets;
using static Kerbside.Content.MountainRoads;

namespace Kerbside.Content;

/// <summary>The missions that are built round a stop and its film.</summary>
static class StopLevels
{
    static GameMap City => OceanCity.Map;

    /// <summary>
    /// Foundry Lane starts at z -385, so 315 along it is z -70, which is 100 short of the lights at
    /// Grand Avenue (z 30).
    /// </summary>
    public static Level Refuelling =>
        new Level("Running on Empty", City)
        {
            Number = 6,
            Subject = "A stop for petrol",
            Sign = RuleBook.FuelSign,
            Picture = (At: 290, Turn: 48),
            Weather = Weather.Dusk,
        }
            .Start("Foundry Lane", at: 315)
            .Seatbelt()
            .Lights().Left(Avenue)
            .Crosswalk(walkers: 2)
            .Lights().Past("Dock Street")
            .Refuel()
            .Lights().Right("Station Road")
            .Past("Museum Street")
            .Crosswalk(walkers: 3)
            .Finish(after: 75);

    public static Level Checkout =>
        new Level("Routine Check", Mountain.Map)
        {
            Number = 9,
            Subject = "The police wave you over",
            Sign = RuleBook.PoliceSign,
            Picture = (At: 480, Turn: 160),
            Weather = Weather.Morning,
            Traffic = 8,
        }
            .Start(Village, at: 125, backwards: true)
            .Seatbelt()
            .Crosswalk(walkers: 3)
            .SpeedLimit(30, length: 55)
            .Onto(Lake)
            .Past(Mill)
            .SpeedLimit(90, length: 110)
            .PoliceCheck("Lakeside")
            .Finish(after: 430);

    public static Level Inspection =>
        new Level("Roadworthy", City)
        {
            Number = 18,
            Subject = "An inspection at the police station",
            Sign = SignFace.Order(Icon.CarWrench),
            Picture = (At: 480, Turn: 48),
            Weather = Weather.Noon,
            Cash = 10,
        }
            .Start("Station Road", at: 255, backwards: true)
            .Seatbelt()
            .Lights().Past("High Street")
            .Right("Exchange Street")
            .Bus()
            .Lights().Past("Ocean Boulevard")
            .Past("Bank Street")
            .Inspection("Police Station")
            .Right("King Street")
            .Crosswalk(walkers: 2)
            .Finish(after: 80);

    /// <summary>
    /// The chain ends at Hospital, with no Finish. Ocean Boulevard has lights at both the parade
    /// and Grand Avenue in CityStreets, yet no Lights step is listed here, so a missing step does
    /// not mean an unlit junction.
    /// </summary>
    public static Level AmbulanceRun =>
        new Level("Blue Lights", City)
        {
            Number = 23,
            Subject = "Rush a patient to hospital",
            Sign = SignFace.Order(Icon.Ambulance),
            Picture = (At: 330, Turn: 158),
            Weather = Weather.Dusk,
            Car = CarCatalogue.Ambulance,
            Traffic = 22,
            Cash = 20,
        }
            .Start(Parade, at: 420)
            .Seatbelt()
            .Crosswalk(walkers: 2)
            .Left("Ocean Boulevard")
            .Left(Avenue)
            .Right("Park Road")
            .Right("Museum Street")
            .BetweenTheLanes()
            .Hospital();

    /// <summary>
    /// CrashSite closes the route in place of Finish. Weather is left unset, so it is whatever a
    /// Level has without it.
    /// </summary>
    public static Level Accident =>
        new Level("First on the Scene", Mountain.Map)
        {
            Number = 26,
            Subject = "A wet day on the ridge",
            Sign = CrashSiteStop.Sign,
            Picture = (At: 500, Turn: 20),
            Traffic = 6,
            Cash = 15,
        }
            .Start(Summit, at: 270, backwards: true)
            .Seatbelt()
            .StopSign().Left(Pass)
            .Onto(Ridge)
            .FallingRocks()
            .CrashSite("Gorge View");
}
