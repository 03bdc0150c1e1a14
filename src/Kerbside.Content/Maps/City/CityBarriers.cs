namespace Kerbside.Content;

/// <summary>
/// The barriers of one scene in the city, for whatever works them: <c>scene.Find&lt;CityBarriers&gt;()</c>.
/// </summary>
public sealed class CityBarriers : Component
{
    public required Animator CarPark { get; init; }

    /// <summary>The two of each level crossing, by the name of its street.</summary>
    public required Dictionary<string, Animator[]> Crossings { get; init; }

    internal static Entity Create(OceanCity city)
    {
        const float gateHalfWidth = 4.4f;
        var site = CitySites.All.Single(site => site.Name == "Car Park");
        var gate = city.Place(site.Name).Door.Shifted(right: -site.GateX - gateHalfWidth).Turned(180);
        var barriers = new CityBarriers
        {
            CarPark = BoomBarrier.Create("Car park barrier", gate, length: 2 * gateHalfWidth),
            Crossings = CityRailway.Crossings(city.Roads).ToDictionary(crossing => crossing.Street.Name, Pair),
        };
        var root = new Entity("Barriers", barriers);
        foreach (var barrier in barriers.Crossings.Values.SelectMany(pair => pair).Append(barriers.CarPark))
            root.AddChild(barrier.Entity);
        return root;
    }

    static Animator[] Pair(RoadFeature crossing) =>
    [
        .. CityRailway.BarrierPosts(crossing)
            .Select(post => BoomBarrier.Create("Crossing barrier", post, crossing.Street.HalfWidth + 0.6f)),
    ];
}
