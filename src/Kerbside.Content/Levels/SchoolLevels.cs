/*
 * Sets out the three lessons and the final test, each as a property that builds a new Level on
 * every read and chains its steps in driving order. IsLesson matters beyond the label: the stage
 * keeps the key hints in its advice only for lessons, and the card falls back to the school car
 * when no Car is given. The test is not marked as a lesson, so neither applies to it.
 */
using static Kerbside.Content.CityStreets;
using static Kerbside.Driving.SignalColour;

namespace Kerbside.Content;

/// <summary>The driving school: three gentle lessons on quiet streets, and the test that ends the career.</summary>
static class SchoolLevels
{
    static GameMap City => OceanCity.Map;

    /// <summary>
    /// Has turns only, with no signs, lights or limits to obey, so that the indicators are all
    /// there is to practise after the belt. The card takes the low front view, since its turn of
    /// 192 is over 90.
    /// </summary>
    public static Level FirstLesson =>
        new Level("First Lesson", City)
        {
            Number = 1,
            Subject = "Seatbelt and indicators",
            Sign = RuleBook.SeatbeltSign,
            Picture = (At: 56, Turn: 192),
            IsLesson = true,
            Traffic = 4,
        }
            .Start(Parade, at: 150, backwards: true)
            .Seatbelt()
            .Basics()
            .Right("Bank Street")
            .Left("Exchange Street")
            .Right("King Street")
            .Left("Castle Street")
            .Left("Market Street")
            .Finish(after: 40);

    /// <summary>
    /// The three stop signs cover two left turns and one crossing straight over. Hillside Road is
    /// first passed and later joined from Cherry Lane, so the route meets it twice.
    /// </summary>
    public static Level StopAndLook =>
        new Level("Stop and Look", City)
        {
            Number = 2,
            Subject = "Stop signs",
            Sign = SignFace.Stop,
            Picture = (At: 62, Turn: 8),
            Weather = Weather.Noon,
            IsLesson = true,
            Traffic = 6,
        }
            .Start("School Lane", at: 30)
            .Seatbelt()
            .StopSign().Left("Linden Avenue")
            .StopSign().Past("Hillside Road")
            .Right("Summit Crescent")
            .Right("Cherry Lane")
            .StopSign().Left("Hillside Road")
            .Finish(after: 50);

    /// <summary>
    /// Goes from a 30 stretch to a 50 one, with a stop sign between them. The card's sign is the
    /// metric face whatever units the player uses.
    /// </summary>
    public static Level EasyDoesIt =>
        new Level("Easy Does It", City)
        {
            Number = 3,
            Subject = "Speed limits",
            Sign = SignFace.Limit(30, imperial: false),
            Picture = (At: 135, Turn: 8),
            IsLesson = true,
            Traffic = 8,
            Cash = 5,
        }
            .Start("Park Road", at: 22)
            .Seatbelt()
            .Right("Museum Street")
            .SpeedLimit(30, length: 70)
            .StopSign().Past("Station Road")
            .SpeedLimit(50, length: 70)
            .Right("Dock Street")
            .Finish(after: 55);

    /// <summary>
    /// Car must be named here, because without IsLesson the card would otherwise show the default
    /// vehicle. The route sets out along School Lane and returns to it, and ends with Park in place
    /// of a Finish step.
    /// </summary>
    public static Level DrivingTest =>
        new Level("The Driving Test", City)
        {
            Number = 30,
            Subject = "Everything you have learnt, in one drive",
            Sign = SignFace.Order(Icon.School),
            Picture = (At: 1110, Turn: 52),
            Car = CarCatalogue.School,
            Traffic = 11,
            Cash = 100,
        }
            .Start("School Lane", at: 195, backwards: true)
            .Seatbelt()
            .Briefing("Your examiner", "One fault costs you a star")
            .StopSign().Left("Orchard Road")
            .Lights(turn: Green).Right(Avenue)
            .Lights(turn: Green).Right(Ring)
            .SpeedLimit(90, length: 90, after: 50)
            .Right("Hillside Road")
            .EmergencyStop(after: 60)
            .Past("Orchard Road")
            .Crosswalk(walkers: 3)
            .GiveWay().Roundabout("Park Circus", exit: "Park Road")
            .Right("School Lane")
            .SpeedLimit(30, length: 25, after: 12)
            .Crosswalk(walkers: 5)
            .StopSign().Past("Linden Avenue")
            .Park("Driving School");
}
