using Rule = Kerbside.Game.QVXLevelRule.Rule;

namespace Kerbside.Content;

/// <summary>
/// The rules of junctions. Each takes the next junction of its kind; a turn there is written after it.
/// </summary>
public static class JunctionSteps
{
    /// <summary>
    /// Lights and yielding are judged as the car's tail leaves a thin gate this far short of the line, so that a nose
    /// a little over it is forgiven and the car behind never counts as traffic.
    /// </summary>
    public const float GateBeforeLine = 1;

    const float GateDepth = 0.3f, CameraHeight = 7, CameraDistance = 22, WatchedFrom = 30, PriorityStretch = 16;

    public static Level StopSign(this Level level) => level.At(JunctionControl.Stop, (stage, junction) =>
    {
        const float StoppingRoom = 9;
        var rule = stage.AddRule(Rule.stop, junction.From - StoppingRoom, junction.From);
        stage.Announce(rule, isMoot: () => rule.wasRuleFollowed);
    });

    /// <param name="turn">Makes the light turn red or green as the player comes up to it.</param>
    public static Level Lights(this Level level, SignalColour? turn = null) =>
        level.At(JunctionControl.Lights, (stage, junction) => PlaceLights(stage, junction, turn));

    /// <summary>
    /// The zone takes in the last stretch of every lane that has priority, and a car comes along one.
    /// </summary>
    public static Level GiveWay(this Level level) => level.At(JunctionControl.Yield, (stage, junction) =>
    {
        const float LaneCore = 2;
        var gate = junction.From - GateBeforeLine;
        var zone = Zone.Along(stage.Path, gate - GateDepth, gate, LaneCore);
        foreach (var lane in junction.Link.Arm.Arriving.Where(lane => lane != junction.Link.From))
            zone.Covering(lane.Path, lane.Length - GateBeforeLine - GateDepth, lane.Length - GateBeforeLine, LaneCore);
        Lane[] priority =
            [.. junction.Link.Conflicts.Where(met => met.MustYield).Select(met => met.Other.From).Distinct()];
        foreach (var lane in priority)
            zone.Covering(lane.Path, Math.Max(0, lane.Length - PriorityStretch), lane.Length, LaneCore);

        var rule = stage.AddRule(Rule.yield, gate - GateDepth, gate, zone);
        var line = stage.Path.PoseAt(junction.From);
        var fromTheLeft = priority.MinBy(lane => line.PointToLocal(lane.Path.End).X)
            ?? throw stage.Lacks("priority road");
        var eye = fromTheLeft.Path.PoseAt(fromTheLeft.Length)
            .Shifted(up: CameraHeight, forward: CameraDistance).Position;
        stage.Announce(rule);
        stage.Watch(rule, gate - WatchedFrom, gate, Pose.Looking(eye, fromTheLeft.Path.End));
        stage.When(gate - WatchedFrom, () => SendCarDown(fromTheLeft));
        stage.Careful.Add(new Halt(junction.From, Until: () => !priority.Any(IsBusySoon)));
    });

    /// <summary>The next side street that may not be entered.</summary>
    public static Level NoEntry(this Level level) => level.Then(stage =>
    {
        const float BehindKerb = 1.5f, Depth = 14;
        var junction = stage.NextJunction(link => Forbidden(link) is not null, "one-way street");
        var alley = Forbidden(junction.Link)!;
        var mouth = junction.Link.From.Street.HalfWidth + BehindKerb;
        var zone = Zone.Along(alley.Line, mouth, mouth + Depth, alley.Street.HalfWidth * 2);
        stage.Announce(stage.AddRule(Rule.wrongWay, junction.From, junction.To, zone));

        var inside = alley.Line.PointAt(mouth).Plan();
        var abreast = stage.Path.Nearest(inside, junction.From, junction.To);
        var aside = stage.Path.OffsetOf(inside, abreast);
        stage.Reckless.Add(Detour.Aside(stage.Path, abreast - 1, abreast + 1, aside, ramp: 10));
        stage.Cursor = junction.To;
    });

    static void PlaceLights(LevelStage stage, RouteJunction junction, SignalColour? turn)
    {
        var (arm, name) = (junction.Link.Arm, junction.Link.Junction.Name);
        var gate = junction.From - GateBeforeLine;
        var rule = stage.AddRule(Rule.trafficLights, gate - GateDepth, gate);
        rule.intersection =
            rule.Entity.Add(new QVXIntersection { intersecetionName = name, playerRoadIndex = arm.Index + 1 });
        stage.Announce(rule);
        if (turn is null) return;
        stage.Tripwire(stage.InGoodTime(gate)).Add(new QVXIntersectionGreenLightTrigger
        {
            intersectionName = name,
            roadIndex = turn == SignalColour.Green
                ? arm.Index
                : arm.Junction.Arms.FindIndex(other => other.Phase != arm.Phase),
            doNotChangeAgain = false,
        });
    }

    static JunctionArm? Forbidden(LaneLink link) =>
        link.Junction.Arms.Find(arm => arm.Leaving.Count == 0 && arm != link.Arm && !arm.Street.IsRoundabout);

    /// <summary>Whether a car is on the lane's last stretch, or will be before one could pull out.</summary>
    static bool IsBusySoon(Lane lane) => TrafficSystem.Current!.Cars.Where(car => car.IsRunning).Any(car =>
    {
        const float PullingOutSeconds = 3, LeastSpeed = 3;
        var (driver, course) = (car.Driver, car.Driver.Course);
        var reach = PriorityStretch + Math.Max(driver.Speed, LeastSpeed) * PullingOutSeconds;
        return Enumerable.Range(0, course.Count).Any(i => course[i] == lane && course.DistanceTo(i + 1) < reach);
    });

    static void SendCarDown(Lane lane)
    {
        const float RunUp = 45;
        var spot = new LaneSpot(lane, Math.Max(0, lane.Length - RunUp));
        if (TrafficSystem.Current is { } traffic && traffic.HasHiddenRoomAt(spot))
            traffic.Add(TrafficPools.Vehicle(Dice.Pick(TrafficModels.Cars)), spot);
    }

    static Level At(this Level level, JunctionControl control, Action<LevelStage, RouteJunction> place) =>
        level.Then(stage =>
        {
            var junction = stage.NextJunction(link => link.Arm.Control == control, $"{control} junction");
            place(stage, junction);
            stage.Cursor = junction.To;
        });
}
