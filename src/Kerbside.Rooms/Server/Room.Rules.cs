namespace Kerbside.Rooms;

// What a room's properties may be. Every client acts on the map and the drag-race flag, so no player may rewrite the
// first or hold the second up.
sealed partial class Room
{
    // While the flag is up nobody can start a race, so it goes up only together with a start that the clients run,
    // which an honest starter sends right after raising it; the clients' lights out then take it down. A raise is kept
    // back until the raiser's next request shows whether it came with such a start.
    readonly HashSet<Place> raisingDragRace = [];
    long dragRaceEndsAt = EndOfDragRace(options.Properties, 0);

    bool IsStartingDragRace => options.Properties.GetValueOrDefault(RoomKeys.IsStartingDragRace) is true;

    public void EndOverdueDragRace()
    {
        if (dragRaceEndsAt == 0 || Environment.TickCount64 < dragRaceEndsAt) return;
        ApplyProperties(new() { [RoomKeys.IsStartingDragRace] = false });
    }

    /// <summary>Only the start of a race sets the clock going; setting the flag again does not wind it back.</summary>
    static long EndOfDragRace(PropertyTable properties, long running) =>
        properties.GetValueOrDefault(RoomKeys.IsStartingDragRace) is not true ? 0
        : running != 0 ? running
        : Environment.TickCount64 + RoomKeys.LongestDragRaceStartMs;

    void ChangeProperties(Place sender, PropertyTable changes)
    {
        BadRequestException.Unless(!changes.ContainsKey(RoomKeys.MapId) && RoomKeys.AreWellFormed(changes));
        if (changes.GetValueOrDefault(RoomKeys.IsStartingDragRace) is true && !IsStartingDragRace)
        {
            raisingDragRace.Add(sender);
            changes = new(changes.Where(change => change.Key != RoomKeys.IsStartingDragRace));
        }
        if (changes.Count > 0) ApplyProperties(changes);
    }

    /// <summary>Raises the flag that the sender has just asked for, if this is the start that goes with it.</summary>
    void RaiseDragRaceFlag(Place sender, Request request)
    {
        if (!raisingDragRace.Remove(sender)) return;
        var flag = new PropertyTable { [RoomKeys.IsStartingDragRace] = true };
        if (!RoomKeys.StartsADragRace(request))
        {
            flag[RoomKeys.IsStartingDragRace] = IsStartingDragRace;
            sender.Guest!.Send(new Notice.RoomPropertiesChanged(flag));
        }
        else if (!IsStartingDragRace) ApplyProperties(flag);
    }

    void ApplyProperties(PropertyTable changes)
    {
        Change(options.Properties, changes, Limits.RoomPropertiesSize);
        dragRaceEndsAt = EndOfDragRace(options.Properties, dragRaceEndsAt);
        Tell(new Notice.RoomPropertiesChanged(changes));
        ListingIsStale |= options.LobbyKeys.Intersect(changes.Keys).Any();
    }
}
