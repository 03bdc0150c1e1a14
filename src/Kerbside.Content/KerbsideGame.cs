namespace Kerbside.Content;

/// <summary>Where a host starts the game.</summary>
public static class KerbsideGame
{
    /// <summary>The scene that a player's run opens with.</summary>
    public const string StartUpScene = "StartUp";

    /// <summary>Begins a run with all the content registered and no scene open yet.</summary>
    public static void Start(RunOptions options)
    {
        GameLoop.Start(options);
        Scenes.Lasting.Add(new QVXDebugger { debugOverlayPrefab = PerformanceOverlay.Template });
        Scenes.Lasting.Add(ToastScreen.SaveNotices());
        GameServices.Register();
        DirectStart.UnlessFirstSceneIs(StartUpScene);
        LoadingScenes.Register();
        CarCatalogue.Register();
        TuningCatalogue.Register();
        GarageScene.Register();
        FirstCarScene.Register();
        People.Register();
        OnlineScenes.Register();
        CityScene.Register();
        MountainScene.Register();
        TopSpeedScenes.Register();
        Career.Register();
    }
}
