namespace Kerbside.Playtest;

/// <summary>
/// What a scene costs: to load from the garage, for a frame at each quality and without drawing, and in memory.
/// </summary>
/// <param name="prefix">Goes before the name of every figure but the load time.</param>
abstract class SceneBenchmark(string name, string prefix) : Benchmark(name)
{
    const int FramesInGarage = 50, Laps = 8, WarmUpFrames = 15, DrawnFramesALap = 40;

    readonly List<(double Cost, long Bytes)> undrawn = [];
    readonly List<long> drawnBytes = [];

    protected abstract string SceneName { get; }
    protected virtual int UndrawnFramesALap => 180;
    protected virtual GarageProfile Profile => new();

    /// <summary>Waits until the scene can be played, and returns what the player then does before each frame.</summary>
    protected abstract Action BeginPlay(Player player);

    protected override void Measure(Player player)
    {
        Launch(player, Profile);
        Show(player, FramesInGarage);
        QVXPlayerPref.trafficDensity = (int)QVXConstants.TrafficDensity.High;

        var (load, medium) = Play(player, QVXQualityLevel.Medium);
        Report($"{Name}_load_ms", load);
        Report($"{prefix}frame_ms_low", Median(Play(player, QVXQualityLevel.Low).Frames));
        Report($"{prefix}frame_ms_medium", Median(medium));
        Report($"{prefix}frame_ms_ultra", Median(Play(player, QVXQualityLevel.Ultra).Frames));
        Report($"{prefix}frame_p99_ms_medium", Percentile(medium, 99));
        Report($"{prefix}sim_ms", Median(undrawn.Select(frame => frame.Cost)));
        Report($"{prefix}alloc_bytes_per_frame", Math.Round(undrawn.Average(frame => frame.Bytes)));
        Report($"{prefix}draw_alloc_bytes_per_frame", Math.Round(drawnBytes.Average()));
        Report($"{prefix}peak_rss_mb", PeakMemoryMb);
    }

    /// <summary>Opens the scene afresh, and draws stretches of the way through it.</summary>
    (double Load, List<double> Frames) Play(Player player, QVXQualityLevel level)
    {
        Quality.Level = (int)level;
        QVXPlayerPref.SetQualityData(level.QualityData());
        QVXTransientData.vehicleSettings = VehicleSettings.ReadyToGo;
        var load = Milliseconds(() => ChangeTo(player, SceneName));

        var (play, window) = (BeginPlay(player), Viewer.Window(player.Setup));
        List<double> drawn = [];
        for (var lap = 0; lap < Laps; lap++)
        {
            for (var frame = -WarmUpFrames; frame < DrawnFramesALap; frame++)
            {
                var (simulated, painted) = (Simulate(play), Measured(window.Draw));
                if (frame < 0) continue;
                drawn.Add(simulated.Cost + painted.Cost);
                drawnBytes.Add(painted.Bytes);
            }
            for (var frame = 0; frame < UndrawnFramesALap; frame++) undrawn.Add(Simulate(play));
        }
        player.ReleaseAll();
        return (load, drawn);
    }

    static (double Cost, long Bytes) Simulate(Action play)
    {
        play();
        return Measured(static () => GameLoop.Step(Player.FrameTime));
    }

    // Work on other threads, such as scenery made as it comes into view, is not counted.
    static (double Cost, long Bytes) Measured(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var cost = Milliseconds(work);
        return (cost, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
