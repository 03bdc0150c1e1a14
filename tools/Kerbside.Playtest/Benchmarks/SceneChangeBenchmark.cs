namespace Kerbside.Playtest;

/// <summary>What stays behind in memory as the player goes back and forth between the garage and every map.</summary>
sealed class SceneChangeBenchmark() : Benchmark("scenes")
{
    const int Changes = 50, FramesInAScene = 20;

    static readonly string[] Destinations =
        [OceanCity.Map.Id, Mountain.Map.Id, Speedway.Map.Id, Causeway.Map.Id, Career.SceneName(1)];

    protected override void Measure(Player player)
    {
        Launch(player, new GarageProfile());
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
        foreach (var next in (string[])[scene, QVXConstants.mainMenuSceneName])
        {
            ChangeTo(player, next);
            Show(player, FramesInAScene);
        }
    }
}
