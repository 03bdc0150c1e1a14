namespace Kerbside.Playtest;

/// <summary>The longest frame while a menu fills up with pictures of cars and maps.</summary>
sealed class CardsBenchmark() : Benchmark("cards")
{
    const int FramesAScreen = 150;

    // Late in the career the cards show both the city and the mountain.
    const int NextLevel = 20;

    static readonly (string Button, string Figure)[] Screens =
        [("Career", "career"), ("Single Player", "modes"), ("Car Shop", "shop")];

    protected override void Measure(Player player)
    {
        Launch(player, new GarageProfile { NextLevel = NextLevel });
        Show(player, FramesAScreen);
        foreach (var (screen, figure) in Screens)
        {
            player.Click(screen);
            Report($"cards_{figure}_worst_ms", Show(player, FramesAScreen).Max());
            player.Escape();
        }
        Report("cards_peak_rss_mb", PeakMemoryMb);
    }
}
