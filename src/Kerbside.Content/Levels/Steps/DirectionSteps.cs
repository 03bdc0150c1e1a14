using Rule = Kerbside.Game.QVXLevelRule.Rule;

namespace Kerbside.Content;

/// <summary>The steps that steer a level's route.</summary>
public static class DirectionSteps
{
    /// <summary>Turns, and asks for the indicator unless told not to.</summary>
    public static Level Left(this Level level, string street, bool signal = true) =>
        level.Go(route => route.Left(street), (stage, turn) => Turn(stage, turn, Rule.indicatorLeft, signal));

    public static Level Right(this Level level, string street, bool signal = true) =>
        level.Go(route => route.Right(street), (stage, turn) => Turn(stage, turn, Rule.indicatorRight, signal));

    /// <summary>Follows the road to where it takes another name, whichever way it bends there.</summary>
    public static Level Onto(this Level level, string street) => level.Go(route => route.Into(street));

    /// <summary>Stays on this street until it has crossed the named one.</summary>
    public static Level Past(this Level level, string street) => level.Go(route => route.Past(street));

    /// <summary>Leaves a roundabout by its first exit into the named street.</summary>
    public static Level Roundabout(this Level level, string name, string exit) =>
        level.Go(route => route.Past(name).Into(exit), (stage, leaving) =>
        {
            var entry = stage.Route.Junctions
                .Last(met => met.From < leaving.From && !met.Link.From.Street.IsRoundabout);
            var zone = Zone.Along(stage.Path, leaving.To, leaving.To + 1, leaving.Link.To.Street.HalfWidth * 2);
            stage.Announce(stage.AddRule(Rule.roundabout, entry.From, leaving.To, zone));
        });

    static void Turn(LevelStage stage, RouteJunction turn, Rule kind, bool signal)
    {
        var advice = RuleBook.For(kind) with
        {
            Detail = $"into {turn.Link.To.Street.Name}",
            From = stage.InGoodTime(turn.From),
            To = turn.From + 2,
        };
        var plainly = kind == Rule.indicatorLeft ? "Turn left" : "Turn right";
        stage.Advise(signal ? advice : advice with { Headline = plainly, Keys = [] });
        if (!signal) return;
        stage.AddRule(kind, turn.From - 1, turn.From);
        if (stage.Level.IsLesson) RemindToCancel(stage, turn, kind);
    }

    static void RemindToCancel(LevelStage stage, RouteJunction turn, Rule kind)
    {
        const float Stretch = 30;
        var side = kind == Rule.indicatorLeft ? VehicleController.Indicators.Left : VehicleController.Indicators.Right;
        stage.Advise(RuleBook.For(kind) with
        {
            Picture = RuleBook.AheadSign.Picture,
            Headline = "Indicator off",
            Detail = "Press it once more",
            From = turn.To,
            To = turn.To + Stretch,
            IsMoot = () => VehicleSceneManager.activePlayerCar?.indicators != side,
        });
    }
}
