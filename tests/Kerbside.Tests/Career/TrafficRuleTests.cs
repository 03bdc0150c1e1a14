/*
 * Drives the car through a zone that carries one level rule and checks which verdicts the rule
 * gives, and when. OpenWith puts the rule on the zone and hooks a callback that adds each verdict
 * to a shared list; RollTo and BackToStart then move the car. The tests compare the list as a
 * whole, so a missing, extra or misplaced verdict fails just like a wrong one.
 */
using static Kerbside.Driving.VehicleController;
using Rule = Kerbside.Game.QVXLevelRule.Rule;

namespace Kerbside.Tests;

public sealed class TrafficRuleTests : TestStreet
{
    /// <summary>
    /// Starts empty for each case, because xUnit builds a new instance of the class for each one.
    /// </summary>
    readonly List<bool> verdicts = [];

    /// <summary>
    /// The limits leave a margin: 58 passes a limit of 50 while 62 fails, and 42 fails a limit of
    /// 30. Rolling through at 8 is no stop, and having both indicators on does not count as
    /// signalling left.
    /// </summary>
    [Theory]
    [InlineData(Rule.speedLimit50, 58, Indicators.Off, true)]
    [InlineData(Rule.speedLimit50, 62, Indicators.Off, false)]
    [InlineData(Rule.speedLimit30, 42, Indicators.Off, false)]
    [InlineData(Rule.stop, 8, Indicators.Off, false)]
    [InlineData(Rule.indicatorLeft, 30, Indicators.Left, true)]
    [InlineData(Rule.indicatorLeft, 30, Indicators.All, false)]
    [InlineData(Rule.indicatorRight, 30, Indicators.Left, false)]
    [InlineData(Rule.seatbelt, 30, Indicators.Off, false)]
    [InlineData(Rule.wrongWay, 30, Indicators.Off, false)]
    [InlineData(Rule.roundabout, 30, Indicators.Off, true)]
    [InlineData((Rule)99, 30, Indicators.Off, false)]
    public void One_pass_gives_one_verdict(Rule kind, float kmh, Indicators indicators, bool followed)
    {
        var rule = OpenWith(kind);
        // A wrong-way rule counts as followed until the car enters; the other kinds here start as
        // not followed.
        Assert.Equal(kind == Rule.wrongWay, rule.wasRuleFollowed);
        Car.indicators = indicators;
        RollTo(PastZone, kmh);
        Assert.Equal([followed], verdicts);
    }

    [Theory]
    [InlineData(Rule.stop, 3, true)]
    [InlineData(Rule.speedLimit30, 45, false)]
    public void A_moment_inside_settles_it_for_good(Rule kind, float kmh, bool followed)
    {
        OpenWith(kind);
        RollTo(InZone);
        // Only the 2 m from z 30 to 32 are driven at the deciding speed. The verdict must be there
        // before the zone ends at 40, and the rest of the pass at 30 km/h must not add to it or
        // change it.
        RollTo(InZone + 2, kmh);
        Assert.Equal([followed], verdicts);
        RollTo(PastZone);
        Assert.Equal([followed], verdicts);
    }

    /// <summary>
    /// Passing at 20 and then at 45 gives true, then false. Passing at 45 first gives a single
    /// false, and the slow second pass cannot win the rule back.
    /// </summary>
    [Theory]
    [InlineData(20, 45, new[] { true, false })]
    [InlineData(45, 20, new[] { false })]
    public void Only_a_limit_still_kept_is_judged_again(float firstKmh, float secondKmh, bool[] expected)
    {
        var rule = OpenWith(Rule.speedLimit30);
        RollTo(PastZone, firstKmh);
        BackToStart();
        RollTo(PastZone, secondKmh);
        Assert.Equal(expected, verdicts);
        Assert.Equal(expected[^1], rule.wasRuleFollowed);
    }

    /// <summary>A respawn in the zone, or one that drops the car into it, is no stop till the car drives off.</summary>
    [Theory]
    [InlineData(InZone, InZone)]
    [InlineData(0, InZone)]
    public void A_respawn_is_no_stop(float rolledTo, float putDownAt)
    {
        var rule = OpenWith(Rule.stop);
        // Zero skips the roll, so in that case the car is dropped into the zone from outside it.
        if (rolledTo > 0) RollTo(rolledTo, 15);
        // Put down 3 m up, the car falls and stands still for two seconds in the zone, which must
        // not be judged as a stop.
        VehicleSceneManager.Transport(new Vector3(0, 3, putDownAt), Quaternion.Identity);
        Seconds(2);
        Assert.Empty(verdicts);

        // Driving off for 3 m makes a stop possible again, and slowing to 3 km/h then counts.
        RollTo(putDownAt + 3, 15);
        RollTo(putDownAt + 5, 3);
        Assert.Equal([true], verdicts);
        Assert.True(rule.wasRuleFollowed);
    }

    [Fact]
    public void A_car_on_its_roof_has_not_stopped()
    {
        OpenWith(Rule.stop);
        RollTo(InZone - 5, 15);
        var upsideDown = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        // Raised by a metre as it is turned over, so that the roof does not start inside the
        // ground.
        Car.rigidbody.Teleport(new Pose(Car.Transform.Position + Vector3.UnitY, upsideDown));
        Seconds(5);
        // Checked first, so an empty list cannot be put down to a car that was still sliding.
        Assert.True(Car.speed < 1);
        Assert.Empty(verdicts);
    }

    [Theory]
    [InlineData(Rule.yield, TrafficCar.Tag)]
    [InlineData(Rule.crosswalk, QVXLevelRule.PedestrianTag)]
    public void A_zone_is_occupied_until_the_last_one_has_left_or_been_removed(Rule kind, string tag)
    {
        OpenWith(kind);
        var (first, second) = (RoadUser(tag, x: -7), RoadUser(tag, x: 7));
        // Gives the zone time to notice both road users before one of them moves out.
        Frames(3);
        first.Transform.Position = new Vector3(-50, 0, 0);
        RollTo(PastZone);
        // Destroyed while still inside, so it never leaves by moving; the zone must count it out
        // all the same, or the second pass would fail too.
        second.Destroy();
        BackToStart();
        RollTo(PastZone);
        Assert.Equal([false, true], verdicts);
    }

    [Fact]
    public void A_hit_or_an_unmet_additional_rule_fails_a_bike_lane_at_its_entry()
    {
        var rule = OpenWith(Rule.bikeLane);
        rule.additionalRules = [new QVXLevelRule { rule = Rule.seatbelt }];
        // Stops at z 30, inside the zone, so both verdicts must come on entry. The first fails
        // through the seatbelt rule, the second through the registered hit alone.
        RollTo(InZone);
        BackToStart();
        rule.additionalRules = [];
        rule.RegisterPlayerHit();
        RollTo(InZone);
        Assert.Equal([false, false], verdicts);
    }

    [Fact]
    public void A_mission_marks_only_its_own_kind_and_leaving_adds_nothing()
    {
        var rule = OpenWith(Rule.special);
        // Ignored, since the rule's own kind is special; the next call gives the one verdict.
        rule.ValidatelRule(Rule.policeChase);
        rule.ValidatelRule(Rule.special);
        RollTo(PastZone);
        Assert.Equal([true], verdicts);
    }

    [Fact]
    public void Lights_without_an_intersection_stay_inert()
    {
        // Listens from before the scene opens, so an error logged while loading is caught as well.
        var errors = LogRecorder.Listen(LogLevel.Error);
        OpenWith(Rule.trafficLights);
        RollTo(PastZone);
        Assert.Empty(verdicts);
        Assert.Contains("Traffic Lights Rule must have assigned an intersection", errors);
    }

    static Entity RoadUser(string tag, float x)
    {
        var user = new Entity(tag, new Body { IsKinematic = true }) { Tag = tag };
        user.Transform.Position = new Vector3(x, 1, 25);
        // The collider sits on an untagged child, so the rule has to reach the tag on the entity
        // above it.
        user.AddChild("Shape").Add(new BoxCollider());
        return Scene.Add(user);
    }

    QVXLevelRule OpenWith(Rule kind)
    {
        var rule = new QVXLevelRule { rule = kind };
        // Keeps the value at the time of the verdict, because the rule's flag can change on a
        // later pass.
        rule.onLevelRuleFollowed = judged => verdicts.Add(judged.wasRuleFollowed);
        Open(stage => stage.Scene.Add(NewZone()).Add(rule));
        return rule;
    }
}
