namespace Kerbside.Playtest;

/// <summary>Notes the balances before a finish, and works out by itself what they must be afterwards.</summary>
sealed class Ledger(Player player)
{
    const double PerLevel = 5000, PerRule = 500;

    readonly float coins = QVXPlayerPref.softCurrency, cash = QVXPlayerPref.hardCurrency;

    /// <param name="hasBonus">As a player has who is past level 5 and has watched no video.</param>
    /// <param name="place">Counted from 1: where the level stands in the career.</param>
    public static double FullReward(int place, int rulesFollowed, bool hasBonus)
    {
        var (early, late) = hasBonus ? (1.15, 1.11) : (1.07, 1.01);
        return (PerLevel + PerRule * rulesFollowed) * Math.Pow(place <= 10 ? early : late, place - 1);
    }

    /// <summary>Checks the panel, and then what a new start of the game finds saved.</summary>
    public void ExpectFirstFinish(LevelRun run, int stars)
    {
        var (levelNo, place) = (run.Driver.levelNo, run.Driver.place);
        var followed = run.Stage.Rules.Count - run.Broken.Count();
        player.ExpectToSee($"({followed}/{run.Stage.Rules.Count})");
        player.ExpectEqual(stars, (int)MathF.Round(run.Driver.finishPanel.stars.Fill * 3), "The number of stars shown");

        player.Start();
        ExpectPaid(FullReward(place, followed, hasBonus: place > 5), run.Stage.Level.Cash);
        player.ExpectEqual(stars, QVXPlayerPref.GetStarsForLevel(levelNo), "The number of stars saved");
        player.ExpectEqual(levelNo + 1, QVXPlayerPref.currentLevel, "The next level");
        player.ExpectEqual(place >= 5, QVXPlayerPref.isNonCareerUnlocked, "The unlocking of the other modes");
        var events = player.Logged($"qvx_level_end_{levelNo}");
        player.Expect(events is [var only] && only.Contains($"\"stars\":{stars}"),
            $"Logged [{string.Join(' ', events)}].");
    }

    public void ExpectPaid(double expectedCoins, int expectedCash = 0)
    {
        var paid = QVXPlayerPref.softCurrency - coins;
        player.Expect(Math.Abs(paid - expectedCoins) < 1, $"Paid {paid:0.0} coins, not {expectedCoins:0.0}.");
        player.ExpectEqual(cash + expectedCash, QVXPlayerPref.hardCurrency, "The cash");
    }
}
