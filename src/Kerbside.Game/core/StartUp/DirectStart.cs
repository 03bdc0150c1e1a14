namespace Kerbside.Game;

/// <summary>Starts the services for a run that opens a scene directly and so never passes through start-up.</summary>
public static class DirectStart
{
    public static void UnlessFirstSceneIs(string startUpScene)
    {
        Scenes.Loaded += OnFirstScene;

        void OnFirstScene(Scene scene)
        {
            Scenes.Loaded -= OnFirstScene;
            if (scene.Name != startUpScene) StartServices();
        }
    }

    static void StartServices()
    {
        var services = AnalyticsDispatch.Instance;
        services.InitServices(available =>
        {
            if (available) services.FetchDataAsync().Forget();
        });
        QVXSegmentation.Init();
        Scenes.Lasting.Add(new AdsStartupHook());
    }
}
