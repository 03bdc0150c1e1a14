/*
 * Receives the room service's callbacks, brings the manager's own state up to date and passes the
 * news on as static events. A connection's news usually runs from region list to master server,
 * lobby and room, and listeners answer one step by asking QVXOnlineManager for the next. The
 * events belong to the class and not to an instance, so a listener can subscribe before a manager
 * exists, and must unsubscribe itself. The state kept here is the region summary, the room's
 * nicknames and the reconnecting flag, which decides whether a master client hears of entering a
 * room.
 */
using Kerbside.Rooms;

namespace Kerbside.Game;

// Turns the service's notices into the events that the menus, the map, the chat and the drag race listen to.
public sealed partial class QVXOnlineManager
{
    public delegate void VoidCallback();

    /// <summary>
    /// For a room, the message is the reason for a refusal and is blank on success. For a
    /// disconnect it names the cause in both cases.
    /// </summary>
    public delegate void Function(bool success, string message);

    public delegate void OnOnlineRegionListReceived(NetworkRegionList regions);

    public delegate void OnOnlineRoomListUpdate(List<NetworkRoomInfo> changes);

    public delegate void PlayerCallback(NetworkPlayer player);

    public delegate void ChatCallback(string nickName, string text);

    public delegate void RacingLightsCallback(float randomStart);

    /// <summary>
    /// The summary of the last finished ping, handed to the next PingRegions call.
    /// </summary>
    string regionHandlerSummary = "";

    /// <summary>
    /// Static events outlive the objects that subscribed, so handlers left from one run would be
    /// called in the next. An event added to this class needs its line here too.
    /// </summary>
    static QVXOnlineManager() => GameLoop.ResetBetweenRuns(() =>
    {
        onOnlineConnected = onOnlineJoinedLobby = onOnlineReconnect = onOnlineLeftLobby = null;
        onOnlineJoinedRoom = onOnlineCreatedRoom = onOnlineDisconnected = null;
        OnOnlinePlayerEnteredRoom = OnOnlinePlayerLeftRoom = null;
        (onOnlineRegionListReceived, onOnlineRoomListUpdate) = (null, null);
        (OnReceivedChatMessage, OnReceivedRacingLightsSignal) = (null, null);
    });

    public static event VoidCallback? onOnlineConnected;
    public static event VoidCallback? onOnlineJoinedLobby;

    /// <summary>A room's creator hears <see cref="onOnlineCreatedRoom"/> instead.</summary>
    public static event Function? onOnlineJoinedRoom;

    public static event Function? onOnlineCreatedRoom;

    /// <summary>A success if this client asked for it. The message is the name of the cause.</summary>
    public static event Function? onOnlineDisconnected;

    /// <summary>A rejoin after a drop is under way. Its outcome comes as <see cref="onOnlineJoinedRoom"/>.</summary>
    public static event VoidCallback? onOnlineReconnect;

    public static event VoidCallback? onOnlineLeftLobby;
    public static event PlayerCallback? OnOnlinePlayerEnteredRoom;
    public static event PlayerCallback? OnOnlinePlayerLeftRoom;

    /// <summary>Raised on a worker thread.</summary>
    public static event OnOnlineRegionListReceived? onOnlineRegionListReceived;

    public static event OnOnlineRoomListUpdate? onOnlineRoomListUpdate;

    /// <summary>The sender has been checked. Only the text of the server's lines may be read as markup.</summary>
    public static event ChatCallback? OnReceivedChatMessage;

    public static event RacingLightsCallback? OnReceivedRacingLightsSignal;

    /// <summary>
    /// The menus pick the region: they answer onOnlineRegionListReceived, at once or after a tap,
    /// with ConnectToRegion.
    /// </summary>
    protected override bool ChoosesRegion => true;

    /// <summary>
    /// Listeners do not get the list yet. It reaches them from OnRegionPingCompleted, once the
    /// pings are done.
    /// </summary>
    protected override void OnRegionList(NetworkRegionList regions) =>
        NetworkSession.PingRegions(regions, regionHandlerSummary, OnRegionPingCompleted);

    protected override void OnReachedMasterServer()
    {
        Log.Info("Connected to server");
        onOnlineConnected?.Invoke();
    }

    protected override void OnLobbyEntered()
    {
        Log.Info("Entered to lobby");
        onOnlineJoinedLobby?.Invoke();
    }

    protected override void OnLobbyLeft()
    {
        Log.Info("On Left Lobby");
        onOnlineLeftLobby?.Invoke();
    }

    protected override void OnRoomListChanged(List<NetworkRoomInfo> changes)
    {
        Log.Info("On Room List Update");
        onOnlineRoomListUpdate?.Invoke(changes);
    }

    protected override void OnRoomCreated()
    {
        Log.Info("Created room");
        onOnlineCreatedRoom?.Invoke(true, "");
    }

    protected override void OnRoomEntered()
    {
        // Rebuilt from the players now present, because a rejoin may find others in the room than
        // before the drop.
        roomNickNames.Clear();
        roomNickNames.UnionWith(RoomPlayer.Select(player => player.NickName));
        Log.Info($"Joined room before. Is Reconnecting {reconnecting}");
        // A creator enters as master and has its answer from OnRoomCreated, so it stops here. A
        // master that is rejoining goes on, as the map waits for onOnlineJoinedRoom to hide its
        // prompt and spawn the car.
        if (NetworkSession.IsMasterClient && !reconnecting) return;
        Log.Info("Joined room");
        // Cleared after the test above has read it and before the event, so that handlers find the
        // rejoin finished.
        reconnecting = false;
        onOnlineJoinedRoom?.Invoke(true, "");
    }

    protected override void OnRefused(Attempt attempt, string reason)
    {
        // Only a refused create goes to onOnlineCreatedRoom. Other refusals, a failed rejoin among
        // them, go to onOnlineJoinedRoom.
        if (attempt == Attempt.Create)
        {
            Log.Info("Create room Failed");
            onOnlineCreatedRoom?.Invoke(false, reason);
            return;
        }
        Log.Info("Join room Failed = " + reason);
        var prefix = attempt == Attempt.Join
            ? "Reconnect - On join room failed: "
            : "Reconnect - On join random room failed: ";
        if (reconnecting) Log.Info(prefix + reason);
        onOnlineJoinedRoom?.Invoke(false, reason);
    }

    protected override void OnPlayerEntered(NetworkPlayer player)
    {
        roomNickNames.Add(player.NickName);
        OnOnlinePlayerEnteredRoom?.Invoke(player);
        AnnounceIfMaster(Joined(player.NickName));
    }

    protected override void OnPlayerLeft(NetworkPlayer player)
    {
        // Raised before the player's object is destroyed, so handlers can still reach it. They
        // hear of the departure even if the object has already gone.
        OnOnlinePlayerLeftRoom?.Invoke(player);
        if (!player.Tag.IsAlive()) return;
        AnnounceIfMaster(Left(player.NickName));
        NetworkObjects.Destroy(player.Tag);
    }

    void OnRegionPingCompleted(NetworkRegionList regions)
    {
        // Stored before the event is raised, so a ping that a handler sets off already starts from
        // this summary.
        regionHandlerSummary = regions.Summary;
        Log.Info("OnRegionPingCompleted " + regions.BestRegion);
        Log.Info("RegionPingSummary: " + regionHandlerSummary);
        onOnlineRegionListReceived?.Invoke(regions);
    }
}
