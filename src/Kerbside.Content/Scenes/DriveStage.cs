using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>What every drive scene has beside its map: the player's car, its camera, the HUD and the pause.</summary>
public sealed class DriveStage
{
    readonly HudScreen screen;

    DriveStage(Scene scene, Pose start, QVXVehicleSO? vehicle)
    {
        Scene = scene;
        screen = new HudScreen(Camera, scene.Add(Navigator));
        scene.Add(new PinchScrollDetection());
        scene.Add(screen.Layer);
        BlackPanel = BlackCover.AddTo(scene);
        var toasts = scene.Add(ScreenLayer(LayerOrder.Toasts, Notifications));
        scene.Add(ScreenLayer(LayerOrder.Popups, Prompt));

        var pause = PauseScreen.Build(screen.Layer, toasts);
        scene.Add(ScreenLayer(LayerOrder.Pause, pause));
        scene.Add(new QVXGameplayManager { pausePanel = pause.Entity });
        scene.Add(Speakers.MenuSounds());

        scene.Add(new PostProcessing());
        Camera.actualCamera.Entity.Add(new QVXQualitySettingsCamera());
        scene.Add(Camera.Entity).Transform.Pose = start.Shifted(up: 2.4f, forward: -6);

        Spawnpoint = scene.Add("Spawn point").Transform;
        Spawnpoint.Pose = start;
        scene.Add<PlayerCarSpawner>(vehicle is null
            ? new MapDemoController { spawnpoint = Spawnpoint }
            : new DedicatedVehicleSpawner { spawnpoint = Spawnpoint, vehicle = vehicle });
    }

    public Scene Scene { get; }
    public Transform Spawnpoint { get; }
    public VehicleCamera Camera { get; } = VehicleCamera.Create();
    public RouteNavigator Navigator { get; } = new();
    public QVX_UIDashboardDisplay Hud => screen.Display;
    public QVXUIDashboardButtons Toggles => screen.Toggles;
    public QVXNotificationManager Notifications { get; } = ToastScreen.Build();
    public QVXPromptCanvas Prompt { get; } = PromptScreen.Build();

    /// <summary>Hidden until a scene's driver shows it.</summary>
    public QVXBlackPanel BlackPanel { get; }

    /// <summary>The <see cref="Engine.Camera.Target"/> of any camera for the HUD's picture-in-picture view.</summary>
    public Texture RulePicture => screen.RulePicture;

    /// <param name="vehicle">A mission's own car. Without one the player drives their current car.</param>
    public static DriveStage AddTo(Scene scene, Pose start, QVXVehicleSO? vehicle = null) => new(scene, start, vehicle);

    /// <summary>Puts a piece of interface on a layer of its own.</summary>
    public T Show<T>(T node, LayerOrder order) where T : Component
    {
        Scene.Add(ScreenLayer(order, node));
        return node;
    }

    /// <summary>Adds an anchored piece to the dashboard, inside the screen's margins, to fade along with it.</summary>
    public T AddToDashboard<T>(T node) where T : Component
    {
        Hud.dashboardDisplay.AddChild(node.Entity);
        return node;
    }
}
