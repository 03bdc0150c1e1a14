using Rule = Kerbside.Game.QVXLevelRule.Rule;

namespace Kerbside.Content;

/// <summary>The steps that bring the car to rest away from a junction.</summary>
public static class HaltSteps
{
    const float ParkingKmh = 20, HalfBay = 3;

    /// <summary>The map sends a train; the driver has to stop for it.</summary>
    public static Level LevelCrossing(this Level level) => level.Then(stage =>
    {
        // Long enough that a stop at the back of a queue counts.
        const float StoppingRoom = 40, ShortOfBarrier = 2, SignBeforeLine = 5;
        var (crossing, from, to) = stage.NextFeature(RoadFeatureKind.LevelCrossing);
        var line = (from + to) / 2 - crossing.StopDistance - ShortOfBarrier;
        var rule = stage.AddRule(Rule.stop, line - StoppingRoom, line);
        Demand(stage, rule, line, new Advice(SignFace.Train.Picture, "Level crossing", "Stop and let the train by"));
        stage.Signpost(line - SignBeforeLine, SignFace.Stop);
        stage.Cursor = to;
    });

    /// <summary>A brake test, in a box on the open road.</summary>
    public static Level EmergencyStop(this Level level, float after) => level.Then(stage =>
    {
        const float StoppingRoom = 8;
        var from = stage.Cursor + after;
        stage.Cursor = from + HalfBay;
        var rule = stage.AddRule(Rule.stop, from - StoppingRoom, stage.Cursor);
        var bay = StopBay.Outline(stage.Scene, stage.Path.PoseAt(from), SignFace.Stop);
        rule.onLevelRuleFollowed += _ => bay.Active = false;
        Demand(stage, rule, from + HalfBay, new Advice(SignFace.Stop.Picture, "Emergency stop", "Halt in the box"));
    });

    /// <summary>A halt in a lay-by or on a forecourt, after which the drive goes on.</summary>
    public static Level PullIn(this Level level, string place) => level.Then(stage =>
    {
        const float ZoneWidth = 3, ZoneLength = 12;
        var (mark, visit) = stage.WayThrough(place);
        var abreast = (visit.From + visit.To) / 2;
        var rule = stage.AddRule(Rule.stop, visit.From, abreast, Zone.At(mark, ZoneWidth, ZoneLength));
        var bay = StopBay.Outline(stage.Scene, mark, SignFace.Parking);
        rule.onLevelRuleFollowed += _ => bay.Active = false;
        Demand(stage, rule, abreast + HalfBay, new Advice(SignFace.Parking.Picture, place, "Pull in and halt"));
        stage.AdviseIfMissed(visit, SignFace.Parking, wasMade: () => rule.wasRuleFollowed);
        stage.Careful.AddRange(visit, new Pace(visit.From, visit.To, ParkingKmh));
        stage.Cursor = visit.To;
    });

    /// <summary>Ends the level in a bay on a forecourt, in place of a finish line.</summary>
    public static Level Park(this Level level, string place) => level.Finish(place).Then(stage =>
    {
        var (mark, visit) = stage.WayThrough(place);
        var wayIn = visit.Line.Slice(0, visit.Line.Nearest(mark.Position.Plan()));
        stage.OwnFinish = StopBay.AddTo(stage.Scene, mark, SignFace.Parking);
        stage.Advise(new Advice(SignFace.Parking.Picture, place, "Park in the bay to finish")
        {
            From = stage.InGoodTime(visit.From),
            To = stage.Path.Length,
        });
        Manoeuvre[] parking =
            [new Detour(visit.From, stage.Path.Length, wayIn), new Pace(visit.From, stage.Path.Length, ParkingKmh)];
        stage.Careful.AddRange(parking);
        stage.Reckless.AddRange(parking);
    });

    static void Demand(LevelStage stage, QVXLevelRule stop, float noseAt, Advice wording)
    {
        stage.Announce(stop, isMoot: () => stop.wasRuleFollowed, wording);
        stage.Careful.Add(new Halt(noseAt, Until: () => stop.wasRuleFollowed));
    }
}
