/*
 * Collects a region, room size, map, name and privacy setting, sells the ticket, and creates the
 * room. Opening the screen connects afresh, but only to fetch the regions; the create button then
 * connects to the chosen one, and the events lead on through the lobby to CreateRoom. The
 * selectors report through callbacks that fill the selected fields, which CreateRoom reads when
 * the lobby is reached. OnRoomAnswer takes the outcome, loads the map and uses up the ticket.
 */
using static Kerbside.Game.QVXArrowSelector;
using static Kerbside.Game.QVXCurrencySystem;

namespace Kerbside.Game;

/// <summary>
/// The screen on which a room is set up and created. That takes a ticket, used up on entering the room.
/// </summary>
public sealed class Online_CreateRoom_Canvas : QVX_BasePanel
{
    /// <summary>
    /// Must contain DefaultRoomSize, whose index is the selector's starting position.
    /// </summary>
    static readonly int[] maxPlayers = [2, 3, 4, 5, 6, 7, 8];

    public required QVXArrowSelector regionSelector, maxPlayersSelector, mapSelector;
    public required UiTextInput roomNameInput;
    public required UiToggle privateRoomToggle;
    public required UiButton createRoomButton;
    public required QVX_UI_BuyButton buyWithSoftButton, buyWithVideoButton;
    public required Entity buyButtonsContainers;

    IReadOnlyList<NetworkRegion> regions = [];
    /// <summary>
    /// Null until a region list has arrived, and the create button does nothing without it.
    /// </summary>
    NetworkRegion? selectedRegion;
    int selectedMaxPlayers;
    IReadOnlyList<QVXMapSO> maps = [];
    QVXMapSO? selectedMap;
    string roomName = "";
    bool isPrivateRoom;

    /// <summary>For whatever pictures the chosen map.</summary>
    public event Action<QVXMapSO>? MapChanged;

    static QVXOnlineManager? qvxOnlineManager => QVXOnlineManager.Instance;

    /// <summary>
    /// Whether the player holds a ticket. It lives in the player's preferences, so an unused one
    /// outlasts this screen, and setting it swaps the buy buttons and the create button.
    /// </summary>
    bool userBuyedMultiplayer
    {
        get => QVXPlayerPref.userBuyedMultiplayer;
        set
        {
            QVXPlayerPref.userBuyedMultiplayer = value;
            UpdateButtonsState();
        }
    }

    OnlineMenuLink Link => field ??= new(this, cancelDisconnects: true)
    {
        RegionListReceived = SetRegionsToSelector,
        Connected = () => qvxOnlineManager?.JoinLobby(() => Link.ShowConnectionPopup(OnlineMenuLink.JoiningLobby)),
        JoinedLobby = CreateRoom,
        JoinedRoom = (success, _) => OnRoomAnswer(success, OnlineMenuLink.JoinFailed),
        CreatedRoom = (success, _) => OnRoomAnswer(success, OnlineMenuLink.CreateFailed),
    };

    protected override void OnCreated()
    {
        maps = Scenes.Find<OnlineLoaderHelper>()?.maps ?? [];
        buyWithSoftButton.onTap = BuyWithSoft;
        buyWithVideoButton.onTap = BuyWithVideo;
        // The selector callbacks must be set before LoadValuesToUI runs, since its notifications
        // are what give the size and the map their first values.
        regionSelector.onValueChanged = OnRegionSelectorValueChanged;
        maxPlayersSelector.onValueChanged = entry => selectedMaxPlayers = int.Parse(entry.id);
        mapSelector.onValueChanged = OnMapSelectorValueChanged;
        roomNameInput.EditEnded += OnRoomNameInputFieldEndEdit;
        privateRoomToggle.Changed += OnPrivateRoomValueChanged;
        createRoomButton.OnClick(OnCreateRoomButtonTapped);
    }

    protected override void OnEnabled()
    {
        OnlineMenuLink.ConnectAfresh();
        Link.Listen();
        // Comes after ConnectAfresh because Connect sets the nickname that serves as the default
        // room name.
        LoadValuesToUI();
    }

    protected override void OnDisabled() => Link.StopListening();

    void LoadValuesToUI()
    {
        roomNameInput.Text = roomName = NetworkSession.NickName.ToUpperInvariant();
        privateRoomToggle.IsOn = isPrivateRoom = false;
        // Both stay locked until SetRegionsToSelector has regions to offer.
        regionSelector.isInteractable = createRoomButton.Interactable = false;
        SetMaxPlayersToSelector();
        SetMapsToSelector();
        UpdateButtonsState();
    }

    void SetRegionsToSelector(NetworkRegionList list)
    {
        // Stored first, because SetValues notifies OnRegionSelectorValueChanged, which looks the
        // code up in this list. That sets selectedRegion in time for the create button's test.
        regions = list.EnabledRegions;
        regionSelector.SetValues(OnlineMenuLink.EntriesOf(regions), defaultIndex: 0, notify: true);
        createRoomButton.Interactable = selectedRegion is not null;
        regionSelector.isInteractable = true;
    }

    /// <summary>
    /// The default size 4 stands at index 2, and the notification passes the id "4" on, so
    /// selectedMaxPlayers becomes 4 without a tap. The ids must stay whole numbers, as the callback
    /// parses them.
    /// </summary>
    void SetMaxPlayersToSelector() => maxPlayersSelector.SetValues(
        [.. maxPlayers.Select(count => new ArrowSelectorValue($"{count}", $"{count}"))],
        Array.IndexOf(maxPlayers, QVXOnlineManager.DefaultRoomSize),
        notify: true);

    void SetMapsToSelector() => mapSelector.SetValues(
        [.. maps.Select(map => new ArrowSelectorValue(map.id, map.mapName))], defaultIndex: 0, notify: true);

    void UpdateButtonsState()
    {
        createRoomButton.Entity.Active = userBuyedMultiplayer;
        buyButtonsContainers.Active = !userBuyedMultiplayer;
        // Without a map there is no price to show, but the buttons above have already been
        // switched.
        if (selectedMap is null) return;
        buyWithSoftButton.SetValue(selectedMap.softCurrencyValue);
        // Offered only if the map allows it and an advert can be shown now.
        buyWithVideoButton.Entity.Active = selectedMap.buyWithVideo && AdsManager.Instance.CanShowRewardAd();
    }

    void OnRegionSelectorValueChanged(ArrowSelectorValue entry)
    {
        // A code that is not in the list leaves the earlier choice standing.
        selectedRegion = regions.FirstOrDefault(region => region.Code == entry.id) ?? selectedRegion;
        Log.Info("Region selected " + entry.id);
    }

    void OnMapSelectorValueChanged(ArrowSelectorValue entry)
    {
        selectedMap = maps.FirstOrDefault(map => map.id == entry.id) ?? selectedMap;
        if (selectedMap is not null) MapChanged?.Invoke(selectedMap);
        // Price and video offer belong to the map, so they are refreshed with each choice.
        UpdateButtonsState();
    }

    /// <summary>
    /// The invariant form gives "I" for "i" under Turkish settings too, so the same typed name
    /// leads to the same room everywhere.
    /// </summary>
    void OnRoomNameInputFieldEndEdit(string text) => roomName = text.ToUpperInvariant();

    void OnPrivateRoomValueChanged(bool isOn) => isPrivateRoom = isOn;

    void BuyWithSoft() => PurchaseEntry(PurchaseType.soft);

    void BuyWithVideo() => PurchaseEntry(PurchaseType.video);

    void PurchaseEntry(PurchaseType payment)
    {
        if (selectedMap is null) return;
        // The ticket is granted in the callback, so a purchase that fails changes nothing.
        QVXCurrencySystem.instance.Buy(new Purchase(selectedMap.softCurrencyValue, payment), success =>
        {
            if (!success) return;
            AnalyticsDispatch.Instance.LogCreateRoomTrack(withVideo: payment == PurchaseType.video);
            userBuyedMultiplayer = true;
        });
    }

    /// <summary>
    /// Only starts the chain: Connected joins the lobby, and JoinedLobby calls CreateRoom.
    /// </summary>
    void OnCreateRoomButtonTapped()
    {
        if (selectedRegion is null) return;
        qvxOnlineManager?.ConnectToRegion(selectedRegion.Code);
        Link.ShowConnectionPopup(OnlineMenuLink.Connecting);
    }

    void CreateRoom()
    {
        if (selectedMap is null) return;
        qvxOnlineManager?.CreateRoom(roomName, visible: !isPrivateRoom, selectedMaxPlayers, selectedMap.id);
        Link.ShowConnectionPopup("Joined lobby. Creating room...");
    }

    /// <summary>
    /// Serves both events, because a taken name makes the request join that room, and the answer
    /// then comes as JoinedRoom instead of CreatedRoom.
    /// </summary>
    void OnRoomAnswer(bool success, string failure)
    {
        if (!success)
        {
            Link.ShowConnectionPopup(failure);
            return;
        }
        // The ticket is kept for a room whose map cannot be opened.
        if (Link.LoadRoomMap()) userBuyedMultiplayer = false;
    }
}
