using System.Diagnostics;

namespace Kerbside.Playtest;

/// <summary>
/// A measurement for ./playtest bench. They run one after another, each in a new process, so that none finds code
/// compiled, a map made or memory taken by the one before.
/// </summary>
abstract class Benchmark(string name)
{
    public const string Command = "bench";

    const double Megabyte = 1024 * 1024;

    protected string Name => name;

    protected static double MemoryMb => Environment.WorkingSet / Megabyte;
    protected static double PeakMemoryMb => Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;

    /// <summary>The exit code: 0 if everything that was asked for could be measured.</summary>
    public static int RunAll(string[] names, int seed)
    {
        var all = Catalogue.Of<Benchmark>().ToDictionary(benchmark => benchmark.Name);
        if (!names.All(all.ContainsKey))
        {
            Console.Error.WriteLine($"The benchmarks are: {string.Join(", ", all.Keys)}.");
            return 1;
        }
        if (names is [var only]) return all[only].RunHere(seed) ? 0 : 1;
        return (names is [] ? [.. all.Keys] : names).Count(next => !RunInCopy(next, seed)) == 0 ? 0 : 1;
    }

    protected abstract void Measure(Player player);

    protected static void Report(string figure, double value) => Console.WriteLine($"{figure}={value:0.##}");

    protected static double Median(IEnumerable<double> samples) => Percentile(samples, 50);

    protected static double Percentile(IEnumerable<double> samples, double percent)
    {
        var sorted = samples.Order().ToArray();
        return sorted[(int)Math.Round((sorted.Length - 1) * percent / 100)];
    }

    protected static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Starts the game as a returning player does, and shows all the way to the garage.</summary>
    protected static void Launch(Player player, GarageProfile profile)
    {
        Viewer.Window(player.Setup);
        player.StartsInRealTime = true;
        player.Start();
        profile.Save();
        QVXPlayerPref.isNonCareerUnlocked = true;
        player.Open(KerbsideGame.StartUpScene);
        ShowUntilIn(player, QVXConstants.mainMenuSceneName);
    }

    /// <summary>Through the progress screen, up to the first picture of the scene that has the car in it.</summary>
    protected static void ChangeTo(Player player, string scene)
    {
        QVXLoadingScreen.Instance.LoadScene(scene);
        player.WaitUntil(() => Scenes.Current.Name == QVXLoadingScreen.TransitionScene, "the scene to go");
        ShowUntilIn(player, scene);
    }

    /// <summary>Plays and draws some frames as fast as they come, and returns what each took.</summary>
    protected static double[] Show(Player player, int frames) =>
    [
        .. Enumerable.Range(0, frames).Select(_ => Milliseconds(() =>
        {
            player.Frames();
            Viewer.Show(player.Setup);
        })),
    ];

    static void ShowUntilIn(Player player, string scene)
    {
        player.KeepsRealPace = true;
        player.WaitUntil(() =>
        {
            Viewer.Show(player.Setup);
            return Scenes.Current.Name == scene && VehicleSceneManager.activePlayerCar is not null;
        }, $"the scene {scene}");
        player.KeepsRealPace = false;
    }

    static bool RunInCopy(string name, int seed)
    {
        using var copy = WorkerPool.StartCopy([Command, name, "--seed", $"{seed}"]);
        while (copy.StandardOutput.ReadLine() is { } line) Console.WriteLine(line);
        copy.WaitForExit();
        return copy.ExitCode == 0;
    }

    bool RunHere(int seed)
    {
        Display.IsWatched = true;
        var outcome = new Case(name, Measure).Run(new Setup { Seed = seed });
        if (!outcome.Passed) Console.Error.WriteLine($"{name} could not be measured: {outcome.Detail}");
        return outcome.Passed;
    }
}
