/*
 * Times single garage frames, simulation and drawing together, and reports the median for each of
 * four quality levels. It then opens the career screen and reports the slowest of the frames that
 * follow, since a median would hide a single hitch.
 */
using System.Diagnostics;

namespace Kerbside.Playtest;

/// <summary>What a frame of the garage costs at each quality level, and the longest as the career opens.</summary>
sealed class GarageBenchmark() : Benchmark("garage")
{
    const int WarmUpFrames = 40, TimedFrames = 100;

    protected override void Measure(Player player)
    {
        player.EnterGarage(new GarageProfile());
        foreach (var level in (string[])["Low", "Medium", "High", "Ultra"])
        {
            player.Choose("Settings");
            player.Click(level);
            player.Escape();
            // These 40 frames are drawn and their times dropped, so the cost of changing level
            // stays out of the median.
            Draw(player, WarmUpFrames);
            Report($"garage_{level.ToLowerInvariant()}_median_ms", Percentile(Draw(player, TimedFrames), 50));
        }
        player.Click("Career");
        Report("garage_career_opening_worst_ms", Draw(player, TimedFrames).Max());
    }

    static List<double> Draw(Player player, int frames)
    {
        var milliseconds = new List<double>();
        while (milliseconds.Count < frames)
        {
            // The clock covers both advancing the game and showing the picture.
            var watch = Stopwatch.StartNew();
            player.Frames();
            Viewer.Show(player.Setup);
            milliseconds.Add(watch.Elapsed.TotalMilliseconds);
        }
        return milliseconds;
    }
}
