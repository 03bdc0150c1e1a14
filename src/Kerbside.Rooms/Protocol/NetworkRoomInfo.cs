/*
 * Carries one row of the lobby's room list, printed as "'Oval' open, 3/8" or, once removed,
 * "'Oval' removed".
 */
namespace Kerbside.Rooms;

/// <summary>A room as the lobby lists it.</summary>
public sealed record NetworkRoomInfo(
    string Name, int PlayerCount, int MaxPlayers, bool IsOpen, bool IsVisible, bool RemovedFromList,
    PropertyTable Properties)
{
    public override string ToString() =>
        RemovedFromList ? $"'{Name}' removed" : $"'{Name}' {(IsOpen ? "open" : "closed")}, {PlayerCount}/{MaxPlayers}";
}
