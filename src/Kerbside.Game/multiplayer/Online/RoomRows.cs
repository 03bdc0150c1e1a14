using Kerbside.Rooms;

namespace Kerbside.Game;

/// <summary>
/// The rows of a list of rooms, one for each room name. The lobby reports changes several times a second, so a row is
/// kept and filled afresh rather than made anew, and a tap that lands on it between two changes is never lost.
/// </summary>
sealed class RoomRows<TRow>(Template template, Entity content, Action<TRow>? made = null) where TRow : Component
{
    readonly Dictionary<string, TRow> rows = [];

    public int Count => rows.Count;

    /// <summary>Rooms gone from the list lose their rows; new ones get theirs at the end.</summary>
    public void Show(IReadOnlyCollection<NetworkRoomInfo> rooms, Action<TRow, NetworkRoomInfo> fill)
    {
        var names = rooms.Select(room => room.Name).ToHashSet();
        foreach (var name in rows.Keys.Where(name => !names.Contains(name)).ToList())
        {
            rows[name].Entity.Destroy();
            rows.Remove(name);
        }
        foreach (var room in rooms)
        {
            if (!rows.TryGetValue(room.Name, out var row))
            {
                rows[room.Name] = row = template.Create(content).Require<TRow>();
                made?.Invoke(row);
            }
            fill(row, room);
        }
    }
}
