namespace Kerbside.Rooms;

// What a room's properties may be. Every client acts on the map and the drag-race flag, so no player may rewrite the
// first or leave the second set for good.
sealed partial class Room
{
    long dragRaceEndsAt = EndOfDragRace(options.Properties, 0);

    public void EndOverdueDragRace()
    {
        if (dragRaceEndsAt == 0 || Environment.TickCount64 < dragRaceEndsAt) return;
        var ended = new PropertyTable { [RoomKeys.IsStartingDragRace] = false };
        options.Properties.Apply(ended);
        dragRaceEndsAt = 0;
        Tell(new Notice.RoomPropertiesChanged(ended));
    }

    /// <summary>Only the start of a race sets the clock going; setting the flag again does not wind it back.</summary>
    static long EndOfDragRace(PropertyTable properties, long running) =>
        properties.GetValueOrDefault(RoomKeys.IsStartingDragRace) is not true ? 0
        : running != 0 ? running
        : Environment.TickCount64 + RoomKeys.LongestDragRaceStartMs;

    void ChangeProperties(PropertyTable changes)
    {
        BadRequestException.Unless(!changes.ContainsKey(RoomKeys.MapId) && RoomKeys.AreWellFormed(changes));
        Change(options.Properties, changes, Limits.RoomPropertiesSize);
        dragRaceEndsAt = EndOfDragRace(options.Properties, dragRaceEndsAt);
        Tell(new Notice.RoomPropertiesChanged(changes));
        ListingIsStale |= options.LobbyKeys.Intersect(changes.Keys).Any();
    }
}
