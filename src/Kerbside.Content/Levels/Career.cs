namespace Kerbside.Content;

/// <summary>
/// The career's levels in the order that they are played, ten to a paragraph. Each keeps its own number, under which
/// its stars and the player's progress are saved, so a new level may go anywhere here. A released level stays where it
/// is: progress is saved as the furthest level finished, and whoever has come that far would move with it.
/// </summary>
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

    /// <summary>The saved number of the level of that name.</summary>
    public static int NumberOf(string name) => Levels.Single(level => level.Name == name).Number;

    /// <summary>The scene of the level with that saved number.</summary>
    public static string SceneName(int levelNo) => $"Level{levelNo}";

    public static void Register()
    {
        Assets.Register(QVXLevelsHolder.AssetName, () => new QVXLevelsHolder { levels = [.. Levels.Select(Listing)] });
        foreach (var (index, level) in Levels.Index())
            Scenes.Register(LevelScene.Define(level, place: index + 1));
    }

    static QVXLevelSO Listing(Level level) => new()
    {
        levelNo = level.Number,
        levelName = level.Name,
        sceneName = SceneName(level.Number),
        backgroundImage = LevelPicture.Of(level),
        signImage = level.Sign.Picture,
        rewardInHard = level.Cash > 0,
        hardCurrencyValue = level.Cash,
    };
}
