/*
 * Holds what the server has told of the current room, starting from the RoomEntered notice.
 * NetworkSession creates it on entry, then keeps members, master and properties up to date from
 * later notices, and drops it on leaving.
 */
namespace Kerbside.Providers;

/// <summary>The room that this client is in.</summary>
public sealed class NetworkRoom
{
    readonly List<NetworkPlayer> players;

    internal NetworkRoom(Notice.RoomEntered entered)
    {
        (Name, MaxPlayers, Properties, Master) = (entered.Name, entered.MaxPlayers, entered.Properties, entered.Master);
        players = [.. entered.Members.Select(m => new NetworkPlayer(m.Actor, m.Nickname, m.Actor == entered.Actor))];
        // Single throws unless exactly one member is local, which IsWellFormed checks before a
        // room is built.
        LocalPlayer = players.Single(player => player.IsLocal);
    }

    public string Name { get; }
    public int MaxPlayers { get; }
    public PropertyTable Properties { get; }
    public NetworkPlayer LocalPlayer { get; }

    /// <summary>Those who are connected, this client included.</summary>
    public IReadOnlyList<NetworkPlayer> Players => players;

    internal int Master { get; set; }

    public NetworkPlayer? Find(int actorNumber)
    {
        foreach (var player in players)
        {
            if (player.ActorNumber == actorNumber) return player;
        }
        return null;
    }

    /// <summary>
    /// The caller must first rule out a duplicate actor number, since Find returns only the first
    /// match.
    /// </summary>
    internal NetworkPlayer Add(RoomMember member)
    {
        players.Add(new NetworkPlayer(member.Actor, member.Nickname, isLocal: false));
        return players[^1];
    }

    internal void Remove(NetworkPlayer player) => players.Remove(player);
}
