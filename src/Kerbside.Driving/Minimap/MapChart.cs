/*
 * Draws the bottom layers of a minimap in order, each over the last: areas, dead ends, then
 * streets. Strokes and dead ends are gathered once, at construction, and each draw only projects
 * them through the view it is given.
 */
namespace Kerbside.Driving;

/// <summary>The part of a minimap that never changes: the land and the roads on it.</summary>
sealed class MapChart(RoadNetwork roads, IReadOnlyList<MapArea> areas)
{
    const float NarrowestRoad = 2.5f;

    static readonly Color Minor = Color.Hex(0x66758C), Major = Color.Hex(0x8E9DB4);

    // Wide streets come last, so that they run unbroken through their junctions.
    readonly (MapStroke Stroke, Street Street)[] streets =
        [.. roads.Streets.OrderBy(street => street.Lanes).Select(street => (new MapStroke(street.Centre), street))];

    readonly Junction[] deadEnds = [.. roads.Junctions.Where(junction => junction.IsDeadEnd)];

    public void Draw(UiPainter painter, in MapView view)
    {
        for (var i = 0; i < areas.Count; i++) Fill(painter, view, areas[i]);
        // A ring of radius r/2 drawn r wide covers 0 to r, which makes a filled disc.
        foreach (var end in deadEnds)
            painter.Arc(view.ToMap(end.Position.Plan()), Radius(view) / 2, 0, 360, Radius(view), Minor);
        foreach (var (stroke, street) in streets)
        {
            // A half width of 4 m at scale 0.25 gives 2, which is raised to 2.5.
            var width = Math.Max(NarrowestRoad, 2 * street.HalfWidth * view.Scale);
            stroke.Draw(painter, view, width, street.Lanes > 1 ? Major : Minor);
        }
    }

    static float Radius(in MapView view) => Junction.TurningCircleRadius * view.Scale;

    static void Fill(UiPainter painter, in MapView view, MapArea area)
    {
        // A fan from the first corner: four corners give triangles 0-1-2 and 0-2-3. An empty array
        // would throw here.
        var corners = area.Corners;
        var first = view.ToMap(corners[0]);
        for (var i = 2; i < corners.Length; i++)
            painter.Triangle(first, view.ToMap(corners[i - 1]), view.ToMap(corners[i]), area.Color);
    }
}
