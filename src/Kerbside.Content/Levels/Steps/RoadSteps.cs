using Rule = Kerbside.Game.QVXLevelRule.Rule;

namespace Kerbside.Content;

/// <summary>The rules of the open road.</summary>
public static class RoadSteps
{
    const float SignedAhead = 45;

    public static Level Seatbelt(this Level level) => level.Then(stage =>
    {
        const float RunUp = 22;
        var rule = stage.AddRule(Rule.seatbelt, stage.Cursor + RunUp, stage.Cursor += RunUp + 1);
        stage.Announce(rule, isMoot: rule.isCurrentRuleFollowed);
    });

    /// <summary>Names the keys for driving, for someone who has never played.</summary>
    public static Level Basics(this Level level) => level.Then(stage =>
    {
        const float UnderWayKmh = 10;
        stage.Advise(new Advice(RuleBook.AheadSign.Picture, "Follow the arrows", "A and D steer, S brakes")
        {
            To = stage.Cursor + 1,
            Keys = [Key.W],
            IsMoot = () => VehicleSceneManager.activePlayerCar?.speed > UnderWayKmh,
        });
    });

    /// <summary>Some words before setting off.</summary>
    public static Level Briefing(this Level level, string headline, string detail) => level.Then(stage =>
    {
        const float ShownUntil = 6;
        stage.Advise(new Advice(level.Sign.Picture, headline, detail) { To = ShownUntil });
    });

    /// <summary>A speed check on the next stretch with this limit, some metres into it.</summary>
    public static Level SpeedLimit(this Level level, int kmh, float length, float after = 22) => level.Then(stage =>
    {
        var stretch = stage.Route.Limits
            .FirstOrDefault(limit => limit.Limit == kmh && limit.To > stage.Cursor + length);
        if (stretch.Limit != kmh) throw stage.Lacks($"limit of {kmh}");
        var from = Math.Max(stretch.From, stage.Cursor) + after;
        var kind = Enum.Parse<Rule>($"speedLimit{kmh}");
        var inMiles = SignFace.Limit(kmh, imperial: true);
        var wording = RuleBook.For(kind) with { InMiles = inMiles.Picture };
        stage.Announce(stage.AddRule(kind, from, from + length), wording: wording);

        // The map has a sign of its own where the limit begins.
        if (stretch.From == 0 || from > stretch.From + SignedAhead)
            stage.Signpost(from, RuleBook.SignOf(kind), inMiles);
        stage.Cursor = from + length;
    });

    public static Level RoadWorks(this Level level) => level.Then(stage =>
    {
        var works = stage.NextFeature(RoadFeatureKind.RoadWorks);
        stage.Announce(stage.AddRule(Rule.constructionAhead, works.From, works.To));
        stage.Cursor = works.To;
    });
}
