using Kerbside.Rooms;

namespace Kerbside.Game;

/// <summary>
/// The game's one voice to the room service. It comes with the garage, is taken along into the online map, and ends
/// with the next scene change. This part makes the requests: a completion runs once its request has been handed over,
/// and the outcome comes later as an event.
/// </summary>
public sealed partial class QVXOnlineManager : NetworkListener
{
    /// <summary>The id of the manager's <see cref="NetworkView"/>, the same on every client.</summary>
    public const int ViewId = RoomKeys.RoomView;

    public const int DefaultRoomSize = 4;

    const int HoldPlaceMs = 10_000;

    public static QVXOnlineManager? Instance
    {
        get => field.IfAlive();
        private set;
    }

    public bool InLobby => NetworkSession.InLobby;
    public bool IsConnected => NetworkSession.IsConnected;
    public bool IsConnectedAndReady => NetworkSession.IsConnectedAndReady;
    public NetworkRoom? CurrentRoom => NetworkSession.CurrentRoom;
    public IReadOnlyList<NetworkPlayer> RoomPlayer => CurrentRoom?.Players ?? [];
    public NetworkPlayer[] OtherRoomPlayers => [.. RoomPlayer.Where(player => !player.IsLocal)];

    /// <summary>The saved nickname, or a fresh default one for a player who has chosen none.</summary>
    public static string ChooseNickName() =>
        QVXPlayerPref.userNickName is { Length: > 0 } saved ? saved : QVXHelper.DefaultPlayerNickName();

    /// <summary>Leads to the region list. Does nothing, not even complete, when already connected.</summary>
    public void Connect(Action? completion = null)
    {
        if (IsConnected) return;
        NetworkSession.NickName = ChooseNickName();
        NetworkSession.Connect(appSettings);
        completion?.Invoke();
    }

    public void ConnectToRegion(string code, Action? completion = null)
    {
        NetworkSession.ConnectToRegion(code);
        completion?.Invoke();
    }

    public void JoinLobby(Action? completion = null)
    {
        NetworkSession.JoinLobby();
        completion?.Invoke();
    }

    /// <summary>If the name is taken, joins that room instead.</summary>
    public void CreateRoom(string name, bool visible, int maxPlayers, string mapId, Action? completion = null)
    {
        var options = new RoomOptions
        {
            MaxPlayers = (byte)maxPlayers,
            IsVisible = visible,
            HoldPlaceMs = HoldPlaceMs,
            Properties = new() { [QVXConstants.mapIdKey] = mapId, [QVXConstants.isStartingDragRaceKey] = false },
            LobbyKeys = [QVXConstants.mapIdKey],
        };
        CreateRoom(options, name, completion);
        Log.Info("Creating room");
    }

    public void CreateRoom(RoomOptions options, string name, Action? completion = null)
    {
        NetworkSession.JoinOrCreateRoom(name, options);
        completion?.Invoke();
    }

    public void CreateDefaultRoom(Action? completion = null) =>
        CreateRoom(NetworkSession.NickName, visible: true, DefaultRoomSize, QVXConstants.citySceneId, completion);

    public void JoinRandomRoom(Action? completion = null)
    {
        NetworkSession.JoinRandomRoom();
        completion?.Invoke();
    }

    public void JoinSelectedRoom(string name, Action? completion = null)
    {
        NetworkSession.JoinRoom(name);
        completion?.Invoke();
    }

    public void LeftLobby() => NetworkSession.LeaveLobby();

    public void Disconnect() => NetworkSession.Disconnect();

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Enabled = false;
            Entity.Destroy();
            return;
        }
        Instance = this;
        Entity.Root.SurviveSceneChanges();
        AnswerCalls();
    }

    protected override void OnStarted() => NetworkObjects.Pool = new QVXOnlineTemplatePool();
}
