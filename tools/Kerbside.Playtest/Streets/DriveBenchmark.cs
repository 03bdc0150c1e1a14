/*
 * Holds the drive that the city and mountain benchmarks share; a subclass supplies a map, a route
 * and a prefix for its figures. Measure loads the map, waits until the car can be driven, then
 * alternates drawn stretches at each quality with longer undrawn ones. One autopilot and one set
 * of sample lists last through all laps, and the figures are reported after the drive.
 */
using System.Diagnostics;

namespace Kerbside.Playtest;

/// <summary>What a drive on a map costs, with fifty cars about, at each quality and without drawing.</summary>
/// <param name="prefix">Goes before the name of every figure but the load time.</param>
abstract class DriveBenchmark(string name, string prefix) : Benchmark(name)
{
    const int WarmUpFrames = 15, Laps = 8, FramesALap = 40, FramesBetweenLaps = 400;
    const float Megabyte = 1024 * 1024;

    static readonly QVXQualityLevel[] Levels = [QVXQualityLevel.Low, QVXQualityLevel.Medium, QVXQualityLevel.Ultra];

    protected abstract GameMap Map { get; }
    /// <summary>
    /// Read once, after the map has loaded and the car is ready to go.
    /// </summary>
    protected abstract RoadRoute Route { get; }

    protected override void Measure(Player player)
    {
        var window = Viewer.Window(player.Setup);
        player.Start();
        QVXPlayerPref.trafficDensity = (int)QVXConstants.TrafficDensity.High;
        QVXTransientData.vehicleSettings = VehicleSettings.ReadyToGo;
        // Named after the benchmark rather than the prefix, which is empty for the city:
        // city_load_ms and mountain_load_ms. It includes the first drawn frame.
        Report($"{Name}_load_ms", Milliseconds(() =>
        {
            player.Open(Map.Id);
            window.Draw();
        }));
        player.Wait(1);
        // A drive begun during an intro, or with the engine off, would record frames in which the
        // car cannot move.
        player.WaitUntil(() => player.CanClick("Pause") && Car.engineRunning, "the end of any intro");

        var driver = Autopilot.Lawful(player, Route);
        var drawn = Levels.ToDictionary(level => level, _ => new List<double>());
        List<double> simulated = [];
        var allocated = 0L;

        // The qualities take turns along the route, so that each sees every district.
        for (var lap = 0; lap < Laps; lap++)
        {
            foreach (var level in Levels)
            {
                Choose(level);
                // Negative frames warm up the level just chosen: 15 are driven and drawn without
                // being recorded, then 40 are.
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
                // Only the simulation lies between the two readings, so the driver's step and the
                // growth of the sample list stay out of the figure.
                var before = GC.GetAllocatedBytesForCurrentThread();
                var cost = Milliseconds(Simulate);
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
                simulated.Add(cost);
            }
        }

        // Lower-casing applies to the part after the prefix, so a prefix must already be written
        // as it should appear: mountain_ and Low give mountain_frame_ms_low.
        foreach (var level in Levels)
            Report(prefix + $"frame_ms_{level}".ToLowerInvariant(), Percentile(drawn[level], 50));
        Report(prefix + "frame_p99_ms_medium", Percentile(drawn[QVXQualityLevel.Medium], 99));
        Report(prefix + "sim_ms", Percentile(simulated, 50));
        Report(prefix + "alloc_bytes_per_frame", allocated / simulated.Count);
        // The peak of the whole process so far, loading included, not of the drive alone.
        Report(prefix + "peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
    }

    static void Simulate() => GameLoop.Step(Player.FrameTime);
}

sealed class CityBenchmark() : DriveBenchmark("city", prefix: "")
{
    protected override GameMap Map => OceanCity.Map;
    /// <summary>
    /// Must be long enough for all the laps, as the driver is not given another route.
    /// </summary>
    protected override RoadRoute Route => Map.Roads.ShortestRoute(Map.Spawns[0], Map.Place("Park").Stop.Position)!;
}

sealed class MountainBenchmark() : DriveBenchmark("mountain", prefix: "mountain_")
{
    protected override GameMap Map => Mountain.Map;
    /// <summary>
    /// A circuit made from the map's own roads, in place of a way between two places.
    /// </summary>
    protected override RoadRoute Route => MountainRoads.Circuit(Map.Roads);
}
