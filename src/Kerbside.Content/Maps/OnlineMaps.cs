namespace Kerbside.Content;

/// <summary>A map that a room can be created on, as the create screen offers it.</summary>
sealed record OnlineMap(QVXMapSO Listing, string About, Sprite? Picture);

/// <summary>The maps of online play and the price of a ticket for each.</summary>
static class OnlineMaps
{
    public static readonly OnlineMap[] All =
    [
        new(Ticket(OceanCity.Map, "Ocean City", coins: 1000), "Boulevards, old lanes and the sea front", null),
        new(Ticket(Speedway.Map, Speedway.Map.Name, coins: 2000), "Wait in the start box to call a drag race", null),
    ];

    static QVXMapSO Ticket(GameMap map, string name, float coins) =>
        new() { id = map.Id, mapName = name, sceneName = map.Id, softCurrencyValue = coins, buyWithVideo = true };
}
