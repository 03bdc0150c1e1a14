using Kerbside.Rooms;

namespace Kerbside.Game;

/// <summary>Takes the player from the garage to the map of the room that was just entered.</summary>
public sealed class OnlineLoaderHelper : Component
{
    const float SecondsBeforeProgress = 0.5f;

    CarGarageManager? hub;

    public IReadOnlyList<QVXMapSO> maps { get; private set; } = [];

    /// <summary>Tells the next scene that it is a room's map.</summary>
    public static void WriteHandOver()
    {
        QVXTransientData.isMultiplayer = true;
        QVXTransientData.IsSceneUsingCutscene = false;
        QVXTransientData.vehicleSettings = VehicleSettings.ReadyToGo;
    }

    public QVXMapSO? getMapById(string? id) => maps.FirstOrDefault(map => map.id == id);

    public QVXMapSO? getMapFromCustomProperties(PropertyTable properties) =>
        getMapById(properties.GetValueOrDefault(QVXConstants.mapIdKey) as string);

    /// <summary>Does nothing for a room whose map is not in the list.</summary>
    public void LoadSceneWithRoomCustomProperties(PropertyTable properties)
    {
        if (getMapFromCustomProperties(properties) is { } map) LoadScene(map.sceneName);
    }

    public void LoadScene(string sceneName)
    {
        WriteHandOver();
        StartRoutine(LoadOnlineLevelWithProgress(sceneName));
    }

    protected override void OnStarted()
    {
        hub = Scenes.Find<CarGarageManager>();
        maps = [.. hub?.GetMaps() ?? []];
    }

    IEnumerable<Wait> LoadOnlineLevelWithProgress(string sceneName)
    {
        Scenes.Find<QVXBackgroundMusic>()?.PauseMusic();
        AnalyticsDispatch.Instance.LogMultiplayer();
        hub?.SceneLoaderCanvas.Entity.Active = true;
        NetworkSession.LoadLevel(sceneName);
        if (hub?.SceneLoaderCanvas is not { } screen) yield break;

        yield return Wait.Seconds(SecondsBeforeProgress);
        while (NetworkSession.LevelLoadingProgress < 1)
        {
            screen.ShowCustomProgress(NetworkSession.LevelLoadingProgress);
            yield return Wait.NextFrame;
        }
    }
}
