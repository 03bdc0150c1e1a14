namespace Kerbside.Rooms;

/// <summary>Why a connection ended. The numbers travel on the wire: add new causes at the end.</summary>
public enum DisconnectCause : byte
{
    None,
    AskedByClient,
    Exception,

    /// <summary>The server gave up on this client.</summary>
    ServerTimeout,

    /// <summary>This client heard nothing from the server for too long.</summary>
    ClientTimeout,
    ServerLogic,
    ServerReasonUnknown,
    ServerUnreachable,
    ServerFull,
    WrongVersion,
    MalformedMessage,
    TooManyMessages,
    PlaceTakenBack,

    /// <summary>The client went to neither the lobby nor a room in time.</summary>
    Unsettled,
}
