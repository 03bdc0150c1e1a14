/*
 * Holds the decisions that differ by kind, which the trigger handlers of the class ask for.
 * IsRuleValidOnStart gives the verdict before any visit, UseContinuosCheckUntilExit and
 * UseStayRule choose when a pass is judged, and isCurrentRuleFollowed does the judging.
 */
namespace Kerbside.Game;

// The kinds of rule: what each is called, and what it asks.
public sealed partial class QVXLevelRule
{
    /// <summary>
    /// The last arm of isCurrentRuleFollowed accepts the range from seatbelt to policeChase, so a
    /// new kind without its own check passes only if it stands between them.
    /// </summary>
    public enum Rule
    {
        seatbelt, indicatorLeft, indicatorRight, stop, policeAhead, yield, refuel, fallingRocks, wildLifeCrossing,
        constructionAhead, trafficLights, crosswalk, speedLimit30, speedLimit50, speedLimit90, speedLimit130, special,
        bikeLane, roundabout, wrongWay, yieldToBus, giveWayToPolice, policeChase,
    }

    const float StandsBelowKmh = 5, ToleranceKmh = 10;

    /// <summary>In km/h; null for a rule that is no speed limit.</summary>
    int? PostedLimit => rule switch
    {
        Rule.speedLimit30 => 30,
        Rule.speedLimit50 => 50,
        Rule.speedLimit90 => 90,
        Rule.speedLimit130 => 130,
        _ => null,
    };

    public string RuleString() => rule switch
    {
        Rule.seatbelt => "Seatbelt",
        Rule.indicatorLeft => "Indicator Left",
        Rule.indicatorRight => "Indicator Right",
        Rule.stop => "Stop",
        Rule.policeAhead => "Police Checkeout",
        Rule.yield => "Yield",
        Rule.refuel => "Refuel",
        Rule.fallingRocks => "Falling Rocks",
        Rule.wildLifeCrossing => "Wildlife Crossing",
        Rule.constructionAhead => "Construction Ahead",
        Rule.trafficLights => "Traffic Lights",
        Rule.crosswalk => "Crosswalk",
        Rule.speedLimit30 or Rule.speedLimit50 or Rule.speedLimit90 or Rule.speedLimit130 => "Speed Limit",
        Rule.special => "Special",
        Rule.bikeLane => "Bike Lane",
        Rule.roundabout => "Roundabout",
        Rule.wrongWay => "Wrong way",
        Rule.yieldToBus => "Yield to Bus",
        Rule.giveWayToPolice => "Give way to police",
        Rule.policeChase => "Police Chase",
        _ => "Unknown",
    };

    /// <summary>
    /// A wrong way is respected by never entering it, so it counts as followed from the start;
    /// other kinds have to be earned.
    /// </summary>
    public bool IsRuleValidOnStart() => rule == Rule.wrongWay;

    /// <summary>
    /// A stop is reported as soon as it is made inside the zone, without waiting for the exit.
    /// </summary>
    public bool UseStayRule() => rule == Rule.stop;

    /// <summary>
    /// These kinds are judged on entry and watched until broken; if they hold, the exit reports
    /// success.
    /// </summary>
    public bool UseContinuosCheckUntilExit() => PostedLimit is not null || rule == Rule.bikeLane;

    /// <summary>By its driver, on its wheels: not set down by a respawn, nor lying on its roof.</summary>
    bool IsBroughtToRest => !isPutDown && currentVehicle?.Get<VehicleController>() is { IsOnItsWheels: true };

    /// <summary>
    /// False when there is no car or dashboard. A limit of 50 passes below 50 + 10, so 59 is
    /// followed and 60 is not. Traffic lights fail without an intersection. Neither
    /// playerReceivedHit nor colliderTriggered is ever reset, so a hit in the bike lane or an entry
    /// the wrong way also counts against later passes. Kinds with no check of their own, such as
    /// refuel or roundabout, are followed just by driving through.
    /// </summary>
    public bool isCurrentRuleFollowed() => currentVehicle?.Get<QVXVehicle>()?.dashboard is { } dashboard && rule switch
    {
        Rule.seatbelt => dashboard.isSeatbeltOn,
        Rule.indicatorLeft => dashboard.isLeftIndicatorOn,
        Rule.indicatorRight => dashboard.isRightIndicatorOn,
        Rule.stop => dashboard.speeed < StandsBelowKmh && IsBroughtToRest,
        Rule.yield => !isTrafficCarInRuleCollider,
        Rule.trafficLights => intersection is { playerRoadIndexStopState: false },
        Rule.crosswalk => !isPedestrianInRuleCollider,
        Rule.bikeLane => !playerReceivedHit,
        Rule.wrongWay => !colliderTriggered,
        _ when PostedLimit is { } limit => dashboard.speeed < limit + ToleranceKmh,
        _ => rule is >= Rule.seatbelt and <= Rule.policeChase,
    };
}
