namespace Kerbside.Playtest;

/// <summary>The longest frame while a menu fills with pictures of cars and maps that have yet to be made.</summary>
sealed class CardsBenchmark() : Benchmark("cards")
{
    const int FramesAScreen = 150;

    // Late in the career the cards show both the city and the mountain.
    const int NextLevel = 20;

    protected override void Measure(Player player)
    {
        Launch(player, new GarageProfile { NextLevel = NextLevel });
        Show(player, FramesAScreen);
        (string, string)[] menus = [("Career", "career"), ("Single Player", "modes"), ("Car Shop", "shop")];
        foreach (var (screen, figure) in menus)
        {
            player.Click(screen);
            Report($"cards_{figure}_worst_ms", Show(player, FramesAScreen).Max());
            player.Escape();
        }
        Report("cards_peak_rss_mb", PeakMemoryMb);
    }
}
