using Rule = Kerbside.Game.QVXLevelRule.Rule;

namespace Kerbside.Content;

/// <summary>The hazards of the mountain. The map stages and signposts them; these steps make them count.</summary>
public static class MountainSteps
{
    const float HalfLength = 15, SlowFrom = 70, CarefulKmh = 35;

    public static Level FallingRocks(this Level level) =>
        level.Then(stage => Judge(stage, Rule.fallingRocks, MountainProps.RockFall));

    public static Level WildlifeCrossing(this Level level) =>
        level.Then(stage => Judge(stage, Rule.wildLifeCrossing, MountainProps.DeerRun));

    static void Judge(LevelStage stage, Rule kind, RoadSpot place)
    {
        var at = stage.Path.Nearest(place.Position.Plan(), from: stage.Cursor);
        if (Vector3.Distance(stage.Path.PointAt(at), place.Position) > place.Street.Reach) throw stage.Lacks($"{kind}");
        stage.Announce(stage.AddRule(kind, at - HalfLength, at + HalfLength));
        stage.Careful.Add(new Pace(at - SlowFrom, at + HalfLength, CarefulKmh));
        stage.Cursor = at + HalfLength;
    }
}
