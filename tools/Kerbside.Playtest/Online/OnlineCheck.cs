namespace Kerbside.Playtest;

/// <summary>
/// Online play, with a real server and a process for each player, all of whom go in through the menus.
/// </summary>
sealed class OnlineCheck() : Check("online", "Players meet in rooms on a real server, and survive a bad line")
{
    // Grouped by map, so that few processes have to generate each.
    static readonly Case[] InTown =
    [
        new("quick entry on the local region", MenuCases.QuickEntryWithoutSettings),
        new("a video ticket, a private room, joining by name", MenuCases.PrivateRoom),
        new("the stand-alone lobby and map", MenuCases.StandAlone),
        new("chat, a late joiner, the master leaving", RoomCases.ChatAndSuccession),
        new("a drop and rejoin, then the server dying", LineCases.DropAndCrash),
    ];

    static readonly Case[] OutOfTown =
    [
        new("a ticket, a created room, joining by row, a full room in another region", MenuCases.PublicRoom),
        new("no dead ends in the menus", MenuCases.NoDeadEnds),
        new("a room on an unknown map, rows that change under the pointer", MenuCases.SpoiltRooms),
        new("one drag race start on every client", RoomCases.DragRace),
        new("a smooth remote car with delay and loss", LineCases.SmoothOnABadLine),
        new("eight players see each other", RoomCases.FullHouse),
    ];

    protected override IEnumerable<Case> Cases() =>
    [
        .. InTown.Select(next => next with { Group = "online in town" }),
        .. OutOfTown.Select(next => next with { Group = "online out of town" }),
    ];
}
