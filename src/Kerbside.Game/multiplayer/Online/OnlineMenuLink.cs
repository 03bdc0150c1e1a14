using Kerbside.Rooms;
using static Kerbside.Game.QVXArrowSelector;
using static Kerbside.Game.QVXOnlineManager;

namespace Kerbside.Game;

/// <summary>What the online menus have in common: the events they listen to while shown, and their prompts.</summary>
/// <param name="cancelDisconnects">Whether the prompts' one button also ends the connection.</param>
sealed class OnlineMenuLink(Component menu, bool cancelDisconnects)
{
    public const string Connecting = "Connecting to multiplayer...";
    public const string JoiningLobby = "Joining lobby...";
    public const string JoinFailed = "Joined Failed!";
    public const string CreateFailed = "Create room Failed!";

    const string Title = "Multiplayer";
    const string Dropped = "Disconnected!. Please check the internet connection and try again.";
    const string Muddled = "Disconnected! " + NetworkSession.NonsenseFromServer;
    const string UnknownMap = "This room is on a map that your game does not have.";

    Routine? waitingPrompt;

    /// <summary>Called on the main thread, and only if the connection is still wanted by then.</summary>
    public required Action<NetworkRegionList> RegionListReceived { get; init; }

    public required VoidCallback Connected { get; init; }
    public required VoidCallback JoinedLobby { get; init; }
    public required Function JoinedRoom { get; init; }
    public required Function CreatedRoom { get; init; }

    /// <summary>Followed by a prompt, unless the player asked for it.</summary>
    public Action? Disconnected { get; init; }

    /// <summary>
    /// A connection that is left over, say from before a visit to the shop, would bring no region list, and the menu
    /// would wait for one for ever.
    /// </summary>
    public static void ConnectAfresh()
    {
        Instance?.Disconnect();
        Instance?.Connect();
    }

    /// <summary>False if there is no map to load, of which the player is told. The room is left then.</summary>
    public bool LoadRoomMap()
    {
        if (Instance?.CurrentRoom is not { } room || Scenes.Find<OnlineLoaderHelper>() is not { } loader) return false;
        if (loader.getMapFromCustomProperties(room.Properties) is null)
        {
            Instance.Disconnect();
            ShowConnectionPopup(UnknownMap, ("Go to Home", GoHome));
            return false;
        }
        loader.LoadSceneWithRoomCustomProperties(room.Properties);
        return true;
    }

    public static ArrowSelectorValue[] EntriesOf(IEnumerable<NetworkRegion> regions) =>
        [.. regions.Select(region => new ArrowSelectorValue(region.Code, $"{region.Code} ({region.Ping} ms)"))];

    /// <summary>Tells of a step or a failure, in place of whatever was told before.</summary>
    /// <param name="button">In place of "Cancel".</param>
    public void ShowConnectionPopup(string text, (string Text, Action Action)? button = null)
    {
        waitingPrompt?.Stop();
        if (Scenes.Find<CarGarageManager>() is { } hub) waitingPrompt = menu.StartRoutine(Prompt(hub, text, button));
    }

    public void Listen()
    {
        onOnlineRegionListReceived += OnRegionListReceived;
        onOnlineConnected += Connected;
        onOnlineJoinedLobby += JoinedLobby;
        onOnlineJoinedRoom += JoinedRoom;
        onOnlineCreatedRoom += CreatedRoom;
        onOnlineDisconnected += OnDisconnected;
    }

    public void StopListening()
    {
        onOnlineRegionListReceived -= OnRegionListReceived;
        onOnlineConnected -= Connected;
        onOnlineJoinedLobby -= JoinedLobby;
        onOnlineJoinedRoom -= JoinedRoom;
        onOnlineCreatedRoom -= CreatedRoom;
        onOnlineDisconnected -= OnDisconnected;
    }

    // The service answers faster than a prompt fades, and the panel stack drops what it is asked during a fade.
    IEnumerable<Wait> Prompt(CarGarageManager hub, string text, (string Text, Action Action)? button)
    {
        if (hub.Popup_Canvas is QVXPromptCanvas { titleText.Text: Title } fading) fading.bodyText.Text = text;
        while (hub.transitionsManager.isBusy) yield return Wait.NextFrame;
        if (button is var (buttonText, action)) hub.ShowConfirmationPopup(Title, text, buttonText, action);
        else hub.ShowConfirmationPopup(Title, text, "Cancel", cancelDisconnects ? Cancel : null);
    }

    static void GoHome()
    {
        if (Scenes.Find<CarGarageManager>()?.transitionsManager is not { } panels) return;
        if (panels.ActivePanel is Popup_Panel) panels.Close(animated: true);
        else panels.Back();
    }

    void Cancel()
    {
        waitingPrompt?.Stop();

        // A map that has begun to load cannot be called back, and would be of no use without its room.
        if (!Scenes.IsLoading) Instance?.Disconnect();
    }

    void OnDisconnected(bool wasAskedFor, string cause)
    {
        Disconnected?.Invoke();
        if (wasAskedFor) return;

        // Trying again would only meet the same server, which is no use to the player, and no fault of their line.
        if (cause == nameof(DisconnectCause.MalformedMessage)) ShowConnectionPopup(Muddled, ("Go to Home", GoHome));
        else ShowConnectionPopup(Dropped);
    }

    void OnRegionListReceived(NetworkRegionList regions) => MainThreadDispatcher.RunOnMainThread(() =>
    {
        if (menu.IsRunning && NetworkSession.IsConnected) RegionListReceived(regions);
    });
}
