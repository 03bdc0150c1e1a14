namespace Kerbside.Driving;

/// <summary>A convex patch of colour under a minimap's roads, such as water or a park.</summary>
public sealed record MapArea(Color Color, params Vector2[] Corners);

/// <summary>Tells the minimap of its scene what lies between the roads.</summary>
public sealed class MapLand(IReadOnlyList<MapArea> areas) : Component
{
    public IReadOnlyList<MapArea> Areas => areas;
}
