namespace Kerbside.Playtest;

/// <summary>
/// What a scene costs: to load from the garage, for a frame at each quality and without drawing, and in memory.
/// </summary>
/// <param name="prefix">Goes before the name of every figure but the load time.</param>
abstract class SceneBenchmark(string name, string prefix) : Benchmark(name)
{
    const int FramesInGarage = 50, Laps = 8, WarmUpFrames = 15, DrawnFramesALap = 40;

    static readonly QVXQualityLevel[] Levels = [QVXQualityLevel.Low, QVXQualityLevel.Medium, QVXQualityLevel.Ultra];

    protected abstract string SceneName { get; }
    protected virtual int UndrawnFramesALap => 70;
    protected virtual GarageProfile Profile => new();

    /// <summary>Waits until the scene can be played, and returns what the player then does before each frame.</summary>
    protected abstract Action BeginPlay(Player player);

    protected override void Measure(Player player)
    {
        Launch(player, Profile);
        Show(player, FramesInGarage);
        QVXPlayerPref.trafficDensity = (int)QVXConstants.TrafficDensity.High;
        QVXTransientData.vehicleSettings = VehicleSettings.ReadyToGo;
        Report($"{Name}_load_ms", Milliseconds(() => ChangeTo(player, SceneName)));

        var window = Viewer.Window(player.Setup);
        var play = BeginPlay(player);
        var drawn = Levels.ToDictionary(level => level, _ => new List<double>());
        List<(double Cost, long Bytes)> undrawn = [];

        // The qualities take turns along the way, so that each sees every district.
        for (var lap = 0; lap < Laps; lap++)
        {
            foreach (var level in Levels)
            {
                Choose(level);
                for (var frame = -WarmUpFrames; frame < DrawnFramesALap; frame++)
                {
                    var cost = Simulate(play).Cost + Milliseconds(window.Draw);
                    if (frame >= 0) drawn[level].Add(cost);
                }
            }
            for (var frame = 0; frame < UndrawnFramesALap; frame++) undrawn.Add(Simulate(play));
        }

        foreach (var (level, costs) in drawn) Report($"{prefix}frame_ms_{level}".ToLowerInvariant(), Median(costs));
        Report($"{prefix}frame_p99_ms_medium", Percentile(drawn[QVXQualityLevel.Medium], 99));
        Report($"{prefix}sim_ms", Median(undrawn.Select(frame => frame.Cost)));
        Report($"{prefix}alloc_bytes_per_frame", Math.Round(undrawn.Average(frame => frame.Bytes)));
        Report($"{prefix}peak_rss_mb", PeakMemoryMb);
    }

    static (double Cost, long Bytes) Simulate(Action play)
    {
        play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var cost = Milliseconds(static () => GameLoop.Step(Player.FrameTime));
        return (cost, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    static void Choose(QVXQualityLevel level)
    {
        Quality.Level = (int)level;
        QVXPlayerPref.SetQualityData(level.QualityData());
        Scenes.Find<QVXQualitySettingsCamera>()!.LoadValues();
    }
}
