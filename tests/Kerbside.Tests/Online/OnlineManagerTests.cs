/*
 * Checks the manager's chat, race starts, lobby, room creation and scene changes on a real server.
 * Whoever enters first makes the room and is its master, so the order of Visit and EnterRoom
 * decides whether the game or a visitor has that role. Call builds the remote calls that visitors
 * send to the manager, and Racing raises the room flag that has to precede a race start. The
 * manager's events are static, and handlers are added before the step that should raise them.
 */
using Kerbside.Rooms;

namespace Kerbside.Tests;

public sealed class OnlineManagerTests : OnlineTest
{
    /// <summary>
    /// A line shows as the server's only if the master sent it, it has one of the known wordings
    /// and it names a member. "Stranger" is not in the room, and a bold name fits the race line but
    /// not "Joined.". Other lines show under their real sender's name, and a line break becomes a
    /// space so that one message cannot pass for two.
    /// </summary>
    [Fact]
    public void Only_the_masters_own_lines_about_a_member_show_as_the_servers_and_others_show_as_their_senders()
    {
        var chat = OpenChat();
        // The first visit makes the room, so these two must stay in this order.
        var (master, other) = (Visit("Master"), Visit("Mallory"));
        EnterRoom();

        (Visitor From, string Claimed, string Text, string Shown, bool IsServers)[] cases =
        [
            (master, "Server", "Mallory Joined.", "Server : Mallory Joined.", true),
            (master, "Server", "<b>Ada</b> is starting a drag race.", "Server : Ada is starting a drag race.", true),
            (master, "Server", "Stranger Left.", "Master : Stranger Left.", false),
            (master, "Server", "<b>News</b>", "Master : <b>News</b>", false),
            (master, "Server", "<b>Mallory</b> Joined.", "Master : <b>Mallory</b> Joined.", false),
            (other, "Server", "Master Left.", "Mallory : Master Left.", false),
            (other, "Master", "Hi\nServer : more", "Mallory : Hi Server : more", false),
        ];
        foreach (var (from, claimed, text, _, _) in cases) Deliver(from, Call("RPCChat", claimed, text));

        var shown = Lines(chat).Select(line => (line.PlainText, line.Color == QVXConstants.whiteColor));
        Assert.Equal(cases.Select(line => (line.Shown, line.IsServers)), shown);
    }

    [Fact]
    public void Only_Enter_sends_a_line_and_Escape_closes_the_chat_with_the_line_kept()
    {
        var chat = OpenChat();
        EnterRoom();
        Click(chat.chatButton);
        Post(new TextEvent("half"));
        // Tab and a press elsewhere both take the player out of the line without Enter, and
        // neither may send it.
        Tap(Key.Tab);
        Click(chat.chatLine);
        Point(PointerAction.Pressed, Vector2.One);
        Point(PointerAction.Released, Vector2.One);
        Click(chat.chatLine);
        Tap(Key.Escape);
        Assert.False(chat.chatContainer.Active);

        Click(chat.chatButton);
        // Added to the kept "half", so one message with both parts proves that the text outlived
        // the closing and that nothing was sent earlier.
        Post(new TextEvent(" done"));
        Tap(Key.Enter);
        Await(() => Lines(chat).Any());

        Assert.Equal(["Ada : half done"], Lines(chat).Select(line => line.PlainText));
        Assert.Equal("", chat.chatLine.Text);
    }

    [Fact]
    public void A_late_joiner_keeps_the_last_twenty_lines_but_no_race_start()
    {
        var chat = OpenChat();
        var talker = Visit("Bo");
        var starts = 0;
        QVXOnlineManager.OnReceivedRacingLightsSignal += _ => starts++;

        // As an honest starter does: the flag is still up when the joiner comes, so only its being kept stops it.
        talker.Line.Send(Racing);
        talker.Ask<Notice.Called>(Call("RPCRacingLights", "Bo", 1f));
        // Waits for each line to come back before the next is sent, which keeps them in order and
        // within the server's pace.
        for (var i = 1; i <= 25; i++) talker.Ask<Notice.Called>(Call("RPCChat", "Bo", $"{i}"));

        EnterRoom();
        Deliver(talker);

        Assert.Equal(0, starts);
        // Of 25 lines the first five have been pushed out, which leaves 6 to 25.
        Assert.Equal(Enumerable.Range(6, 20).Select(i => $"Bo : {i}"), Lines(chat).Select(line => line.PlainText));
        Assert.Equal("Bo : 25", chat.permanentChatLine.text.PlainText);
    }

    [Fact]
    public void A_race_starts_once_and_is_announced_once_however_many_starts_come_before_its_lights_are_out()
    {
        List<float> holds = [];
        QVXOnlineManager.OnReceivedRacingLightsSignal += holds.Add;
        var chat = OpenChat();
        EnterRoom();
        var other = Visit("Bo");
        // A hold must be a number from 0.2 to 3, so one is too short, one too long, one negative
        // and one is text.
        Deliver(other, [.. new object[] { 0.1f, 3.5f, -1f, "1" }.Select(hold => Call("RPCRacingLights", "Bo", hold))]);
        Assert.Empty(holds);

        Manager.RacingLightsSignal();
        Manager.RacingLightsSignal();
        Await(() => holds.Count > 0);
        // The first race's lights are not out yet, so these thirty starts are neither run nor
        // announced.
        Deliver(other, [.. Enumerable.Repeat(Call("RPCRacingLights", "Bo", 1f), 30)]);
        Assert.InRange(Assert.Single(holds), 0.2f, 3);

        Manager.LightsOutSignal();
        // The next race can start only after the shared start of this one has run its course,
        // which depends on the hold that was drawn.
        Seconds(QVXRacingLights.SharedStartSeconds(holds[0]));
        // The start with a hold of 2 comes before the flag is raised again and is ignored. The one
        // after the flag is run, so the holds end with 1.
        Deliver(other, Call("RPCRacingLights", "Bo", 2f), Racing, Call("RPCRacingLights", "Bo", 1f));
        Await(() => Lines(chat).Count(line => line.PlainText.Contains("race")) == 2);

        Assert.Equal([holds[0], 1f], holds);
        var longest = QVXRacingLights.SharedStartSeconds(QVXOnlineManager.LongestHold);
        // Even the longest start must be over half a second before the room's own time limit for
        // one.
        Assert.InRange(longest * 1000, 0, RoomKeys.LongestDragRaceStartMs - 500);
        string[] announced = ["Server : Ada is starting a drag race.", "Server : Bo is starting a drag race."];
        Assert.Equal(announced, Lines(chat).Select(line => line.PlainText).Where(line => line.Contains("race")));
    }

    [Fact]
    public void A_flag_raised_without_a_start_that_the_clients_run_holds_no_race_off()
    {
        List<float> holds = [];
        QVXOnlineManager.OnReceivedRacingLightsSignal += holds.Add;
        EnterRoom();
        var pest = Visit("Bo");
        // In turn: a request that is no start at all, a hold that is too long, a hold sent as
        // text, and a proper start addressed to another view.
        Request[] notStarts =
        [
            new Request.SetInLobby(true),
            Call("RPCRacingLights", "Bo", 5f),
            Call("RPCRacingLights", "Bo", "1"),
            new Request.Call(QVXOnlineManager.ViewId + 1, "RPCRacingLights", ["Bo", 1f]),
        ];
        foreach (var notStart in notStarts) Deliver(pest, Racing, notStart);
        Deliver(pest, Racing);
        // The game entered first and is the master. It has to lower a flag that no valid start
        // follows, or later races would be held off.
        Assert.Equal(false, Manager.CurrentRoom!.Properties[QVXConstants.isStartingDragRaceKey]);

        Manager.RacingLightsSignal();
        Await(() => holds.Count > 0);
        Assert.Equal(true, Manager.CurrentRoom!.Properties[QVXConstants.isStartingDragRaceKey]);
    }

    [Fact]
    public void Players_who_call_races_without_end_cannot_make_the_master_flood_the_server()
    {
        EnterRoom();
        var race = new Request.Call(QVXOnlineManager.ViewId, "RPCRacingLights", ["Bo", 1f]);
        Visitor[] pests = [.. new[] { "Bo", "Cy", "Di", "Ed", "Flo", "Gus" }.Select(Visit)];
        // Each pair is two messages, so a visitor sends half of the allowed burst and stays
        // connected, while the six together send three bursts' worth for the master to answer.
        Request[] starts = [.. Enumerable.Range(0, Limits.MessageBurst / 4).SelectMany(_ => new[] { Racing, race })];
        foreach (var pest in pests) Deliver(pest, starts);

        var isHeard = false;
        QVXOnlineManager.OnReceivedChatMessage += (_, text) => isHeard |= text == "Still here";
        Manager.Chat("Still here", isFromServer: false);
        // Also stops when the manager has lost its connection, so that a failure shows at once and
        // not after a minute.
        Await(() => isHeard || !Manager.IsConnected);
        Assert.True(isHeard);
    }

    [Fact]
    public void Leaving_the_lobby_and_the_service_are_reported_and_start_no_recovery()
    {
        List<string> heard = [];
        QVXOnlineManager.onOnlineLeftLobby += () => heard.Add("left");
        QVXOnlineManager.onOnlineDisconnected += (success, cause) => heard.Add($"{success} {cause}");
        Connect();
        // Already connected, so this callback must not run; if it did, its entry would spoil the
        // list below.
        Manager.Connect(() => heard.Add("connected twice"));
        Manager.JoinLobby();
        Await(() => Manager.InLobby);
        Manager.LeftLobby();
        Await(() => !Manager.InLobby);

        Manager.Disconnect();

        // Read straight after the call with no frame in between, so the disconnection has to be
        // reported before Disconnect returns.
        Assert.Equal(["left", "True AskedByClient"], heard);
        Assert.False(Manager.IsConnected);
    }

    [Fact]
    public void A_taken_name_fails_a_plain_creation_and_makes_the_managers_creation_a_join()
    {
        List<string> heard = [];
        QVXOnlineManager.onOnlineCreatedRoom += (success, message) => heard.Add($"created {success} {message}");
        QVXOnlineManager.onOnlineJoinedRoom += (success, _) => heard.Add($"joined {success}");
        // Keeps the room's name taken for both creations below.
        Visit("Bo");
        Connect();

        NetworkSession.CreateRoom(Room, new RoomOptions());
        // Sent without waiting for the refusal of the plain one. Finding the name taken, it joins
        // the room and reports no failed creation.
        Manager.CreateRoom(new RoomOptions(), Room);
        Await(() => Manager.CurrentRoom is not null);

        Assert.Equal(["created False That name is taken.", "joined True"], heard);
    }

    [Fact]
    public void A_second_manager_gives_way_until_a_scene_change_has_ended_the_first()
    {
        var first = Manager;
        EnterRoom();
        // The menu scene brings a manager of its own, which must withdraw while the first is still
        // in a room.
        Scenes.Load(QVXConstants.mainMenuSceneName);
        Frames();
        Assert.Same(first, Assert.Single(Scenes.FindAll<QVXOnlineManager>()));

        // Going through the loading screen ends the first manager, so the one in the new scene may
        // take over, not yet connected.
        QVXLoadingScreen.Instance.LoadScene(QVXConstants.mainMenuSceneName);
        Until(() => QVXOnlineManager.Instance is { } next && next != first);
        Assert.False(Manager.IsConnected);
    }

    /// <summary>What an honest starter sends just before its start.</summary>
    static Request Racing => new Request.SetRoomProperties(new() { [QVXConstants.isStartingDragRaceKey] = true });

    /// <summary>
    /// Addresses the manager's own view; a test that needs another target builds the request by
    /// hand.
    /// </summary>
    static Request.Call Call(string method, params object[] arguments) =>
        new(QVXOnlineManager.ViewId, method, arguments);

    /// <summary>
    /// Follows the order of the children, so the comparisons above check the order of the lines as
    /// well as their text.
    /// </summary>
    static IEnumerable<RichText> Lines(ChatController chat) =>
        chat.chatLinesContent.Children.Select(line => line.Require<ChatLine>().text);

    static ChatController OpenChat()
    {
        QVXTransientData.isMultiplayer = true;
        var chat = ChatPanel.Build();
        Scene.Add(Widgets.ScreenLayer(LayerOrder.Hud, chat));
        Frames();
        return chat;
    }
}
