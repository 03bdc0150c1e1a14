namespace Kerbside.Content;

/// <summary>Where a host starts the game.</summary>
public static class KerbsideGame
{
    /// <summary>The scene that a player's run opens with.</summary>
    public const string StartUpScene = "StartUp";

    /// <summary>
    /// Opens start-up, or the scene that a launch names. While start-up still owes a step that is made once per
    /// installation, such as the terms, the named scene waits for it, so that those steps hold whichever scene a run
    /// starts in.
    /// </summary>
    public static void Open(string? scene)
    {
        if (scene is null || scene == StartUpScene) Scenes.Load(StartUpScene);
        else if (!QVXInit.OwesOneTimeSteps) Scenes.Load(scene);
        else
        {
            QVXInit.OpenAfterwards(scene);
            Scenes.Load(StartUpScene);
        }
    }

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
