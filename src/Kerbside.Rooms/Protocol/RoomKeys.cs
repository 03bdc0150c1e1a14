namespace Kerbside.Rooms;

/// <summary>The room properties that every client relies on, which the server therefore keeps honest.</summary>
public static class RoomKeys
{
    /// <summary>A text, given when the room is made and never changed.</summary>
    public const string MapId = "mapId";

    /// <summary>A bool, which the server clears once the longest drag-race start must be over.</summary>
    public const string IsStartingDragRace = "isStartingDragRaceKey";

    /// <summary>From the start signal to the lights out with the longest hold, and a second for the line.</summary>
    public const int LongestDragRaceStartMs = 23_000;

    internal static bool AreWellFormed(PropertyTable properties) =>
        properties.GetValueOrDefault(MapId) is null or string
        && properties.GetValueOrDefault(IsStartingDragRace) is null or bool;
}
