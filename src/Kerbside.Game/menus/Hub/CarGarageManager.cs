/*
 * Opens the garage's screens by handing panels to transitionsManager: full screens are pushed with
 * a title, popups are presented over them. OnCreated builds that stack and gives it two callbacks,
 * BackButtonShouldPop, which can hold back a step back, and OnPanelChanged, which moves the
 * cameras, respawns the car and disconnects from online play as screens change. The Show methods
 * need the stack, so they can run only after OnCreated. Handlers on static events are attached in
 * OnCreated and OnStarted and detached in OnDestroyed.
 */
using Entry = Kerbside.Game.QVX_UITransitionsManager.Panel;

namespace Kerbside.Game;

/// <summary>The garage's hub: every screen, popup and prompt is opened through it, and it steers the cameras.</summary>
public sealed partial class CarGarageManager : Component
{
    /// <summary>
    /// The shop's tab indexes that its ways in ask for: the shop button, a player out of coins who has the cash to
    /// change, one out of coins or cash who has not, and the rewards button.
    /// </summary>
    public const int ShopFrontTab = 0, ShopExchangeTab = 1, ShopTopUpTab = 3, ShopRewardsTab = 4;

    public required QVX_TopBar_Panel TopBar_Canvas;

    public required QVX_BasePanel MainMenu_Canvas, Career_Canvas, CarShop_Canvas, MyCars_Canvas, Tuning_Canvas;
    public required QVX_BasePanel Shop_Canvas, Online_CreateRoom_Canvas, Online_JoinRoom_Canvas, TopSpeed_Canvas;
    public required QVX_BasePanel Settings_Canvas, SinglePlayer_FreeRun_Canvas;

    public required Popup_Panel Video_Canvas, OnlineSelector_Canvas, Online_PrivateRoom_Canvas, SinglePlayer_Canvas;
    public required Popup_Panel Popup_Canvas;

    /// <summary>The progress screen for the load of an online map, switched off until then.</summary>
    public required SceneLoader SceneLoaderCanvas;

    /// <summary>The online maps and the top-speed locations.</summary>
    public required QVXMapSO[] maps, topSpeedMaps;

    readonly QVXVehiclePersistance vehiclePersistance = new();

    /// <summary>
    /// Null until OnCreated has run, despite the non-nullable type.
    /// </summary>
    public QVX_UITransitionsManager transitionsManager { get; private set; } = null!;

    /// <summary>For a popup that leads on to a screen.</summary>
    public static void ClosePopupThen(Action<CarGarageManager> show)
    {
        // The next screen is requested from the close's completion, so it does not compete with
        // the popup's own transition. Without a hub in the scene, nothing happens.
        if (Scenes.Find<CarGarageManager>() is { } hub) hub.Close(() => show(hub));
    }

    public QVXMapSO[] GetMaps() => maps;

    public QVXMapSO[] GetTopSpeedMaps() => topSpeedMaps;

    public void ShowCareer() => Push(Career_Canvas, "Career");

    public void ShowCarShop() => Push(CarShop_Canvas, "Car Shop");

    public void ShowMyCars() => Push(MyCars_Canvas, "My Cars");

    public void ShowTuning() => Push(Tuning_Canvas, "Customize & Tuning");

    public void ShowSettings() => Push(Settings_Canvas, "Settings");

    public void ShowFreeRun() => Push(SinglePlayer_FreeRun_Canvas, "Free Ride");

    public void ShowTopSpeed() => Push(TopSpeed_Canvas, "Top Speed Challenge");

    public void ShowOnlineCreateRoom() => Push(Online_CreateRoom_Canvas, "Create room");

    public void ShowOnlineJoimRoom() => Push(Online_JoinRoom_Canvas, "Join room");

    public void ShowShop(int defaultPanelIndex)
    {
        AnalyticsDispatch.Instance.LogShop();
        if (Shop_Canvas is Shop_Canvas shop)
        {
            shop.SetDefaultPanelIndex(defaultPanelIndex);
            // A tab panel picks its opening tab when it is enabled, so a shop that is already open
            // would not follow the new default and has to be switched directly.
            if (transitionsManager is { ActivePanel: var open, isBusy: false } && open == shop)
                shop.multipleSelection_Panel.ShowTab(defaultPanelIndex);
        }
        Push(Shop_Canvas, "Shop");
    }

    public void ShowSingleplayer() => PresentIfUnlocked(SinglePlayer_Canvas);

    public void ShowOnlineSelector() => PresentIfUnlocked(OnlineSelector_Canvas);

    public void ShowOnlinePrivateRoomPopup() => Present(Online_PrivateRoom_Canvas);

    /// <summary>
    /// The completion runs in both cases: after the close if this popup is on top, or at once if it
    /// is not, so callers can always continue from it.
    /// </summary>
    public void CloseOnlinePrivateRoomPopup(Action? completion)
    {
        if (transitionsManager.ActivePanel == Online_PrivateRoom_Canvas) Close(completion);
        else completion?.Invoke();
    }

    public void ShowVideoCanvas(string url, Action? onVideoEnded)
    {
        if (Video_Canvas is Video_Canvas video)
        {
            // Handler and address go in before the popup is presented, because Video_Canvas starts
            // playing as soon as it is enabled.
            video.onVideoEnded = onVideoEnded;
            video.SetVideoUrl(url);
        }
        Present(Video_Canvas);
    }

    public void RedirectToSocial() => Device.Current.OpenLink(LinkPages.Chat);

    public void SpawnVehicle(QVXVehicleSO vehicle) => MenuSpawnpointHolder.ShowInGarage(vehicle);

    public void OnLowMemory() => Assets.ReleaseUnused();

    public void OnPanelChanged(QVX_BasePanel panel, bool isModal)
    {
        // A popup leaves the screen beneath it in place, so camera, car and connection stay as
        // they are.
        if (isModal) return;
        // Set only when the main menu has become the current screen. Going from the car shop to
        // another screen, such as the settings, therefore leaves the camera and light in the
        // showroom until the player is home.
        var cameHomeFrom = panel == MainMenu_Canvas ? transitionsManager.PreviousPanel : null;
        if (panel == CarShop_Canvas) MoveCameraTo(carShopCameraLookingPoint, isGarageLit: false);
        if (cameHomeFrom == CarShop_Canvas)
        {
            MoveCameraTo(garageCameraLookingPoint, isGarageLit: true);
            // The showroom may have put another car on display, so the player's current one is
            // spawned again.
            SpawnCurrentVehicle();
        }
        // These three screens put the car at 0.4 of the screen's width; any other puts it at 0.6.
        var hasPanelOnTheRight = panel == CarShop_Canvas || panel == Tuning_Canvas || panel == MyCars_Canvas;
        AdjustFreeLookCameraXOffset(hasPanelOnTheRight ? CarOnTheLeft : CarOnTheRight);
        // The connection is dropped only on the way back to the main menu, so moving on from a
        // room screen to another screen keeps it.
        if (cameHomeFrom == Online_CreateRoom_Canvas || cameHomeFrom == Online_JoinRoom_Canvas)
            QVXOnlineManager.Instance?.Disconnect();
    }

    protected override void OnCreated()
    {
        // The main menu is the stack's first entry, the one that the other screens are pushed on
        // top of.
        transitionsManager = new QVX_UITransitionsManager(new Entry(MainMenu_Canvas), TopBar_Canvas)
        {
            onPanelChanged = OnPanelChanged,
            ShouldPop = BackButtonShouldPop,
        };
        Career_Canvas.Entity.Active = CarShop_Canvas.Entity.Active = false;
        QVXCurrencySystem.onPurchaseStateChanged += OnPurchaseStateChanged;
    }

    protected override void OnStarted()
    {
        // The menus show the settings that are in force, and there may have been no drive yet to load them.
        QVXPlayerPref.GetGameSettings().ApplyToVehicleController();
        Device.LowMemory += OnLowMemory;
        SpawnCurrentVehicle();
        QVXReviewManager.Instance.ShowReview();
    }

    /// <summary>
    /// Both events are static and outlive the scene; a handler left behind would keep this hub in
    /// memory and call it after its end.
    /// </summary>
    protected override void OnDestroyed()
    {
        Device.LowMemory -= OnLowMemory;
        QVXCurrencySystem.onPurchaseStateChanged -= OnPurchaseStateChanged;
    }

    void SpawnCurrentVehicle()
    {
        // With no current vehicle, nothing is spawned and the display stays as it is.
        if (vehiclePersistance.currentVehicle is { } vehicle) SpawnVehicle(vehicle);
    }

    void Push(QVX_BasePanel screen, string title) =>
        transitionsManager.Push(new Entry(screen, new Entry.Options(title)), animated: true);

    void Present(Popup_Panel popup) => transitionsManager.Present(new Entry(popup), animated: true);

    void Close(Action? completion) => transitionsManager.Close(animated: true, completion);

    /// <summary>
    /// While the non-career modes are locked, the player gets the offer to unlock them by video
    /// instead of the popup.
    /// </summary>
    void PresentIfUnlocked(Popup_Panel popup)
    {
        if (QVXPlayerPref.isNonCareerUnlocked) Present(popup);
        else ShowNonCareerLockedPopup();
    }
}
