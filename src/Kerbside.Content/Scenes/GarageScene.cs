/*
 * Assembles the garage scene in code. Build adds the showroom, sound, car spawning and online
 * parts, then asks Hub for the CarGarageManager that receives every screen, camera and viewpoint.
 * Hub first makes three interface layers, and In hangs each panel in one of them while passing it
 * on to the manager's field. A new menu therefore needs both a layer to live in and a field on the
 * manager to be reached by.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>The garage: the car on display, the showroom next door, and every menu, all wired to the hub.</summary>
public static class GarageScene
{
    /// <summary>
    /// Half a unit above the ground. It is added to both car spots, so the cameras look at the same
    /// height on the displayed car and on the one in the showroom.
    /// </summary>
    static readonly Vector3 CarMiddle = new(0, 0.5f, 0);

    public static void Register()
    {
        // Build is handed over as a delegate under the menu scene's name. The video popup's own
        // registration is chained on, so one call covers both.
        Scenes.Register(QVXConstants.mainMenuSceneName, Build);
        VideoPopup.Register();
    }

    /// <summary>
    /// The two spawn points made here are where cars stand; the points that the cameras look at are
    /// separate entities, made in Hub.
    /// </summary>
    static void Build(Scene scene)
    {
        Showroom.AddTo(scene);
        scene.Add(new PostProcessing { DepthOfField = new DepthOfField { SharpUntil = 13, BlurredFrom = 60 } });
        scene.Add(Speakers.MenuSounds());
        scene.Add(Speakers.Music());
        scene.Add(new VehicleSceneManager { registerLastSpawnedCar = true });
        scene.Add(new ColdEngines());
        scene.Add(new MenuVehicleSpawner());
        scene.Add(new MenuSpawnpointHolder
        {
            myCarSpawnpoint = scene.Add("Display spot").Transform,
            carShopSpawnpoint = scene.Add("Showroom spot", Showroom.Spot).Transform,
        });
        OnlineScenes.AddToGarage(scene);
        // The argument is worked out first, so the layers, points, cameras and panels are already
        // in the scene when the manager itself is added.
        scene.Add(Hub(scene));
    }

    /// <summary>
    /// Makes what several fields share before the manager, then fills the manager in one go.
    /// </summary>
    static CarGarageManager Hub(Scene scene)
    {
        // One transform serves both the cameras and the manager, so moving it moves what they all
        // look at.
        var displayPoint = scene.Add("Display point", CarMiddle).Transform;
        var cameras = new GarageCameras(scene, displayPoint);
        var screens = scene.Add(ScreenLayer(LayerOrder.Menus, AppBarShade()));
        // The bar gets a layer of its own, apart from the full screens, so it does not depend on
        // which of them is showing or on their order.
        var bar = scene.Add(ScreenLayer(LayerOrder.Menus));
        var popups = scene.Add(ScreenLayer(LayerOrder.Popups));
        // C# runs an initialiser from top to bottom, so the order of these lines is also the order
        // of the panels within a layer, and later panels lie over earlier ones. Moving a line can
        // change what covers what.
        return new CarGarageManager
        {
            garageCameraLookingPoint = displayPoint,
            carShopCameraLookingPoint = scene.Add("Showroom point", Showroom.Spot + CarMiddle).Transform,
            freeLookCamera = cameras.Orbit,
            wheelCamera = cameras.Wheel,
            spoilerCamera = cameras.Spoiler,
            numberPlateCamera = cameras.Plate,
            directionalLight = GarageRoom.AddTo(scene).Entity,

            TopBar_Canvas = GarageTopBar.Build().In(bar),
            MainMenu_Canvas = MainScreen.Build().In(screens),
            Career_Canvas = CareerScreen.Build().In(screens),
            CarShop_Canvas = CarScreens.CarShop().In(screens),
            MyCars_Canvas = CarScreens.MyCars().In(screens),
            Shop_Canvas = ShopScreen.Build().In(screens),
            Settings_Canvas = GarageSettingsScreen.Build().In(screens),
            Video_Canvas = VideoPopup.Build().In(popups),

            Tuning_Canvas = WorkshopScreen.Build().In(screens),

            SinglePlayer_Canvas = SinglePlayerScreens.Modes().In(popups),
            SinglePlayer_FreeRun_Canvas = SinglePlayerScreens.FreeRide().In(screens),
            TopSpeed_Canvas = TopSpeedScreen.Build().In(screens),
            topSpeedMaps = TopSpeedScenes.Locations,

            OnlineSelector_Canvas = OnlinePopups.Entry().In(popups),
            Online_CreateRoom_Canvas = CreateRoomScreen.Build().In(screens),
            Online_JoinRoom_Canvas = RoomBrowserScreen.Build().In(screens),
            Online_PrivateRoom_Canvas = OnlinePopups.PrivateRoom().In(popups),
            SceneLoaderCanvas = scene.Add(LoadingScreens.Progress()).Require<SceneLoader>().Hidden(),
            maps = [.. OnlineMaps.All.Select(map => map.Listing)],

            // Last, so that it lies over the other popups.
            Popup_Canvas = PromptScreen.Build().In(popups),
            spriteResources = PromptPictures.All,
        };
    }

    /// <summary>
    /// Returns the very panel it was given, with its own type, so that hanging it in a layer and
    /// assigning it to a field fit in one expression.
    /// </summary>
    static T In<T>(this T panel, Entity layer) where T : Component
    {
        layer.AddChild(panel.Entity);
        return panel;
    }
}
