/*
 * Keeps a server's rooms, routes guests into them and reports the list to those watching. Handle
 * answers one request at a time, while repeated calls to Tidy do the timed upkeep and send
 * changes. A changed room is not announced at once: its ListingIsStale flag waits for the next
 * Tidy. Nothing here locks, so calls must not overlap.
 */
using System.Net;

namespace Kerbside.Rooms;

/// <summary>The rooms of one server, the ways into them, and the guests who are watching the list.</summary>
/// <param name="capacity">How many rooms may be open at once.</param>
sealed class Lobby(int capacity)
{
    const int RowsPerNotice = 10;

    /// <summary>
    /// Keyed by the name as Names.Tidy leaves it. An abandoned room stays here until Tidy removes
    /// it or a new room takes its name, so look-ups must allow for one.
    /// </summary>
    readonly Dictionary<string, Room> rooms = [];
    readonly HashSet<Guest> watchers = [];
    /// <summary>
    /// The counts last sent to the watchers, which a guest entering the lobby is given too.
    /// </summary>
    Notice.Counts counts = new(0, 0);
    long lastRoom;

    public void Handle(Guest guest, Request request)
    {
        switch (request)
        {
            case Request.SetInLobby { Inside: true }:
                watchers.Add(guest);
                guest.Send(new Notice.LobbyEntered());
                guest.Send(counts);
                // A newcomer needs the whole list, since Tidy sends only rows that have changed.
                SendRows([guest], rooms.Values.Where(room => room.IsListed));
                break;
            case Request.SetInLobby:
                if (watchers.Remove(guest)) guest.Send(new Notice.LobbyLeft());
                break;
            case Request.CreateRoom create:
                Create(guest, create);
                break;
            case Request.JoinRoom join:
                Join(guest, join);
                break;
            case Request.JoinRandomRoom:
                if (rooms.Values.FirstOrDefault(TakesStrangers) is { } any) any.Admit(guest);
                else guest.Send(new Notice.Refused(Attempt.JoinRandom, "No room has a free place."));
                break;
        }
        // Covers each way of getting a place, so a guest in a room gets no list updates. No
        // LobbyLeft is sent for this.
        if (guest.Place is not null) watchers.Remove(guest);
    }

    public void Forget(Guest guest) => watchers.Remove(guest);

    public bool IsWatchedBy(Guest guest) => watchers.Contains(guest);

    /// <summary>
    /// Frees expired places and empty rooms, and sends the watchers what has changed since last time.
    /// </summary>
    public void Tidy(int playersOnline)
    {
        // Comes first, so that whatever this upkeep changes in a listing goes out in the same
        // pass.
        foreach (var room in rooms.Values)
        {
            room.ReleaseExpiredPlaces();
            room.EndOverdueDragRace();
        }
        // Copied to a list because the loop below clears the flag that the filter reads, and
        // removes rooms.
        var changed = rooms.Values.Where(room => room.ListingIsStale).ToList();
        SendRows(watchers, changed);
        foreach (var room in changed)
        {
            room.ListingIsStale = false;
            // Removed only after its last row has gone out. Only stale rooms get here, so a room
            // that becomes abandoned must also be marked stale.
            if (room.IsAbandoned) rooms.Remove(room.Name);
        }

        var now = new Notice.Counts(playersOnline, rooms.Count);
        // Records compare by value, so unchanged numbers send nothing.
        if (now == counts) return;
        counts = now;
        foreach (var watcher in watchers) watcher.Send(counts);
    }

    static bool TakesStrangers(Room room) => room is { IsListed: true, IsOpen: true, IsFull: false };

    /// <summary>
    /// Encodes each chunk once for all the guests: 25 rows go out as notices of 10, 10 and 5.
    /// OfType drops null listings, and no rows means no notice.
    /// </summary>
    static void SendRows(HashSet<Guest> guests, IEnumerable<Room> rows)
    {
        foreach (var chunk in rows.Select(room => room.Listing()).OfType<NetworkRoomInfo>().Chunk(RowsPerNotice))
        {
            var notice = Wire.Encode<Notice>(new Notice.RoomListChanged(chunk));
            foreach (var guest in guests) guest.Send(notice);
        }
    }

    /// <summary>
    /// Create comes here too when OrJoin finds the name in use; a refusal then still names Join as
    /// the attempt.
    /// </summary>
    static void AdmitIfThereIsRoom(Guest guest, Room room)
    {
        if (!room.IsOpen) guest.Send(new Notice.Refused(Attempt.Join, "The room is closed."));
        else if (room.IsFull) guest.Send(new Notice.Refused(Attempt.Join, "The room is full."));
        else room.Admit(guest);
    }

    void Create(Guest guest, Request.CreateRoom request)
    {
        var (name, options) = (Names.Tidy(request.Name), request.Options);
        // Throws before anything has changed. Properties and lobby keys share one allowance:
        // "mapId" set to "oval", and listed as a lobby key, takes 25 + 13 = 38 of 500.
        BadRequestException.Unless(
            options is { MaxPlayers: >= 1 and <= Limits.RoomPlayers, HoldPlaceMs: >= 0 and <= Limits.LongestHoldMs }
            && options.Properties.Size + ValueConverter.SizeOf(options.LobbyKeys) <= Limits.RoomPropertiesSize
            && RoomKeys.AreWellFormed(options.Properties));

        // An abandoned room does not reserve its name; the new one replaces it in the dictionary.
        var existing = rooms.GetValueOrDefault(name) is { IsAbandoned: false } found ? found : null;
        // The order matters: MakeRoomFor may close someone's room, so it is asked last, when
        // nothing else can refuse the request.
        if (existing is not null && request.OrJoin) AdmitIfThereIsRoom(guest, existing);
        else if (existing is not null) guest.Send(new Notice.Refused(Attempt.Create, "That name is taken."));
        else if (name == "") guest.Send(new Notice.Refused(Attempt.Create, "A room needs a name."));
        else if (Founded(guest.Source).Count() >= Limits.RoomsPerAddress)
            guest.Send(new Notice.Refused(Attempt.Create, "Too many rooms have been made from your address."));
        else if (!MakeRoomFor(guest.Source)) guest.Send(new Notice.Refused(Attempt.Create, "The server is full."));
        else (rooms[name] = new Room(name, options, guest.Source, ++lastRoom)).Admit(guest);
    }

    IEnumerable<Room> Founded(IPAddress source) =>
        rooms.Values.Where(room => !room.IsAbandoned && room.Founder.Equals(source));

    // As with connections, a full server closes the newest room of the source that has made the most, if that is at
    // least two more than the newcomer's source has made: a room is a larger share of the server than a connection,
    // so nobody keeps more than one while others have none. Its players are sent away as from a full server.
    bool MakeRoomFor(IPAddress source)
    {
        var open = rooms.Values.Where(room => !room.IsAbandoned).ToList();
        if (open.Count < capacity) return true;
        // Rooms are sorted oldest first within each source, so the last is the newest. Between
        // sources with equally many, the one with the newest room is chosen.
        var most = open.GroupBy(room => room.Founder).Select(founded => founded.OrderBy(room => room.Serial).ToList())
            .MaxBy(founded => (founded.Count, founded[^1].Serial));
        // With 3 rooms against the newcomer's 1, the newest of the 3 is closed; with 2 against 1,
        // the newcomer is refused.
        if (most is null || most.Count < Founded(source).Count() + 2) return false;
        most[^1].Close(DisconnectCause.ServerFull);
        return true;
    }

    void Join(Guest guest, Request.JoinRoom request)
    {
        var room = rooms.GetValueOrDefault(Names.Tidy(request.Name));
        // Tried before the checks for a closed or full room, which are for new places. A claim
        // that fails goes on as an ordinary join, unless OnlyRejoin is set.
        if (request.Claim is { } claim && room?.Readmit(guest, claim) == true) return;

        if (room is not { IsAttended: true }) guest.Send(new Notice.Refused(Attempt.Join, "The room does not exist."));
        else if (request.OnlyRejoin) guest.Send(new Notice.Refused(Attempt.Join, "Your place is no longer held."));
        else AdmitIfThereIsRoom(guest, room);
    }
}
