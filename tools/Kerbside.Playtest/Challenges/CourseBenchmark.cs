/*
 * Times the simulation and the drawing of each frame on every top-speed course, and reports the
 * median and the 99th percentile per course, with all its stretches pooled.
 */
namespace Kerbside.Playtest;

/// <summary>What a frame costs on a flat-out run at each top-speed location, where scenery arrives fastest.</summary>
sealed class CourseBenchmark() : Benchmark("courses")
{
    const int WarmUpFrames = 15, TimedFrames = 120;

    protected override void Measure(Player player)
    {
        var window = Viewer.Window(player.Setup);
        foreach (var course in TopSpeedScenes.Courses)
        {
            player.EnterUnlockedGarage("zenit");
            player.StartTopSpeed(course);
            Choose(QVXQualityLevel.Medium);
            List<double> costs = [];
            foreach (var along in course.Traps.Prepend(0))
            {
                player.FlatOutTo(along - 100);
                // Frames -15 to -1 are run but not recorded, so the cost of settling in after the
                // drive stays out of the 120 samples.
                for (var frame = -WarmUpFrames; frame < TimedFrames; frame++)
                {
                    var cost = Milliseconds(() => player.Frames()) + Milliseconds(window.Draw);
                    if (frame >= 0) costs.Add(cost);
                }
            }
            Report($"{course.Id}_frame_ms_medium", Percentile(costs, 50));
            Report($"{course.Id}_frame_p99_ms_medium", Percentile(costs, 99));
        }
    }
}
