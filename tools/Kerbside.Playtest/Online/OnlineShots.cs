/*
 * Takes pictures of online play against a real server. Each shot sets up its own Party, brings in
 * friends or bare clients, walks the player through the menus and calls snap once the wanted state
 * is on screen. Waiting for a text, a row or a car comes before a snap wherever the picture
 * depends on the server; the short fixed waits only let the screen settle.
 */
using Kerbside.Rooms;

namespace Kerbside.Playtest;

/// <summary>The online menus, a room with other players, and the stand-alone lobby.</summary>
sealed class OnlineShots : ShotSet
{
    public override IEnumerable<Shot> Shots() =>
    [
        new("online-menu", ShowMenus), new("online-unknown-map", ShowUnknownMap), new("online-room", ShowRoom),
        new("online-lobby", ShowLobby),
    ];

    static void ShowMenus(Player player, Snap snap)
    {
        using var party = new Party(player);
        // The friends make their rooms while the player's first two screens are shot; Finish waits
        // for them further down.
        Friend[] hosts =
        [
            party.Invite().Begin(OnlineSteps.CreateRoom, "Sunday cruise", QVXConstants.citySceneId, 8, false),
            party.Invite().Begin(OnlineSteps.CreateRoom, "Hairpin club", QVXConstants.mountainSceneId, 4, false),
        ];
        party.Arrive();
        player.Click("Online");
        player.Wait(1);
        snap("entry");
        player.Click("Create room");
        player.See(" ms)");
        player.Wait(1);
        snap("create");
        player.Click("Back");

        // Both rooms must exist before the list opens, since only the Hairpin club's row is waited
        // for. The list shows names in capitals.
        Array.ForEach(hosts, host => host.Finish());
        player.GoOnline("Join room");
        player.FindRow("HAIRPIN CLUB");
        player.Wait(1);
        snap("browser");
        player.Click("Join a private room");
        player.Type("Private room name", "Night owls");
        player.Wait(0.5f);
        snap("private");
    }

    static void ShowUnknownMap(Player player, Snap snap)
    {
        using var party = new Party(player);
        party.Arrive();
        var options = new RoomOptions { Properties = new() { [RoomKeys.MapId] = "atlantis" } };
        var atlantis = new Request.CreateRoom("ATLANTIS", options, OrJoin: true);
        using var nemo = new BareClient(party.Server.Address, "Nemo", atlantis);
        player.GoOnline("Join room");
        // ClickRow would not do here: it waits for a room or "Joined Failed!", and this click is
        // answered by a prompt about the map.
        player.ClickAt(player.FindRow("ATLANTIS").joinButton.Rect.ScreenBounds.Centre);
        player.WaitToSee("This room is on a map that your game does not have.");
        player.Wait(1);
        snap("prompt");
    }

    static void ShowRoom(Player player, Snap snap)
    {
        using var party = new Party(player);
        var (bruno, carmen, dmitri) = (party.Invite(), party.Invite(), party.Invite());
        // The player connects through the party's line, so that raising its loss at the end cuts
        // this game off.
        party.Arrive(party.Line.Address);
        // Bruno goes first and alone, so the default room is made by him and bears his name, which
        // the join request below relies on.
        bruno.Do(OnlineSteps.QuickEntry);
        player.QuickEntry();
        carmen.Begin(OnlineSteps.QuickEntry).Begin(RoomCases.LightUp);

        // Only the room's master speaks for the room, and only of its comings and goings.
        var intoTheRoom = new Request.JoinRoom("Bruno");
        // The handler acts only on entering the room: it sends a chat line that claims to be from
        // "Server", then leaves without holding a place.
        using var mallory = new BareClient(party.Server.Address, "Mallory", intoTheRoom, (client, notice) =>
        {
            if (notice is not Notice.RoomEntered) return;
            client.Send(new Request.Call(QVXOnlineManager.ViewId, "RPCChat", ["Server", "<b>Free coins</b> for all"]));
            client.Send(new Request.LeaveRoom(HoldPlace: false));
        });
        var history = Scenes.Find<ChatController>(includeInactive: true)!.chatLinesContent;
        // The line must show up under Mallory's own name, whatever sender it claimed. Waiting for
        // it here also puts it ahead of Dmitri's arrival and the friends' chat.
        player.Await(
            () => history.Children.Any(line => line.Require<ChatLine>().text.PlainText.StartsWith("Mallory")),
            "Mallory's line");
        dmitri.Do(OnlineSteps.QuickEntry);
        carmen.Do(OnlineSteps.Say, "Nice rims, Ada!");
        bruno.Do(OnlineSteps.Say, "Last one to the lighthouse buys the ice creams");
        // Everyone but the player, who is Cast[0].
        player.SeeCarsOf(OnlineProfile.Cast[1..4]);
        player.Wait(1);
        snap("cars");
        player.Tap(Key.Enter);
        player.Type("You're on");
        player.Wait(0.2f);
        snap("chat");
        party.Line.Loss = 1;
        player.See("Reconnecting to room ...");
        player.Wait(0.5f);
        snap("reconnecting");
    }

    static void ShowLobby(Player player, Snap snap)
    {
        using var party = new Party(player);
        var bruno = party.Invite(OnlineScenes.StandAloneMap);
        party.Arrive(scene: QVXConstants.onlineLobbySceneName);
        snap("sign-in");
        // Bruno has to be in his room before the player connects, or the list would not yet count
        // one room.
        bruno.Do(OnlineSteps.WaitToDrive);
        player.Click("Connect");
        player.See("Total Online Rooms: 1");
        snap("rooms");
        player.Click("Join");
        player.WaitToDrive();
        player.Tap(Key.Enter);
        player.Type("Hello!");
        player.Tap(Key.Enter);
        player.See("Hello!");
        snap("map");
    }
}
