/*
 * Runs a RoomHost on a loopback port and talks to it through Visitor clients, checking what each
 * one is told or why it is dropped. xUnit builds a new instance for each test, so no rooms or
 * limits carry over between tests. Connect opens a visitor and keeps it for disposal, and
 * RoomOfTwo brings two of them into one room, the first as actor 1 and master. Many tests rely on
 * the order of messages: the answer to a later request shows that the earlier ones have been
 * handled.
 */
using System.Diagnostics;
using System.Net;
using System.Text;
using Kerbside.Rooms;

namespace Kerbside.Tests;

public sealed class RoomHostTests : IDisposable
{
    /// <summary>
    /// Two players fill such a room, so a third is refused. Only "map" is a lobby key, which is why
    /// a lobby row carries one property and not "racing".
    /// </summary>
    static readonly RoomOptions ForTwo = new()
    {
        MaxPlayers = 2,
        HoldPlaceMs = 30_000,
        Properties = new() { ["map"] = "coast", ["racing"] = false },
        LobbyKeys = ["map"],
    };

    /// <summary>
    /// Port 0 lets the system pick a free port, which visitors then read from host.Port.
    /// </summary>
    readonly RoomHost host = RoomHost.Start(new IPEndPoint(IPAddress.Loopback, 0))!;
    readonly List<Visitor> visitors = [];

    public void Dispose()
    {
        // Tests dispose some visitors themselves, so a visitor must bear being disposed twice.
        visitors.ForEach(visitor => visitor.Dispose());
        host.Dispose();
    }

    [Fact]
    public void The_lobby_lists_public_rooms_until_they_empty_and_a_full_room_refuses()
    {
        Visitor hermit = Connect("Hermit"), watcher = Connect("Watcher");
        hermit.Ask<Notice.RoomEntered>(new Request.CreateRoom("DEN", ForTwo with { IsVisible = false }, OrJoin: true));
        // The hermit's room is the only one so far, and being invisible it is not offered to a
        // random join.
        Assert.Equal(Attempt.JoinRandom, watcher.Ask<Notice.Refused>(new Request.JoinRandomRoom()).Attempt);
        var (ann, bob, _) = RoomOfTwo();

        var row = Assert.Single(watcher.Ask<Notice.RoomListChanged>(new Request.SetInLobby(true)).Changes);
        Assert.Equal(("ROOM", 2, "map"), (row.Name, row.PlayerCount, Assert.Single(row.Properties).Key));
        Assert.Equal("The room is full.", watcher.Ask<Notice.Refused>(new Request.JoinRoom("ROOM")).Reason);

        ann.Dispose();
        Assert.Equal(new Notice.PlayerLeft(Actor: 1, Master: 2), bob.Next<Notice.PlayerLeft>());
        // Other list changes may come before the removal, so the loop reads on until the row is
        // marked as removed.
        bob.Dispose();
        while (!watcher.Next<Notice.RoomListChanged>().Changes[0].RemovedFromList) continue;
        // An invisible room can still be joined by its name. Created is false because the hermit
        // has kept it alive.
        Assert.False(watcher.Ask<Notice.RoomEntered>(new Request.JoinRoom("DEN")).Created);
    }

    [Fact]
    public void Only_its_holder_takes_a_place_back_and_hears_only_the_calls_that_were_missed()
    {
        var (ann, bob, bobsEntry) = RoomOfTwo();
        var heard = bob.Ask<Notice.Called>(new Request.Call(1, "chat", ["before"]));
        // The second player's name, "server" with a space before it and a zero-width space after
        // it, reaches others as "Player".
        Assert.Equal((new RoomMember(2, "Player"), false), (heard.Sender, heard.FromMaster));
        bob.Line.Abandon();
        // Ann was sent the "before" call too. It has to be taken out first, or the Ask below would
        // return it instead of "meanwhile".
        ann.Next<Notice.Called>();
        Assert.True(ann.Ask<Notice.Called>(new Request.Call(1, "chat", ["meanwhile"])).FromMaster);

        // A wrong secret is refused, and OnlyRejoin rules out entering as a new player instead.
        Connect("Bob").Ask<Notice.Refused>(new Request.JoinRoom("ROOM", new PlaceClaim("guess", 0), OnlyRejoin: true));
        var back = Connect("Bob");
        // The serial names the last call that was heard before the line broke. The server repeats
        // only what came after it, so "meanwhile" arrives and "before" does not.
        var claim = new PlaceClaim(bobsEntry.Secret, heard.Serial);

        Assert.Equal(2, back.Ask<Notice.RoomEntered>(new Request.JoinRoom("ROOM", claim, OnlyRejoin: true)).Actor);
        Assert.Equal(["meanwhile"], back.Next<Notice.Called>().Request.Arguments);
    }

    [Fact]
    public void Only_the_owner_streams_or_destroys_an_object_until_it_leaves_it_to_the_master()
    {
        var (ann, bob, _) = RoomOfTwo();
        bob.Line.Send(new Request.CreateObject(2001, "car", Vector3.One, Quaternion.Identity));
        Assert.Equal(Vector3.One, ann.Next<Notice.ObjectCreated>().Creation.Position);

        ann.Stream(2001);
        ann.Line.Send(new Request.DestroyObject(2001));
        // This call marks the end of Ann's forbidden messages. Once Bob has it, a destroy notice
        // caused by her would have reached him as well, so its absence below means something.
        ann.Ask<Notice.Called>(new Request.Call(1, "done", []));
        bob.Next<Notice.Called>();
        bob.Stream(2001);
        ann.Until(() => ann.Streams.Contains(2001));
        // Covers both Ann's stream, which was not hers to send, and an echo of Bob's own.
        Assert.Empty(bob.Streams);
        Assert.False(bob.Has<Notice.ObjectDestroyed>());

        // Giving up the place for good also removes the object that its owner left behind.
        bob.Ask<Notice.RoomLeft>(new Request.LeaveRoom(HoldPlace: false));
        Assert.Equal(2001, ann.Next<Notice.ObjectDestroyed>().ViewId);
    }

    /// <summary>
    /// The cases run from text that is no JSON, through JSON without a type, to readable messages
    /// with a value that is not accepted, such as a nested array as an argument, a coordinate of
    /// 1e18 or a flag given as text.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{}")]
    [InlineData("""{"$type":"call","ViewId":1,"Method":null,"Arguments":[]}""")]
    [InlineData("""{"$type":"call","ViewId":1,"Method":"chat","Arguments":[[1]]}""")]
    [InlineData("""{"$type":"createObject","ViewId":1001,"Template":"car","Position":{},"Rotation":{}}""")]
    [InlineData("""{"$type":"createObject","ViewId":2001,"Template":"car","Position":{"X":1e18},"Rotation":{}}""")]
    [InlineData("""{"$type":"roomProperties","Changes":{"mapId":"coast"}}""")]
    [InlineData("""{"$type":"roomProperties","Changes":{"isStartingDragRaceKey":"yes"}}""")]
    public void A_bad_message_costs_only_its_sender_who_is_told_why(string message)
    {
        var (ann, bob, _) = RoomOfTwo();

        // Raw bytes bypass the request types, so even text that is no request at all can be sent.
        bob.Line.SendBytes(Encoding.UTF8.GetBytes(message));

        bob.Until(() => bob.Cause is not null);
        Assert.Equal(DisconnectCause.MalformedMessage, bob.Cause);
        Assert.Equal(2, ann.Next<Notice.PlayerLeft>().Actor);
        ann.Ask<Notice.Called>(new Request.Call(1, "still here", []));
    }

    [Fact]
    public void The_drag_race_flag_goes_up_only_with_a_start_and_the_server_ends_a_start_that_nobody_ends()
    {
        var odd = Connect("Odd");
        // Properties are checked when a room is created as well, not only when they are changed
        // later.
        var numberedMap = ForTwo with { Properties = new() { [RoomKeys.MapId] = 5f } };
        odd.Line.Send(new Request.CreateRoom("ODD", numberedMap, OrJoin: true));
        odd.Until(() => odd.Cause is not null);
        Assert.Equal(DisconnectCause.MalformedMessage, odd.Cause);

        var (ann, bob, _) = RoomOfTwo();
        var racing = new Request.SetRoomProperties(new() { [RoomKeys.IsStartingDragRace] = true });
        var start = new Request.Call(RoomKeys.RoomView, RoomKeys.DragRaceStart, ["Ann", 1f]);
        // The flag alone is not passed on. The call that follows is addressed to view 2 instead of
        // the room's view, so it is no start: Bob is told that the flag is down, while Ann gets
        // the call but no change of properties.
        bob.Line.Send(racing);
        var refused = bob.Ask<Notice.RoomPropertiesChanged>(start with { ViewId = 2 });
        Assert.Equal(false, refused.Changes[RoomKeys.IsStartingDragRace]);
        // With this call Ann has everything that was sent before it, so a change of properties
        // would show up now.
        ann.Next<Notice.Called>();
        Assert.False(ann.Has<Notice.RoomPropertiesChanged>());

        var started = Stopwatch.StartNew();
        ann.Line.Send(racing);
        ann.Ask<Notice.Called>(start);
        Assert.Equal(true, ann.Next<Notice.RoomPropertiesChanged>().Changes[RoomKeys.IsStartingDragRace]);
        // Two seconds are more than the 1000 ms of slack in the last check. If Bob's second start
        // renewed the deadline, the flag would fall at least 2000 ms late and the check would
        // fail.
        Thread.Sleep(2000);
        bob.Line.Send(racing);
        bob.Ask<Notice.Called>(start);

        // Changes that raise the flag may still be unread, so each player skips them until the one
        // that lowers it.
        foreach (var player in new[] { ann, bob })
        {
            while (player.Next<Notice.RoomPropertiesChanged>().Changes[RoomKeys.IsStartingDragRace] is true) continue;
        }
        var lasted = started.ElapsedMilliseconds;
        Assert.InRange(lasted, RoomKeys.LongestDragRaceStartMs, RoomKeys.LongestDragRaceStartMs + 1000);
    }

    [Fact]
    public void A_wrong_version_and_a_flood_are_turned_away()
    {
        // Connect also returns when the server turns the visitor away, so the cause can be read at
        // once.
        Assert.Equal(DisconnectCause.WrongVersion, Connect("Old", Wire.Version - 1).Cause);

        var flooder = Connect("Flooder");
        for (var i = 0; i < Limits.MessageBurst * 5; i++) flooder.Line.Send(new Request.SetInLobby(false));
        flooder.Until(() => flooder.Cause is not null);
        Assert.Equal(DisconnectCause.TooManyMessages, flooder.Cause);
    }

    [Fact]
    public void A_crowd_from_one_address_leaves_room_for_others_and_whoever_settles_nowhere_is_dropped()
    {
        // Limits are counted by source address. The crowd gets a loopback address of its own, so
        // that Ann and Bob do not count towards it.
        var elsewhere = IPAddress.Parse("127.0.0.2");
        var crowd = Enumerable.Range(0, Limits.ClientsPerAddress + 8)
            .Select(i => Connect($"Pest {i}", from: elsewhere)).ToList();
        var inside = crowd.FindAll(pest => pest.Cause is null);
        Assert.Equal(Limits.ClientsPerAddress, inside.Count);
        Assert.All(crowd.Except(inside), pest => Assert.Equal(DisconnectCause.ServerFull, pest.Cause));

        // Two more visitors ask for a room than the address may hold. Asking for a plain Notice
        // accepts a refusal as readily as an entry, and the entries are then counted.
        var answers = inside.Take(Limits.RoomsPerAddress + 2)
            .Select((pest, i) => pest.Ask<Notice>(new Request.CreateRoom($"PEST {i}", ForTwo, OrJoin: true))).ToList();
        Assert.Equal(Limits.RoomsPerAddress, answers.Count(answer => answer is Notice.RoomEntered));
        var (ann, bob, _) = RoomOfTwo();
        bob.Ask<Notice.Called>(new Request.Call(1, "still served", []));

        // This visitor has entered neither a room nor the lobby, which the server puts up with
        // only for a while. Its going frees a place for a newcomer from the same address.
        var idle = inside.Last();
        idle.Until(() => idle.Cause is not null);
        Assert.Equal(DisconnectCause.Unsettled, idle.Cause);
        Assert.Null(Connect("Newcomer", from: elsewhere).Cause);
        Assert.Null(ann.Cause);
    }

    [Fact]
    public void A_full_server_makes_room_for_a_newcomer_at_the_cost_of_the_source_that_holds_the_most()
    {
        // The capacities are chosen to be just used up: 16 household visitors and the flood take
        // the 48 places, and eight rooms from each of the two addresses take the 16 rooms.
        using var small = RoomHost.Start(new IPEndPoint(IPAddress.Loopback, 0), new Capacity(Clients: 48, Rooms: 16))!;
        List<Visitor> Crowd(string from, int count) => [.. Enumerable.Range(0, count).Select(i =>
        {
            var visitor = Connect($"{from} {i}", from: IPAddress.Parse(from), to: small);
            // Each visitor settles in a room or in the lobby, so that none is dropped as
            // unsettled. Waiting for each answer also fixes the order in which they arrive.
            visitor.Ask<Notice>(i < Limits.RoomsPerAddress
                ? new Request.CreateRoom($"{from} {i}", ForTwo, OrJoin: false)
                : new Request.SetInLobby(true));
            return visitor;
        })];

        // Eight players at home, each with a room and a second connection, and then a flood that fills the rest.
        var household = Crowd("127.0.0.4", 16);
        var pests = Crowd("127.0.0.2", Limits.ClientsPerAddress);
        Assert.All(household.Concat(pests), visitor => Assert.Null(visitor.Cause));

        var newcomer = Connect("Newcomer", to: small);
        Assert.Null(newcomer.Cause);
        // The flood holds more connections than the household, so it pays for the newcomer with
        // its latest arrival. Another visitor from that address is then refused, as its own source
        // holds the most.
        pests[^1].Until(() => pests[^1].Cause is not null);
        Assert.Equal(DisconnectCause.ServerFull, pests[^1].Cause);
        Assert.Equal(DisconnectCause.ServerFull, Connect("Pest", from: IPAddress.Parse("127.0.0.2"), to: small).Cause);

        // The last pest that made a room. Rooms are full as well, so the newcomer's room costs the
        // flood this one, although the household has just as many.
        var roomsLast = pests[Limits.RoomsPerAddress - 1];
        newcomer.Ask<Notice.RoomEntered>(new Request.CreateRoom("MINE", ForTwo, OrJoin: false));
        roomsLast.Until(() => roomsLast.Cause is not null);
        Assert.Equal(DisconnectCause.ServerFull, roomsLast.Cause);
        newcomer.Ask<Notice.Called>(new Request.Call(1, "still served", []));
        Assert.All(household, visitor => Assert.Null(visitor.Cause));
    }

    /// <summary>
    /// Returns once the line is open or has ended, so a caller reads Cause to tell which.
    /// </summary>
    Visitor Connect(string nickname, int version = Wire.Version, IPAddress? from = null, RoomHost? to = null)
    {
        visitors.Add(new Visitor(to ?? host, nickname, version, from));
        return visitors[^1];
    }

    // The second player tries to pass for the server.
    (Visitor First, Visitor Second, Notice.RoomEntered SecondsEntry) RoomOfTwo()
    {
        Visitor first = Connect("Ann"), second = Connect(" server\u200b");
        // Both send the same request. Ann's creates the room and Bob's finds it there, so the
        // order of the two calls decides who is actor 1.
        var request = new Request.CreateRoom("ROOM", ForTwo, OrJoin: true);
        Assert.True(first.Ask<Notice.RoomEntered>(request).Created);
        return (first, second, second.Ask<Notice.RoomEntered>(request));
    }
}
