using static Kerbside.Driving.VehicleController;
using Rule = Kerbside.Game.QVXLevelRule.Rule;

namespace Kerbside.Tests;

public sealed class TrafficRuleTests : TestStreet
{
    readonly List<bool> verdicts = [];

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
        RollTo(InZone + 2, kmh);
        Assert.Equal([followed], verdicts);
        RollTo(PastZone);
        Assert.Equal([followed], verdicts);
    }

    [Theory]
    [InlineData(Rule.yield, TrafficCar.Tag)]
    [InlineData(Rule.crosswalk, QVXLevelRule.PedestrianTag)]
    public void A_zone_is_occupied_until_the_last_one_has_left_or_been_removed(Rule kind, string tag)
    {
        OpenWith(kind);
        var (first, second) = (RoadUser(tag, x: -7), RoadUser(tag, x: 7));
        Frames(3);
        first.Transform.Position = new Vector3(-50, 0, 0);
        RollTo(PastZone);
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
        rule.ValidatelRule(Rule.policeChase);
        rule.ValidatelRule(Rule.special);
        RollTo(PastZone);
        Assert.Equal([true], verdicts);
    }

    [Fact]
    public void Lights_without_an_intersection_stay_inert()
    {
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
        user.AddChild("Shape").Add(new BoxCollider());
        return Scene.Add(user);
    }

    QVXLevelRule OpenWith(Rule kind)
    {
        var rule = new QVXLevelRule { rule = kind };
        rule.onLevelRuleFollowed = judged => verdicts.Add(judged.wasRuleFollowed);
        Open(stage => stage.Scene.Add(NewZone()).Add(rule));
        return rule;
    }
}
