namespace Kerbside.Playtest;

/// <summary>The longest frame while a menu fills up with pictures of cars and of maps that have yet to be made.</summary>
sealed class CardsBenchmark() : Benchmark("cards")
{
    const int FramesAScreen = 150;

    // Late in the career the cards show both the city and the mountain.
    const int NextLevel = 20;

    protected override void Measure(Player player)
    {
        var window = Viewer.Window(player.Setup);
        player.Start();
        new GarageProfile { NextLevel = NextLevel }.Save();
        QVXPlayerPref.isNonCareerUnlocked = true;
        player.Open(QVXConstants.mainMenuSceneName);
        Show(player, window);
        foreach (var (screen, figure) in new[] { ("Career", "career"), ("Single Player", "modes"), ("Car Shop", "shop") })
        {
            player.Click(screen);
            Report($"cards_{figure}_worst_ms", Show(player, window).Max());
            player.Escape();
        }
        Report("cards_peak_rss_mb", PeakMemoryMb);
    }

    static double[] Show(Player player, GameWindow window) =>
    [
        .. Enumerable.Range(0, FramesAScreen)
            .Select(_ => Milliseconds(() => player.Frames()) + Milliseconds(window.Draw)),
    ];
}
