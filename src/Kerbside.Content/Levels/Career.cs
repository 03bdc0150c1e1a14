namespace Kerbside.Content;

/// <summary>The career's levels in order, ten to a paragraph.</summary>
public static class Career
{
    public static IReadOnlyList<Level> Levels { get; } =
    [
        SchoolLevels.FirstLesson,
        SchoolLevels.StopAndLook,
        SchoolLevels.EasyDoesIt,
        TownLevels.GreenLight,
        TownLevels.MarketDay,
        StopLevels.Refuelling,
        TownLevels.RoundAndRound,
        MountainLevels.VillageLife,
        StopLevels.Checkout,
        DistrictLevels.Lighthouse,

        PursuitLevels.Breakdown,
        TownLevels.ShareTheRoad,
        TownLevels.RingRoad,
        MountainLevels.Hairpins,
        PursuitLevels.Convoy,
        DistrictLevels.GardenSuburb,
        MountainLevels.Summit,
        StopLevels.Inspection,
        DistrictLevels.Docklands,
        MountainLevels.OldMill,

        PursuitLevels.Tow,
        MountainLevels.Tunnel,
        StopLevels.AmbulanceRun,
        DistrictLevels.OldTown,
        MountainLevels.DeerCountry,
        StopLevels.Accident,
        DistrictLevels.RushHour,
        MountainLevels.Descent,
        PursuitLevels.Chase,
        SchoolLevels.DrivingTest,
    ];

    /// <summary>Counted from 1.</summary>
    public static int NumberOf(string name) => Levels.Index().Single(entry => entry.Item.Name == name).Index + 1;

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
