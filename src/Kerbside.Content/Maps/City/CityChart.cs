/*
 * Draws the city's minimap ground from the same parade, beach, harbour and site data as the
 * streets, so the chart follows when they move. The parade is sampled in about 40 unit steps to
 * give the waterline and the promenade.
 */
using static Kerbside.Driving.MapArea;

namespace Kerbside.Content;

/// <summary>The sea, the beach and the parks as the minimap shows them.</summary>
static class CityChart
{
    const float OpenSea = -2000, FarOut = 2000, Step = 40;

    public static MapLand Create(OceanCity city)
    {
        var parade = city.Roads.Street(CityStreets.Parade).Centre;
        var steps = (int)(parade.Length / Step);
        Vector2[] Shore(float outwards) =>
            [.. Enumerable.Range(1, steps).Select(i => parade.PointAt(parade.Length * i / steps, outwards).Plan())];

        Vector2[] waterline = Shore(Beach.Waterline), promenade = Shore(Beach.Top);
        // Runs from west to east, which is why the harbour edge is reversed. Each neighbouring
        // pair then becomes a four-cornered piece of sea reaching down to z -2000.
        Vector2[] coast =
        [
            new(-FarOut, -430), new(-590, -430), new(-580, -580), new(-510, -580), new(-470, -470), .. waterline,
            .. Enumerable.Reverse(CityHarbour.Edge), new(FarOut, CityHarbour.Edge[0].Y),
        ];
        return new MapLand(
        [
            .. coast.Zip(coast.Skip(1), SeaOff),
            .. Enumerable.Range(1, steps - 1)
                .Select(i => new MapArea(Sand, promenade[i - 1], promenade[i], waterline[i], waterline[i - 1])),
            .. CitySites.All.Where(site => site.Name is "Park" or "Gardens")
                .Select(site => new MapArea(Park, site.OutlineOn(city.Roads))),
        ]);
    }

    static MapArea SeaOff(Vector2 west, Vector2 east) =>
        new(Water, west, east, east with { Y = OpenSea }, west with { Y = OpenSea });
}
