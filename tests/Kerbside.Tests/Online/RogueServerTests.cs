using Kerbside.Rooms;

namespace Kerbside.Tests;

public sealed class RogueServerTests : OnlineTest
{
    readonly RogueServer rogue = new();

    public RogueServerTests() => Own(rogue);

    protected override int RegionPort => rogue.Port;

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
        Notice.RoomEntered Entered(RoomMember[] everyone) => new(Room, 4, [], everyone, 1, 2, "secret", false);

        rogue.Answers.Enqueue(Entered(members));
        Connect();
        Manager.JoinSelectedRoom(Room);
        Await(() => !Manager.IsConnected);

        rogue.Answers.Enqueue(Entered([new(1, "Ada"), new(2, "Bo")]));
        rogue.Answers.Enqueue(Entered(members));
        Connect();
        Manager.JoinSelectedRoom(Room);
        Await(() => Manager.CurrentRoom is not null);
        Manager.Chat("Hello?", isFromServer: false);
        Await(() => heard.Count == 5 && !Manager.IsConnected);

        string[] expected =
        [
            "disconnected False MalformedMessage", "joined True ", "disconnected False ServerLogic",
            "joined False The server's answer made no sense.", "disconnected False MalformedMessage",
        ];
        Assert.Equal(expected, heard);
        Assert.True(Manager.reconnecting);
    }
}
