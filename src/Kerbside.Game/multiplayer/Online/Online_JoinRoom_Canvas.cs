/*
 * Connects to the multiplayer service whenever the panel is enabled, fills the region arrows from
 * the answer and lists the rooms of the region's lobby. The region list, the choice of a region,
 * the connection and the lobby follow one another as callbacks, most of them wired up in Link.
 * Room reports bring changes only, so they are merged into cachedRoomList and the rows are drawn
 * from that. A tap merely asks to join; the answer returns through Link and either loads the map
 * or shows a popup.
 */
using Kerbside.Rooms;

namespace Kerbside.Game;

/// <summary>The room browser: one region's public rooms, and the way to a private one.</summary>
public sealed class Online_JoinRoom_Canvas : QVX_BasePanel
{
    public required QVXArrowSelector regionSelector;
    public required UiButton joinPrivateRoomButton;
    public required Entity scrollContent;
    public required Entity emptyView;

    /// <summary>Has a <see cref="QVXJoinRoomItem"/> at its root.</summary>
    public required Template joinRoomItem;

    /// <summary>
    /// Keyed by room name. A new value under an old key keeps its place, so a room doesn't jump
    /// about the list when its player count changes.
    /// </summary>
    readonly OrderedDictionary<string, NetworkRoomInfo> cachedRoomList = [];

    static QVXOnlineManager? qvxOnlineManager => QVXOnlineManager.Instance;

    /// <summary>
    /// The handler is attached once, when a row is made; rows that are filled again don't gain a
    /// second one.
    /// </summary>
    RoomRows<QVXJoinRoomItem> Rows =>
        field ??= new(joinRoomItem, scrollContent, row => row.onJoinButtonTapped += OnJoinRoomButtonTapped);

    /// <summary>
    /// Made on first use and then kept, so that StopListening acts on the same link that Listen
    /// did.
    /// </summary>
    OnlineMenuLink Link => field ??= new(this, cancelDisconnects: false)
    {
        RegionListReceived = list =>
            regionSelector.SetValues(OnlineMenuLink.EntriesOf(list.EnabledRegions), defaultIndex: 0, notify: true),
        Connected = () => qvxOnlineManager?.JoinLobby(),
        JoinedLobby = OnJoinedLobby,
        JoinedRoom = (success, _) => OnRoomAnswer(success, OnlineMenuLink.JoinFailed),
        CreatedRoom = (success, _) => OnRoomAnswer(success, OnlineMenuLink.CreateFailed),
        Disconnected = OnDisconnected,
    };

    protected override void OnCreated()
    {
        regionSelector.onValueChanged = OnRegionSelectorValueChanged;
        joinPrivateRoomButton.OnClick(OnJoinPrivateRoomButtonTapped);
    }

    protected override void OnEnabled()
    {
        OnlineMenuLink.ConnectAfresh();
        Link.Listen();
        QVXOnlineManager.onOnlineRoomListUpdate += OnRoomListUpdate;
        QVXOnlineManager.onOnlineLeftLobby += ClearList;
        // Both stay locked until the lobby is entered or the connection ends.
        joinPrivateRoomButton.Interactable = regionSelector.isInteractable = false;
        ClearList();
    }

    protected override void OnDisabled()
    {
        // The events on QVXOnlineManager are static, so without this a closed panel would go on
        // handling them, and reopening it would handle each one twice.
        Link.StopListening();
        QVXOnlineManager.onOnlineRoomListUpdate -= OnRoomListUpdate;
        QVXOnlineManager.onOnlineLeftLobby -= ClearList;
    }

    static void OnJoinRoomButtonTapped(string roomName) => qvxOnlineManager?.JoinSelectedRoom(roomName);

    static void OnJoinPrivateRoomButtonTapped() => Scenes.Find<CarGarageManager>()?.ShowOnlinePrivateRoomPopup();

    void OnRoomAnswer(bool success, string failure)
    {
        if (success) Link.LoadRoomMap();
        else Link.ShowConnectionPopup(failure);
    }

    void OnRegionSelectorValueChanged(QVXArrowSelector.ArrowSelectorValue entry)
    {
        Log.Info("Region selected " + entry.id);
        // A lobby belongs to the region being left, so that connection is dropped before the next
        // is made.
        if (qvxOnlineManager is { InLobby: true }) qvxOnlineManager.Disconnect();
        qvxOnlineManager?.ConnectToRegion(entry.id);
        // Locking comes last, so that it holds even if the disconnection above is reported at once
        // and OnDisconnected unlocks the arrows.
        regionSelector.isInteractable = false;
    }

    void OnJoinedLobby()
    {
        joinPrivateRoomButton.Interactable = regionSelector.isInteractable = true;
        ClearList();
    }

    void OnDisconnected()
    {
        Scenes.Find<CarGarageManager>()?.CloseOnlinePrivateRoomPopup(completion: null);

        // If one region is down, the player can still step on to another.
        (joinPrivateRoomButton.Interactable, regionSelector.isInteractable) = (false, true);
        ClearList();
    }

    void OnRoomListUpdate(List<NetworkRoomInfo> changes)
    {
        foreach (var room in changes) Log.Info("Room " + room);
        UpdateCachedRoomList(changes);
        LoadValuesToUI();
    }

    void UpdateCachedRoomList(List<NetworkRoomInfo> changes)
    {
        foreach (var room in changes)
        {
            if (room.RemovedFromList) cachedRoomList.Remove(room.Name);
            else cachedRoomList[room.Name] = room;
        }
    }

    void ClearList()
    {
        cachedRoomList.Clear();
        LoadValuesToUI();
    }

    void LoadValuesToUI()
    {
        var onlineLoader = Scenes.Find<OnlineLoaderHelper>();
        Rows.Show(cachedRoomList.Values, (row, room) =>
        {
            // A room whose properties yield no map is shown with the city map; without a loader
            // the map text is empty.
            var map = onlineLoader?.getMapFromCustomProperties(room.Properties)
                ?? onlineLoader?.getMapById(QVXConstants.citySceneId);
            row.SetValues(room.Name, room.PlayerCount, room.MaxPlayers, map?.mapName ?? "");
        });
        emptyView.Active = cachedRoomList.Count == 0;
    }
}
