/*
 * Builds the lobby as one entity that carries both its network view and its QVXOnlineViewManager.
 * Build makes the controls, arranges them on two screen layers, and hands the manager the same
 * objects, through which it can reach the interface. RoomRow supplies the rows of the room list
 * and borrows its layout from RoomBrowserScreen.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>The stand-alone lobby: a card to sign in and choose a room, and a corner that stays over the map.</summary>
static class LobbyScreen
{
    public static QVXOnlineViewManager Build(string mapScene)
    {
        var nickname = TextField("Nickname", OnlinePopups.LongestNickname);
        var connect = PrimaryButton("Connect").Confirms();
        var signIn = Card(Title("Multiplayer lobby"), Row(nickname.Grow(), connect)).Gap(20).Wide(560);

        // The list and the notice for an empty list lie in one Stack, in the same place, so the
        // manager receives both and only one should show at a time.
        var (rooms, noRooms) = (VerticalList(), RoomBrowserScreen.NoRooms("Be the first to create one."));
        var (players, roomCount, region) = (Caption(), Caption(), Caption().Untrusted());
        var create = PrimaryButton("Create room", Icon.Plus);
        var browser = Card(
            Row(Title("Rooms").Grow(), create), Divider(), Stack(rooms, noRooms).Grow(), Divider(),
            Row(players, Spacer(), roomCount, Spacer(), region)).Sized(760, 400);

        var (lines, input) = (Column().Gap(4), ChatPanel.Input());
        var (status, informer) = (Label().Outlined(), Label().Colored(Theme.Warning).Outlined());
        var loading = ProgressBar();
        var exit = SecondaryButton("Exit room", Icon.Logout).Tall(Theme.SmallControl);
        // The exit button is part of the chat panel, so it appears and disappears with it.
        var chat = Panel(Row(Label("Chat").Grow(), exit), lines, input).Pad(14).Gap(10).Wide(ChatPanel.Width);
        var news = Column(status.Centred(), informer.Centred(), loading.Wide(320).Hidden()).Gap(Theme.Tight);

        // The view has a fixed ID that belongs to the manager's class, so two lobbies at once
        // would share it.
        var root = new Entity("Lobby", new NetworkView(QVXOnlineViewManager.ViewId));
        // Both cards are centred on the same spot, so only the sign-in starts visible. The news
        // lies over the same screen and lets presses through to what is beneath.
        root.AddChild(ScreenLayer(LayerOrder.Menus, SafeArea(
            news.At(Anchor.Top).PassThrough(), signIn.At(Anchor.Centre), browser.At(Anchor.Centre).Hidden())));

        // Not among the menus, or a gamepad's handbrake button would press "Exit room".
        root.AddChild(ScreenLayer(LayerOrder.Hud, SafeArea(chat.At(Anchor.TopLeft, 0, ChatPanel.Top).Hidden())));
        // Add gives back the manager, which is what the caller receives; the root entity is
        // reached through its root field.
        return root.Add(new QVXOnlineViewManager
        {
            gameplaySceneName = mapScene,
            root = root,
            signInPanel = signIn.Entity,
            nickPanel = nickname,
            connectButton = connect,
            browseRoomsPanel = browser.Entity,
            roomsContent = rooms.Content.Gap(8).Entity,
            noRoomsYet = noRooms.Entity,
            roomTemplate = new Template(RoomRow),
            createRoomButton = create,
            exitRoomButton = exit,
            chatLinesPanel = chat.Entity,
            chatLinesContent = lines.Entity,
            chatLineTemplate = ChatPanel.LineTemplate,
            chatLine = input,
            status = status,
            informer = informer,
            totalOnlinePlayers = players,
            totalRooms = roomCount,
            region = region,
            loadingSlider = loading,
        });
    }

    /// <summary>
    /// Passed to Template as a method, since a row needs labels and a button of its own. The null
    /// map leaves out that column, which the room browser's rows do have.
    /// </summary>
    static Entity RoomRow()
    {
        var row = new QVXOnlineUIRoom { roomName = Label(), maxPlayers = Label(), joinButton = PrimaryButton("Join") };
        return RoomBrowserScreen.Line(row.roomName, map: null, row.maxPlayers, row.joinButton).With(row).Entity;
    }
}
