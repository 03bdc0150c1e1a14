namespace Kerbside.Content;

/// <summary>The career's levels, in order.</summary>
public static class Career
{
    public static IReadOnlyList<Level> Levels { get; } = [.. SchoolLevels.All, .. TownLevels.All, .. StopLevels.All, .. PursuitLevels.All];

    public static string SceneName(int levelNo) => $"Level{levelNo}";

    public static void Register()
    {
        Assets.Register(QVXLevelsHolder.AssetName, () => new QVXLevelsHolder { levels = [.. Levels.Select(Listing)] });
        foreach (var (index, level) in Levels.Index())
            Scenes.Register(LevelScene.Define(level, levelNo: index + 1));
    }

    static QVXLevelSO Listing(Level level, int index) => new()
    {
        levelName = level.Name,
        sceneName = SceneName(index + 1),
        backgroundImage = LevelPicture.Of(level),
        signImage = level.Sign.Picture,
        rewardInHard = level.Cash > 0,
        hardCurrencyValue = level.Cash,
    };
}
