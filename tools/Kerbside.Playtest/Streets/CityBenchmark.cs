/*
 * Measures one long drive through the city and reports load time, frame times, allocation and peak
 * memory. Each lap first draws a short stretch at each quality level, then simulates a longer one
 * without drawing, and the same autopilot drives on through both. Samples pile up over all laps
 * and become percentiles only at the end, so a single slow frame hardly moves a median.
 */
using System.Diagnostics;

namespace Kerbside.Playtest;

/// <summary>What a drive through the city costs, with fifty cars about, at each quality and without drawing.</summary>
sealed class CityBenchmark() : Benchmark("city")
{
    /// <summary>
    /// Eight laps of 40 frames give 320 drawn samples for each level, and eight of 400 give 3200
    /// simulated ones. With the warm-up, a lap moves the car by 3 × 55 + 400 = 565 steps.
    /// </summary>
    const int WarmUpFrames = 15, Laps = 8, FramesALap = 40, FramesBetweenLaps = 400;
    const float Megabyte = 1024 * 1024;

    static readonly QVXQualityLevel[] Levels = [QVXQualityLevel.Low, QVXQualityLevel.Medium, QVXQualityLevel.Ultra];

    protected override void Measure(Player player)
    {
        var (city, window) = (OceanCity.Map, Viewer.Window(player.Setup));
        player.Start();
        QVXPlayerPref.trafficDensity = (int)QVXConstants.TrafficDensity.High;
        // The first drawn frame is part of the load time, so work put off until drawing is counted
        // too.
        Report("city_load_ms", Milliseconds(() =>
        {
            player.Open(city.Id);
            window.Draw();
        }));
        player.Wait(1);

        var route = city.Roads.ShortestRoute(city.Spawns[0], city.Place("Park").Stop.Position)!;
        var driver = Autopilot.Lawful(player, route);
        var drawn = Levels.ToDictionary(level => level, _ => new List<double>());
        List<double> simulated = [];
        var allocated = 0L;

        // The qualities take turns along the route, so that each sees every district.
        for (var lap = 0; lap < Laps; lap++)
        {
            foreach (var level in Levels)
            {
                Choose(level);
                // Frames -15 to -1 are driven and drawn but not recorded, which keeps the cost of
                // switching quality out of the figures.
                for (var frame = -WarmUpFrames; frame < FramesALap; frame++)
                {
                    driver.Step();
                    var cost = Milliseconds(Simulate) + Milliseconds(window.Draw);
                    if (frame >= 0) drawn[level].Add(cost);
                }
            }
            for (var frame = 0; frame < FramesBetweenLaps; frame++)
            {
                driver.Step();
                // Taken right around the simulation, after the driver's step and before the sample
                // is stored, so that neither counts. Other threads' allocations are not seen.
                var before = GC.GetAllocatedBytesForCurrentThread();
                var cost = Milliseconds(Simulate);
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
                simulated.Add(cost);
            }
        }

        foreach (var level in Levels) Report($"frame_ms_{level}".ToLowerInvariant(), Percentile(drawn[level], 50));
        Report("frame_p99_ms_medium", Percentile(drawn[QVXQualityLevel.Medium], 99));
        Report("sim_ms", Percentile(simulated, 50));
        // A whole-number division, which drops the fraction of a byte.
        Report("alloc_bytes_per_frame", allocated / simulated.Count);
        Report("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
    }

    static void Simulate() => GameLoop.Step(Player.FrameTime);
}
