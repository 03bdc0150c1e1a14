using Kerbside.Rooms;

namespace Kerbside.Tests;

public sealed class OnlineManagerTests : OnlineTest
{
    [Fact]
    public void Only_the_master_speaks_as_the_server_and_nobody_as_someone_else()
    {
        var chat = OpenChat();
        var (master, other) = (Visit("Master"), Visit("Mallory"));
        EnterRoom();

        Deliver(master, Call("RPCChat", "Server", "<b>News</b>"));
        Deliver(other, Call("RPCChat", "Server", "<b>Lies</b>"), Call("RPCChat", "Master", "Hi\nServer : more"));

        (string, Color)[] expected =
        [
            ("Server : News", QVXConstants.whiteColor),
            ("Mallory : <b>Lies</b>", QVXConstants.lightBlueColor),
            ("Mallory : Hi Server : more", QVXConstants.lightBlueColor),
        ];
        Assert.Equal(expected, Lines(chat).Select(line => (line.PlainText, line.Color)));
    }

    [Fact]
    public void A_late_joiner_keeps_the_last_twenty_lines()
    {
        var chat = OpenChat();
        var talker = Visit("Bo");
        for (var i = 1; i <= 25; i++) talker.Ask<Notice.Called>(Call("RPCChat", "Bo", $"{i}"));

        EnterRoom();
        Deliver(talker);

        Assert.Equal(Enumerable.Range(6, 20).Select(i => $"Bo : {i}"), Lines(chat).Select(line => line.PlainText));
        Assert.Equal("Bo : 25", chat.permanentChatLine.text.PlainText);
    }

    [Fact]
    public void A_race_starts_once_until_its_lights_go_out_and_a_bad_hold_is_ignored()
    {
        List<float> holds = [];
        QVXOnlineManager.OnReceivedRacingLightsSignal += holds.Add;
        EnterRoom();
        var other = Visit("Bo");
        Deliver(other, [.. new object[] { 0.1f, 3.5f, -1f, "1" }.Select(hold => Call("RPCRacingLights", "Bo", hold))]);
        Assert.Empty(holds);

        Manager.RacingLightsSignal();
        Manager.RacingLightsSignal();
        Await(() => holds.Count > 0);
        Deliver(other);
        Assert.InRange(Assert.Single(holds), 0.2f, 3);

        Manager.LightsOutSignal();
        Manager.RacingLightsSignal();
        Await(() => holds.Count == 2);
        Assert.Equal("Bo", Assert.Single(Manager.OtherRoomPlayers).NickName);
    }

    [Fact]
    public void Players_who_call_races_without_end_cannot_make_the_master_flood_the_server()
    {
        EnterRoom();
        var race = new Request.Call(QVXOnlineManager.ViewId, "RPCRacingLights", ["Bo", 1f]);
        Visitor[] pests = [Visit("Bo"), Visit("Cy"), Visit("Di")];
        foreach (var pest in pests) Deliver(pest, [.. Enumerable.Repeat(race, Limits.MessageBurst / 2)]);

        var isHeard = false;
        QVXOnlineManager.OnReceivedChatMessage += (_, text) => isHeard |= text == "Still here";
        Manager.Chat("Still here", isFromServer: false);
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
        Manager.Connect(() => heard.Add("connected twice"));
        Manager.JoinLobby();
        Await(() => Manager.InLobby);
        Manager.LeftLobby();
        Await(() => !Manager.InLobby);

        Manager.Disconnect();

        Assert.Equal(["left", "True AskedByClient"], heard);
        Assert.False(Manager.IsConnected);
    }

    [Fact]
    public void A_taken_name_fails_a_plain_creation_and_makes_the_managers_creation_a_join()
    {
        List<string> heard = [];
        QVXOnlineManager.onOnlineCreatedRoom += (success, message) => heard.Add($"created {success} {message}");
        QVXOnlineManager.onOnlineJoinedRoom += (success, _) => heard.Add($"joined {success}");
        Visit("Bo");
        Connect();

        NetworkSession.CreateRoom(Room, new RoomOptions());
        Manager.CreateRoom(new RoomOptions(), Room);
        Await(() => Manager.CurrentRoom is not null);

        Assert.Equal(["created False That name is taken.", "joined True"], heard);
    }

    [Fact]
    public void A_second_manager_gives_way_until_a_scene_change_has_ended_the_first()
    {
        var first = Manager;
        EnterRoom();
        Scenes.Load(QVXConstants.mainMenuSceneName);
        Frames();
        Assert.Same(first, Assert.Single(Scenes.FindAll<QVXOnlineManager>()));

        QVXLoadingScreen.Instance.LoadScene(QVXConstants.mainMenuSceneName);
        Until(() => QVXOnlineManager.Instance is { } next && next != first);
        Assert.False(Manager.IsConnected);
    }

    static Request.Call Call(string method, params object[] arguments) =>
        new(QVXOnlineManager.ViewId, method, arguments);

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
