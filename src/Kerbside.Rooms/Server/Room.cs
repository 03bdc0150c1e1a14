using System.Net;

namespace Kerbside.Rooms;

/// <summary>Who is in a room. What they do there is in the other parts of this class.</summary>
/// <param name="founder">The source of the guest who made it, which may make only so many.</param>
/// <param name="serial">Counts up with each room that the server makes.</param>
sealed partial class Room(string name, RoomOptions options, IPAddress founder, long serial)
{
    readonly List<Place> places = [];
    int lastActor;
    int master;

    public string Name => name;
    public IPAddress Founder => founder;
    public long Serial => serial;
    public bool IsOpen => options.IsOpen;
    public bool IsFull => places.Count >= options.MaxPlayers;
    public bool IsAbandoned => places.Count == 0;

    /// <summary>False while every place is only held.</summary>
    public bool IsAttended => Present.Any();

    public bool IsListed => options.IsVisible && IsAttended;

    /// <summary>Set when the lobby's row for this room is out of date.</summary>
    public bool ListingIsStale { get; set; }

    IEnumerable<Place> Present => places.Where(place => place.Guest is not null);

    public NetworkRoomInfo? Listing() => !options.IsVisible ? null : new(
        name, places.Count, options.MaxPlayers, IsOpen, options.IsVisible, RemovedFromList: !IsListed,
        new PropertyTable(options.Properties.Where(entry => options.LobbyKeys.Contains(entry.Key))));

    public void Admit(Guest guest)
    {
        // Whoever finds nobody there has to set the room going, just as its creator did.
        var founding = !IsAttended;
        var place = new Place(this, new RoomMember(++lastActor, guest.Nickname));
        places.Add(place);
        Seat(guest, place, founding, lastCall: 0);
    }

    public bool Readmit(Guest guest, PlaceClaim claim)
    {
        if (places.Find(place => place.IsClaimedBy(claim)) is not { } held) return false;

        // The player may be back before the server has noticed that the old connection is dead.
        if (held.Guest is { } former)
        {
            Leave(held, holdPlace: true);
            former.Dismiss(DisconnectCause.PlaceTakenBack);
        }
        if (!places.Contains(held)) places.Add(held);
        ClearAfter(held);
        Seat(guest, held, created: false, claim.LastCall);
        return true;
    }

    public void Leave(Place place, bool holdPlace)
    {
        place.Guest!.Place = null;
        place.Guest = null;
        if (place.Actor == master) master = Present.FirstOrDefault()?.Actor ?? 0;
        Tell(new Notice.PlayerLeft(place.Actor, master));

        place.HeldUntil = Environment.TickCount64 + options.HoldPlaceMs;
        if (!holdPlace || options.HoldPlaceMs == 0) Release(place);
        ListingIsStale = true;
    }

    /// <summary>Sends everyone away and frees the held places, so that the room is gone.</summary>
    public void Close(DisconnectCause cause)
    {
        foreach (var place in places)
        {
            place.Guest?.Place = null;
            place.Guest?.Dismiss(cause);
        }
        places.Clear();
        raisingDragRace.Clear();
        ListingIsStale = true;
    }

    public void ReleaseExpiredPlaces()
    {
        for (var i = places.Count - 1; i >= 0; i--)
        {
            if (places[i].Guest is null && places[i].HeldUntil <= Environment.TickCount64) Release(places[i]);
        }
    }

    void Seat(Guest guest, Place place, bool created, long lastCall)
    {
        Tell(new Notice.PlayerEntered(place.Member));
        (place.Guest, guest.Place) = (guest, place);
        if (master == 0) master = place.Actor;
        guest.Send(new Notice.RoomEntered(
            name, options.MaxPlayers, options.Properties, [.. Present.Select(other => other.Member)], place.Actor,
            master, place.Secret, created));
        BringUpToDate(guest, lastCall);
        ListingIsStale = true;
    }

    void Release(Place place)
    {
        places.Remove(place);
        raisingDragRace.Remove(place);
        ClearAfter(place);
        ListingIsStale = true;
    }

    void Tell(Notice notice, Place? except = null)
    {
        var bytes = Wire.Encode(notice);
        foreach (var place in places)
        {
            if (place != except) place.Guest?.Send(bytes);
        }
    }
}
