namespace Kerbside.Playtest;

/// <summary>
/// What the size of the window costs in memory: the garage and a drive in windows from small to 4K, then back in the
/// first one, where nothing that the large windows needed should be left. Frame times at 1280×720 and at 4K show what
/// saving that memory costs.
/// </summary>
sealed class WindowsBenchmark() : Benchmark("windows")
{
    const int FramesInGarage = 30, FramesDriving = 60;
    const int Width = 1280, Height = 720;

    static readonly (int Width, int Height)[] Sizes = [(3840, 2160), (960, 540), (2560, 1080), (3440, 1440)];

    protected override void Measure(Player player)
    {
        Launch(player, new GarageProfile());
        var window = Viewer.Window(player.Setup);
        window.Resize(Width, Height);
        Show(player, FramesInGarage);
        var before = MemoryMb;
        foreach (var (width, height) in Sizes)
        {
            window.Resize(width, height);
            Show(player, FramesInGarage);
        }
        window.Resize(Width, Height);
        Show(player, FramesInGarage);
        Report("windows_garage_growth_mb", MemoryMb - before);

        QVXTransientData.vehicleSettings = VehicleSettings.ReadyToGo;
        ChangeTo(player, OceanCity.Map.Id);
        player.WaitUntil(() => player.CanClick("Pause") && Car.engineRunning, "the end of any intro");
        var map = OceanCity.Map;
        var pilot = Autopilot.Lawful(player, map.Roads.ShortestRoute(map.Spawns[0], map.Place("Park").Stop.Position)!);
        Report("windows_frame_ms", Median(Drive(player, pilot, FramesDriving)));
        before = MemoryMb;
        foreach (var (width, height) in Sizes)
        {
            window.Resize(width, height);
            var frames = Drive(player, pilot, FramesDriving);
            if (width != Sizes[0].Width) continue;
            Report("windows_4k_frame_ms", Median(frames));
            Report("windows_4k_rss_mb", MemoryMb);
        }
        window.Resize(Width, Height);
        Drive(player, pilot, FramesDriving);
        Report("windows_drive_growth_mb", MemoryMb - before);
        Report("windows_peak_rss_mb", PeakMemoryMb);
    }

    /// <returns>What each frame took.</returns>
    static double[] Drive(Player player, Autopilot pilot, int frames) =>
    [
        .. Enumerable.Range(0, frames).Select(_ => Milliseconds(() =>
        {
            pilot.Step();
            player.Frames();
            Viewer.Show(player.Setup);
        })),
    ];
}
