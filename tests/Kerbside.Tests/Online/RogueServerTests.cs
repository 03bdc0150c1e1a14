/*
 * Plays the client against a RogueServer whose room answers are queued beforehand, to see what a
 * senseless answer or a hang-up does to it. RegionPort leads the client to that server, which
 * takes one answer off the queue per creation or join and says nothing once the queue is empty, so
 * answers go in before the join is asked for. One test calls Manager directly and compares the
 * events raised, in order; the other clicks through the menus and reads the prompt.
 */
using Kerbside.Rooms;

namespace Kerbside.Tests;

public sealed class RogueServerTests : OnlineTest
{
    readonly RogueServer rogue = new();

    public RogueServerTests() => Own(rogue);

    protected override int RegionPort => rogue.Port;

    static CarGarageManager Hub => Scenes.Find<CarGarageManager>()!;
    static QVXPromptCanvas Prompt => (QVXPromptCanvas)Hub.Popup_Canvas;

    /// <summary>
    /// Entered sends the numbers 1 and 2 beside the member list, and neither list fits them: the
    /// first has no member 1, the second has 1 twice and no 2.
    /// </summary>
    public static TheoryData<RoomMember[]> Muddles => new()
    {
        { [new(2, "Bo")] },
        { [new(1, "Ada"), new(1, "Bo")] },
    };

    [Theory]
    [MemberData(nameof(Muddles))]
    public void A_room_entered_in_a_muddle_ends_the_connection_on_entry_and_fails_a_rejoin(RoomMember[] members)
    {
        List<string> heard = [];
        QVXOnlineManager.onOnlineDisconnected += (success, cause) => heard.Add($"disconnected {success} {cause}");
        QVXOnlineManager.onOnlineJoinedRoom += (success, message) => heard.Add($"joined {success} {message}");
        rogue.Answers.Enqueue(Entered(members));
        Connect();
        Manager.JoinSelectedRoom(Room);
        Await(() => !Manager.IsConnected);

        // Two answers for one call to JoinSelectedRoom: the sound one lets the player in, and the
        // muddled one waits for the rejoin that the client tries by itself after the server hangs
        // up on the chat.
        rogue.Answers.Enqueue(Entered([new(1, "Ada"), new(2, "Bo")]));
        rogue.Answers.Enqueue(Entered(members));
        Connect();
        Manager.JoinSelectedRoom(Room);
        Await(() => Manager.CurrentRoom is not null);
        Manager.Chat("Hello?", isFromServer: false);
        // One event comes from the first connection and four from the second. The failed rejoin
        // reports both a failed join and a disconnection, while the muddle on first entry reported
        // the disconnection alone.
        Await(() => heard.Count == 5 && !Manager.IsConnected);

        string[] expected =
        [
            "disconnected False MalformedMessage", "joined True ", "disconnected False ServerLogic",
            "joined False The server's answer made no sense.", "disconnected False MalformedMessage",
        ];
        Assert.Equal(expected, heard);
        Assert.True(Manager.reconnecting);
    }

    /// <summary>The way in, whether the server muddles the room, what the player is told and the answer.</summary>
    public static TheoryData<bool, bool, string, string> Endings => new()
    {
        { false, true, "Disconnected! The server's answer made no sense.", "Go to Home" },
        { true, true, "Disconnected! The server's answer made no sense.", "Go to Home" },
        { false, false, "Disconnected!. Please check the internet connection and try again.", "Cancel" },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_muddle_in_the_menus_ends_in_the_way_home_and_a_dropped_line_in_the_usual_cancel(
        bool quickEntry, bool muddled, string told, string button)
    {
        rogue.Rooms = [new(Room, 1, 4, IsOpen: true, IsVisible: true, RemovedFromList: false, [])];
        // A null makes the server hang up without a word, which stands for the dropped line.
        rogue.Answers.Enqueue(muddled ? Entered([new(2, "Bo")]) : null);
        new QVXVehiclePersistance().AddVehicle(CarCatalogue.OnSale[0].Listing);
        QVXPlayerPref.isNonCareerUnlocked = true;
        Scenes.Load(QVXConstants.mainMenuSceneName);
        Settle();

        Click(((MainMenu_Canvas)Hub.MainMenu_Canvas).onlineButton!);
        Settle();
        var selector = (OnlineSelector_Canvas)Hub.OnlineSelector_Canvas;
        if (quickEntry) Click(selector.quickEntryRoomButton);
        else
        {
            Click(selector.joinRoomButton);
            Await(() => Scenes.Find<QVXJoinRoomItem>() is not null);
            Settle();
            Click(Scenes.Find<QVXJoinRoomItem>()!.joinButton);
        }
        // A prompt that is already up takes the new text at once and its button once its fade is over.
        Await(() => Prompt.bodyText.Text == told && !Hub.transitionsManager.isBusy
            && Prompt.primaryButton!.Label!.Text == button);

        Click(Prompt.primaryButton!);
        Settle();
        // After a muddle the button leads to the main menu with the connection gone; after a
        // dropped line it leaves the player at the list of rooms.
        Assert.Equal(muddled ? Hub.MainMenu_Canvas : Hub.Online_JoinRoom_Canvas, Hub.transitionsManager.ActivePanel);
        if (muddled) Assert.False(Manager.IsConnected);
    }

    static Notice.RoomEntered Entered(RoomMember[] everyone) => new(Room, 4, [], everyone, 1, 2, "secret", false);

    static void Settle() => Await(() => !Hub.transitionsManager.isBusy);
}
