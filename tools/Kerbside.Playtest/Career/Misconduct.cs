using Rule = Kerbside.Game.QVXLevelRule.Rule;

namespace Kerbside.Playtest;

/// <summary>
/// How the reckless driver takes a level: no belt, no indicators, and each other rule broken on purpose, though at a
/// moment when that causes no crash.
/// </summary>
static class Misconduct
{
    const float OverLimitKmh = 25, RollingKmh = 20, OutsideStopZone = 12;

    // Waiting for red with its nose on the line, a car that settles back out of the lights' zone would be judged then.
    const float ShortOfLights = 2;

    public static IEnumerable<Manoeuvre> On(LevelStage stage) =>
    [
        .. HighwayCode.Limits(stage.Route),
        .. HighwayCode.LevelCrossings(stage.Route),
        .. stage.Route.Junctions.SelectMany(junction => AtJunction(stage, junction)),
        .. stage.Rules.SelectMany(placed => Speeding(stage, placed)),
        .. stage.Reckless,
    ];

    static IEnumerable<Manoeuvre> AtJunction(LevelStage stage, RouteJunction junction)
    {
        var (link, line) = (junction.Link, junction.From);
        var rule = stage.Rules.FirstOrDefault(placed =>
            placed.Rule.rule is Rule.stop or Rule.trafficLights or Rule.yield
            && MathF.Abs(placed.To - line) <= 2 * JunctionSteps.GateBeforeLine)?.Rule;
        return rule?.rule switch
        {
            Rule.stop =>
            [
                new Halt(line - OutsideStopZone, Until: () => HighwayCode.IsClear(link)),
                new Pace(line - OutsideStopZone, line, RollingKmh),
            ],
            Rule.trafficLights =>
            [
                new Halt(line - ShortOfLights, () =>
                    HighwayCode.ColourOf(link) == SignalColour.Red && HighwayCode.IsClear(link)),
            ],

            // With its nose out, it makes the next car with priority brake, and only then drives on.
            Rule.yield =>
            [
                .. HighwayCode.RightOfWay(junction),
                new Halt(line + 3, Until: () => rule.isTrafficCarInRuleCollider) { IsFullStop = true },
            ],
            _ => HighwayCode.RightOfWay(junction),
        };
    }

    /// <summary>It hangs back until the road ahead is empty, since it cannot overtake.</summary>
    static IEnumerable<Manoeuvre> Speeding(LevelStage stage, PlacedRule placed)
    {
        const float LaneReach = 2.5f, ClearRoad = 220, RunUp = 16;
        if (placed.Rule.rule is < Rule.speedLimit30 or > Rule.speedLimit130) yield break;
        var start = placed.From - RunUp;
        yield return new Pace(start, placed.To, stage.Route.LimitAt(placed.From) + OverLimitKmh);
        yield return new Halt(start, Until: () => !TrafficSystem.Current!.Cars.Any(IsAhead));

        bool IsAhead(TrafficCar car)
        {
            var place = car.Transform.Position.Plan();
            var along = stage.Path.Nearest(place, start, Math.Min(placed.To, start + ClearRoad));
            return car.IsRunning && along > start
                && Vector2.Distance(place, stage.Path.PointAt(along).Plan()) < LaneReach;
        }
    }
}
