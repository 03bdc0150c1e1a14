/*
 * Puts a rule on the next crosswalk, bike lane or bus stop after the stage's cursor, and stages
 * the people or the bus that go with it. Tripwires set these moving as the player's car comes up,
 * so the cues lie before the place itself. Crosswalk and BikeLane also script how their rule gets
 * broken, and each step ends by moving the cursor on for the next.
 */
using Rule = Kerbside.Game.QVXLevelRule.Rule;

namespace Kerbside.Content;

/// <summary>The rules that are about other people on the road, who are staged along with them.</summary>
public static class RoadUserSteps
{
    /// <summary>People wait on the far pavement of the next crosswalk, and step out as the player comes.</summary>
    public static Level Crosswalk(this Level level, int walkers) => level.Then(stage =>
    {
        const float NoticeSeconds = 3.6f, Margin = 8, Abreast = 0.7f, ShortOfKerb = 0.4f;
        var (zebra, from, to) = stage.NextFeature(RoadFeatureKind.Crosswalk);
        var halfWidth = zebra.Street.HalfWidth;
        // Stepping back half the width from the kerb puts this pose on the street's centre line,
        // facing along the route. Its X runs from the far kerb at -halfWidth, where people wait,
        // to the near one at +halfWidth.
        var middle = stage.Kerbside((from + to) / 2, behindKerb: -halfWidth);
        var rule = stage.AddRule(Rule.crosswalk, from, to, Zone.At(middle, (halfWidth - ShortOfKerb) * 2, to - from));

        PathMover[] people = [.. Enumerable.Range(0, walkers).Select(Walker)];
        var stepOut = from - stage.DrivenIn(NoticeSeconds, from) - Margin;
        stage.Tripwire(stepOut).Add(new QVXPedestrianTrigger { pedestrians = people });

        var eye = middle.Shifted(right: halfWidth - 0.5f, up: 4, forward: halfWidth + 7).Position;
        stage.Watch(rule, stepOut, to, Pose.Looking(eye, middle.Shifted(right: -1, up: 0.6f).Position));
        stage.Announce(rule);
        var line = (from + to) / 2 - zebra.StopDistance;
        stage.Careful.Add(new Halt(line, Until: () => people.All(IsAcross) && !rule.isPedestrianInRuleCollider));
        // Waits only until someone is in the zone, then drives on. The second test ends the halt
        // if they have all crossed by then, when nobody is left to step in.
        stage.Reckless.Add(new Halt(line, Until: () => rule.isPedestrianInRuleCollider || people.All(IsAcross)));
        foreach (var person in people) stage.Reckless.Add(new Disregard(person.Entity));
        stage.Cursor = to;

        bool IsAcross(PathMover person) => middle.PointToLocal(person.Transform.Position).X > halfWidth;

        PathMover Walker(int index)
        {
            // Centres the row on the crosswalk: three walkers stand at -0.7, 0 and 0.7 m. Those
            // with an odd index start 0.7 m further back.
            var row = middle.Shifted(forward: (index - (walkers - 1) / 2f) * Abreast);
            Vector3 Point(float right, float up) => row.Shifted(right, up).Position;
            var path = new WaypointPath(
                Point(-halfWidth - 0.6f - index % 2 * 0.7f, Street.KerbHeight), Point(-halfWidth, Street.KerbHeight),
                Point(-halfWidth + 0.2f, 0), Point(halfWidth - 0.2f, 0),
                Point(halfWidth, Street.KerbHeight), Point(halfWidth + 1.8f + index % 2 * 0.7f, Street.KerbHeight));
            var walker = People.Walker(Wardrobe.Anyone(), path, People.WalkingSpeed * Dice.Range(1.1f, 1.3f));
            return stage.Scene.Add(walker.Entity).Require<PathMover>();
        }
    });

    /// <summary>Riders use the bike lane of the next stretch between two junctions.</summary>
    public static Level BikeLane(this Level level, int riders = 2) => level.Then(stage =>
    {
        const float HeadStart = 16, Spacing = 7;
        var leg = stage.Route.Legs.FirstOrDefault(leg => leg.To > stage.Cursor + 1 && leg.Origin.Street.BikeLane);
        // With no match the leg is a default value, told by its null origin.
        if (leg.Origin is null) throw stage.Lacks("bike lane");
        var rule = stage.AddRule(Rule.bikeLane, leg.From, leg.To - HeadStart);
        stage.Announce(rule);

        var street = leg.Origin.Street;
        var right = street.LanesHalfWidth + Street.BikeLaneWidth / 2 - street.LaneOffset(0);
        for (var i = 0; i < riders; i++)
        {
            // Two riders start 16 and 23 m into the leg and finish 5 and 2.5 m before its end, so
            // the one in front is in front at both ends.
            var lane = stage.Path.Slice(leg.From + HeadStart + i * Spacing, leg.To - (riders - i) * 2.5f)
                .Shifted(right);
            var rider = People.Cyclist(Dice.Pick(Wardrobe.Riders), WaypointPath.Along(lane, spacing: 4));
            var hit = rider.Entity.GetInChildren<QVXColliderHit>()!;
            stage.Scene.Add(rider.Entity).Add(new QVXPedestrianHitCheck { colliderHit = hit, rule = rule });
            stage.When(leg.From - HeadStart, rider.StartMove);
            stage.Reckless.Add(new Disregard(rider.Entity));
        }
        stage.Reckless.Add(Detour.Aside(stage.Path, leg.From + HeadStart, leg.To - HeadStart * 1.5f, right - 0.4f));
        // Stops short of the leg's end, so that a step for the junction there still finds it
        // ahead.
        stage.Cursor = leg.To - HeadStart;
    });

    /// <summary>A bus stands at the next stop, and pulls away as the player comes up.</summary>
    public static Level Bus(this Level level) => level.Then(stage =>
    {
        const float AppearsFrom = 150, LeavesFrom = 60;
        var (stop, from, to) = stage.NextFeature(RoadFeatureKind.BusStop);
        var lane = stage.LegAt(from).Origin.Leaving[0];
        stage.Announce(stage.AddRule(Rule.yieldToBus, from, to));

        TrafficCar? bus = null;
        // The two cues share the bus variable, so this one has to run first. It lies 90 m before
        // the other, or less where the start of the route cuts it short.
        stage.When(Math.Max(0, from - AppearsFrom), () =>
        {
            var headOfBay = stop.Pose.Shifted(forward: stop.Length / 3 - 1).Position;
            var spot = new LaneSpot(lane, lane.Path.Nearest(headOfBay.Plan()));
            bus = TrafficSystem.Current!.Add(TrafficPools.Vehicle(TrafficModels.Bus), spot, rolling: false);
            bus.Driver.LingersAtStop = true;
        });
        stage.When(from - LeavesFrom, () => bus?.Driver.LingersAtStop = false);
        stage.Cursor = to;
    });
}
