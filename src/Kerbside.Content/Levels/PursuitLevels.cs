/*
 * Sets out the drives built around one event in traffic: a breakdown, a police convoy, a trailer
 * to tow and a chase. Each property returns a new Level on every read, and the event is one step
 * in a chain of ordinary turns and rules that LevelScene runs while building the scene. Its place
 * in the chain decides where on the route it happens.
 */
using static Kerbside.Content.CityStreets;
using static Kerbside.Content.MountainRoads;

namespace Kerbside.Content;

/// <summary>The missions that are played out on the move.</summary>
static class PursuitLevels
{
    static GameMap City => OceanCity.Map;

    /// <summary>
    /// Content.Breakdown is spelt out because the bare name would mean this property. A picture
    /// turn of 200 is over 90, so the card shows the car from the front, 11 m off and only 1.7 m
    /// up.
    /// </summary>
    public static Level Breakdown =>
        new Level("Limping Home", Mountain.Map)
        {
            Number = 11,
            Subject = "A quiet drive along the lake",
            Sign = Content.Breakdown.Sign,
            Picture = (At: 330, Turn: 200),
            Weather = Weather.Morning,
            Traffic = 6,
        }
            .Start(Lake, at: 20)
            .Seatbelt()
            .SpeedLimit(50, length: 50, after: 90)
            .SpeedLimit(90, length: 80)
            .BreaksDown(after: 130)
            .Past(Mill)
            .Onto(Village)
            .Finish("Petrol Station");

    /// <summary>
    /// The convoy waits in Bank Street, which the player's route does not enter, and its step
    /// follows the turn into Avenue.
    /// </summary>
    public static Level Convoy =>
        new Level("Make Way", City)
        {
            Number = 15,
            Subject = "Giving way to the police",
            Sign = RuleBook.SirenSign,
            Picture = (At: 330, Turn: 160),
            Weather = Weather.Noon,
        }
            .Start("King Street", at: 70)
            .Seatbelt()
            .Crosswalk(walkers: 3)
            .Lights().Right(Avenue)
            .Convoy(waitsIn: "Bank Street")
            .Lights().Right("Ocean Boulevard")
            .SpeedLimit(50, length: 50)
            .Lights().Left("High Street")
            .Finish(after: 60);

    /// <summary>
    /// The trailer comes before the first junction, so the crossing, the lights and the road works
    /// all lie after it. Car is set because the level needs this one, and the card shows it too.
    /// </summary>
    public static Level Tow =>
        new Level("Precious Cargo", City)
        {
            Number = 21,
            Subject = "Tow a classic from the docks to the museum",
            Sign = RuleBook.TrailerSign,
            Picture = (At: 60, Turn: 155),
            Weather = Weather.Noon,
            Car = CarCatalogue.WithId(Fleet.Haulder.Id),
            Traffic = 10,
            Cash = 15,
        }
            .Start("Harbour Road", at: 18, backwards: true)
            .Seatbelt()
            .Trailer(after: 55, carrying: CarCatalogue.WithId(Fleet.Dartline.Id))
            .Past("Dock Street")
            .Crosswalk(walkers: 2)
            .Lights().Right("Station Road")
            .Lights().Left("High Street")
            .Lights().Right("Ocean Boulevard")
            .Lights().Past(Avenue)
            .RoadWorks()
            .GiveWay().Left("Museum Street")
            .Finish(after: 30);

    /// <summary>
    /// Four right turns lead from Parade round to Parade again. Each passes signal: false, so that
    /// these turns differ from the ordinary ones, and there is no Seatbelt step as in the other
    /// drives here.
    /// </summary>
    public static Level Chase =>
        new Level("Hot Pursuit", City)
        {
            Number = 29,
            Subject = "Catch and stop the runner",
            Sign = RuleBook.PoliceSign,
            Picture = (At: 60, Turn: 160),
            Weather = Weather.Dusk,
            Car = StuntCars.Patrol,
            Traffic = 20,
            Cash = 25,
        }
            .Start(Parade, at: 165, backwards: true)
            .Chase(accompliceInto: "King Street")
            .Right(Ring, signal: false)
            .Right(Avenue, signal: false)
            .Right("Ocean Boulevard", signal: false)
            .Right(Parade, signal: false)
            .Finish(after: 2);
}
