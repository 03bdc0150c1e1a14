using System.Diagnostics;

namespace Kerbside.Playtest;

/// <summary>From the start of the process to the first picture, by the way that ./play takes.</summary>
sealed class LaunchBenchmark() : Benchmark("launch")
{
    protected override void Measure(Player player)
    {
        var framesBegun = 0;
        GameLoop.Polling += () =>
        {
            if (++framesBegun != 2) return;
            Report("first_frame_ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
            GameLoop.RequestQuit();
        };
        DesktopGame.Run(LaunchOptions.Parse(["--data-dir", player.DataFolder])!);
    }
}
