namespace Kerbside.Rooms;

/// <summary>
/// The room properties that every client relies on, which the server therefore keeps honest, and the call that goes
/// with one of them.
/// </summary>
public static class RoomKeys
{
    /// <summary>A text, given when the room is made and never changed.</summary>
    public const string MapId = "mapId";

    /// <summary>A bool, which the server clears once the longest drag-race start must be over.</summary>
    public const string IsStartingDragRace = "isStartingDragRaceKey";

    /// <summary>From the start signal to the lights out with the longest hold, and a second for the line.</summary>
    public const int LongestDragRaceStartMs = 23_000;

    /// <summary>The id of the view that carries the room's own calls, the same on every client.</summary>
    public const int RoomView = 1;

    /// <summary>The call that starts a drag race on every client: the sender's nickname, and the hold.</summary>
    public const string DragRaceStart = "RPCRacingLights";

    /// <summary>The bounds of a race's random hold before the green light, in seconds.</summary>
    public const float ShortestHold = 0.2f, LongestHold = 3;

    internal static bool AreWellFormed(PropertyTable properties) =>
        properties.GetValueOrDefault(MapId) is null or string
        && properties.GetValueOrDefault(IsStartingDragRace) is null or bool;

    /// <summary>A start that every client runs, if no start of its own is running.</summary>
    internal static bool StartsADragRace(Request request) =>
        request is Request.Call { ViewId: RoomView, Method: DragRaceStart, Arguments: [string, float hold] }
        && hold is >= ShortestHold and <= LongestHold;
}
