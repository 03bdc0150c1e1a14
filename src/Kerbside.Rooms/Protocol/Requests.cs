using System.Text.Json.Serialization;

namespace Kerbside.Rooms;

/// <summary>Sent with the connection request.</summary>
public sealed record Hello(int Version, string Nickname);

/// <summary>What a client asks of the server, reliably and in order.</summary>
[JsonDerivedType(typeof(SetInLobby), "lobby")]
[JsonDerivedType(typeof(CreateRoom), "create")]
[JsonDerivedType(typeof(JoinRoom), "join")]
[JsonDerivedType(typeof(JoinRandomRoom), "joinRandom")]
[JsonDerivedType(typeof(LeaveRoom), "leave")]
[JsonDerivedType(typeof(SetRoomProperties), "roomProperties")]
[JsonDerivedType(typeof(SetPlayerProperties), "playerProperties")]
[JsonDerivedType(typeof(CreateObject), "createObject")]
[JsonDerivedType(typeof(DestroyObject), "destroyObject")]
[JsonDerivedType(typeof(Call), "call")]
public abstract record Request
{
    public sealed record SetInLobby(bool Inside) : Request;

    /// <param name="OrJoin">Joins a room that already has the name, instead of failing.</param>
    public sealed record CreateRoom(string Name, RoomOptions Options, bool OrJoin) : Request;

    /// <param name="Claim">Takes back a held place, if it is still held.</param>
    /// <param name="OnlyRejoin">Fails rather than taking a new place.</param>
    public sealed record JoinRoom(string Name, PlaceClaim? Claim = null, bool OnlyRejoin = false) : Request;

    public sealed record JoinRandomRoom : Request;

    public sealed record LeaveRoom(bool HoldPlace) : Request;

    public sealed record SetRoomProperties(PropertyTable Changes) : Request;

    public sealed record SetPlayerProperties(PropertyTable Changes) : Request;

    public sealed record CreateObject(int ViewId, string Template, Vector3 Position, Quaternion Rotation) : Request;

    public sealed record DestroyObject(int ViewId) : Request;

    /// <summary>Goes to everyone in the room, the sender too, and is kept for those who join later.</summary>
    public sealed record Call(int ViewId, string Method, object[] Arguments) : Request;
}

public sealed record RoomOptions
{
    public byte MaxPlayers { get; init; } = 4;
    public bool IsOpen { get; init; } = true;
    public bool IsVisible { get; init; } = true;

    /// <summary>How long a dropped player's place is kept.</summary>
    public int HoldPlaceMs { get; init; }

    public PropertyTable Properties { get; init; } = [];
    public string[] LobbyKeys { get; init; } = [];
}

/// <param name="Secret">Told only to the player who held the place.</param>
/// <param name="LastCall">The last call that arrived, so that only those missed are sent again.</param>
public sealed record PlaceClaim(string Secret, long LastCall);
