namespace Kerbside.Game;

/// <summary>
/// How far the player has come. The saved "current_level" is one more than the number of the furthest level finished,
/// and everything up to that level's place in the career lies behind the player. A level put in the middle of the
/// career therefore moves nobody's progress: what lay behind a player still does.
/// </summary>
public static class CareerProgress
{
    static List<QVXLevelSO> Levels => QVXLevelsHolder.Instance.levels;

    /// <summary>How many levels, from the start of the career, lie behind the player.</summary>
    public static int Passed
    {
        get
        {
            var furthest = QVXPlayerPref.currentLevel - 1;
            if (furthest < 1) return 0;

            // The numbers have no gaps, so one that is not there lies beyond the last.
            var place = Levels.FindIndex(level => level.levelNo == furthest);
            return place < 0 ? Levels.Count : place + 1;
        }
    }

    /// <summary>Counted from 1: the place of the level to play next, or one beyond the last.</summary>
    public static int Reached => Passed + 1;

    /// <summary>The level to play next; none once every level lies behind the player.</summary>
    public static QVXLevelSO? Next => Passed < Levels.Count ? Levels[Passed] : null;

    /// <summary>Behind the player, so another finish is a replay. So is a level that is not in the career.</summary>
    public static bool IsPassed(QVXLevelSO level) => Levels.IndexOf(level) < Passed;

    /// <summary>Moves the player on past a level that was not yet behind them. Progress never goes back.</summary>
    public static void Pass(QVXLevelSO level)
    {
        if (!IsPassed(level)) QVXPlayerPref.currentLevel = level.levelNo + 1;
    }
}
