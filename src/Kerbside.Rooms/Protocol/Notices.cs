using System.Text.Json.Serialization;

namespace Kerbside.Rooms;

/// <summary>What the server tells a client, reliably and in order.</summary>
[JsonDerivedType(typeof(LobbyEntered), "lobbyEntered")]
[JsonDerivedType(typeof(LobbyLeft), "lobbyLeft")]
[JsonDerivedType(typeof(RoomListChanged), "rooms")]
[JsonDerivedType(typeof(Counts), "counts")]
[JsonDerivedType(typeof(RoomEntered), "entered")]
[JsonDerivedType(typeof(Refused), "refused")]
[JsonDerivedType(typeof(RoomLeft), "left")]
[JsonDerivedType(typeof(PlayerEntered), "playerEntered")]
[JsonDerivedType(typeof(PlayerLeft), "playerLeft")]
[JsonDerivedType(typeof(RoomPropertiesChanged), "roomProperties")]
[JsonDerivedType(typeof(PlayerPropertiesChanged), "playerProperties")]
[JsonDerivedType(typeof(ObjectCreated), "objectCreated")]
[JsonDerivedType(typeof(ObjectDestroyed), "objectDestroyed")]
[JsonDerivedType(typeof(Called), "called")]
public abstract record Notice
{
    public sealed record LobbyEntered : Notice;

    public sealed record LobbyLeft : Notice;

    public sealed record RoomListChanged(NetworkRoomInfo[] Changes) : Notice;

    public sealed record Counts(int Players, int Rooms) : Notice;

    /// <summary>Followed by the players' properties, the room's objects and its kept calls.</summary>
    public sealed record RoomEntered(
        string Name, int MaxPlayers, PropertyTable Properties, RoomMember[] Members, int Actor, int Master,
        string Secret, bool Created) : Notice;

    public sealed record Refused(Attempt Attempt, string Reason) : Notice;

    public sealed record RoomLeft : Notice;

    public sealed record PlayerEntered(RoomMember Member) : Notice;

    /// <param name="Master">The master client from now on.</param>
    public sealed record PlayerLeft(int Actor, int Master) : Notice;

    public sealed record RoomPropertiesChanged(PropertyTable Changes) : Notice;

    public sealed record PlayerPropertiesChanged(int Actor, PropertyTable Changes) : Notice;

    public sealed record ObjectCreated(int Owner, Request.CreateObject Creation) : Notice;

    public sealed record ObjectDestroyed(int ViewId) : Notice;

    /// <summary>The server vouches for the sender and for whether it was the master client at the time.</summary>
    /// <param name="IsReplay">Kept from before this client came, or while it was away.</param>
    public sealed record Called(
        long Serial, RoomMember Sender, bool FromMaster, Request.Call Request, bool IsReplay = false) : Notice;
}

public enum Attempt { Create, Join, JoinRandom }

public sealed record RoomMember(int Actor, string Nickname);
