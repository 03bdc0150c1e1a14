using Kerbside.Rooms;
using static Kerbside.Playtest.OnlineProfile;

namespace Kerbside.Playtest;

/// <summary>The ways into a room.</summary>
static class MenuCases
{
    public static void QuickEntryWithoutSettings(Player player)
    {
        using var party = new Party(player) { HasNoSettings = true };
        var bruno = party.Invite();
        party.Arrive();
        player.QuickEntry();
        player.ExpectEqual("local", NetworkSession.RegionCode, "The region");
        player.Expect(NetworkSession.CurrentRoom is { Name: "Ada", MaxPlayers: 4 }, "This is not the default room.");
        bruno.Begin(OnlineSteps.QuickEntry).Do(OnlineSights.SeeCarsOf, [Cast[..1]]);
        player.SeeCarsOf([Cast[1]]);
    }

    public static void PublicRoom(Player player)
    {
        using var party = new Party(player);
        var (bruno, carmen) = (party.Invite(), party.Invite(startsElsewhere: true));
        party.Arrive();
        var coins = QVXCurrencySystem.instance.softCurrency;
        player.PlanRoom("Hill climb", QVXConstants.mountainSceneId, size: 2, isPrivate: false);
        var map = player.WaitFor<OnlineLoaderHelper>().getMapById(QVXConstants.mountainSceneId)!;
        player.Expect(!player.CanClick("Create"), "A room can be created without a ticket.");
        player.Click("Buy with coins");
        player.ExpectEqual(coins - map.softCurrencyValue, QVXCurrencySystem.instance.softCurrency, "The balance");
        player.ClickWhenReady("Create");
        player.WaitToDrive();
        player.ExpectEqual(map.sceneName, Scenes.Current.Name, "The scene");
        player.Expect(!QVXPlayerPref.userBuyedMultiplayer, "The ticket was not used up.");

        bruno.Begin(OnlineSteps.JoinByRow, "HILL CLIMB").Do(OnlineSights.SeeCarsOf, [Cast[..1]]);
        player.SeeCarsOf([Cast[1]]);
        carmen.Do(BeTurnedAway, "HILL CLIMB", map.mapName);
    }

    public static void PrivateRoom(Player player)
    {
        using var party = new Party(player);
        var bruno = party.Invite();
        party.Arrive();
        player.Await(AdsManager.Instance.CanShowRewardAd, "a video");
        var coins = QVXCurrencySystem.instance.softCurrency;
        player.PlanRoom("den", QVXConstants.citySceneId, size: 4, isPrivate: true);
        player.WatchVideo("Buy with video");
        player.ClickWhenReady("Create");
        player.WaitToDrive();
        player.ExpectEqual(coins, QVXCurrencySystem.instance.softCurrency, "The balance");
        bruno.Do(FindPrivateRoom, "Den");
        player.SeeCarsOf([Cast[1]]);
    }

    public static void NoDeadEnds(Player player)
    {
        using var party = new Party(player);
        var (host, guest) = (party.Invite(name: "ADA"), party.Invite());
        party.Arrive(party.Line.Address);

        // With the server out of reach, the failure replaces the step, and one "Cancel" closes it.
        party.Line.Loss = 1;
        player.GoOnline("Quick entry");
        player.See("Disconnected!. Please check the internet connection and try again.");
        player.Click("Cancel");
        party.Line.Loss = 0;

        // The default room has the player's name, and a full room has it already.
        host.Do(OnlineSteps.CreateRoom, "ADA", QVXConstants.mountainSceneId, 2, false);
        guest.Do(OnlineSteps.QuickEntry);
        player.Type("Nickname", "ADA");
        player.Click("Quick entry");
        player.See("Joined Failed!");
        player.Click("Cancel");

        // A visit to the shop leaves the create screen's connection open.
        player.Click("Create room");
        player.Type("Room name", "before");
        player.Click(player.WaitFor<TopBar_Canvas>().shopButton!);
        player.Wait(1);
        player.Click("Back");
        player.Type("Room name", "after");
        player.Click(player.WaitFor<Online_CreateRoom_Canvas>().mapSelector.nextButton!);
        player.Click("Buy with coins");
        player.ClickWhenReady("Create");
        player.WaitToDrive();
    }

    public static void StandAlone(Player player)
    {
        using var party = new Party(player);
        var bruno = party.Invite(OnlineScenes.StandAloneMap);
        party.Arrive(scene: QVXConstants.onlineLobbySceneName);
        bruno.Do(OnlineSteps.WaitToDrive);
        player.Type("Nickname", "Ada");
        player.Click("Connect");
        player.See("Total Online Rooms: 1");
        player.See("1 / 4");
        player.Click("Join");
        player.WaitToDrive();
        player.WaitForCarOf("Bruno");
        player.ExpectEqual(1, OnlineSights.OtherCars.Count, "The number of other cars");
        bruno.Do(OnlineSights.WaitForCarOf, "Ada");

        // A gamepad's handbrake is also the button that presses things in menus.
        player.Tap(Key.PadSouth);
        player.Expect(UiFocus.Current is null, "The lobby takes the gamepad away from the car.");

        player.Tap(Key.Enter);
        player.Type("<b>hello</b>");
        player.Tap(Key.Enter);
        player.See("Ada : <b>hello</b>");
        player.Click("Exit room");
        player.ClickWhenReady("Create room");
        player.WaitToDrive();
        player.GoHome();
        player.Expect(QVXOnlineViewManager.Instance is null, "The lobby came along into the garage.");
    }

    const int RestlessPauseMs = 50;

    /// <summary>A room on a map that no game has, and a list of rooms that keeps changing under the pointer.</summary>
    public static void SpoiltRooms(Player player)
    {
        using var party = new Party(player);
        party.Arrive();
        var options = new RoomOptions
        {
            Properties = new() { [RoomKeys.MapId] = "atlantis" },
            LobbyKeys = [RoomKeys.MapId],
        };
        var atlantis = new Request.CreateRoom("ATLANTIS", options, OrJoin: true);
        // A new server on a crowded machine may lose a line as it opens. Each comes back then, as a game would; one
        // that the server ends, with its reason, stays ended.
        using var nemo = new BareClient(party.Server.Address, "Nemo", atlantis, comesBack: true);

        // Someone who comes and goes all the time makes the lobby send a change every few frames. Straight back, it
        // would send as many requests as the server lets anyone, and would soon be dropped for flooding it.
        var busy = new Request.CreateRoom("BUSY", new(), OrJoin: true);
        void ComeAndGo(BareClient client, Notice notice)
        {
            if (notice is Notice.RoomEntered) client.Send(new Request.LeaveRoom(HoldPlace: false));
            if (notice is not Notice.RoomLeft) return;
            Thread.Sleep(RestlessPauseMs);
            client.Send(busy);
        }
        using var restless = new BareClient(party.Server.Address, "Restless", busy, ComeAndGo, comesBack: true);

        // Once its line has ended for good, its room would never be listed.
        string? Dropped(BareClient client) => client.Cause is { } cause ? $"its maker's line ended ({cause})" : null;

        player.GoOnline("Join room");
        var row = player.FindRow("ATLANTIS", () => Dropped(nemo));
        player.FindRow("BUSY", () => Dropped(restless));
        player.Wait(2);
        player.Expect(restless.Cause is null, $"The rows stopped changing: {Dropped(restless)}.");
        player.Note($"lines lost {nemo.Returns + restless.Returns}");
        player.Expect(row.IsAlive() && player.FindRow("ATLANTIS") == row, "The room's row was made anew.");
        player.ExpectToSee("Ocean City");

        player.ClickAt(row.joinButton.Rect.ScreenBounds.Centre);
        player.WaitToSee("This room is on a map that your game does not have.");
        player.Click("Go to Home");
        player.Await(() => !NetworkSession.IsConnected && !player.Sees("Join a private room"), "the way home");

        // Nor can the room's maker send it elsewhere.
        nemo.Send(new Request.SetRoomProperties(new() { [RoomKeys.MapId] = QVXConstants.citySceneId }));
        player.Await(() => nemo.Cause is not null, "the server's answer");
        player.ExpectEqual(DisconnectCause.MalformedMessage, nemo.Cause, "The cause");
    }

    static void BeTurnedAway(Player player, string room, string mapName)
    {
        player.GoOnline("Join room");
        player.Await(() => NetworkSession.InLobby, "the first region's lobby");
        player.Wait(0.5f);
        player.ExpectToSee("No rooms yet");
        player.Click("Next region");
        player.ClickRow(room);
        foreach (var words in (string[])["Joined Failed!", "2 / 2", mapName]) player.ExpectToSee(words);
        player.Click("Cancel");
        player.Click("Back");
        player.Await(() => !NetworkSession.IsConnected, "the connection to end");
    }

    static void FindPrivateRoom(Player player, string name)
    {
        player.GoOnline("Join room");
        player.ClickWhenReady("Join a private room");
        player.Type("Private room name", "nowhere");
        player.ExpectToSee("No rooms yet");
        player.Click("Join by name");
        player.See("Joined Failed!");
        player.Click("Cancel");
        player.Type("Private room name", name);
        player.Tap(Key.Enter);
        player.WaitToDrive();
    }
}
