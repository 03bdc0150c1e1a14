namespace Kerbside.Playtest;

/// <summary>What stays behind in memory as the player goes back and forth between the garage and every map.</summary>
sealed class SceneChangeBenchmark() : Benchmark("scenes")
{
    const int Changes = 50, FramesInAScene = 20;

    static readonly string[] Destinations =
        [OceanCity.Map.Id, Mountain.Map.Id, Speedway.Map.Id, Causeway.Map.Id, Career.SceneName(1)];

    protected override void Measure(Player player)
    {
        player.EnterGarage(new GarageProfile());
        QVXTransientData.vehicleSettings = VehicleSettings.ReadyToGo;

        // The first visit to a map leaves its plan and its patterns behind, which is by design.
        foreach (var scene in Destinations) Visit(player, scene);
        var before = MemoryMb;
        for (var visit = 0; visit < Changes / 2; visit++) Visit(player, Destinations[visit % Destinations.Length]);
        Report("rss_growth_mb", MemoryMb - before);
        Report("scenes_peak_rss_mb", PeakMemoryMb);
    }

    static void Visit(Player player, string scene)
    {
        ChangeTo(player, scene);
        ChangeTo(player, QVXConstants.mainMenuSceneName);
    }

    static void ChangeTo(Player player, string scene)
    {
        QVXLoadingScreen.Instance.LoadScene(scene);
        var framesThere = 0;
        player.WaitUntil(() =>
        {
            Viewer.Show(player.Setup);
            return Scenes.Current.Name == scene && ++framesThere == FramesInAScene;
        }, $"the scene {scene}");
        if (Environment.GetEnvironmentVariable("PERFLOG") != null) Console.WriteLine($"{scene} {MemoryMb:0} peak {PeakMemoryMb:0} gc {GC.GetGCMemoryInfo().TotalCommittedBytes >> 20} live {GC.GetTotalMemory(false) >> 20} pat {Pattern.Count}");
    }
}
