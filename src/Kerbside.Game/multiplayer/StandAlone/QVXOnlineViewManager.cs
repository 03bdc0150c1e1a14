namespace Kerbside.Game;

/// <summary>
/// A lobby screen that needs neither the garage nor <see cref="QVXOnlineManager"/>. It stays over its map, to offer
/// the chat and the way back out. This part is what the player asks of it.
/// </summary>
public sealed partial class QVXOnlineViewManager : NetworkListener
{
    /// <summary>The id of its <see cref="NetworkView"/>, the same on every client.</summary>
    public const int ViewId = 2;

    const int NicknameNumbers = 99_999, MostChatLines = 7;

    public string gameplaySceneName = "Gameplay Scene Name";
    public required Entity root;
    public required UiTextInput nickPanel, chatLine;
    public required Entity browseRoomsPanel, roomsContent, chatLinesPanel, chatLinesContent, noRoomsYet;
    public required UiButton createRoomButton, exitRoomButton, connectButton;
    public required RichText status, totalOnlinePlayers, totalRooms, region, informer;
    public required UiSlider loadingSlider;
    public required Template roomTemplate, chatLineTemplate;

    /// <summary>Holds the nickname field and the connect button.</summary>
    public required Entity signInPanel;

    (int Players, int Rooms)? countsShown;

    public static QVXOnlineViewManager? Instance
    {
        get => field.IfAlive();
        private set;
    }

    NetworkView View => Entity.Require<NetworkView>();

    public void JoinRoom(string name) => NetworkSession.JoinRoom(name);

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Enabled = false;
            root.Destroy();
            return;
        }
        Instance = this;
        root.SurviveSceneChanges();
    }

    protected override void OnStarted()
    {
        status.Text = "Ready to connect";
        nickPanel.Text = "New Player " + Dice.Range(0, NicknameNumbers);
        nickPanel.EditEnded += _ => Connect();
        chatLine.Submitted += Chat;
        connectButton.OnClick(Connect);
        createRoomButton.OnClick(CreateRoom);
        exitRoomButton.OnClick(() => NetworkSession.LeaveRoom(holdPlace: true));
        View.Answer<string, string>(nameof(RPCChat), RPCChat);
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnFrame()
    {
        (int, int)? counts = NetworkSession.InLobby ? (NetworkSession.PlayerCount, NetworkSession.RoomCount) : null;
        if (counts == countsShown) return;
        countsShown = counts;
        totalOnlinePlayers.Text = counts is null ? "" : "Total Online Players: " + NetworkSession.PlayerCount;
        totalRooms.Text = counts is null ? "" : "Total Online Rooms: " + NetworkSession.RoomCount;
        region.Text = counts is null ? "" : "Region: " + NetworkSession.RegionCode;
    }

    protected override void OnDestroyed()
    {
        Scenes.Loaded -= OnSceneLoaded;
        nickPanel.ClearEditEnded();
        chatLine.ClearListeners();
        foreach (var button in new[] { connectButton, createRoomButton, exitRoomButton }) button.ClearClicked();
    }

    static void CreateRoom() => StandAloneRooms.Create();

    // Going home from the map must not take the lobby along into the garage.
    void OnSceneLoaded(Scene scene)
    {
        if (scene.Name != gameplaySceneName) root.Destroy();
    }

    void Connect()
    {
        if (!NetworkSession.IsConnected)
        {
            Log.Info(status.Text);
            status.Text = informer.Text = "Connecting to server";
            NetworkSession.NickName = nickPanel.Text;
            NetworkSession.Connect(NetworkSettings.Stored);
            VehicleInfoLabel.ShowInfo("Connecting to server");
        }
        signInPanel.Active = false;
    }

    void Chat(string text)
    {
        if (text == "") return;
        View.Call(nameof(RPCChat), NetworkSession.NickName, text);
        chatLine.Text = "";
    }

    // The name in the call is only a claim; the server vouches for the sender's own.
    void RPCChat(string nickName, string text, MessageInfo info) => ChatLine
        .Append(chatLineTemplate, chatLinesContent, MostChatLines).SetText(ChatLine.Plain($"{info.NickName} : {text}"));

    IEnumerable<Wait> LoadLevelWithProgress()
    {
        loadingSlider.Entity.Active = true;
        NetworkSession.LoadLevel(gameplaySceneName);
        while (NetworkSession.LevelLoadingProgress < 1)
        {
            loadingSlider.Value = NetworkSession.LevelLoadingProgress;
            yield return Wait.NextFrame;
        }
        loadingSlider.Entity.Active = false;
    }
}
