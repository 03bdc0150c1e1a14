/*
 * Checks the shipped career data rather than the game's behaviour: names, numbering, variety
 * between neighbours, overlap of routes and timing of the HUD's cards. Most tests collect the
 * offending levels as text and assert that the list is empty, so a failure names what to change.
 * StagedLevel.All supplies each level with its rules and advice, and the helpers at the end
 * classify and measure them.
 */
using Rule = Kerbside.Game.QVXLevelRule.Rule;

namespace Kerbside.Tests;

/// <summary>What must hold over the career as a whole, however its levels are changed or reordered.</summary>
public sealed class CareerDesignTests : GameTest
{
    static readonly Rule[] MissionRules =
        [Rule.refuel, Rule.policeAhead, Rule.giveWayToPolice, Rule.policeChase, Rule.special];

    [Fact]
    public void The_levels_bring_every_kind_of_rule()
    {
        Assert.Equal(Career.Levels.Count, Career.Levels.DistinctBy(level => level.Name).Count());
        // A kind added to the enum fails here until some level uses it.
        Assert.Empty(Enum.GetValues<Rule>().Except(StagedLevel.All.SelectMany(Kinds)));
    }

    /// <summary>A level's number is where its stars are saved, so a new level takes the next free one.</summary>
    [Fact]
    public void The_levels_are_numbered_from_one_without_a_gap_or_a_repeat()
    {
        // Sorted first, so the playing order is free: 1, 2, 5, 3, 4 passes, but 1, 2, 4 does not.
        // The scenes below must follow the playing order.
        Assert.Equal(Enumerable.Range(1, Career.Levels.Count), Career.Levels.Select(level => level.Number).Order());
        Assert.Equal(Career.Levels.Select(level => Career.SceneName(level.Number)),
            QVXLevelsHolder.Instance.levels.Select(level => level.sceneName));
    }

    [Fact]
    public void Missions_and_light_change_from_level_to_level()
    {
        // Pairs each level with the next, so five levels give four pairs.
        var neighbours = StagedLevel.All.Zip(StagedLevel.All.Skip(1)).ToList();
        Assert.Empty(from pair in neighbours
                     where IsMission(pair.First) && IsMission(pair.Second)
                           || pair.First.Level.Weather == pair.Second.Level.Weather
                     select $"{pair.First.Level.Name}, {pair.Second.Level.Name}");
    }

    [Fact]
    public void No_level_mostly_repeats_the_route_of_another()
    {
        const float MostShared = 0.6f;
        // Each pair is compared both ways round, because the share is of the first route's length:
        // a short route inside a long one shares all of itself but little of the other.
        Assert.Empty(from one in Career.Levels
                     from other in Career.Levels
                     where one != other && one.Map == other.Map
                     let share = SharedPart(one.Route.Path, other.Route.Path)
                     where share > MostShared
                     select $"{share:P0} of {one.Name} lies on {other.Name}");
    }

    /// <summary>The HUD has room for only so many cards, so rules in a cluster can keep one another off it.</summary>
    [Fact]
    public void Every_rule_is_on_the_hud_in_time_to_act()
    {
        // The distance depends on the speed limit just before the rule is due. At 60 km/h, or 16.7
        // m/s, the card must be up about 42 m ahead; near the start this is clamped to 0.
        const float LeastSeconds = 2.5f;
        Assert.Empty(from staged in StagedLevel.All
                     from rule in staged.Rules
                     where rule.Kind is not (Rule.seatbelt or Rule.special or Rule.policeChase)
                     let due = rule.Kind is Rule.roundabout or Rule.giveWayToPolice ? rule.To : rule.From
                     let speed = staged.Level.Route.LimitAt(due - 1) / VehicleController.KmhPerMetreASecond
                     where !IsShown(staged, rule.To, at: Math.Max(0, due - speed * LeastSeconds))
                     select $"{staged.Level.Name}: {rule.Kind} at {due:0} m");
    }

    static IEnumerable<Rule> Kinds(StagedLevel staged) => staged.Rules.Select(rule => rule.Kind);

    static bool IsMission(StagedLevel staged) => Kinds(staged).Intersect(MissionRules).Any();

    static bool IsShown(StagedLevel staged, float ruleEnd, float at)
    {
        const float Slack = 3;
        // The advice that ends soonest gets the places on the HUD. A rule is matched to its card
        // by where both end, within Slack, not by kind.
        return staged.Advice.Where(advice => advice.From <= at && at <= advice.To).OrderBy(advice => advice.To)
            .Take(Advice.MostShown).Any(advice => MathF.Abs(advice.To - ruleEnd) <= Slack);
    }

    /// <summary>The share of one line that the other also drives, in the same direction.</summary>
    static float SharedPart(RoadLine one, RoadLine other)
    {
        const float Step = 10, SameRoad = 5, SameWay = 0.9f;
        // Samples every 10 m from the start, so 95 m gives nine points, at 0 to 80. A line shorter
        // than one step has no points, and Average would throw. The other line counts only where
        // it is near and heads much the same way.
        return Enumerable.Range(0, (int)(one.Length / Step)).Select(step => one.PoseAt(step * Step)).Average(here =>
        {
            var there = other.PoseAt(other.Nearest(here.Position.Plan()));
            var isNear = Vector3.Distance(here.Position, there.Position) < SameRoad;
            return isNear && Vector3.Dot(here.Forward, there.Forward) > SameWay ? 1f : 0;
        });
    }
}
