namespace Kerbside.Providers;

/// <summary>
/// This game's standing with the room service. A request returns whether it could be made; its outcome comes later,
/// to every <see cref="NetworkListener"/>. This part connects and disconnects.
/// </summary>
public static partial class NetworkSession
{
    enum Stage { Offline, ChoosingRegion, Connecting, OnMasterServer, InLobby, InRoom }

    static Stage stage;
    static NetworkSettings? settings;
    static NetworkRegionList? regions;
    static NetworkRegion? region;
    static RoomConnection? connection;
    static bool polling;

    static NetworkSession() => GameLoop.ResetBetweenRuns(() =>
    {
        HangUp();
        (settings, regions, region, heldPlace, level, polling, NickName) = (null, null, null, null, null, false, "");
    });

    /// <summary>Why the connection to a server that contradicted itself was ended.</summary>
    public const string NonsenseFromServer = "The server's answer made no sense.";

    public static string NickName { get; set => field = Names.Nickname(value); } = "";

    public static bool IsConnected => stage != Stage.Offline;
    public static bool IsConnectedAndReady => stage >= Stage.OnMasterServer;
    public static bool InLobby => stage == Stage.InLobby;
    public static string? RegionCode => IsConnectedAndReady ? region?.Code : null;

    internal static List<NetworkListener> Listeners { get; } = [];

    /// <summary>
    /// Leads to a region list or, if no listener chooses regions, to the best region's master server.
    /// </summary>
    public static bool Connect(NetworkSettings chosen)
    {
        if (IsConnected) return false;
        if (!polling) GameLoop.Polling += Poll;
        (polling, settings, stage) = (true, chosen, Stage.ChoosingRegion);
        chosen.HostLocalRegionIfNeeded();
        var list = regions = chosen.ListRegions();
        WhileChoosingFrom(list, () =>
        {
            if (Listeners.Exists(listener => listener.ChoosesRegion)) Announce(listener => listener.OnRegionList(list));
            else PingRegions(list, "", _ => WhileChoosingFrom(list, () => ConnectToRegion(list.BestRegion!.Code)));
        });
        return true;
    }

    /// <summary>Calls back on a worker thread. If no region answers, the connection ends instead.</summary>
    public static void PingRegions(NetworkRegionList list, string previousSummary, Action<NetworkRegionList> pinged) =>
        Task.Run(() =>
        {
            list.Measure(previousSummary);
            if (list.BestRegion is null) WhileChoosingFrom(list, () => End(DisconnectCause.ServerUnreachable));
            else if (list == regions && IsConnected) pinged(list);
        }).Forget();

    /// <summary>Any region of the last list, also after a disconnect. A connection to another is given up.</summary>
    public static bool ConnectToRegion(string code)
    {
        if (regions?.EnabledRegions.FirstOrDefault(next => next.Code == code) is not { EndPoint: not null } found)
            return false;
        region = found;
        Dial(rejoin: false);
        return true;
    }

    public static bool ReconnectToMaster() => !IsConnected && region is not null && ConnectToRegion(region.Code);

    /// <summary>Connects to the last region and takes back the place held in the last room.</summary>
    public static bool ReconnectAndRejoin()
    {
        if (IsConnected || region is null || heldPlace is null) return false;
        Dial(rejoin: true);
        return true;
    }

    /// <summary>Leaves for good: no place is held. Does nothing when not connected.</summary>
    public static void Disconnect()
    {
        heldPlace = null;
        if (IsConnected) End(DisconnectCause.AskedByClient);
    }

    static void WhileChoosingFrom(NetworkRegionList list, Action action) => MainThreadDispatcher.RunOnMainThread(() =>
    {
        if (list == regions && stage == Stage.ChoosingRegion) action();
    });

    static void Dial(bool rejoin)
    {
        HangUp();
        settings!.HostLocalRegionIfNeeded();
        (stage, rejoining) = (Stage.Connecting, rejoin);
        connection = new RoomConnection(region!.EndPoint!, new Hello(Wire.Version, NickName));
        connection.Opened += () => inbox.Enqueue(OnOpened);
        connection.Noticed += notice => inbox.Enqueue(() => Handle(notice));
        connection.Ended += cause => inbox.Enqueue(() => End(cause));
        connection.Streamed += NetworkObjects.Receive;
    }

    static void OnOpened()
    {
        stage = Stage.OnMasterServer;
        if (rejoining && heldPlace is var (name, claim))
            connection!.Send(new Request.JoinRoom(name, claim, OnlyRejoin: true));
        else Announce(listener => listener.OnReachedMasterServer());
    }

    static void End(DisconnectCause cause)
    {
        var rejoinFailed = rejoining && cause != DisconnectCause.AskedByClient;
        HangUp();
        NetworkObjects.RemoveAll(keepOwn: true);
        if (rejoinFailed) Announce(listener => listener.OnRefused(Attempt.Join, WhyRejoinFailed(cause)));
        Announce(listener => listener.OnConnectionEnded(cause));
    }

    static string WhyRejoinFailed(DisconnectCause cause) => cause switch
    {
        DisconnectCause.MalformedMessage => NonsenseFromServer,
        DisconnectCause.ServerFull => "The server is full.",
        _ => "The server cannot be reached.",
    };

    static void HangUp()
    {
        connection?.Dispose();
        inbox.Clear();
        (connection, stage, CurrentRoom, rejoining) = (null, Stage.Offline, null, false);
    }

    static void Announce(Action<NetworkListener> notice)
    {
        foreach (var listener in Listeners.ToArray())
        {
            if (listener.IsRunning) Faults.Guard(() => notice(listener));
        }
    }
}
