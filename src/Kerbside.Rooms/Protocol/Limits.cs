namespace Kerbside.Rooms;

/// <summary>What a server lets one client, and all of them together, cost it.</summary>
public static class Limits
{
    public const int MessageBytes = 24 * 1024;
    public const int StreamBytes = 400;
    public const int MessagesPerSecond = 100;
    public const int MessageBurst = 400;

    public const int Clients = 2000;
    public const int Rooms = 250;

    // From one address, or one IPv6 network of 2^64 addresses. Players behind one router share an address, so these
    // are generous, but well short of what one process could hold to shut out everyone else.
    public const int ClientsPerAddress = 32;
    public const int RoomsPerAddress = 8;

    /// <summary>A connection that has been in neither the lobby nor a room for this long is dropped.</summary>
    public const int LongestUnsettledMs = 10_000;

    public const int RoomPlayers = 8;
    public const int LongestHoldMs = 60_000;
    public const int NameLength = 32;

    public const int ObjectsPerPlayer = 8;
    public const int TemplateIdLength = 200;
    public const int KeptCalls = 200;

    /// <summary>In metres: far beyond any map, but well short of what would overflow in a client's physics.</summary>
    public const float FurthestPosition = 100_000;

    // In characters, as counted by ValueConverter.SizeOf.
    public const int CallSize = 1000;
    public const int RoomPropertiesSize = 500;
    public const int PlayerPropertiesSize = 4000;

    /// <summary>Player n owns the view ids from n × 1000 on. Those below 1000 belong to the scene.</summary>
    public const int ViewIdsPerPlayer = 1000;
}

/// <summary>How many connections and rooms one server holds in all.</summary>
public sealed record Capacity(int Clients = Limits.Clients, int Rooms = Limits.Rooms);
