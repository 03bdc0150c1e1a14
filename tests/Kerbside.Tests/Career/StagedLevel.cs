using Rule = Kerbside.Game.QVXLevelRule.Rule;

namespace Kerbside.Tests;

/// <summary>What a level's steps put on its route, read from its real scene.</summary>
sealed record StagedLevel(Level Level, (Rule Kind, float From, float To)[] Rules, (float From, float To)[] Advice)
{
    /// <summary>The scenes are built once for all tests, so the first to ask must have the game running.</summary>
    public static StagedLevel[] All => field ??= [.. Career.Levels.Select(level => Read(level.Number))];

    static StagedLevel Read(int levelNo)
    {
        var stage = Scenes.Load(Career.SceneName(levelNo)).Find<LevelStage>()!;
        return new StagedLevel(
            stage.Level,
            [.. stage.Rules.Select(placed => (placed.Rule.rule, placed.From, placed.To))],
            [.. stage.AllAdvice.Select(advice => (advice.From, advice.To))]);
    }
}
