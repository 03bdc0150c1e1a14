/*
 * Turns the service's callbacks into one of three pages: signing in, browsing rooms or being in a
 * room. Reaching the master server leads on to the lobby, whose room changes are merged into
 * cachedRoomList and drawn as rows. Entering a room clears the old chat, switches the page and
 * starts loading the gameplay scene.
 */
using Kerbside.Rooms;

namespace Kerbside.Game;

// What the lobby screen shows as the service answers.
public sealed partial class QVXOnlineViewManager
{
    enum Page { SignIn, Rooms, Room }

    readonly OrderedDictionary<string, NetworkRoomInfo> cachedRoomList = [];

    RoomRows<QVXOnlineUIRoom> roomListEntries => field ??= new(roomTemplate, roomsContent);

    protected override void OnReachedMasterServer()
    {
        Log.Info("Connected to server");
        Report("Entering to lobby");
        informer.Text = "";
        VehicleInfoLabel.ShowInfo("Connected to server, Entering to lobby");
        NetworkSession.JoinLobby();
    }

    protected override void OnLobbyEntered()
    {
        Show(Page.Rooms, "Entered to lobby");
        VehicleInfoLabel.ShowInfo("Entering to lobby");

        // Rooms that have closed since the last visit would never be reported as removed.
        cachedRoomList.Clear();
        // An empty change is enough to redraw: the old rows go and the notice that there are no
        // rooms appears.
        OnRoomListChanged([]);
    }

    protected override void OnRoomCreated() => Enter("Created room");

    protected override void OnRoomEntered()
    {
        // The maker of a room enters through OnRoomCreated, so the master client is passed over
        // here and doesn't start loading the level again.
        if (!NetworkSession.IsMasterClient) Enter("Joined room");
    }

    protected override void OnRefused(Attempt attempt, string reason) => informer.Text = reason;

    protected override void OnRoomLeft() => Show(Page.Rooms, "Exited room");

    protected override void OnLobbyLeft() => Show(Page.SignIn, "Exited to lobby");

    protected override void OnConnectionEnded(DisconnectCause cause) => Show(Page.SignIn, "Disconnected");

    protected override void OnRoomListChanged(List<NetworkRoomInfo> changes)
    {
        foreach (var room in changes)
        {
            // A room that is closed or hidden is dropped just like a removed one, since it can't
            // be offered for joining. Removing a name that isn't listed does nothing.
            if (room is { IsOpen: true, IsVisible: true, RemovedFromList: false }) cachedRoomList[room.Name] = room;
            else cachedRoomList.Remove(room.Name);
        }
        roomListEntries.Show(
            cachedRoomList.Values, (row, room) => row.Check(room.Name, $"{room.PlayerCount} / {room.MaxPlayers}"));
        noRoomsYet.Active = roomListEntries.Count == 0;
    }

    void Enter(string news)
    {
        chatLinesContent.DestroyChildren();
        Show(Page.Room, news);
        VehicleInfoLabel.ShowInfo(news);
        StartRoutine(LoadLevelWithProgress());
    }

    /// <summary>
    /// Each panel is compared with the one page, so showing a page also hides the others. It clears
    /// the informer too, so a refusal's reason lasts only until the next change of page.
    /// </summary>
    void Show(Page page, string news)
    {
        Report(news);
        informer.Text = "";
        signInPanel.Active = page == Page.SignIn;
        browseRoomsPanel.Active = createRoomButton.Entity.Active = page == Page.Rooms;
        chatLinesPanel.Active = exitRoomButton.Entity.Active = page == Page.Room;
    }

    void Report(string news)
    {
        Log.Info(news);
        status.Text = news;
    }
}
