/*
 * Runs the chosen benchmarks in turn, each as a Case with the same seed, and prints their figures
 * as name=value lines. A failure is reported and the rest still run, but RunAll then returns 1
 * instead of 0. Subclasses supply Measure and can draw on the helpers below it.
 */
using System.Diagnostics;

namespace Kerbside.Playtest;

/// <summary>A measurement for ./playtest bench. They run one after another, so that none disturbs the next.</summary>
abstract class Benchmark(string name)
{
    protected string Name => name;

    public static int RunAll(string[] names, int seed)
    {
        Display.IsWatched = true;
        var failed = false;
        var chosen = Catalogue.Of<Benchmark>().Where(next => names.Length == 0 || names.Contains(next.Name));
        foreach (var benchmark in chosen)
        {
            var outcome = new Case(benchmark.Name, benchmark.Measure).Run(new Setup { Seed = seed });
            if (!outcome.Passed) Console.Error.WriteLine($"{outcome.Name} could not be measured: {outcome.Detail}");
            failed |= !outcome.Passed;
        }
        return failed ? 1 : 0;
    }

    protected abstract void Measure(Player player);

    protected static void Report(string figure, double value) => Console.WriteLine($"{figure}={value:0.##}");

    /// <summary>
    /// Picks the nearest sample without interpolating: for 5 samples and 90 percent, 4 * 90 / 100
    /// is 3.6, which rounds to index 4, the largest. There must be at least one sample, or the
    /// index falls outside the array.
    /// </summary>
    protected static double Percentile(IEnumerable<double> samples, double percent)
    {
        var sorted = samples.Order().ToArray();
        return sorted[(int)Math.Round((sorted.Length - 1) * percent / 100)];
    }

    protected static void Choose(QVXQualityLevel level)
    {
        Quality.Level = (int)level;
        QVXPlayerPref.SetQualityData(level.QualityData());
        // A scene with this camera must already be open, or there is nothing to call LoadValues
        // on.
        Scenes.Find<QVXQualitySettingsCamera>()!.LoadValues();
    }

    protected static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
