namespace Kerbside.Game;

// The game's two remote calls: a chat line and a drag-race start. A call's first argument names its sender, but any
// client can write anything there, so the name that the server vouches for is used instead.
public sealed partial class QVXOnlineManager
{
    /// <summary>The bounds of a race's random hold before the green light, in seconds.</summary>
    public const float ShortestHold = 0.2f, LongestHold = 3;

    const int MostAnnouncementsASecond = 10;

    (long Second, int Count) announced;

    NetworkView View => Entity.Require<NetworkView>();

    bool IsStartingDragRace
    {
        get => CurrentRoom?.Properties.GetValueOrDefault(QVXConstants.isStartingDragRaceKey) is true;
        set => NetworkSession.SetRoomProperties(new() { [QVXConstants.isStartingDragRaceKey] = value });
    }

    public void Chat(string text, bool isFromServer) =>
        View.Call(nameof(RPCChat), isFromServer ? QVXConstants.serverNameKey : NetworkSession.NickName, text);

    /// <summary>Starts the lights on every client, unless a start is running already.</summary>
    public void RacingLightsSignal()
    {
        if (CurrentRoom is null || IsStartingDragRace) return;
        IsStartingDragRace = true;
        View.Call(nameof(RPCRacingLights), NetworkSession.NickName, Dice.Range(ShortestHold, LongestHold));
    }

    public void LightsOutSignal()
    {
        if (!IsStartingDragRace) return;
        IsStartingDragRace = false;
        Log.Info("Lights out");
    }

    void AnswerCalls()
    {
        View.Answer<string, string>(nameof(RPCChat), RPCChat);
        View.Answer<string, float>(nameof(RPCRacingLights), RPCRacingLights);
    }

    void RPCChat(string nickName, string text, MessageInfo info)
    {
        var isFromServer = nickName == QVXConstants.serverNameKey && info.FromMasterClient;
        OnReceivedChatMessage?.Invoke(isFromServer ? nickName : info.NickName, text);
    }

    void RPCRacingLights(string nickName, float randomStart, MessageInfo info)
    {
        if (randomStart is not (>= ShortestHold and <= LongestHold)) return;
        OnReceivedRacingLightsSignal?.Invoke(randomStart);
        AnnounceIfMaster($"<b>{Markup.Escape(info.NickName)}</b> is starting a drag race.");
    }

    // Other players decide how much there is to announce, and must not get the master dropped for flooding.
    void AnnounceIfMaster(string line)
    {
        if (!NetworkSession.IsMasterClient) return;
        var second = (long)Clock.RealElapsed;
        announced = (second, announced.Second == second ? announced.Count + 1 : 1);
        if (announced.Count <= MostAnnouncementsASecond) Chat(line, isFromServer: true);
    }
}
