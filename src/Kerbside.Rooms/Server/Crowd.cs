using System.Net;

namespace Kerbside.Rooms;

/// <summary>The guests that hold a server's connections, by the source that each comes from.</summary>
// A full server makes room for a newcomer by ending the newest connection of the source that holds the most, if that
// holds more than a household's worth and at least two more than the newcomer's source. Otherwise a few dozen
// addresses could shut out everyone else; this way it takes one for every household's worth of places.
sealed class Crowd(int places)
{
    /// <summary>Eight players behind one router, each with a second connection while a dropped one times out.</summary>
    const int Household = 2 * Limits.RoomPlayers;

    readonly Dictionary<IPAddress, List<Guest>> bySource = [];
    int count;

    public int CountFrom(IPAddress source) => bySource.GetValueOrDefault(source)?.Count ?? 0;

    /// <summary>False if the newcomer is to be refused.</summary>
    public bool MakeRoomFor(IPAddress source)
    {
        var held = CountFrom(source);
        if (held >= Limits.ClientsPerAddress) return false;
        if (count < places) return true;
        var heaviest = bySource.Values.MaxBy(guests => guests.Count)!;
        if (heaviest.Count <= Household || heaviest.Count < held + 2) return false;
        var newest = heaviest[^1];
        Remove(newest);
        newest.Dismiss(DisconnectCause.ServerFull);
        return true;
    }

    public void Add(Guest guest)
    {
        if (!bySource.TryGetValue(guest.Source, out var guests)) bySource[guest.Source] = guests = [];
        guests.Add(guest);
        count++;
    }

    /// <summary>Does nothing for a guest who has made room already.</summary>
    public void Remove(Guest guest)
    {
        if (bySource.GetValueOrDefault(guest.Source) is not { } guests || !guests.Remove(guest)) return;
        count--;
        if (guests.Count == 0) bySource.Remove(guest.Source);
    }
}
