/*
 * Guards the meaning of the saved currentLevel when a level is inserted into the career. Read
 * installs a career, sets the saved value and reports which levels count as passed and which is
 * next, so that the two careers can be compared. The second test instead passes levels one after
 * another and watches Next move.
 */
namespace Kerbside.Tests;

/// <summary>
/// Saved progress read through a career of four levels, and through the same career once a fifth is put in the middle.
/// </summary>
public sealed class CareerProgressTests : GameTest
{
    /// <summary>
    /// In playing order, so level 5 is the third to be played.
    /// </summary>
    static readonly int[] Before = [1, 2, 3, 4], After = [1, 2, 5, 3, 4];

    [Fact]
    public void A_level_put_in_the_middle_moves_no_saved_progress()
    {
        // Takes in values that name no level, such as -3, 0 and 99.
        foreach (var saved in (int[])[-3, 0, 1, 2, 3, 4, 5, 99])
        {
            var (passedBefore, nextBefore) = Read(Before, saved);
            var (passedAfter, nextAfter) = Read(After, saved);
            // The saved value stands on both sides so that a failure shows which one broke.
            Assert.Equal((saved, passedBefore), (saved, passedAfter.Replace(" 5", "")));

            // The new level is open to whoever has passed the levels before it, and it may be next instead.
            var isNewLevelOpen = nextAfter == 5 || passedAfter.Contains('5');
            Assert.Equal((saved, saved >= 3), (saved, isNewLevelOpen));
            if (nextAfter != 5) Assert.Equal((saved, nextBefore), (saved, nextAfter));
        }
    }

    [Fact]
    public void Progress_goes_on_through_the_new_level_and_a_replay_keeps_it()
    {
        UseCareer(After);
        QVXPlayerPref.currentLevel = 3;
        // Each Pass is followed at once by a look at Next: passing 5 leads to 3, replaying 1
        // leaves it at 3, passing 3 leads to 4, and after 4 nothing is left.
        int?[] nexts = [.. new[] { 5, 1, 3, 4 }.Select(number =>
        {
            CareerProgress.Pass(Level(number));
            return CareerProgress.Next?.levelNo;
        })];
        Assert.Equal([3, 3, 4, null], nexts);
        Assert.True(CareerProgress.IsPassed(Level(5)));
        Assert.Equal(5, CareerProgress.Passed);
    }

    static (string Passed, int? Next) Read(int[] numbers, int saved)
    {
        UseCareer(numbers);
        QVXPlayerPref.currentLevel = saved;
        var passed = QVXLevelsHolder.Instance.levels.Where(CareerProgress.IsPassed).Select(level => level.levelNo);
        // The count is kept apart from the per-level answer, and the two must agree.
        Assert.Equal(passed.Count(), CareerProgress.Passed);
        return (string.Join(' ', passed), CareerProgress.Next?.levelNo);
    }

    static QVXLevelSO Level(int number) => QVXLevelsHolder.Instance.levels.Single(level => level.levelNo == number);

    static void UseCareer(int[] numbers)
    {
        var levels = numbers.Select(number => new QVXLevelSO
        {
            levelNo = number,
            levelName = $"{number}",
            sceneName = $"Level{number}",
        }).ToList();
        Assets.Register(QVXLevelsHolder.AssetName, () => new QVXLevelsHolder { levels = levels });
    }
}
