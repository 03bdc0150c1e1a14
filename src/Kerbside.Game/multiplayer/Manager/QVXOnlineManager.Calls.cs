using Kerbside.Rooms;

namespace Kerbside.Game;

// The game's two remote calls: a chat line and a drag-race start. A call's first argument names its sender, but any
// client can write anything there, so the name that the server vouches for is used instead.
public sealed partial class QVXOnlineManager
{
    /// <summary>The bounds of a race's random hold before the green light, in seconds.</summary>
    public const float ShortestHold = RoomKeys.ShortestHold, LongestHold = RoomKeys.LongestHold;

    const int MostAnnouncementsASecond = 10;

    // Everyone who has been in the room while this client was, for the room's own lines may tell of a leaver.
    readonly HashSet<string> roomNickNames = [];

    (long Second, int Count) announced;
    double raceEndsAt;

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
        View.Call(RoomKeys.DragRaceStart, NetworkSession.NickName, Dice.Range(ShortestHold, LongestHold));
    }

    public void LightsOutSignal()
    {
        if (!IsStartingDragRace) return;
        IsStartingDragRace = false;
        Log.Info("Lights out");
    }

    // The master's own lines, with the nickname made safe to show as markup.
    static string Joined(string nickName) => Markup.Escape(nickName) + " Joined.";

    static string Left(string nickName) => Markup.Escape(nickName) + " Left.";

    static string StartingARace(string nickName) => $"<b>{Markup.Escape(nickName)}</b> is starting a drag race.";

    void AnswerCalls()
    {
        View.Answer<string, string>(nameof(RPCChat), RPCChat);
        View.Answer<string, float>(RoomKeys.DragRaceStart, RPCRacingLights);
    }

    void RPCChat(string nickName, string text, MessageInfo info)
    {
        var isFromServer = nickName == QVXConstants.serverNameKey && info.FromMasterClient && IsRoomsOwnLine(text);
        OnReceivedChatMessage?.Invoke(isFromServer ? nickName : info.NickName, text);
    }

    bool IsRoomsOwnLine(string text)
    {
        foreach (var nickName in roomNickNames)
        {
            if (text == Joined(nickName) || text == Left(nickName) || text == StartingARace(nickName)) return true;
        }
        return false;
    }

    // A start is kept for those who come later, but the race is long over for them. One that comes while another runs
    // would run beside it on some clients and not on others, and its lights out would end the other early. Whoever
    // starts a race sets the room's flag first, and the server passes both on in that order.
    void RPCRacingLights(string nickName, float randomStart, MessageInfo info)
    {
        if (info.IsReplay || Clock.Elapsed < raceEndsAt || !IsStartingDragRace
            || randomStart is not (>= ShortestHold and <= LongestHold))
            return;
        raceEndsAt = Clock.Elapsed + QVXRacingLights.SharedStartSeconds(randomStart);
        OnReceivedRacingLightsSignal?.Invoke(randomStart);
        AnnounceIfMaster(StartingARace(info.NickName));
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
