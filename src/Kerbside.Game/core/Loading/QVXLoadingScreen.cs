namespace Kerbside.Game;

/// <summary>The one way to change scenes after start-up. Fill <see cref="QVXTransientData"/> first.</summary>
public sealed class QVXLoadingScreen : Component
{
    public const string TransitionScene = "LoadingScene";

    static QVXLoadingScreen? instance;

    public string loadingSceneName = TransitionScene;

    public static QVXLoadingScreen Instance => instance.IfAlive() ?? (instance = Create());

    /// <summary>The garage, or the choice of a first car while the player owns none.</summary>
    public static string HomeScene =>
        QVXPlayerPref.userOwesVehicle ? QVXConstants.mainMenuSceneName : QVXConstants.chooseVehicleScene;

    /// <param name="teardown">Whether to leave online play on the way.</param>
    public void LoadScene(string sceneName, bool teardown = true) =>
        QVXSegmentation.ApplyIfNeeded(QVXSegmentation.SgmAction.InterstitialAd, _ => _LoadScene(sceneName, teardown));

    public void ReloadCurrentScene() => LoadScene(Scenes.Current.Name, teardown: true);

    /// <summary>Leaves the car's template in memory, where the next scene's spawner finds it.</summary>
    public static async Task PreloadCurrentCar()
    {
        var car = new QVXVehiclePersistance().CarToDrive;
        if (car is not null) await car.GetResourcesAsync();
    }

    static QVXLoadingScreen Create() => Scenes.Lasting.Add("_QVXLoadingScreen").Add(new QVXLoadingScreen());

    void _LoadScene(string sceneName, bool teardown)
    {
        if (teardown)
        {
            QVXOnlineManager.Instance?.Entity.Destroy();
            NetworkSession.Disconnect();
        }
        LoadLevel(sceneName).Forget();
    }

    async Task LoadLevel(string sceneName)
    {
        await WhileAlive(Scenes.LoadAsync(loadingSceneName).Completion);
        await WhileAlive(PreloadCurrentCar());
        SceneLoader.LoadScene(sceneName);
    }
}
