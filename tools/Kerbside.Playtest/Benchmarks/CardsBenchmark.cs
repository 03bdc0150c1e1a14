using System.Diagnostics;

namespace Kerbside.Playtest;

/// <summary>The longest frame while a menu fills up with pictures of cars and maps, and how long that takes.</summary>
sealed class CardsBenchmark() : Benchmark("cards")
{
    const int FramesAScreen = 150;

    // Late in the career the cards show both the city and the mountain.
    const int NextLevel = 20;

    static readonly TimeSpan LongestFill = TimeSpan.FromSeconds(60);

    static readonly (string Button, string Figure)[] Screens =
        [("Career", "career"), ("Single Player", "modes"), ("Car Shop", "shop")];

    protected override void Measure(Player player)
    {
        Launch(player, new GarageProfile { NextLevel = NextLevel });
        Show(player, FramesAScreen);
        foreach (var (screen, figure) in Screens)
        {
            player.Click(screen);
            var (frames, filled) = Fill(player);
            Report($"cards_{figure}_worst_ms", frames.Max());
            Report($"cards_{figure}_fill_ms", filled.TotalMilliseconds);
            player.Escape();
        }
        Report("cards_peak_rss_mb", PeakMemoryMb);
    }

    /// <summary>
    /// Shows the screen for some frames and on until every card on it has its picture, and says when the last one came.
    /// </summary>
    static (List<double> Frames, TimeSpan Filled) Fill(Player player)
    {
        var (frames, start, filled) = (new List<double>(), Stopwatch.GetTimestamp(), TimeSpan.Zero);
        while (frames.Count < FramesAScreen || Viewer.OwesPortraits)
        {
            frames.AddRange(Show(player, 1));
            if (Viewer.OwesPortraits) filled = Stopwatch.GetElapsedTime(start);
            player.Expect(filled < LongestFill, $"The cards had no pictures after {LongestFill.TotalSeconds} s.");
        }
        return (frames, filled);
    }
}
