namespace Kerbside.Content;

/// <summary>A map that a room can be created on, as the create screen offers it.</summary>
/// <param name="Ticket">The price in coins.</param>
sealed record OnlineMap(GameMap Map, string Name, string About, float Ticket)
{
    public QVXMapSO Listing { get; } = Map.Listing(Name, Ticket);
}

/// <summary>The maps of online play. Each one's scene must be built <c>WithOnlinePlay</c>.</summary>
static class OnlineMaps
{
    public static readonly OnlineMap[] All =
    [
        new(OceanCity.Map, "Ocean City", "Boulevards, old lanes and the sea front", Ticket: 1000),
        new(Mountain.Map, "Mountain", "Hairpins in the rain, with the road to yourselves", Ticket: 1500),
        new(Speedway.Map, Speedway.Map.Name, "Wait in the start box to call a drag race", Ticket: 2000),
    ];
}
