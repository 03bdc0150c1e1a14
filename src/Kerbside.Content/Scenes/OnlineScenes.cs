using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>
/// What online play adds to the garage and to the maps, and the two scenes that go online by themselves.
/// </summary>
public static class OnlineScenes
{
    public const string StandAloneMap = "QVX Multiplayer Map";

    public static void Register()
    {
        Scenes.Register(QVXConstants.onlineLobbySceneName, BuildLobby);
        Scenes.Register(OceanCity.Map.Scene(StandAloneMap, BuildStandAloneMap));
    }

    public static void AddToGarage(Scene scene)
    {
        scene.Add(new Entity("Online manager", new NetworkView(QVXOnlineManager.ViewId), new QVXOnlineManager()));
        scene.Add(new OnlineLoaderHelper());
    }

    /// <summary>Lets a map's scene serve as a room too.</summary>
    public static DriveStage WithOnlinePlay(this DriveStage stage, GameMap map)
    {
        stage.AddToDashboard(ChatPanel.Build());
        stage.Scene.Add(new QVXOnlineCity
        {
            spawnPoints = SpawnPoints(stage.Scene, map),
            minimap = stage.Hud.miniMap,
            Popup_Panel = stage.Prompt,
        });
        return stage.WithStartWithoutIntro();
    }

    static void BuildLobby(Scene scene)
    {
        scene.Add(Speakers.MenuSounds());
        scene.Add(ScreenLayer(LayerOrder.Hud, PosterStage.Cruising()));
        scene.Add(InfoLayer(Anchor.BottomEdge, inset: 12));
        scene.Add(LobbyScreen.Build(StandAloneMap).root);
    }

    static void BuildStandAloneMap(Scene scene)
    {
        // No menu leads here, so the scene hands over to itself.
        OnlineLoaderHelper.WriteHandOver();
        DriveStage.AddTo(scene, OceanCity.Map.Spawns[0]).WithStreetLife(OceanCity.Map).WithStartWithoutIntro();
        scene.Add(InfoLayer(Anchor.TopEdge, inset: 56));
        scene.Add(new QVXOnlineScene { spawnPoints = SpawnPoints(scene, OceanCity.Map) });
    }

    /// <summary>Fades in and switches the car on, whenever the hand-over asks for no intro, as a room's does.</summary>
    static DriveStage WithStartWithoutIntro(this DriveStage stage)
    {
        stage.Scene.Add(new QVXCityController { blackPanel = stage.BlackPanel.Entity });
        return stage;
    }

    static Entity InfoLayer(Anchor edge, float inset)
    {
        var text = Heading().Outlined().Centred();
        text.With(new VehicleInfoLabel { text = text });
        return ScreenLayer(LayerOrder.Toasts, SafeArea(text.At(edge, 0, inset)).PassThrough());
    }

    static Transform[] SpawnPoints(Scene scene, GameMap map) =>
        [.. map.Spawns.Select(pose => scene.Add(new Entity("Room slot") { Transform = { Pose = pose } }).Transform)];
}
