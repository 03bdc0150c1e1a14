/*
 * Holds the one table from a kind of rule to its sign, words and keys. SignOf and For both read it
 * through Entry, so a sign and its card cannot disagree. The signs kept in fields can be used
 * outside the table too, as RouteGuide does with AlertSign for a lost player.
 */
using Rule = Kerbside.Game.QVXLevelRule.Rule;

namespace Kerbside.Content;

/// <summary>The sign and the words by which each kind of rule is announced.</summary>
public static class RuleBook
{
    public static readonly SignFace
        SeatbeltSign = SignFace.Order(Icon.Seatbelt),
        LeftSign = SignFace.Order(Icon.ArrowLeftTopBold),
        RightSign = SignFace.Order(Icon.ArrowRightTopBold),
        AheadSign = SignFace.Order(Icon.ArrowUpBold),
        LightsSign = SignFace.Warning(Icon.TrafficLight),
        PoliceSign = SignFace.Order(Icon.PoliceBadge),
        FuelSign = SignFace.Order(Icon.GasStation),
        RocksSign = SignFace.Warning(Icon.Landslide),
        WildlifeSign = SignFace.Warning(Icon.Paw),
        SirenSign = SignFace.Warning(Icon.AlarmLight),
        TrailerSign = SignFace.Order(Icon.TruckTrailer),
        AlertSign = SignFace.Warning(Icon.ExclamationThick);

    public static SignFace SignOf(Rule kind) => Entry(kind).Sign;

    /// <summary>
    /// Fills only what depends on the kind. From and To stay 0, and InMiles and IsMoot null; as
    /// Advice is a record, a caller can set them on a copy using a with expression.
    /// </summary>
    public static Advice For(Rule kind)
    {
        var (sign, headline, detail) = Entry(kind);
        return new Advice(sign.Picture, headline, detail) { Keys = KeysFor(kind) };
    }

    /// <summary>
    /// A kind without an arm of its own still compiles and is announced by the last one, as "Take
    /// care", so a new kind needs its arm here and, if the player presses something for it, one in
    /// KeysFor.
    /// </summary>
    static (SignFace Sign, string Headline, string Detail) Entry(Rule kind) => kind switch
    {
        Rule.seatbelt => (SeatbeltSign, "Seatbelt", "Fasten it before driving"),
        Rule.indicatorLeft => (LeftSign, "Signal left", "and turn"),
        Rule.indicatorRight => (RightSign, "Signal right", "and turn"),
        Rule.stop => (SignFace.Stop, "Stop sign", "Brake to a halt at the line"),
        Rule.policeAhead => (PoliceSign, "Police check", "Pull up at the officer"),
        Rule.yield => (SignFace.Yield, "Yield", "Wait for a clear road"),
        Rule.refuel => (FuelSign, "Refuel", "Pull in at the pump"),
        Rule.fallingRocks => (RocksSign, "Falling rocks", "Be ready to brake"),
        Rule.wildLifeCrossing => (WildlifeSign, "Wildlife", "Be ready to brake"),
        Rule.constructionAhead => (SignFace.RoadWorks, "Road works", "Keep clear of the cones"),
        Rule.trafficLights => (LightsSign, "Traffic lights", "Wait at the line on red"),
        Rule.crosswalk => (SignFace.Crosswalk, "Crosswalk", "Wait until everyone is across"),
        Rule.speedLimit30 => Limit(30),
        Rule.speedLimit50 => Limit(50),
        Rule.speedLimit90 => Limit(90),
        Rule.speedLimit130 => Limit(130),
        Rule.bikeLane => (SignFace.BikeLane, "Bike lane", "Give the riders room"),
        Rule.roundabout => (SignFace.Roundabout, "Roundabout", "Follow the arrows round"),
        Rule.wrongWay => (SignFace.NoEntry, "No entry", "The side street is one-way"),
        Rule.yieldToBus => (SignFace.BusStop, "Bus stop", "Let the bus pull out"),
        Rule.giveWayToPolice => (SirenSign, "Police coming", "Pull over and let them by"),
        Rule.policeChase => (SirenSign, "Pursuit", "Catch and stop the runner"),
        _ => (AlertSign, "Take care", "Something is happening ahead"),
    };

    /// <summary>
    /// An empty array means that there is nothing to press, and RouteGuide then leaves the key cap
    /// off the card.
    /// </summary>
    static Key[] KeysFor(Rule kind) => kind switch
    {
        Rule.seatbelt => [Key.B, Key.PadEast],
        Rule.indicatorLeft => [Key.Q, Key.PadLeft],
        Rule.indicatorRight => [Key.E, Key.PadRight],
        Rule.stop => [Key.S],
        _ => [],
    };

    /// <summary>
    /// The face is the metric one. RouteGuide swaps it while miles are shown only if the advice has
    /// an InMiles picture.
    /// </summary>
    static (SignFace, string, string) Limit(int kmh) =>
        (SignFace.Limit(kmh, imperial: false), "Speed check", "Keep to the limit");
}
