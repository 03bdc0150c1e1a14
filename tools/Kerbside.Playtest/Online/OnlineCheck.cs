namespace Kerbside.Playtest;

/// <summary>
/// Online play, with a real server and a process for each player, all of whom go in through the menus.
/// </summary>
sealed class OnlineCheck() : Check("online", "Players meet in rooms on a real server, and survive a bad line")
{
    protected override IEnumerable<Case> Cases() =>
    [
        new("quick entry on the local region", MenuCases.QuickEntryWithoutSettings),
        new("a ticket, a created room, joining by row, a full room in another region", MenuCases.PublicRoom),
        new("a video ticket, a private room, joining by name", MenuCases.PrivateRoom),
        new("no dead ends in the menus", MenuCases.NoDeadEnds),
        new("the stand-alone lobby and map", MenuCases.StandAlone),
        new("eight players see each other", RoomCases.FullHouse) { IsLong = true },
        new("chat, a late joiner, the master leaving", RoomCases.ChatAndSuccession) { IsLong = true },
        new("one drag race start on every client", RoomCases.DragRace) { IsLong = true },
        new("a smooth remote car with delay and loss", LineCases.SmoothOnABadLine) { IsLong = true },
        new("a drop and rejoin, then the server dying", LineCases.DropAndCrash) { IsLong = true },
    ];
}
