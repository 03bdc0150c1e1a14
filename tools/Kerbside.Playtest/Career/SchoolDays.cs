namespace Kerbside.Playtest;

/// <summary>
/// The game's main road in one sitting: terms, three lessons with a doubled replay, and the choice of a car.
/// </summary>
static class SchoolDays
{
    public static void Play(Player player)
    {
        player.Open(KerbsideGame.StartUpScene);
        player.WaitToSee("Terms of service");
        player.Click("Accept and drive");
        Drive(player, place: 1);
        player.Click("Replay");

        var books = new Ledger(player);
        var full = Ledger.FullReward(place: 1, Drive(player, place: 1).Stage.Rules.Count, hasBonus: false);
        books.ExpectPaid(full / 4);
        player.Click("Double reward");
        player.WaitToSee($"{full:N0}");
        books.ExpectPaid(full);
        player.ExpectToSee($"(+ {full * 3 / 4:0})");

        foreach (var place in new[] { 2, 3 })
        {
            player.Click("Next");
            Drive(player, place);
        }
        player.Wait(2);
        player.Click("Next");
        player.SitThroughAdsUntil(QVXConstants.chooseVehicleScene);
    }

    /// <param name="place">Counted from 1: where the level stands in the career.</param>
    static LevelRun Drive(Player player, int place)
    {
        var levelNo = CareerPlaces.NumberAt(place);
        player.SitThroughAdsUntil(QVXLoadingScreen.TransitionScene, KerbsideGame.StartUpScene);
        var run = player.DriveLevel(levelNo);
        player.ExpectEqual(3, QVXPlayerPref.GetStarsForLevel(levelNo), $"The number of stars for level {levelNo}");
        return run;
    }
}
