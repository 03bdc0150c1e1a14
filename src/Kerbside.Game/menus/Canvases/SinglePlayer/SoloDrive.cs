namespace Kerbside.Game;

/// <summary>The way from a menu to a drive that is neither marked nor shared.</summary>
static class SoloDrive
{
    public static void Start(QVXMapSO map, bool withCutscene)
    {
        QVXTransientData.isMultiplayer = false;
        QVXTransientData.IsSceneUsingCutscene = withCutscene;
        QVXTransientData.vehicleSettings = VehicleSettings.ReadyToGo;
        QVXLoadingScreen.Instance.LoadScene(map.sceneName, teardown: true);
    }
}
